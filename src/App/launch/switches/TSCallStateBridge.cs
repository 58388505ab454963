namespace Toppleton.App;

/// <summary>Silences the app during a phone call.</summary>
public sealed class TSCallStateBridge : Component
{
    public const string Idle = "0", Ringing = "1", InCall = "2";

    /// <summary>The message that the Android side sends.</summary>
    public void OnCallStateChange(string state) => Audio.IsPaused = state is Ringing or InCall;
}
