using Toryum.Client.Base.Buildings;
using Toryum.Client.Base.Placing;

namespace Toryum.Client.Base.Moving;

/// <summary>The mover of a wall segment; it rewrites the whole wall lists.</summary>
public sealed class tsmaduvar : ObjectMover
{
    public tsmaduvar()
        : base(BuildingKind.duvar, GridSnap.InWallRange)
    {
    }
}
