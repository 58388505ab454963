namespace Toppleton.Engine;

public enum AdFormat { Banner, Interstitial, RewardedVideo }

/// <summary>An ad that the app has asked <see cref="StandInAds"/> for.</summary>
public sealed record AdLoad(AdFormat Format, string UnitId, AdRequest Request);

/// <summary>How a load ends: after so many seconds of real time, with an ad or else with the message of its failure.</summary>
public sealed record AdOutcome(float Seconds = 0.3f, string? Failure = null)
{
    public static AdOutcome Filled { get; } = new();

    public static AdOutcome NoFill { get; } = new(Failure: "No fill");
}
