namespace Toppleton.App.Melt;

/// <summary>Knocks when it meets a block.</summary>
public sealed class SoundHandler : KnockSound
{
    protected override bool IsHeard(Contact contact) => contact.Other.Owner.Tag == MeltNames.BlockTag;
}
