/*
 * Checks small components that react to a state from the device: phone calls, permissions, the
 * platform and the app identifier. Each test places the component in a TestApp, gives it the state
 * through a message, a fake permission or the device options, and reads the effect from the app,
 * the stored preferences or the scene objects. The tests share no fixture.
 */
using static Toppleton.App.setPlayerPrefs.valuetype;

namespace Toppleton.Tests;

public sealed class SwitchTests
{
    [Fact]
    public void A_call_pauses_all_sound_until_any_other_state_comes()
    {
        var bridge = new SceneObject("Bridge", new TSCallStateBridge());
        using var app = TestApp.With(bridge);

        // The states alternate between pausing and resuming, so each step has to change the sound.
        // The text "busy" shows that a state that is not a number also resumes it.
        foreach (var (state, isPaused) in new[] { ("2", true), ("0", false), ("1", true), ("busy", false) })
        {
            bridge.Send("OnCallStateChange", state, requireReceiver: true);
            app.Step();
            Assert.Equal(isPaused, app.SoundIsPaused);
        }
    }

    [Fact]
    public void Only_a_request_that_shows_a_dialog_spares_the_player_the_resume_screen()
    {
        using var app = TestApp.With(ExitObjects.QuitMenu());
        var menu = Objects.First<quitMenu>()!;
        Permissions.Deny("android.permission.READ_EXTERNAL_STORAGE");

        Assert.Equal(["", "denied", "shouldask"],
            new[] { "CAMERA", "READ_EXTERNAL_STORAGE", "RECORD_AUDIO" }.Select(TSPermission.checkPermission));
        // The operands run from left to right, so the menu's flag is read only after both requests
        // have returned false.
        Assert.False(
            TSPermission.askPermission("CAMERA") || TSPermission.askPermission("READ_EXTERNAL_STORAGE") || menu.doNotShowResume);
        // The request has to come first here as well, because it is what sets the flag.
        Assert.True(TSPermission.askPermission("RECORD_AUDIO") && menu.doNotShowResume);
        Assert.Equal("granted", TSPermission.checkPermission("RECORD_AUDIO"));
    }

    [Theory]
    [InlineData(PlatformKind.Android, true, false)]
    [InlineData(PlatformKind.Ios, false, false)]
    [InlineData(PlatformKind.WindowsStoreArm, false, true)]
    public void The_platform_decides_on_the_settings_page_and_the_windows_shell(PlatformKind platform,
        bool hasPage, bool hasShell)
    {
        var (canvas, shell) = (new SceneObject("Canvas"), new PostPreAdWindowsPhone());
        var tools = new permissionTools { PermissionCanvas = canvas };
        using var app =
            TestApp.With(() => [canvas, new("Tools", tools, shell)], new() { Device = new() { Platform = platform } });

        tools.goToSettings();

        // The page is opened for the running app's own identifier, and the canvas ends up hidden
        // on platforms without such a page too.
        Assert.Equal(hasPage, app.Logged("android.settings.APPLICATION_DETAILS_SETTINGS package:com.qelt.toppleton"));
        Assert.Equal((false, hasShell), (canvas.IsActive, shell.Enabled));
    }

    [Theory]
    [InlineData("com.qelt.tanglefern.toys", false, 1, false)]
    [InlineData("com.qelt.tanglefern.toys", true, 2, false)]
    [InlineData("com.quillmore.tanglefern", true, 0, true)]
    public void The_identifier_decides_on_the_presets_and_the_badge(string identifier,
        bool resets, int timesApplied, bool showsBadge)
    {
        // Two presets add to the stored value and the float replaces it, so the first two reveal
        // how often they were applied while the float stays 0.5 after one or two runs.
        setPlayerPrefs[] presets =
        [
            new() { name = "int", usedValue = Integer, intValue = 5, addValue = true },
            new() { name = "float", usedValue = Float, floatValue = 0.5f },
            new() { name = "text", usedValue = setPlayerPrefs.valuetype.String, stringValue = "a", addValue = true },
        ];
        using var app = TestApp.With(() =>
        [
            new("Presets", new tanglefernSettings { playerPrefSettings = presets, TessarkTanglefernValueResetForTest = resets }),
            new("Badge", new qgRemove()),
        ], new() { Device = new() { AppIdentifier = identifier }, Prepare = () => Prefs.SetString("text", "z") });

        // The second launch applies the presets again only when the reset flag is set, which gives
        // 5 or 10 for the integer.
        app.Restart();

        Assert.Equal((5 * timesApplied, timesApplied > 0 ? 0.5f : 0), (Prefs.GetInt("int"), Prefs.GetFloat("float")));
        // An added text goes in front of the stored one: "az" after one application, "aaz" after
        // two.
        Assert.Equal(new string('a', timesApplied) + "z", Prefs.GetString("text"));
        Assert.Equal(showsBadge, Objects.Find("Badge") is not null);
    }
}
