namespace Toppleton.Engine;

/// <summary>Something that the phone, not the app, shows over everything else.</summary>
public interface ISystemOverlay
{
    /// <summary>While true the app is paused, and only overlays are drawn and take input.</summary>
    bool CoversApp { get; }

    /// <summary>Called once a frame, also while the app is covered.</summary>
    void Draw(GuiPass gui);
}
