using System.Runtime.InteropServices;
using Toryum.Platform.Camera;
using Toryum.Platform.Core;

namespace Toryum.Platform.Physics;

/// <summary>
/// The contacts and ray casts of one scene. Each step moves the bodies, then tests every pair of shown
/// colliders with a body on at least one side, and raises collision-enter and collision-exit once per pair
/// of objects and trigger-stay every step, in creation order.
/// </summary>
public sealed class PhysicsWorld
{
    private readonly Scene scene;
    private readonly List<Rigidbody> bodies = [];
    private readonly List<Entry> entries = [];
    private readonly List<Component> receivers = [];
    private readonly List<int> movers = [];
    private readonly List<FoundPair> found = [];
    private List<ContactPair> contacts = [];
    private HashSet<ContactPair> contactSet = [];
    private List<ContactPair> previous = [];
    private HashSet<ContactPair> previousSet = [];

    internal PhysicsWorld(Scene scene) => this.scene = scene;

    /// <summary>The nearest shown, enabled, non-trigger collider on the ray within <paramref name="maxDistance"/>, or null.</summary>
    public RaycastHit? Raycast(Ray ray, float maxDistance = float.PositiveInfinity)
    {
        if (Normalized(ray) is not { } unit || !(maxDistance >= 0f))
        {
            return null;
        }
        RaycastHit? best = null;
        var objects = scene.Objects;
        for (var i = 0; i < objects.Count; i++)
        {
            var components = objects[i].Components;
            for (var j = 0; j < components.Count; j++)
            {
                if (components[j] is Collider collider && Hit(collider, unit, maxDistance) is { } hit && (best is null || hit.Distance < best.Value.Distance))
                {
                    best = hit;
                }
            }
        }
        return best;
    }

    /// <summary>Every shown, enabled, non-trigger collider on the ray, nearest first (creation order among equals).</summary>
    public IReadOnlyList<RaycastHit> RaycastAll(Ray ray, float maxDistance = float.PositiveInfinity)
    {
        var hits = new List<RaycastHit>();
        if (Normalized(ray) is not { } unit || !(maxDistance >= 0f))
        {
            return hits;
        }
        foreach (var obj in scene.Objects)
        {
            foreach (var component in obj.Components)
            {
                if (component is Collider collider && Hit(collider, unit, maxDistance) is { } hit)
                {
                    hits.Add(hit);
                }
            }
        }
        // A stable sort keeps creation order among equal distances.
        return [.. hits.OrderBy(static h => h.Distance)];
    }

    /// <summary>Moves bodies and raises the frame's contact events through <paramref name="dispatch"/>.</summary>
    internal void Step(float deltaTime, Action<Component, Action> dispatch)
    {
        Gather();
        foreach (var body in bodies)
        {
            body.Transform.Position += body.Velocity * deltaTime;
        }
        Measure();
        FindContacts();

        foreach (var pair in previous)
        {
            if (!pair.Trigger && !contactSet.Contains(pair))
            {
                Raise(pair.First, pair.Second, static (c, other) => c.OnCollisionExit(other), dispatch);
                Raise(pair.Second, pair.First, static (c, other) => c.OnCollisionExit(other), dispatch);
            }
        }
        foreach (var pair in contacts)
        {
            if (pair.Trigger)
            {
                Raise(pair.First, pair.Second, static (c, other) => c.OnTriggerStay(other), dispatch);
                Raise(pair.Second, pair.First, static (c, other) => c.OnTriggerStay(other), dispatch);
            }
            else if (!previousSet.Contains(pair))
            {
                Raise(pair.First, pair.Second, static (c, other) => c.OnCollisionEnter(other), dispatch);
                Raise(pair.Second, pair.First, static (c, other) => c.OnCollisionEnter(other), dispatch);
            }
        }

        (previous, contacts) = (contacts, previous);
        (previousSet, contactSet) = (contactSet, previousSet);
        entries.Clear();
        bodies.Clear();
    }

    private static Ray? Normalized(Ray ray)
    {
        var length = ray.Direction.Length();
        return length > 1e-12f && float.IsFinite(length) ? ray with { Direction = ray.Direction / length } : null;
    }

    private static RaycastHit? Hit(Collider collider, Ray ray, float maxDistance)
    {
        if (collider.IsTrigger || !collider.IsActiveAndEnabled)
        {
            return null;
        }
        return collider.WorldShape().Raycast(ray) is { } distance && distance <= maxDistance
            ? new RaycastHit(ray.GetPoint(distance), distance, collider)
            : null;
    }

