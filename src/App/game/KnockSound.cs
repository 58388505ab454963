namespace Toppleton.App;

/// <summary>Knocks at a contact, the louder the faster its body moves. Each game says which contacts are heard.</summary>
public abstract class KnockSound : Component
{
    /// <summary>Volume for each metre a second.</summary>
    public float collisionMultiplier = 0.022f;
    public float playThreshold = 0.04f;
    public float maxVolume = 1;

    protected abstract bool IsHeard(Contact contact);

    protected override void OnContact(Contact contact)
    {
        if (!IsHeard(contact))
            return;
        var source = Owner.Require<AudioSource>();
        source.Volume = MathF.Min(Owner.Require<Body>().Velocity.Length() * collisionMultiplier, maxVolume);
        if (source.Volume > playThreshold)
            source.Play();
    }
}
