/*
 * Builds the title page as one object tree, at screen size for the title scene and at a fixed size
 * for two templates. Create makes a page, whose field initialisers and constructor build the
 * controls, and hands Arrange to a MenuLayout. That component calls Arrange when it is enabled and
 * again when the camera's pixel rectangle changes. The controls are shared with ButtonsTouchCheck,
 * which holds them in two lists, one for the entry page and one for the options.
 */
using TessarkEntryPage;
using static Toppleton.Content.MenuParts;

namespace Toppleton.Content;

/// <summary>The title's logo, buttons and options. It needs <see cref="MenuParts.Camera"/> in its scene.</summary>
public sealed class TitlePage
{
    private const float RowPitch = 92;

    private readonly SceneObject logo = Logo.Create();
    private readonly SceneObject start = Button("BUTTON_START", TitleArt.Start, new ButtonStart { activateTextTool = true });
    private readonly SceneObject resume =
        Button("BUTTON_RESUME", TitleArt.Resume, new ButtonResume { activateTextTool = true, onlyLoadThisScene = "" });
    private readonly SceneObject options =
        Button("BUTTON_OPTIONS", TitleArt.Options, new ButtonOptions { activateTextTool = true });
    private readonly SceneObject link =
        Button("BUTTON_URL", TitleArt.Website, new ButtonUrl { url = Settings.Link("website") }, scale: 0.88f);
    /// <summary>
    /// Empty objects that only carry a position. Arrange moves them, and gives the resume and
    /// options buttons no place of their own.
    /// </summary>
    private readonly SceneObject secondSlot = new("Second slot"), thirdSlot = new("Third slot");
    private readonly SceneObject sound =
        CheckBox(ButtonCheckBox.SoundBox, "Sound"), music = CheckBox(ButtonCheckBox.MusicBox, "Music");
    private readonly SceneObject back =
        Button("BUTTON_BACK", Chrome.Button(Icon.Back, Palette.Ocean), new ButtonBack(), scale: 0.88f);
    private readonly SceneObject? slider;
    private readonly SceneObject panel;
    private readonly ButtonsTouchCheck touches;

    private TitlePage(bool hasSlider)
    {
        // The slider's half turn flips depth too, so the knob's local z of 0.1 comes out in front
        // of the track, toward the camera at z -10.
        slider = hasSlider ? Slider("Volume") : null;
        // Must follow the slider: the panel's height, 500 with it and 350 without, later decides
        // where the panel and the back button go.
        panel = Sprite("Options panel", hasSlider ? TitleArt.OptionsPanelWithSlider : TitleArt.OptionsPanel);
        // OfType drops the slider when it is null, so the options list has five entries with it
        // and four without.
        touches = new()
        {
            buttonsEntryPage = [start.Transform, resume.Transform, options.Transform, link.Transform],

            // The panel is listed so that it comes and goes with its controls, and last so that it takes no press from them.
            buttonsOptions =
                [.. new[] { sound, music, back, slider, panel }.OfType<SceneObject>().Select(item => item.Transform)],
            buttonResume = resume.Transform,
            buttonOptions = options.Transform,
            positionButton2nd = secondSlot.Transform,
            positionButton3rd = thirdSlot.Transform,
        };
    }

    /// <summary>For <see cref="EntryPageTool"/>. These two also show the slider.</summary>
    public static Template Portrait { get; } =
        new(ShellTemplates.Title + ShellTemplates.Portrait, () => Create(MenuArea.Portrait));

    /// <inheritdoc cref="Portrait"/>
    public static Template Landscape { get; } =
        new(ShellTemplates.Title + ShellTemplates.Landscape, () => Create(MenuArea.Landscape));

    /// <param name="design">A template's fixed size; null to fill the screen.</param>
    public static SceneObject Create(Vector2? design = null)
    {
        var page = new TitlePage(hasSlider: design is not null);
        // The touch check's lists supply the children, so a control left out of both would not be
        // in the tree. The logo and the slots are added by name.
        var controls = page.touches.buttonsEntryPage.Concat(page.touches.buttonsOptions).Select(control => control.Owner);
        return new SceneObject("Title", new EntryPage(), page.touches, new MenuLayout(design, page.Arrange))
            .Holding([page.logo, page.secondSlot, page.thirdSlot, .. controls]).OnLayer(Layer);
    }

    /// <summary>Its label stands on the cream panel, so it is in ink, as on every other panel.</summary>
    private static SceneObject CheckBox(string name, string label)
    {
        var box = new ButtonCheckBox { buttonName = label, activateTextTool = true, labelColor = Palette.Ink };
        return Button(name, TitleArt.CheckBox, box, Sounds.Tick).Holding(Mark("Tick", TitleArt.Tick, share: 0.9f));
    }

    /// <summary>The knob's value grows toward smaller x, so its track is turned about.</summary>
    private static SceneObject Slider(string label) =>
        new SceneObject("Slider", new SpriteRenderer(TitleArt.Track) { Size = TitleArt.Track.Size / MenuArea.Unit })
            .Turned(0, 180, 0).Holding(
            Sprite("Knob", TitleArt.Knob).At(0, 0, 0.1f)
                .With(new Slider { sliderName = label, leftLimitX = 1.4f, rightLimitX = -1.4f }));

    /// <summary>
    /// Takes each position from the area alone, so it can run again after a resize without drift.
    /// </summary>
    private void Arrange(MenuArea area)
    {
        Logo.Arrange(logo, area);
        link.At(area.Point(Anchor.BottomLeft, 72, -72));
        // Where the button column begins. The logo also moves down by 0.42 of the extra height, so
        // the two keep their distance: 720 high gives 290 here, 900 gives about 366.
        var top = area.IsTall ? 470 : 290 + (area.Size.Y - 720) * 0.42f;
        // These are centres: heights of 108, 92 and 92 at 60, 180 and 292 leave gaps of 20.
        start.At(area.Point(Anchor.Top, 0, top + 60));
        secondSlot.At(area.Point(Anchor.Top, 0, top + 180));
        thirdSlot.At(area.Point(Anchor.Top, 0, top + 292));
        // Comes after the slots have moved, so that it works with their new places.
        touches.FillSlots();
        ArrangeOptions(area, top);
    }

    private void ArrangeOptions(MenuArea area, float top)
    {
        // Reads the height back from the scale that Sprite set: 5 world units give 500.
        var height = panel.Transform.LocalScale.Y * MenuArea.Unit;
        // Lifts the panel where fewer than 34 units would be left under it. At 720 high the tall
        // panel goes from 290 to 720 - 500 - 34 = 186; the short one, with a limit of 336, stays
        // at 290.
        top = MathF.Min(top, area.Size.Y - height - 34);
        // A z of 1 puts the panel behind its controls, which lie at 0.
        panel.At(area.Point(Anchor.Top, 0, top + height / 2, z: 1));
        sound.At(area.Point(Anchor.Top, 96, top + 128));
        music.At(area.Point(Anchor.Top, 96, top + 128 + RowPitch));
        slider?.At(area.Point(Anchor.Top, 0, top + 168 + 2 * RowPitch));
        back.At(area.Point(Anchor.Top, 0, top + height - 18));
    }
}
