namespace Toppleton.App;

/// <summary>The entrance of the interstitial's picture: it whirls out of the screen's middle, in steps of real time.</summary>
internal sealed class SpinIn
{
    private const float DegreesPerStep = 25, GrowthPerStep = 1.2f, SecondsPerStep = 0.03f;

    private float savedTime;

    /// <summary>What the picture's size is divided by.</summary>
    public float sizeInterstitial { get; private set; } = 1000;

    public float rotAngle { get; private set; }

    public bool IsOver => sizeInterstitial <= 1;

    public void Advance()
    {
        if (IsOver || savedTime >= Clock.RealTime)
            return;
        savedTime = Clock.RealTime + SecondsPerStep;
        sizeInterstitial = MathF.Max(1, sizeInterstitial / GrowthPerStep);
        rotAngle = IsOver || rotAngle + DegreesPerStep >= 360 ? 0 : rotAngle + DegreesPerStep;
    }
}
