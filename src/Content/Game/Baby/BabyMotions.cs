/*
 * Describes the baby's clips and state changes, which NewAnimator() hands to the animator that
 * Baby.Create attaches. HappyTrigger leads from Idle, Sleep or Awake to Cheer, which runs on into
 * Awake and then Idle; while SleepingBool holds, Idle goes on to Sleep, so a sleepy baby nods off
 * again by that route. Each clip has to hide all eyes and mouths but one of each, as they share
 * the same places on the face.
 */
namespace Toppleton.Content;

/// <summary>The states of the baby's animator, and the ways between them.</summary>
internal static class BabyMotions
{
    public const string Torso = "Torso", Head = "Head", LeftArm = "Left Arm", RightArm = "Right Arm";
    public const string OpenEyes = "Open Eyes", SleepingEyes = "Sleeping Eyes", LaughingEyes = "Laughing Eyes";
    public const string Smile = "Smile", Laugh = "Laugh", Dummy = "Dummy";

    private const float SnoreSeconds = 3.6f;

    /// <summary>
    /// Stays above the clips, which read it while static fields are set from top to bottom;
    /// Transitions stands below the clips for the same reason.
    /// </summary>
    public static readonly string[] Zs = ["Z 1", "Z 2", "Z 3"];

    private static readonly AnimationClip Idle = new("Idle", Looking(seconds: 4.8f)) { Loops = true };

    /// <summary>After a cheer, even a sleepy baby watches for a while.</summary>
    private static readonly AnimationClip Awake = new("Awake", Looking(seconds: 6));

    /// <summary>
    /// The last Z starts at 0.1 + 2 * 0.7 = 1.5 and takes 2.1 seconds, so it vanishes at 3.6,
    /// exactly as the snore loops. A longer stagger or rise needs a longer SnoreSeconds.
    /// </summary>
    private static readonly AnimationClip Sleep = new("Sleep",
    [
        .. Hiding([OpenEyes, LaughingEyes, Smile, Laugh]),
        new(Channel.ScaleY, (0, 0.98f), (SnoreSeconds / 2, 1.025f), (SnoreSeconds, 0.98f)) { Target = Torso },
        new(Channel.TurnZ, (0, 15), (SnoreSeconds / 2, 10), (SnoreSeconds, 15)) { Target = Head },
        new(Channel.TurnX, (0, -7), (SnoreSeconds / 2, -2), (SnoreSeconds, -7)) { Target = Head },
        .. Zs.SelectMany((z, index) => Rising(z, start: 0.1f + index * 0.7f)),
    ])
    { Loops = true };

    /// <summary>
    /// The bouncing tracks share one beat, high at 0.25, 0.75, 1.25 and 1.75 and low at 0 and 2, so
    /// hop, stretch and arms peak together.
    /// </summary>
    private static readonly AnimationClip Cheer = new("Cheer",
    [
        .. Hiding([OpenEyes, SleepingEyes, Smile, Dummy, .. Zs]),
        new(Channel.MoveY, Bouncing(0, 0.3f)) { Target = Torso },
        new(Channel.ScaleY, Bouncing(0.92f, 1.05f)) { Target = Torso },
        new(Channel.TurnZ, Bouncing(-55, -100)) { Target = LeftArm },
        new(Channel.TurnZ, Bouncing(55, 100)) { Target = RightArm },
        new(Channel.TurnZ, (0, 0), (0.3f, 9), (0.8f, -9), (1.3f, 9), (1.8f, -9), (2, 0)) { Target = Head },
    ])
    { Cues = [(0.05f, nameof(BabyStates.ActivateSound))] };

    private static readonly Transition[] Transitions =
    [
        new(Idle.Name, Cheer.Name) { When = BabyStates.HappyTrigger },
        new(Sleep.Name, Cheer.Name) { When = BabyStates.HappyTrigger },
        new(Awake.Name, Cheer.Name) { When = BabyStates.HappyTrigger },
        new(Idle.Name, Sleep.Name) { When = BabyStates.SleepingBool },
        new(Sleep.Name, Idle.Name) { Unless = BabyStates.SleepingBool },
        new(Cheer.Name, Awake.Name),
        new(Awake.Name, Idle.Name),
    ];

    public static Animator NewAnimator() => new([Idle, Sleep, Cheer, Awake], Transitions);

    private static IEnumerable<Track> Hiding(string[] parts) =>
        parts.Select(part => new Track(Channel.ScaleY, (0, 0)) { Target = part });

    /// <summary>Sways, blinks and waves, and ends as it began.</summary>
    private static Track[] Looking(float seconds) =>
    [
        .. Hiding([SleepingEyes, LaughingEyes, Laugh, Dummy, .. Zs]),
        new(Channel.ScaleY, (0, 1), (1.4f, 1), (1.48f, 0.1f), (1.6f, 1), (4, 1), (4.08f, 0.1f), (4.2f, 1)) { Target = OpenEyes },
        new(Channel.TurnZ, (0, -5), (seconds / 2, 6), (seconds, -5)) { Target = Head },
        new(Channel.ScaleY, (0, 1), (seconds / 2, 1.03f), (seconds, 1)) { Target = Torso },
        new(Channel.TurnZ, (0, 0), (2, 0), (2.3f, 95), (2.55f, 60), (2.8f, 95), (3.2f, 0)) { Target = RightArm },
    ];

    /// <summary>
    /// The scale is zero at the start and the end, so the jump back to the starting place goes
    /// unseen.
    /// </summary>
    private static Track[] Rising(string z, float start) =>
    [
        new(Channel.Scale, (0, 0), (start, 0), (start + 0.4f, 0.8f), (start + 1.7f, 1.3f), (start + 2.1f, 0)) { Target = z },
        new(Channel.MoveX, (start, 0), (start + 2.1f, 0.95f)) { Target = z, IsLinear = true },
        new(Channel.MoveY, (start, 0), (start + 2.1f, 0.8f)) { Target = z, IsLinear = true },
    ];

    /// <summary>Four hops in two seconds.</summary>
    private static (float, float)[] Bouncing(float low, float high) =>
        [.. Enumerable.Range(0, 9).Select(key => (key * 0.25f, key % 2 == 0 ? low : high))];
}
