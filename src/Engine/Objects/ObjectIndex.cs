namespace Toppleton.Engine;

/// <summary>Every living object and component of a run, oldest first, with the look-ups over them.</summary>
public sealed class ObjectIndex
{
    private readonly List<SceneObject> objects = [];
    private readonly List<Component> components = [];
    private readonly Dictionary<string, List<SceneObject>> byName = [];

    /// <summary>Components by their own type, oldest first.</summary>
    private readonly Dictionary<Type, List<Component>> byType = [];

    /// <summary>For each type asked after, the lists of <see cref="byType"/> whose components are of it.</summary>
    private readonly Dictionary<Type, List<Component>[]> kindsOf = [];
    private readonly Queue<Component> awaitingStart = [];
    private readonly Queue<IRemovable> doomed = [];
    private bool holdsGone;
    private long joined;

    /// <summary>Active or not.</summary>
    public IEnumerable<SceneObject> All => objects.Where(item => !item.IsGone);

    /// <summary>May hold gone ones until the frame ends, and grows while hooks run: walk it by index.</summary>
    internal List<Component> Components => components;

    /// <summary>Brings a newly built object into the active scene and runs its creation hooks.</summary>
    public SceneObject Add(SceneObject built)
    {
        AddTogether([built]);
        return built;
    }

    /// <summary>The oldest active object of that name.</summary>
    public SceneObject? Find(string name)
    {
        if (!byName.TryGetValue(name, out var named))
            return null;
        foreach (var item in named)
        {
            if (item.IsActive)
                return item;
        }
        return null;
    }

    /// <summary>That component of the oldest active object of that name.</summary>
    public T? Find<T>(string name) where T : class => Find(name)?.Get<T>();

    /// <summary>Every object of that name, active or not.</summary>
    public SceneObject[] AllNamed(string name) => byName.TryGetValue(name, out var named) ? [.. named] : [];

    /// <summary>The active objects with that tag.</summary>
    public SceneObject[] AllTagged(string tag) => [.. objects.Where(item => item.IsActive && item.Tag == tag)];

    /// <summary>The oldest such component on an active object, enabled or not.</summary>
    public T? First<T>(Predicate<T>? where = null) where T : class
    {
        Component? first = null;
        foreach (var kind in KindsOf(typeof(T)))
        {
            foreach (var component in kind)
            {
                if (first is not null && component.Seniority > first.Seniority)
                    break;
                if (!component.IsGone && component.Owner.IsActive && (where?.Invoke((T)(object)component) ?? true))
                {
                    first = component;
                    break;
                }
            }
        }
        return (T?)(object?)first;
    }

    /// <summary>Oldest first.</summary>
    public T[] AllOf<T>(bool includeInactive = false) where T : class
    {
        var kinds = KindsOf(typeof(T));
        var found = new List<Component>();
        foreach (var kind in kinds)
            found.AddRange(kind.Where(component => !component.IsGone && (includeInactive || component.Owner.IsActive)));
        if (kinds.Length > 1)
            found.Sort(static (one, other) => one.Seniority.CompareTo(other.Seniority));
        return [.. found.Cast<T>()];
    }

    /// <summary>Sends a message to every active object.</summary>
    public void Broadcast(string message)
    {
        for (int i = 0, count = objects.Count; i < count; i++)
            objects[i].Send(message);
    }

    internal void AddTogether(SceneObject[] roots)
    {
        foreach (var root in roots)
        {
            if (root.Index is not null || root.Parent is not null)
                throw new InvalidOperationException($"\"{root.Name}\" already has a scene or a parent.");
            root.Join(this);
            root.SettleActivity();
        }
        foreach (var root in roots)
            root.RefreshComponents();
    }

    internal void Register(Component component)
    {
        component.Seniority = joined++;
        components.Add(component);
        if (!byType.TryGetValue(component.GetType(), out var kind))
        {
            byType[component.GetType()] = kind = [];
            kindsOf.Clear();
        }
        kind.Add(component);
    }

    internal void Register(SceneObject item)
    {
        objects.Add(item);
        RememberName(item);
    }

    internal void Unregister(SceneObject item)
    {
        holdsGone = true;
        ForgetName(item);
    }

    internal void RememberName(SceneObject item)
    {
        if (!byName.TryGetValue(item.Name, out var named))
            byName[item.Name] = named = [];
        named.Add(item);
    }

    internal void ForgetName(SceneObject item)
    {
        var named = byName[item.Name];
        named.Remove(item);
        if (named.Count == 0)
            byName.Remove(item.Name);
    }

    internal void StartLater(Component component) => awaitingStart.Enqueue(component);

    internal void RemoveLater(IRemovable item) => doomed.Enqueue(item);

    internal void StartNewComponents()
    {
        while (awaitingStart.TryDequeue(out var component))
            component.StartIfDue();
    }

    /// <summary>Calls a hook of every component that runs and has started.</summary>
    internal void Call(Hook hook)
    {
        for (int i = 0, count = components.Count; i < count; i++)
        {
            if (components[i] is { IsRunning: true, HasStarted: true } component)
                component.Call(hook);
        }
    }

    internal void RemoveScene()
    {
        foreach (var root in All.Where(item => item is { Parent: null, IsKeptAcrossLoads: false }).ToArray())
            root.DestroyNow();
        RemoveDoomed();
    }

    internal void RemoveDoomed()
    {
        while (doomed.TryDequeue(out var item))
        {
            item.DestroyNow();
            holdsGone = true;
        }
        if (!holdsGone)
            return;
        holdsGone = false;
        objects.RemoveAll(static item => item.IsGone);
        components.RemoveAll(static component => component.IsGone);
        foreach (var kind in byType.Values)
            kind.RemoveAll(static component => component.IsGone);
    }

    private List<Component>[] KindsOf(Type asked)
    {
        if (!kindsOf.TryGetValue(asked, out var kinds))
            kindsOf[asked] = kinds = [.. byType.Where(kind => kind.Key.IsAssignableTo(asked)).Select(kind => kind.Value)];
        return kinds;
    }
}
