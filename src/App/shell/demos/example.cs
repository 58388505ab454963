namespace Toppleton.App;

#pragma warning disable CS8981 // Scenes know the component by this all-lower-case name.
/// <summary>Shows how to ask the video-ad player for an ad, and how to take its answer.</summary>
public sealed class example : Component
#pragma warning restore CS8981
{
    /// <summary>
    /// The buttons are laid out in pixels. On a smaller screen than this they shrink, or the lower one would be off it.
    /// </summary>
    private static readonly Vector2 SmallestScreen = new(720, 950);

    public void TessarkVideoAdFinished(bool videoPlayStatus)
    {
        Log.Info("I'm Back. Video Played? " + videoPlayStatus);
        Scenes.Load(BuildIndex.LevelSelect);
    }

    protected override void OnGui()
    {
        Gui.Matrix = Matrix3x2.CreateScale(MathF.Min(1, ScreenFit.Proportion(SmallestScreen)));
        Offer(y: 525, "SHOW VIDEO ADS", Messages.ShowVideoAd);
        Offer(y: 725, "SHOW VIDEO ADS when Time is arrived", Messages.ShowVideoAdTimed);
    }

    private void Offer(float y, string label, string message)
    {
        if (Gui.Button(new(215, y, 450, 100), label))
            Objects.Find(ObjectNames.VideoAds)?.Send(message, Owner, requireReceiver: true);
    }
}
