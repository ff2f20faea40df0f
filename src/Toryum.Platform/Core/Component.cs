using System.Numerics;
using System.Runtime.CompilerServices;
using Toryum.Platform.Tasks;

namespace Toryum.Platform.Core;

/// <summary>
/// A behaviour on an object. The loop calls <see cref="Start"/> once, before the first
/// <see cref="Update"/>, in the first start phase in which the component is enabled and its
/// object is shown; then <see cref="Update"/> and <see cref="LateUpdate"/> every frame while it is.
/// Everything here runs on the main loop; awaited tasks resume there too and are dropped
/// once the component is destroyed or its scene unloaded.
/// </summary>
public abstract class Component
{
    private OwnerContext? context;

    public GameObject GameObject { get; private set; } = null!;

    public Transform Transform => GameObject.Transform;

    public Scene Scene => GameObject.Scene;

    public Engine Engine => GameObject.Scene.Engine;

    public bool Enabled { get; set; } = true;

    /// <summary>Enabled, on a shown object whose ancestors are shown, and not destroyed.</summary>
    public bool IsActiveAndEnabled => Enabled && IsAlive && GameObject.ActiveInHierarchy;

    public bool IsAlive { get; private set; } = true;

    internal bool Started { get; set; }

    internal long Serial { get; private set; }

    /// <summary>The context that the component's code runs under, so its awaits come back to the loop.</summary>
    internal OwnerContext Context => context ??= new OwnerContext(Engine.Loop, this);

    protected internal virtual void Start()
    {
    }

    protected internal virtual void Update()
    {
    }

    protected internal virtual void LateUpdate()
    {
    }

    /// <summary>The pointer was pressed over this object's collider.</summary>
    protected internal virtual void OnPointerDown()
    {
    }

    /// <summary>Every held frame after a press that began over this object, even off it.</summary>
    protected internal virtual void OnPointerDrag()
    {
    }

    /// <summary>The pointer was released over the same object that it was pressed over.</summary>
    protected internal virtual void OnPointerClick()
    {
    }

    /// <summary>The pointer was released after a press that began over this object, wherever it is.</summary>
    protected internal virtual void OnPointerUp()
    {
    }

    protected internal virtual void OnCollisionEnter(GameObject other)
    {
    }

    protected internal virtual void OnCollisionExit(GameObject other)
    {
    }

    protected internal virtual void OnTriggerStay(GameObject other)
    {
    }

    /// <summary>Called once when the component leaves, at the end of the frame of its destroy or at its scene's unload.</summary>
    protected internal virtual void OnDestroy()
    {
    }

    public T? GetComponent<T>()
        where T : class => GameObject.GetComponent<T>();

    public GameObject Instantiate(ObjectTemplate template, Vector3 position, Quaternion rotation, GameObject? parent = null) =>
        Scene.Instantiate(template, position, rotation, parent);

    public void Destroy(GameObject target, float delay = 0f) => Scene.Destroy(target, delay);

    /// <summary>Calls <paramref name="action"/> first at game time now + <paramref name="delay"/>, then every <paramref name="interval"/>, for as long as the component exists.</summary>
    public TimerHandle InvokeRepeating(Action action, float delay, float interval) =>
        Engine.Timers.Add(this, action, delay, interval);

    /// <summary>Calls <paramref name="action"/> once at game time now + <paramref name="delay"/>.</summary>
    public TimerHandle Invoke(Action action, float delay) => Engine.Timers.Add(this, action, delay, 0f);

    public void CancelInvoke() => Engine.Timers.CancelAll(this);

    /// <summary>
    /// Runs <paramref name="work"/> as this component's own: awaits started in it resume under this component's
    /// lifetime, not the caller's, so a caller destroyed meanwhile does not drop the later steps. A failure ends
    /// only the work and is logged. For the entry points other components call.
    /// </summary>
    protected void RunOwned(Action work)
    {
        ArgumentNullException.ThrowIfNull(work);
        Engine.Dispatch(this, work);
    }

    /// <summary>Awaitable that resumes the calling task in the next frame's drain.</summary>
    public static YieldAwaitable NextFrame() => Task.Yield();

    internal void Attach(GameObject owner) => GameObject = owner;

    internal void AssignSerial(long serial) => Serial = serial;

    internal void MarkDestroyed() => IsAlive = false;

    public override string ToString() => $"{GetType().Name} on {GameObject?.Name}";
}
