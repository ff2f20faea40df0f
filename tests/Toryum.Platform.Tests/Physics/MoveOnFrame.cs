using System.Numerics;
using Toryum.Platform.Core;

namespace Toryum.Platform.Tests.Physics;

/// <summary>Puts its object at the origin in its every-frame step of the given frame.</summary>
internal sealed class MoveOnFrame : Component
{
    public long Frame { get; set; }

    protected internal override void Update()
    {
        if (Engine.Time.FrameCount == Frame)
        {
            Transform.Position = Vector3.Zero;
        }
    }
}
