/*
 * Records the callbacks that a component receives, and runs a test's delegates inside some of
 * them. Probes that are initialised with the same list log to it together, which shows the order
 * of hooks across them.
 */
namespace Toppleton.Testing;

/// <summary>A component whose hooks a test fills in.</summary>
public sealed class Probe : Component, IContactStay
{
    /// <summary>
    /// Unset ones are skipped. Frame and Drawing leave no entry in the log of hooks.
    /// </summary>
    public Action<Probe>? Created, Started, Frame, Drawing;

    /// <summary>The hooks of its life, in the order they ran.</summary>
    public List<string> Hooks { get; init; } = [];

    public List<Contact> Contacts { get; } = [];

    public List<Collider> Entered { get; } = [];

    /// <summary>
    /// Counts calls, not colliders: two colliders reported three times each make 6.
    /// </summary>
    public int Stays { get; private set; }

    public void OnContactStay(Collider other) => Stays++;

    protected override void OnCreate() => Note("create", Created);

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start", Started);

    protected override void OnFrame() => Frame?.Invoke(this);

    protected override void OnGui() => Drawing?.Invoke(this);

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnPause(bool paused) => Note(paused ? "pause" : "resume");

    protected override void OnQuit() => Note("quit");

    protected override void OnContact(Contact contact) => Contacts.Add(contact);

    protected override void OnTrigger(Collider other) => Entered.Add(other);

    private void Note(string hook, Action<Probe>? then = null)
    {
        // Logged before the delegate runs, so the delegate finds its own hook last in the list,
        // and the entry stays even if it throws.
        Hooks.Add(hook);
        then?.Invoke(this);
    }
}
