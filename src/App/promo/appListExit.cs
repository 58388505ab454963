namespace Toppleton.App;

/// <summary>Lets the back key press the close button on its object.</summary>
public sealed class appListExit : Component
{
    protected override void OnFrame()
    {
        if (Input.KeyWentDown(Key.Back, this))
            Owner.Require<UiButton>().Click();
    }
}
