namespace Toppleton.Content.Synthesis;

/// <summary>A two-pole filter that stays stable while it is retuned from sample to sample.</summary>
/// <param name="sharpness">Centre frequency over bandwidth: 0.7 is flat, 10 whistles.</param>
internal sealed class Filter(float sharpness)
{
    private float bandState;
    private float lowState;

    /// <summary>Takes one sample; gives what lies below the frequency, and what lies around it.</summary>
    public (float Low, float Band) Pass(float sample, float hertz)
    {
        var gain = MathF.Tan(MathF.PI * hertz / Signal.Rate);
        var band = (bandState + gain * (sample - lowState)) / (1 + gain * (gain + 1 / sharpness));
        var low = lowState + gain * band;
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        return (low, band / sharpness);
    }
}
