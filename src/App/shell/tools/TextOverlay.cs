namespace TessarkTools;

/// <summary>Draws labels that were queued at world positions. Entry i of each of the five lists belongs to label i.</summary>
public abstract class TextOverlay : Component
{
    private const float LabelZ = 100;

    /// <summary>Each label brings its own size, colour and anchor; the rest comes from here.</summary>
    public TextStyle style;

    /// <summary>In pixels of the reference screen.</summary>
    public int fontSize = 100;
    public Color color;

    /// <summary>
    /// Labels beyond the end of one of these three are centred, of <see cref="fontSize"/> and of <see cref="color"/>.
    /// </summary>
    public readonly List<Anchor> alignments = [];
    public readonly List<int> fontSizes = [];
    public readonly List<Color> colors = [];

    public readonly List<string> labels = [];
    public readonly List<Vector2> positions = [];

    /// <summary>Queues a label for this frame, at a share of <see cref="fontSize"/>. Call it late in the frame.</summary>
    public void Queue(string label, Vector2 position, float sizeFactor = 1, Color? labelColor = null,
        Anchor anchor = Anchor.Center)
    {
        alignments.Add(anchor);
        fontSizes.Add((int)(fontSize * sizeFactor));
        colors.Add(labelColor ?? color);
        labels.Add(label);
        positions.Add(position);
    }

    protected void ClearQueue()
    {
        alignments.Clear();
        fontSizes.Clear();
        colors.Clear();
        labels.Clear();
        positions.Clear();
    }

    protected void DrawQueue(Camera camera, float referenceHeight)
    {
        for (var i = 0; i < Math.Min(labels.Count, positions.Count); i++)
        {
            var point = camera.WorldToScreen(new(positions[i], LabelZ));
            var ink = EntryOr(colors, i, color);
            Gui.Label(new(point.X, Screen.Height - point.Y, 0, 0), labels[i], style with
            {
                Anchor = EntryOr(alignments, i, Anchor.Center),
                Size = (int)(EntryOr(fontSizes, i, fontSize) * Screen.Height / referenceHeight),
                Color = ink,
                Outline = RimFor(ink),
            });
        }
    }

    /// <summary>The style's rim is meant for light letters; dark ones would drown in it.</summary>
    private Color RimFor(Color ink) => ink.R + ink.G + ink.B > 1 ? style.Outline : Color.White.WithAlpha(style.Outline.A);

    private static T EntryOr<T>(List<T> list, int index, T fallback) => index < list.Count ? list[index] : fallback;
}
