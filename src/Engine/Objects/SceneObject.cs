namespace Toppleton.Engine;

/// <summary>
/// A named thing in a scene, made of components and child objects. A new one is inert, so it can be built whole;
/// it comes to life when a scene, <see cref="ObjectIndex.Add"/> or a living parent takes it in.
/// </summary>
public sealed class SceneObject : IRemovable
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private string name;

    public SceneObject(string name, params ReadOnlySpan<Component> components)
    {
        this.name = name;
        Transform = new(this);
        foreach (var component in components)
            Add(component);
    }

    public string Name
    {
        get => name;
        set
        {
            Index?.ForgetName(this);
            name = value;
            Index?.RememberName(this);
        }
    }

    public string Tag { get; set; } = "";

    /// <summary>0 to 31; cameras choose what they see by layer.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's own switch.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>Whether it is in a scene and switched on, along with all its parents.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Whether it outlives scene loads. Only a root object's setting counts.</summary>
    public bool IsKeptAcrossLoads { get; set; }

    public bool IsGone { get; private set; }

    /// <summary>It, or a parent, will be removed at the end of this frame.</summary>
    public bool IsDoomed { get => field || Parent is { IsDoomed: true }; private set; }

    internal ObjectIndex? Index { get; private set; }

    public void SetActive(bool active)
    {
        if (IsActiveSelf == active)
            return;
        IsActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Moves it under another object, or to the root, keeping its place in the world or else its local values.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlace = true)
    {
        var (position, rotation, scale) = (Transform.Position, Transform.Rotation, Transform.WorldScale);
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        Transform.Invalidate();
        if (keepWorldPlace)
        {
            (Transform.Position, Transform.Rotation, Transform.LocalScale) =
                (position, rotation, scale / (parent?.Transform.WorldScale ?? Vector3.One));
        }

        if (Index is null && parent?.Index is { } index)
            Join(index);
        RefreshActivity();
    }

    public T Add<T>(T component) where T : Component
    {
        component.Attach(this);
        components.Add(component);
        Index?.Register(component);
        component.Refresh();
        return component;
    }

    /// <summary>Its first component of that kind, or null.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"\"{name}\" has no {typeof(T).Name}.");

    /// <summary>The first such component on it or below it, active or not.</summary>
    public T? GetInChildren<T>() where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < children.Count; i++)
            found = children[i].GetInChildren<T>();
        return found;
    }

    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first object of that name below it, at any depth, active or not.</summary>
    public SceneObject? FindChild(string childName)
    {
        foreach (var child in children)
        {
            if ((child.name == childName ? child : child.FindChild(childName)) is { } found)
                return found;
        }
        return null;
    }

    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Calls the method named <paramref name="message"/> on each of its components, if the object is active.</summary>
    public void Send(string message, object? argument = null, bool requireReceiver = false)
    {
        var received = false;
        for (var i = 0; i < components.Count && (IsActive || received); i++)
            received |= MessageHandlers.Deliver(components[i], message, argument);
        if (requireReceiver && !received)
            Run.Current.Log.Error($"The message \"{message}\" to \"{name}\" has no receiver.");
    }

    /// <summary>Removes it, with everything below it, at the end of the frame.</summary>
    public void Destroy()
    {
        IsDoomed = true;
        Index?.RemoveLater(this);
    }

    public void DestroyNow()
    {
        if (IsGone)
            return;
        var wasActive = IsActiveSelf;
        SetActive(false);
        IsActiveSelf = wasActive;
        Parent?.children.Remove(this);
        Leave();
    }

    public override string ToString() => name;

    internal void Join(ObjectIndex index)
    {
        Index = index;
        index.Register(this);
        foreach (var component in components)
            index.Register(component);
        foreach (var child in children)
            child.Join(index);
    }

    /// <summary>Settles which objects are active before any hook runs, so that every hook sees the finished picture.</summary>
    internal void SettleActivity()
    {
        IsActive = Index is not null && IsActiveSelf && (Parent?.IsActive ?? true);
        foreach (var child in children)
            child.SettleActivity();
    }

    internal void RefreshComponents()
    {
        // Hooks may add and remove components and children, so both lists are walked as copies.
        foreach (var component in components.ToArray())
            component.Refresh();
        foreach (var child in children.ToArray())
            child.RefreshComponents();
    }

    internal void Detach(Component component) => components.Remove(component);

    private void RefreshActivity()
    {
        var wasActive = IsActive;
        SettleActivity();
        if (IsActive != wasActive)
            RefreshComponents();
    }

    private void Leave()
    {
        IsGone = true;
        Index?.Unregister(this);
        Index = null;
        foreach (var component in components.ToArray())
            component.Retire();
        foreach (var child in children.ToArray())
            child.Leave();
    }
}
