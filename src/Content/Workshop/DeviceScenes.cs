/*
 * Builds four workshop scenes that show how components react to the device, its permissions and
 * the kind of build. Each exhibit is given a builder that returns the scene's objects, and the
 * components do their own work once they are in the scene. Most of the cards' notes take a
 * function that reads a value and another that words it, so they follow the state of components
 * without being told of changes. Components that a button or note needs later are therefore made
 * first and kept in local variables.
 */
using static Toppleton.Content.Cards;

namespace Toppleton.Content;

/// <summary>The components that have to do with the device and the kind of build.</summary>
internal static class DeviceScenes
{
    /// <summary>
    /// Shared by the preset that changes the number and the note that reads it back; with two
    /// different keys the note would miss the change.
    /// </summary>
    private const string CoinsKey = "WorkshopCoins";

    public static readonly Exhibit DebugLog = new("Debug log", "The on-screen log keeps the last eight lines.", BuildDebugLog);

    public static readonly Exhibit SpeedCheck = new("Speed check",
        "A later scene's check, told that the device is slow. Leaving restores the resolution.", BuildSpeedCheck);

    public static readonly Exhibit Phone = new("Phone switches",
        "A call silences the music. Permissions and the settings page are stand-ins; see the log.", BuildPhone);

    public static readonly Exhibit Variants = new("Build variants",
        "What differs in other editions and on other platforms, as this build has it.", BuildVariants);

    private static IEnumerable<SceneObject> BuildDebugLog()
    {
        // The messages belong to the type and not to an instance, so a line can be written before
        // the streamer below is made, and the button needs no reference to it.
        DebugStreamer.messages.Add("The log is on.");
        yield return Wall(Palette.Night.Darker(0.3f));
        yield return new("Debug Log",
            new DebugStreamer { numberOfLines = 8, anchorAt = Anchor.TopLeft, pixelOffset = 24, showLineMovement = true });
        yield return Card("Card", Depths.Scene, Anchor.Center, width: 380,
            Button("Write a line", () => DebugStreamer.messages.Add($"Written in frame {Clock.FrameCount}")));
    }

    /// <summary>
    /// The window's size and the picture's are shown side by side because a lowered resolution can
    /// change the second and leave the first as it was.
    /// </summary>
    private static IEnumerable<SceneObject> BuildSpeedCheck() =>
    [
        MenuBackdrop.Create(),
        new(ObjectNames.Optimizer, new OptimizeScreen { testSlowVersionLevel2 = true, debugShowSpeed = true }),
        new("Start Optimization", new StartOptimization(), new CreateObjects()),
        Card(Anchor.Center,
            Note(() => Screen.WindowSize, size => $"The window has {size.X} by {size.Y} pixels."),
            Note(() => Screen.Size, size => $"The picture has {size.X} by {size.Y}.")),
    ];

    private static IEnumerable<SceneObject> BuildPhone()
    {
        var bridge = new SceneObject("Call State", new TSCallStateBridge());
        var tools = new permissionTools();
        // One object under two names: the tools get it as their canvas, and the button below opens
        // it through the local variable. It starts hidden and is held by the tools' object, so it
        // enters the scene with them.
        var explanation = tools.PermissionCanvas = Widgets.Canvas("Permission Canvas", Depths.Dialog).Holding(Widgets.Veil(),
            Widgets.Panel("Explanation").Placed(Place.At(Anchor.Center, 0, 0, 560, 280)).PoppingUp().Holding(
                Note("A permission that was denied can only be granted in the system's settings.")
                    .Placed(Place.FromTop(44, 100, margin: 50)),
                new SceneObject("Way Out").Placed(Place.FromBottom(48, 66, margin: 130))
                    .Holding(Button("Open settings", tools.goToSettings, Palette.Leaf)))).Hidden();

        yield return MenuBackdrop.Create();
        yield return new("Music", new AudioSource(Music.Theme) { Loops = true, PlaysWhenEnabled = true });
        yield return bridge;
        yield return new SceneObject("Permission Tools", tools).Holding(explanation);
        yield return Card(Anchor.Center,
        [
            Note(() => Audio.IsPaused, isPaused => isPaused ? "All sound is paused." : "The music plays."),
            SideBySide(Call("Ring", TSCallStateBridge.Ringing), Call("Answer", TSCallStateBridge.InCall),
                Call("Hang up", TSCallStateBridge.Idle)),
            .. TSPermission.Names.Select(PermissionButton),
            Button("Explain a permission", () => explanation.SetActive(true), Palette.Plum),
        ]);

        // Plays the part of the phone system: the state goes to the bridge's object as a message,
        // by the name of the method that takes it, so no real call is needed.
        SceneObject Call(string label, string state) =>
            Button(label, () => bridge.Send(nameof(TSCallStateBridge.OnCallStateChange), state), Palette.Orange);
    }

    /// <summary>
    /// Makes a button that asks for one permission and carries that permission's state as its
    /// label.
    /// </summary>
    private static SceneObject PermissionButton(string permission)
    {
        var button = Button(permission, () => TSPermission.askPermission(permission));
        // The label is written once now, so that it shows the state before any click, and again at
        // each click. It reads the state at that moment and does not wait for a later change.
        button.Require<UiButton>().Clicked += ShowState;
        ShowState();
        return button;

        void ShowState() => button.Label().Text = $"{permission}: {TSPermission.checkPermission(permission)}";
    }

    private static IEnumerable<SceneObject> BuildVariants()
    {
        // The badge is made ahead of the card, since one note both watches whether it is active
        // and holds it.
        var badge = Widgets.Image("Co-publisher's Badge", Chrome.Star).With(new qgRemove())
            .Placed(Place.At(Anchor.Right, 0, 0, 48, 48));
        // Both are kept in variables because the card reads them after they have been handed to
        // the scene: the Windows shell through a function, the iOS text just once, while the card
        // is built.
        var (ios, windows) = (new CalliOSPreAd_v2(), new PostPreAdWindowsPhone());
        yield return MenuBackdrop.Create();
        // The preset adds to the stored number and does not replace it: from 0, two visits make
        // 20.
        yield return new("Presets", new tanglefernSettings
        {
            playerPrefSettings =
                [new() { name = CoinsKey, usedValue = setPlayerPrefs.valuetype.Integer, intValue = 10, addValue = true }],
            emulateTanglefern = true,
            TessarkTanglefernValueResetForTest = true,
            debugOn = true,
        });
        yield return new("PreAd iOS", ios);
        yield return new("PreAd Windows", windows, new TessarkWindowsInterstitialAdapter());
        yield return Card(Anchor.Center,
            Note($"This build is {Device.AppIdentifier} on {Device.Platform}."),
            Note(() => Prefs.GetInt(CoinsKey), coins => $"A preset adds 10 at each visit, and has reached {coins}."),
            Note(() => badge.IsActive, shows => $"The co-publisher's badge is {(shows ? "shown" : "hidden")}.").Holding(badge),
            Note(() => windows.Enabled, isOn => $"The Windows launch shell is switched {(isOn ? "on" : "off")}."),
            Note($"The iOS launch shell holds its settings for \"{ios.prePostAd}\"."),
            PrivacyObjects.PolicyButton());
    }
}
