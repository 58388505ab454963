namespace Toppleton.Engine;

public enum AdEvent { Loaded, FailedToLoad, Opening, Closed, LeavingApp, Rewarded }

/// <summary>Something that has happened to an ad. Only a failure has a message.</summary>
public readonly record struct AdNotice(AdEvent Event, string Message = "");
