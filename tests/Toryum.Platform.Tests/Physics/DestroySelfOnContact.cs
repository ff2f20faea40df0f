using Toryum.Platform.Core;

namespace Toryum.Platform.Tests.Physics;

/// <summary>A bullet: destroys its own object on its first contact.</summary>
internal sealed class DestroySelfOnContact : Component
{
    protected internal override void OnCollisionEnter(GameObject other) => Destroy(GameObject);
}