    /// <summary>The nearest enabled body on the object or an ancestor; colliders under one body never touch each other.</summary>
    private static Rigidbody? BodyOf(GameObject obj)
    {
        for (var o = obj; o is not null; o = o.Parent)
        {
            var components = o.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is Rigidbody { Enabled: true, IsAlive: true } body)
                {
                    return body;
                }
            }
        }
        return null;
    }

    /// <summary>
    /// Bodies to move and colliders to test. Both must have started, so an object made during the
    /// every-frame steps joins the physics with its first start, and no event reaches a component before its start.
    /// </summary>
    private void Gather()
    {
        // Indexed loops: these run every frame, and the lists are only seen through interfaces.
        var objects = scene.Objects;
        for (var i = 0; i < objects.Count; i++)
        {
            var obj = objects[i];
            if (!obj.ActiveInHierarchy)
            {
                continue;
            }
            var components = obj.Components;
            for (var j = 0; j < components.Count; j++)
            {
                var component = components[j];
                if (!component.Started || !component.Enabled || !component.IsAlive)
                {
                    continue;
                }
                if (component is Rigidbody body)
                {
                    bodies.Add(body);
                }
                else if (component is Collider collider)
                {
                    entries.Add(new Entry(collider, obj, BodyOf(obj), default));
                }
            }
        }
    }

    private void Measure()
    {
        for (var i = 0; i < entries.Count; i++)
        {
            var e = entries[i];
            entries[i] = e with { Shape = e.Collider.WorldShape() };
        }
    }

    /// <summary>
    /// Only a pair with a body on at least one side can touch, so each collider with a body is tested against
    /// every other collider, each pair once; pairs of bodiless colliders (a base, a crowd of triggers) are never
    /// visited. The pairs found are then put in the order of the plain loop over all pairs, which the events keep.
    /// </summary>
    private void FindContacts()
    {
        contacts.Clear();
        contactSet.Clear();
        movers.Clear();
        found.Clear();
        var all = CollectionsMarshal.AsSpan(entries);
        for (var i = 0; i < all.Length; i++)
        {
            if (all[i].Body is not null)
            {
                movers.Add(i);
            }
        }
        foreach (var m in movers)
        {
            for (var j = 0; j < all.Length; j++)
            {
                if (j == m || (j < m && all[j].Body is not null))
                {
                    // Itself, or a pair the other body's pass has already seen.
                    continue;
                }
                var (lo, hi) = m < j ? (m, j) : (j, m);
                ref readonly var a = ref all[lo];
                ref readonly var b = ref all[hi];
                if (a.Body == b.Body || a.Owner == b.Owner)
                {
                    // Same body, or the same object.
                    continue;
                }
                if (!a.Shape.Overlaps(b.Shape))
                {
                    continue;
                }
                var pair = a.Owner.Serial < b.Owner.Serial
                    ? new ContactPair(a.Owner, b.Owner, a.Collider.IsTrigger || b.Collider.IsTrigger)
                    : new ContactPair(b.Owner, a.Owner, a.Collider.IsTrigger || b.Collider.IsTrigger);
                found.Add(new FoundPair(lo, hi, pair));
            }
        }
        found.Sort(FoundPair.Order);
        foreach (var f in found)
        {
            if (contactSet.Add(f.Pair))
            {
                contacts.Add(f.Pair);
            }
        }
    }

    /// <summary>
    /// Tells every started, enabled component of <paramref name="target"/>. A hidden object still hears
    /// the exit of a contact it was in, so counts kept by its components come back to zero; a destroyed one hears nothing.
    /// </summary>
    private void Raise(GameObject target, GameObject other, Action<Component, GameObject> handler, Action<Component, Action> dispatch)
    {
        if (!target.IsAlive)
        {
            return;
        }
        receivers.Clear();
        receivers.AddRange(target.Components);
        foreach (var c in receivers)
        {
            if (c.Started && c.Enabled && c.IsAlive)
            {
                dispatch(c, () => handler(c, other));
            }
        }
        receivers.Clear();
    }

    /// <summary>A touching pair with the indices of its two colliders, lower first.</summary>
    private readonly record struct FoundPair(int Lower, int Higher, ContactPair Pair)
    {
        public static readonly IComparer<FoundPair> Order = Comparer<FoundPair>.Create(static (x, y) =>
            x.Lower != y.Lower ? x.Lower.CompareTo(y.Lower) : x.Higher.CompareTo(y.Higher));
    }

    private readonly record struct Entry(Collider Collider, GameObject Owner, Rigidbody? Body, ColliderShape Shape);
}
