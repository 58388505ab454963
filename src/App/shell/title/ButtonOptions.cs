/*
 * Switches the title to its options page; without a ButtonsTouchCheck instance a tap does nothing.
 */
using TessarkTools;

namespace TessarkEntryPage;

public sealed class ButtonOptions : LabelledButton
{
    public void ButtonAction(Vector3 touchPos) => ButtonsTouchCheck.instance?.ShowOptions();

    protected override void QueueLabel(TextTool overlay, Vector2 position) => overlay.Queue("Options", position);
}
