using Toryum.Client.Base.Buildings;
using Toryum.Client.Base.Placing;

namespace Toryum.Client.Base.Moving;

/// <summary>The mover of a single building; it writes its own x and z.</summary>
public sealed class tsma : ObjectMover
{
    public tsma()
        : base(BuildingKind.karargah, GridSnap.InBase)
    {
    }
}
