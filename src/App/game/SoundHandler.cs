namespace Toppleton.App;

/// <summary>Knocks at every contact, while sounds are on.</summary>
public sealed class SoundHandler : KnockSound
{
    protected override bool IsHeard(Contact contact) => PrefKeys.SoundsAreOn;
}
