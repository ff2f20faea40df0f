using Toryum.Client.Base.Buildings;
using Toryum.Client.Base.Placing;

namespace Toryum.Client.Base.Moving;

/// <summary>The mover of a turret; it rewrites the whole turret lists and never touches the levels.</summary>
public sealed class tasmataret : ObjectMover
{
    public tasmataret()
        : base(BuildingKind.taret, GridSnap.InBase)
    {
    }
}
