/*
 * Draws single primitives at once, as unit meshes through the lit shader or, for a wire box, as
 * plain lines. The constructor generates the meshes and pairs each with a Fit matrix; a draw then
 * applies fit, size, rotation, position and model-to-world in that order. Raylib uploads meshes as
 * it generates them, so the window must be open before construction. Dispose unloads the meshes
 * but leaves the shader, which was passed in, alone.
 */
using System.Numerics;
using Raylib_cs;
using Toryum.Platform.Rendering;
using Color = Toryum.Platform.Core.Color;
using RaylibApi = Raylib_cs.Raylib;

namespace Toryum.Platform.Raylib;

/// <summary>One low-poly mesh per shape, each normalised to a unit cube around the origin, drawn through the lit shader.</summary>
internal sealed class PrimitiveMeshes : IDisposable
{
    /// <summary>
    /// Corners 0 to 3 go round the bottom and 4 to 7 round the top, so corner i + 4 sits right
    /// above corner i. BoxEdges relies on this order.
    /// </summary>
    private static readonly Vector3[] BoxCorners =
    [
        new(-0.5f, -0.5f, -0.5f), new(0.5f, -0.5f, -0.5f), new(0.5f, -0.5f, 0.5f), new(-0.5f, -0.5f, 0.5f),
        new(-0.5f, 0.5f, -0.5f), new(0.5f, 0.5f, -0.5f), new(0.5f, 0.5f, 0.5f), new(-0.5f, 0.5f, 0.5f),
    ];

    /// <summary>
    /// Four bottom edges, four top edges, then the four uprights, such as (1, 5) from (0.5, -0.5,
    /// -0.5) to (0.5, 0.5, -0.5).
    /// </summary>
    private static readonly (int A, int B)[] BoxEdges =
    [
        (0, 1), (1, 2), (2, 3), (3, 0), (4, 5), (5, 6), (6, 7), (7, 4), (0, 4), (1, 5), (2, 6), (3, 7),
    ];

    private readonly LitShader shader;
    private readonly (Mesh Mesh, Matrix4x4 Fit) cube;
    private readonly (Mesh Mesh, Matrix4x4 Fit) sphere;
    private readonly (Mesh Mesh, Matrix4x4 Fit) cylinder;
    private readonly (Mesh Mesh, Matrix4x4 Fit) cone;
    private readonly (Mesh Mesh, Matrix4x4 Fit) plane;

    public PrimitiveMeshes(LitShader shader)
    {
        this.shader = shader;
        cube = Fitted(RaylibApi.GenMeshCube(1f, 1f, 1f));
        sphere = Fitted(RaylibApi.GenMeshSphere(0.5f, 8, 12));
        cylinder = Fitted(RaylibApi.GenMeshCylinder(0.5f, 1f, 14));
        cone = Fitted(RaylibApi.GenMeshCone(0.5f, 1f, 14));
        plane = Fitted(RaylibApi.GenMeshPlane(1f, 1f, 1, 1));
    }

    /// <summary>Draws <paramref name="p"/>; <paramref name="modelToWorld"/> takes the model's space to the world.</summary>
    public void Draw(Primitive p, Matrix4x4 modelToWorld) => Draw(p, modelToWorld, p.Color, p.Emissive);

    /// <summary>
    /// The colour and glow passed in replace the primitive's own; its shape, size and placement
    /// still come from it.
    /// </summary>
    public void Draw(Primitive p, Matrix4x4 modelToWorld, Color color, bool emissive)
    {
        // Row vectors multiply left to right: the primitive turns about its own centre, moves to
        // its place in the model, then goes to the world. Size is put in front of this, so it
        // stretches along the primitive's own axes.
        var placement = Matrix4x4.CreateFromQuaternion(p.Rotation) * Matrix4x4.CreateTranslation(p.Position) * modelToWorld;
        var size = Matrix4x4.CreateScale(p.Size);
        switch (p.Shape)
        {
            case Shape.Box:
                Draw(cube, size * placement, color, emissive);
                break;
            case Shape.Sphere:
                Draw(sphere, size * placement, color, emissive);
                break;
            case Shape.Cylinder:
                Draw(cylinder, size * placement, color, emissive);
                break;
            case Shape.Cone:
                Draw(cone, size * placement, color, emissive);
                break;
            case Shape.Plane:
                // A plane has no height, so Size.Y is ignored; a zero there would leave the matrix
                // without an inverse, which raylib needs for the normals.
                Draw(plane, Matrix4x4.CreateScale(p.Size.X, 1f, p.Size.Z) * placement, color, emissive);
                break;
            case Shape.Capsule:
                DrawCapsule(p.Size, placement, color, emissive);
                break;
            case Shape.WireBox:
                DrawWireBox(size * placement, color);
                break;
        }
    }

    public void Dispose()
    {
        foreach (var m in new[] { cube, sphere, cylinder, cone, plane })
        {
            RaylibApi.UnloadMesh(m.Mesh);
        }
    }

    private void DrawCapsule(Vector3 size, Matrix4x4 placement, Color color, bool emissive)
    {
        // Size.Y is the full height, caps included. A size of (1, 3, 1) gives cap 1 and body 2,
        // with balls centred at y 1 and -1, so the capsule spans -1.5 to 1.5. At (1, 1, 1) the
        // body is 0, the cylinder is left out and both balls coincide.
        var cap = Math.Min(Math.Min(size.X, size.Z), size.Y);
        var body = size.Y - cap;
        if (body > 1e-4f)
        {
            Draw(cylinder, Matrix4x4.CreateScale(size.X, body, size.Z) * placement, color, emissive);
        }
        var ball = Matrix4x4.CreateScale(size.X, cap, size.Z);
        Draw(sphere, ball * Matrix4x4.CreateTranslation(0f, body / 2f, 0f) * placement, color, emissive);
        Draw(sphere, ball * Matrix4x4.CreateTranslation(0f, -body / 2f, 0f) * placement, color, emissive);
    }

    private static void DrawWireBox(Matrix4x4 world, Color color)
    {
        var c = RenderSpace.ToRaylib(color);
        foreach (var (a, b) in BoxEdges)
        {
            // Corners are transformed here because the lines bypass the lit shader, and so take
            // neither light nor glow.
            var from = RenderSpace.ToRender(Vector3.Transform(BoxCorners[a], world));
            var to = RenderSpace.ToRender(Vector3.Transform(BoxCorners[b], world));
            RaylibApi.DrawLine3D(from, to, c);
        }
    }

    private void Draw((Mesh Mesh, Matrix4x4 Fit) m, Matrix4x4 world, Color color, bool emissive) =>
        shader.Draw(m.Mesh, m.Fit * world, color, emissive);

    // Raylib's generated meshes differ in where their origin sits; map each onto the unit cube around 0.
    private static (Mesh, Matrix4x4) Fitted(Mesh mesh)
    {
        // A mesh spanning y 0 to 1 has its centre at 0.5 and is moved down to span -0.5 to 0.5
        // before scaling.
        var box = RaylibApi.GetMeshBoundingBox(mesh);
        var extent = box.Max - box.Min;
        var scale = new Vector3(Inverse(extent.X), Inverse(extent.Y), Inverse(extent.Z));
        var centre = (box.Min + box.Max) / 2f;
        return (mesh, Matrix4x4.CreateTranslation(-centre) * Matrix4x4.CreateScale(scale));
    }

    /// <summary>
    /// A flat axis, such as the plane's height, keeps scale 1 instead of dividing by zero.
    /// </summary>
    private static float Inverse(float extent) => extent > 1e-6f ? 1f / extent : 1f;
}
