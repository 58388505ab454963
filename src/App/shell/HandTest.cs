namespace TessarkGameTutorial;

/// <summary>Logs the messages of the tutorial <see cref="Hand"/>.</summary>
public sealed class HandTest : Component
{
    public void OnDownMessage() => Log.Info(Owner.Name + ": On Down Message");

    public void OnDragMessage() => Log.Info(Owner.Name + ": On Drag Message");

    public void OnUpMessage() => Log.Info(Owner.Name + ": On Up Message");
}
