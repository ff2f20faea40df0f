using System.Numerics;
using Toryum.Platform.Core;

namespace Toryum.Platform.Rendering;

/// <summary>
/// One solid of a model, placed in the model's local space. Built with the factories and the
/// fluent modifiers, each returning a new value: <c>Primitive.Box(1f, 0.4f, 1f, grey).At(0f, 0.2f, 0f)</c>.
/// </summary>
public sealed record Primitive
{
    public Shape Shape { get; init; }

    public Vector3 Position { get; init; }

    public Quaternion Rotation { get; init; } = Quaternion.Identity;

    /// <summary>Full extents along the local axes; see <see cref="Rendering.Shape"/> for each shape's reading.</summary>
    public Vector3 Size { get; init; } = Vector3.One;

    public Color Color { get; init; } = Color.White;

    /// <summary>Drawn at full colour without shading, for glows, sparks and lamps.</summary>
    public bool Emissive { get; init; }

    /// <summary>The part a clip with the same part name moves on its own ("head", "barrel"); null moves only with the whole model.</summary>
    public string? Part { get; init; }

    /// <summary>Local matrix (row-vector convention): size, then rotation, then position.</summary>
    public Matrix4x4 LocalMatrix =>
        Matrix4x4.CreateScale(Size) * Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Position);

    public static Primitive Box(float x, float y, float z, Color color) => Of(Shape.Box, new Vector3(x, y, z), color);

    public static Primitive Box(Vector3 size, Color color) => Of(Shape.Box, size, color);

    public static Primitive Sphere(float diameter, Color color) => Of(Shape.Sphere, new Vector3(diameter), color);

    public static Primitive Cylinder(float diameter, float height, Color color) =>
        Of(Shape.Cylinder, new Vector3(diameter, height, diameter), color);

    public static Primitive Cone(float diameter, float height, Color color) =>
        Of(Shape.Cone, new Vector3(diameter, height, diameter), color);

    public static Primitive Capsule(float diameter, float height, Color color) =>
        Of(Shape.Capsule, new Vector3(diameter, height, diameter), color);

    public static Primitive Plane(float x, float z, Color color) => Of(Shape.Plane, new Vector3(x, 1f, z), color);

    public static Primitive WireBox(float x, float y, float z, Color color) => Of(Shape.WireBox, new Vector3(x, y, z), color);

    public Primitive At(float x, float y, float z) => this with { Position = new Vector3(x, y, z) };

    public Primitive At(Vector3 position) => this with { Position = position };

    /// <summary>Rotation from Euler degrees, as <see cref="Transform.EulerAngles"/> reads them.</summary>
    public Primitive Turned(float pitch, float yaw, float roll) =>
        this with { Rotation = TransformMath.FromEulerDegrees(new Vector3(pitch, yaw, roll)) };

    /// <summary>Lays an upright shape on its side along x (a cylinder lying as a hangar's arch).</summary>
    public Primitive LyingAlongX() => Turned(0f, 0f, 90f);

    /// <summary>Lays an upright shape on its side along z (a barrel pointing forward).</summary>
    public Primitive LyingAlongZ() => Turned(90f, 0f, 0f);

    public Primitive Scaled(float factor) => this with { Size = Size * factor, Position = Position * factor };

    public Primitive Colored(Color color) => this with { Color = color };

    public Primitive Glowing() => this with { Emissive = true };

    public Primitive Named(string part) => this with { Part = part };

    private static Primitive Of(Shape shape, Vector3 size, Color color) => new() { Shape = shape, Size = size, Color = color };
}
