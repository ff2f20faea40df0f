using System.Numerics;
using Toryum.Platform.Physics;

namespace Toryum.Platform.Core;

/// <summary>One loaded scene: its objects in creation order, its main camera and its physics.</summary>
public sealed class Scene
{
    private readonly List<GameObject> objects = [];
    private readonly List<(GameObject Target, double Due)> pendingDestroys = [];

    internal Scene(Engine engine, int buildIndex)
    {
        Engine = engine;
        BuildIndex = buildIndex;
        Physics = new PhysicsWorld(this);
    }

    public PhysicsWorld Physics { get; }

    /// <summary>The main camera, or null before the builder set one.</summary>
    public Camera.Camera? MainCamera => MainCameraObject?.GetComponent<Camera.Camera>();

    public Engine Engine { get; }

    public int BuildIndex { get; }

    /// <summary>False once the scene was replaced; its tasks' replies are then dropped.</summary>
    public bool IsLoaded { get; internal set; } = true;

    /// <summary>Every live object, in creation order.</summary>
    public IReadOnlyList<GameObject> Objects => objects;

    /// <summary>The scene's one main camera object, set by its builder.</summary>
    public GameObject? MainCameraObject { get; set; }

    public GameObject CreateObject(string name, GameObject? parent = null)
    {
        var obj = new GameObject(this, name, Engine.NextSerial());
        objects.Add(obj);
        if (parent is not null)
        {
            obj.SetParent(parent);
        }
        return obj;
    }

    /// <summary>Builds a fresh object from <paramref name="template"/>; its components start in the next start phase, never inside this call.</summary>
    public GameObject Instantiate(ObjectTemplate template, Vector3 position, Quaternion rotation, GameObject? parent = null)
    {
        ArgumentNullException.ThrowIfNull(template);
        var obj = CreateObject(template.Name, parent);
        obj.Transform.Position = position;
        obj.Transform.Rotation = rotation;
        template.Build(obj);
        return obj;
    }

    /// <summary>
    /// Destroys the object and its descendants: at once they leave lookups, rays and contacts and get no
    /// further steps; removal happens at the end of the frame. With a delay the object stays fully alive
    /// until game time reaches now + delay; the earliest request wins.
    /// </summary>
    public void Destroy(GameObject target, float delay = 0f)
    {
        ArgumentNullException.ThrowIfNull(target);
        if (!target.IsAlive)
        {
            return;
        }
        if (delay <= 0f)
        {
            target.MarkDestroyed();
            return;
        }
        pendingDestroys.Add((target, Engine.Time.Now + delay));
    }

    /// <summary>Live, shown objects with the tag, in creation order.</summary>
    public IReadOnlyList<GameObject> FindWithTag(string tag) =>
        objects.Where(o => o.ActiveInHierarchy && string.Equals(o.Tag, tag, StringComparison.Ordinal)).ToList();

    /// <summary>The first live object with the name, shown or hidden.</summary>
    public GameObject? Find(string name) =>
        objects.FirstOrDefault(o => o.IsAlive && string.Equals(o.Name, name, StringComparison.Ordinal));

    /// <summary>The first component of type <typeparamref name="T"/> on any live object, hidden ones included.</summary>
    public T? FindComponent<T>()
        where T : class
    {
        foreach (var o in objects)
        {
            if (o.IsAlive && o.GetComponent<T>() is { } found)
            {
                return found;
            }
        }
        return null;
    }

    /// <summary>Finds the component <typeparamref name="T"/> on the object named <paramref name="name"/>.</summary>
    public T? FindComponent<T>(string name)
        where T : class => Find(name)?.GetComponent<T>();

    /// <summary>The root objects in creation order (draw and hit-test order of the interface).</summary>
    public IEnumerable<GameObject> Roots => objects.Where(o => o.IsAlive && o.Parent is null);

    internal void ApplyDueDestroys()
    {
        for (var i = pendingDestroys.Count - 1; i >= 0; i--)
        {
            var (target, due) = pendingDestroys[i];
            if (!target.IsAlive)
            {
                pendingDestroys.RemoveAt(i);
            }
            else if (due <= Engine.Time.Now + 1e-9)
            {
                target.MarkDestroyed();
                pendingDestroys.RemoveAt(i);
            }
        }
    }

    /// <summary>Removes destroyed objects at the end of the frame; returns them so their components can be told.</summary>
    internal IReadOnlyList<GameObject> RemoveDestroyed()
    {
        if (!objects.Exists(static o => !o.IsAlive))
        {
            return Array.Empty<GameObject>();
        }
        var gone = objects.FindAll(static o => !o.IsAlive);
        if (gone.Count > 0)
        {
            objects.RemoveAll(o => !o.IsAlive);
            foreach (var o in gone)
            {
                if (o.Parent is { IsAlive: true })
                {
                    o.DetachFromParent();
                }
            }
        }
        return gone;
    }

    internal void Unload()
    {
        IsLoaded = false;
        foreach (var o in objects)
        {
            o.MarkDestroyed();
        }
    }
}
