namespace Toryum.Platform.Core;

/// <summary>
/// An object of a scene: a name, a tag, a shown flag, a transform, children and components.
/// Created only through <see cref="Scene.CreateObject"/> or <see cref="Scene.Instantiate"/>.
/// </summary>
public sealed class GameObject
{
    private readonly List<Component> components = [];
    private readonly List<GameObject> children = [];
    private bool activeSelf = true;

    internal GameObject(Scene scene, string name, long serial)
    {
        Scene = scene;
        Name = name;
        Serial = serial;
        Transform = new Transform(this);
    }

    public Scene Scene { get; }

    public string Name { get; set; }

    public string Tag { get; set; } = "Untagged";

    public Transform Transform { get; }

    public GameObject? Parent { get; private set; }

    public IReadOnlyList<GameObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>Creation order within the engine; lookups and steps follow it.</summary>
    internal long Serial { get; }

    /// <summary>False once destroyed: it then gets no steps, events or replies and leaves every lookup.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>The object's own shown flag.</summary>
    public bool ActiveSelf => activeSelf;

    /// <summary>Shown, with every ancestor shown, and not destroyed.</summary>
    public bool ActiveInHierarchy => IsAlive && activeSelf && (Parent is null || Parent.ActiveInHierarchy);

    public void SetActive(bool shown) => activeSelf = shown;

    public void Show() => activeSelf = true;

    public void Hide() => activeSelf = false;

    public T AddComponent<T>()
        where T : Component, new() => AddComponent(new T());

    public T AddComponent<T>(T component)
        where T : Component
    {
        ArgumentNullException.ThrowIfNull(component);
        if (component.GameObject is not null)
        {
            throw new InvalidOperationException("A component belongs to one object.");
        }
        component.Attach(this);
        components.Add(component);
        Scene.Engine.Register(component);
        return component;
    }

    /// <summary>The first component of type <typeparamref name="T"/> on this object, or null.</summary>
    public T? GetComponent<T>()
        where T : class
    {
        foreach (var c in components)
        {
            if (c is T t)
            {
                return t;
            }
        }
        return null;
    }

    public IEnumerable<T> GetComponents<T>()
        where T : class => components.OfType<T>();

    /// <summary>The first <typeparamref name="T"/> on this object or any descendant, depth first, hidden ones included.</summary>
    public T? GetComponentInChildren<T>()
        where T : class
    {
        if (GetComponent<T>() is { } own)
        {
            return own;
        }
        foreach (var child in children)
        {
            if (child.IsAlive && child.GetComponentInChildren<T>() is { } found)
            {
                return found;
            }
        }
        return null;
    }

    /// <summary>The descendant with the given name, depth first, hidden ones included.</summary>
    public GameObject? FindChild(string name)
    {
        foreach (var child in children)
        {
            if (!child.IsAlive)
            {
                continue;
            }
            if (string.Equals(child.Name, name, StringComparison.Ordinal))
            {
                return child;
            }
            if (child.FindChild(name) is { } found)
            {
                return found;
            }
        }
        return null;
    }

    public void SetParent(GameObject? parent, bool keepWorldPosition = false)
    {
        if (parent is not null && (parent == this || parent.IsDescendantOf(this)))
        {
            throw new InvalidOperationException("An object cannot be its own ancestor.");
        }
        var worldPosition = Transform.Position;
        var worldRotation = Transform.Rotation;
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        if (keepWorldPosition)
        {
            Transform.Position = worldPosition;
            Transform.Rotation = worldRotation;
        }
    }

    public bool IsDescendantOf(GameObject ancestor)
    {
        for (var p = Parent; p is not null; p = p.Parent)
        {
            if (p == ancestor)
            {
                return true;
            }
        }
        return false;
    }

    internal void MarkDestroyed()
    {
        if (!IsAlive)
        {
            return;
        }
        IsAlive = false;
        foreach (var c in components)
        {
            c.MarkDestroyed();
        }
        foreach (var child in children)
        {
            child.MarkDestroyed();
        }
    }

    internal void DetachFromParent()
    {
        Parent?.children.Remove(this);
        Parent = null;
    }

    public override string ToString() => $"{Name} ({Tag})";
}
