using TessarkTools;

namespace TessarkEntryPage;

/// <summary>A control of the title that can have the text overlay write its label.</summary>
public abstract class LabelledButton : Component
{
    public bool activateTextTool;

    protected sealed override void OnLateFrame()
    {
        if (activateTextTool && TextTool.Awakened() is { } overlay)
            QueueLabel(overlay, Transform.Position.XY());
    }

    protected abstract void QueueLabel(TextTool overlay, Vector2 position);
}
