namespace Toppleton.Engine;

/// <summary>
/// Behaviour on a <see cref="SceneObject"/>. Every hook runs on the main loop; one that throws is logged and ends alone.
/// </summary>
public abstract class Component : IRemovable
{
    private SceneObject? owner;
    private bool isCreated;

    public SceneObject Owner => owner ?? throw new InvalidOperationException($"This {GetType().Name} is on no object yet.");

    public Transform Transform => Owner.Transform;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Enabled, on an active object.</summary>
    public bool IsRunning { get; private set; }

    public bool IsGone { get; private set; }

    internal bool HasStarted { get; private set; }

    /// <summary>Its place in the order in which the run's components joined it; lower is older.</summary>
    internal long Seniority { get; set; }

    /// <summary>Grows whenever this component's routines are ended; a routine lives while it matches.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>Runs the routine's first step now, and the rest until it ends or this object is deactivated or removed.</summary>
    public RoutineHandle Begin(IEnumerator<Wait> routine) => Run.Current.Routines.Begin(this, routine);

    /// <summary>Removes this component alone, at the end of the frame.</summary>
    public void DestroyComponent() => Owner.Index?.RemoveLater(this);

    void IRemovable.DestroyNow()
    {
        Enabled = false;
        Retire();
        Owner.Detach(this);
    }

    /// <summary>Once, when the object is first active, even if this component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first frame in which the component runs.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFrame() { }

    /// <summary>After the frame's routines; for components that play animations.</summary>
    protected virtual void OnAnimate() { }

    protected virtual void OnLateFrame() { }

    /// <summary>Once a frame; draws through <see cref="Ambient.Gui"/>.</summary>
    protected virtual void OnGui() { }

    protected virtual void OnDisable() { }

    /// <summary>When a created component is removed.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnPause(bool paused) { }

    protected virtual void OnQuit() { }

    /// <summary>The object's collider has begun to touch another.</summary>
    protected internal virtual void OnContact(Contact contact) { }

    /// <summary>A collider has entered this object's trigger, or this object's collider has entered a trigger.</summary>
    protected internal virtual void OnTrigger(Collider other) { }

    internal void Attach(SceneObject to) =>
        owner = owner is null
            ? to
            : throw new InvalidOperationException($"This {GetType().Name} is already on \"{owner.Name}\".");

    /// <summary>Brings the hooks up to date with the switches. Any hook may flip them again, so each step looks anew.</summary>
    internal void Refresh()
    {
        if (owner is null || IsGone)
            return;
        if (owner.IsActive && !isCreated)
        {
            isCreated = true;
            Call(Hook.Create);
        }
        if (!owner.IsActive)
            RoutineEpoch++;
        if (IsRunning == (Enabled && owner.IsActive && !IsGone))
            return;
        IsRunning = !IsRunning;
        if (IsRunning && !HasStarted)
            owner.Index!.StartLater(this);
        Call(IsRunning ? Hook.Enable : Hook.Disable);
    }

    /// <summary>A copy that gave way to an earlier one at creation never starts.</summary>
    internal void StartIfDue()
    {
        if (HasStarted || !IsRunning || Owner.IsDoomed)
            return;
        HasStarted = true;
        Call(Hook.Start);
    }

    internal void Retire()
    {
        if (IsGone)
            return;
        IsGone = true;
        RoutineEpoch++;
        if (isCreated)
            Call(Hook.Destroy);
    }

    internal void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Create: OnCreate(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.Start: OnStart(); break;
                case Hook.Frame: OnFrame(); break;
                case Hook.Animate: OnAnimate(); break;
                case Hook.LateFrame: OnLateFrame(); break;
                case Hook.Gui: OnGui(); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
                case Hook.Pause or Hook.Resume: OnPause(hook == Hook.Pause); break;
                case Hook.Quit: OnQuit(); break;
            }
        }
        catch (Exception fault)
        {
            Report(fault);
        }
    }

    internal void Call<T>(T argument, Action<Component, T> hook)
    {
        try
        {
            hook(this, argument);
        }
        catch (Exception fault)
        {
            Report(fault);
        }
    }

    internal void Report(Exception fault) => Run.Current.Log.Error($"{GetType().Name} on \"{Owner.Name}\": {fault}");
}

internal enum Hook { Create, Enable, Start, Frame, Animate, LateFrame, Gui, Disable, Destroy, Pause, Resume, Quit }
