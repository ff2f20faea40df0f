using System.Numerics;
using Toryum.Platform.Core;

namespace Toryum.Platform.Tests.Physics;

/// <summary>Makes an object from its template at the origin in its every-frame step of the given frame.</summary>
internal sealed class SpawnOnFrame : Component
{
    public long Frame { get; set; }

    public ObjectTemplate? Template { get; set; }

    protected internal override void Update()
    {
        if (Engine.Time.FrameCount == Frame && Template is not null)
        {
            Instantiate(Template, Vector3.Zero, Quaternion.Identity);
        }
    }
}
