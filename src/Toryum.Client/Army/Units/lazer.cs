using Toryum.Platform.Camera;
using Toryum.Platform.Core;
using Toryum.Platform.Rendering;

namespace Toryum.Client.Army.Units;

/// <summary>A beam from the object along its forward direction to the first thing it meets, or far out when it meets nothing.</summary>
public sealed class lazer : Component
{
    public const float Reach = 5000f;

    private LineRenderer? line;

    protected override void Start() => line = GetComponent<LineRenderer>();

    protected override void Update()
    {
        if (line is null)
        {
            return;
        }

        line.StartPoint = Transform.Position;
        var hit = Scene.Physics.Raycast(new Ray(Transform.Position, Transform.Forward));
        if (hit is { } h)
        {
            line.EndPoint = h.Point;
        }
        else
        {
            line.EndPoint = Transform.Forward * Reach;
        }
    }
}
