using TessarkLevelManager;

namespace TessarkEntryPage;

/// <summary>
/// The title's hit test. It tells a button of a press at once, and of a release when the press feedback is over.
/// </summary>
public sealed class ButtonsTouchCheck : Component
{
    /// <summary>Seconds of game time.</summary>
    private const float ActionDelay = 0.23f;

    public Transform[] buttonsEntryPage = [], buttonsOptions = [];

    /// <summary>The page that is hit-tested now.</summary>
    public Transform[] buttonsTransforms = [];

    public required Transform buttonResume, buttonOptions;

    /// <summary>The slots below Start, which Resume and Options share out between them.</summary>
    public required Transform positionButton2nd, positionButton3rd;

    public static ButtonsTouchCheck? instance => InstanceSlot<ButtonsTouchCheck>.Current;

    /// <summary>Shows or hides a page's buttons. Resume shows only once the first level has been won.</summary>
    public static void SetActiveButtons(Transform[] list, bool flag)
    {
        foreach (var button in list)
        {
            button.Owner.SetActive(flag);
            if (!flag || instance is not { } title || button != title.buttonResume)
                continue;
            button.Owner.SetActive(CanResume);
            title.FillSlots();
        }
    }

    private static bool CanResume => LevelManager.GetLastUnlockedLevelInGroup(1) > 1;

    /// <summary>Puts Resume and Options into their slots; a layout that moves the slots calls it again.</summary>
    public void FillSlots()
    {
        var (second, third) = CanResume ? (buttonResume, buttonOptions) : (buttonOptions, buttonResume);
        second.Position = positionButton2nd.Position;
        third.Position = positionButton3rd.Position;
    }

    internal void ShowTitlePage() => Switch(from: buttonsOptions, to: buttonsEntryPage);

    internal void ShowOptions() => Switch(from: buttonsEntryPage, to: buttonsOptions);

    protected override void OnCreate() => InstanceSlot<ButtonsTouchCheck>.Current = this;

    protected override void OnStart() => ShowTitlePage();

    protected override void OnFrame()
    {
        if (SpriteButtons.ReadTouch() is not { } touch
            || SpriteButtons.FirstHolding(buttonsTransforms, touch.Point) is not { } button)
        {
            return;
        }

        if (touch.IsPress)
            button.Owner.Send(Messages.ButtonActionStart, touch.Point);
        else if (button.Owner.IsActive)
            Begin(ActLater(button.Owner, touch.Point));
    }

    private static Routine ActLater(SceneObject button, Vector3 point)
    {
        yield return Wait.Seconds(ActionDelay);
        button.Send(Messages.ButtonAction, point);
    }

    private void Switch(Transform[] from, Transform[] to)
    {
        buttonsTransforms = to;
        SetActiveButtons(from, false);
        SetActiveButtons(to, true);
    }
}
