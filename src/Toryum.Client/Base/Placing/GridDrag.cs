using System.Numerics;
using Toryum.Platform.Core;

namespace Toryum.Client.Base.Placing;

/// <summary>
/// Dragging one object over the base on the 0.2 grid, shared by the purchase previews and the movers:
/// the pointer's ray meets the ground at the height the object stood at when pressed, the object keeps
/// the offset it had from that point, and it moves only to grid points its bounds allow. Contacts with
/// obstacles ("Den") and the base's objects ("Tar") are counted; a release on a blocked spot puts the
/// object back at its last free spot. Runs on the main loop only.
/// </summary>
public sealed class GridDrag
{
    public const string ObstacleTag = "Den";
    public const string BaseTag = "Tar";

    private readonly Transform transform;
    private readonly Func<Vector3, bool> allowed;

    public GridDrag(Transform transform, Func<Vector3, bool> allowed)
    {
        this.transform = transform;
        this.allowed = allowed;
        ilkonm = transform.Position;
    }

    /// <summary>Contacts in progress with obstacles and the base's objects.</summary>
    public int durum { get; private set; }

    /// <summary>The last free position: where a blocked release sends the object back.</summary>
    public Vector3 ilkonm { get; set; }

    /// <summary>Object position minus the pointer's ground point at the press.</summary>
    public Vector3 mofset { get; private set; }

    /// <summary>The height of the plane the pointer is read on, the object's height at the press.</summary>
    public float mzcorld { get; private set; }

    public bool Blocked => durum != 0;

    /// <summary>A contact began or ended with an object tagged <paramref name="tag"/>; other tags do not count.</summary>
    public void Contact(string? tag, bool begins)
    {
        if (tag is ObstacleTag or BaseTag)
        {
            durum += begins ? 1 : -1;
        }
    }

    /// <summary>
    /// The press: the pointer is read on the ground, and an object standing on it keeps its offset from the
    /// pointer. A preview still floating over the base comes down under the pointer instead: read at its
    /// own height, the first drag frame would drop it away from the hand that holds it.
    /// </summary>
    public void Press(Scene scene, Engine engine)
    {
        mzcorld = 0f;
        var grounded = MathF.Abs(transform.Position.Y) < 0.01f;
        mofset = grounded && PointerOnPlane(scene, engine) is { } p ? transform.Position - p : Vector3.Zero;
    }

    /// <summary>One held frame: the object follows the pointer to the grid point under it, when that point is allowed.</summary>
    public void Drag(Scene scene, Engine engine)
    {
        if (PointerOnPlane(scene, engine) is not { } p)
        {
            return;
        }

        var snapped = GridSnap.Snap(p + mofset);
        if (allowed(snapped))
        {
            transform.Position = snapped;
        }
    }

    /// <summary>The release: false and back to the last free spot when blocked; true on a free spot, which becomes the last free one.</summary>
    public bool Release()
    {
        if (Blocked)
        {
            transform.Position = ilkonm;
            return false;
        }

        ilkonm = transform.Position;
        return true;
    }

    /// <summary>The pointer's point on the drag plane, or null when its ray does not meet it.</summary>
    public Vector3? PointerOnPlane(Scene scene, Engine engine)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(engine);
        if (scene.MainCamera is not { } camera)
        {
            return null;
        }

        var ray = camera.ScreenPointToRay(engine.Input.PointerPosition);
        return GroundPoint.TryHit(ray, mzcorld, out var point) ? point : null;
    }
}
