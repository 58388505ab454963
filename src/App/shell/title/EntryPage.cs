using TessarkTools;

namespace TessarkEntryPage;

/// <summary>The title screen, through which its controls read and store their states.</summary>
public sealed class EntryPage : SavingScreen
{
    public static EntryPage? instance => InstanceSlot<EntryPage>.Current;

    protected override void OnCreate() => InstanceSlot<EntryPage>.Current = this;
}
