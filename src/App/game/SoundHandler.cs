namespace Toppleton.App;

/// <summary>Knocks at every contact, the louder the faster its body moves.</summary>
public sealed class SoundHandler : Component
{
    /// <summary>Volume for each metre a second.</summary>
    public float collisionMultiplier = 0.022f;
    public float playThreshold = 0.04f;
    public float maxVolume = 1;

    protected override void OnContact(Contact contact)
    {
        if (!PrefKeys.SoundsAreOn)
            return;
        var source = Owner.Require<AudioSource>();
        source.Volume = MathF.Min(Owner.Require<Body>().Velocity.Length() * collisionMultiplier, maxVolume);
        if (source.Volume > playThreshold)
            source.Play();
    }
}
