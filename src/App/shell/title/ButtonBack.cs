namespace TessarkEntryPage;

/// <summary>Leads from the options back to the title page.</summary>
public sealed class ButtonBack : Component
{
    public void ButtonAction(Vector3 touchPos) => ButtonsTouchCheck.instance?.ShowTitlePage();
}
