namespace Toppleton.App.Melt;

/// <summary>Gives a block of the menu a colour, a nudge and a spin.</summary>
public sealed class RandomBlockCreator : Component
{
    public required MainMenuBackground mainMenuScript;
    public required Renderer childRenderer;

    protected override void OnStart()
    {
        childRenderer.Material.Color = Dice.Pick(mainMenuScript.colours);
        var body = Owner.Require<Body>();
        body.AddForce(Dice.InUnitSphere() * 20);
        body.AddTorque(Dice.InUnitSphere() * 10);
    }
}
