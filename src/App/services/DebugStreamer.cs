namespace Toppleton.App;

/// <summary>An on-screen log: shows the last lines that any component added to <see cref="messages"/>.</summary>
public sealed class DebugStreamer : Component
{
    private const string TextObjectName = "Debug Streamer";
    private const string pattern = "-\\|/";

    public int numberOfLines = 5;
    public Anchor anchorAt = Anchor.BottomLeft;
    public int pixelOffset = 5;

    /// <summary>Ends each line with a turning mark, so that repeats of one line can be seen arriving.</summary>
    public bool showLineMovement;
    public bool showOnGUI;

    private readonly Queue<string> messageHistory = [];
    private string displayText = "";
    private int patternIndex;
    private SceneObject? guiObj;

    /// <summary>Emptied in every frame while a log is on screen.</summary>
    public static List<string> messages => PerRun<Inbox>().Recent();

    protected override void OnCreate()
    {
        this.YieldsToOlder();
        Owner.IsKeptAcrossLoads = true;
    }

    protected override void OnFrame()
    {
        TakeMessages();
        if (!guiObj.Exists())
        {
            guiObj = Objects.Add(
                new(TextObjectName, new UiCanvas { Depth = Depths.DebugLog }, new UiRect(default), new UiText("", default)));
        }
        guiObj.Require<UiRect>().Place = Place.Fill(pixelOffset / Screen.LayoutScale);
        var guiTxt = guiObj.Require<UiText>();
        (guiTxt.Text, guiTxt.Style) = (displayText, new(16, Color.Green, anchorAt) { Outline = Color.Black, IgnoresTags = true });
    }

    protected override void OnGui()
    {
        if (!showOnGUI)
            return;
        Gui.Depth = Depths.DebugLog;
        Gui.TextArea(new(0, 0, Screen.Width, Screen.Height / 3), displayText);
    }

    protected override void OnDisable() => guiObj?.DestroyNow();

    private void TakeMessages()
    {
        if (messages.Count == 0)
            return;
        foreach (var line in messages)
            messageHistory.Enqueue(showLineMovement ? $"{line}\t{pattern[patternIndex++ % pattern.Length]}" : line);
        while (messageHistory.Count > Math.Max(0, numberOfLines))
            messageHistory.Dequeue();
        displayText = string.Join('\n', messageHistory);
        messages.Clear();
    }

    private sealed class Inbox
    {
        private const int MostKept = 256;

        private readonly List<string> lines = [];

        /// <summary>Banners write here whether or not a log is on screen to empty it, so old lines are dropped.</summary>
        public List<string> Recent()
        {
            if (lines.Count > MostKept)
                lines.RemoveRange(0, lines.Count - MostKept);
            return lines;
        }
    }
}
