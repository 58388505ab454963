namespace Toppleton.App;

/// <summary>Holds the settings of a drawing-load test. They have no effect: the launch scene's explosion is the load.</summary>
public sealed class CreateObjects : Component
{
    public bool generateOwnObjects = true;
    public int howManyDrawCalls = 30;
    public bool deactivateForWindows = true;

    public Picture? blackTexture { get; private set; }

    protected override void OnStart() => blackTexture = PixelPicture.Solid(Color.Black);
}
