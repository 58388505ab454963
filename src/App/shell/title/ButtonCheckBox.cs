using TessarkTools;

namespace TessarkEntryPage;

/// <summary>A check box whose first child is its tick. By its object's name it also switches the sounds or the music.</summary>
public sealed class ButtonCheckBox : LabelledButton
{
    public const string SoundBox = "BUTTON_SOUND";
    public const string MusicBox = "BUTTON_MUSIC";

    /// <summary>Its key in the store, and its label.</summary>
    public required string buttonName;

    /// <summary>The colour of its label; unset, the overlay's own.</summary>
    public Color? labelColor;

    private readonly Memo<string, string> label = new(static name => name + ":");

    private bool IsTicked => EntryPage.GetBool(buttonName, true);

    public void ButtonAction(Vector3 touchPos)
    {
        var isOn = !IsTicked;
        EntryPage.SetBool(buttonName, isOn);
        Owner.Children[0].SetActive(isOn);
        if (Owner.Name == SoundBox)
            Prefs.SetInt(PrefKeys.SoundsActive, isOn ? 1 : 0);
        if (Owner.Name != MusicBox)
            return;
        Prefs.SetInt(PrefKeys.MusicActive, isOn ? 1 : 0);
        Objects.Find<MusicController>(ObjectNames.Music)?.stopSoundFromOptions = !isOn;
    }

    protected override void OnStart()
    {
        Owner.Children[0].SetActive(IsTicked);
        if (Owner.Name == MusicBox)
            MusicController.instance?.stopSoundFromOptions = !IsTicked;
    }

    protected override void QueueLabel(TextTool overlay, Vector2 position)
    {
        position.X -= Transform.WorldScale.X * (Screen.Width > Screen.Height ? 0.98f : 1.05f);
        overlay.Queue(label[buttonName], position, 0.77f, labelColor, Anchor.Right);
    }
}
