using System.Numerics;
using Raylib_cs;
using Toryum.Platform.Rendering;
using RaylibApi = Raylib_cs.Raylib;

namespace Toryum.Platform.Raylib;

/// <summary>
/// Bakes primitives into one indexed mesh in the model's space: each vertex carries its primitive's colour,
/// its glow in the first texture coordinate and its face's normal, so a whole model is one draw and faces
/// shade flat; corners are shared within a face. The primitives go in last to
/// first: a model's later parts lie on top of its earlier ones (the grid on the plot on the grass), and drawn
/// first they leave the depth test to skip what they hide.
/// </summary>
internal sealed unsafe class ModelMeshBuilder : IDisposable
{
    private readonly Mesh cube;
    private readonly Mesh sphere;
    private readonly Mesh cylinder;
    private readonly Mesh cone;
    private readonly Mesh plane;
    private readonly List<Vector3> positions = [];
    private readonly List<Color> colours = [];
    private readonly List<float> glows = [];
    private readonly List<ushort> indices = [];
    private readonly List<Vector3> normals = [];
    private readonly Dictionary<(Vector3, Vector3, Color, float), ushort> shared = [];

    public ModelMeshBuilder()
    {
        cube = RaylibApi.GenMeshCube(1f, 1f, 1f);
        sphere = RaylibApi.GenMeshSphere(0.5f, 8, 12);
        cylinder = RaylibApi.GenMeshCylinder(0.5f, 1f, 14);
        cone = RaylibApi.GenMeshCone(0.5f, 1f, 14);
        plane = RaylibApi.GenMeshPlane(1f, 1f, 1, 1);
    }

    /// <summary>True for the primitives a mesh holds; wire boxes are drawn as lines.</summary>
    public static bool IsSolid(Primitive p) => p.Shape != Shape.WireBox;

    /// <summary>
    /// One uploaded mesh of the solid primitives of <paramref name="parts"/> that <paramref name="take"/> accepts,
    /// grown by <paramref name="growth"/> on each axis, or null when there are none. A hull (an outline's) is
    /// white and glowing, so it takes the draw's colour as it is.
    /// </summary>
    public Mesh? Build(IReadOnlyList<Primitive> parts, Func<Primitive, bool> take, float growth = 0f, bool hull = false)
    {
        positions.Clear();
        colours.Clear();
        glows.Clear();
        indices.Clear();
        normals.Clear();
        shared.Clear();
        for (var i = parts.Count - 1; i >= 0; i--)
        {
            var p = parts[i];
            if (IsSolid(p) && take(p))
            {
                Append(hull ? p with { Size = p.Size + new Vector3(growth), Color = Core.Color.White, Emissive = true } : p);
            }
        }
        if (positions.Count == 0)
        {
            return null;
        }
        var mesh = new Mesh(positions.Count, indices.Count / 3);
        mesh.AllocVertices();
        mesh.AllocTexCoords();
        mesh.AllocColors();
        mesh.AllocNormals();
        mesh.AllocIndices();
        for (var i = 0; i < indices.Count; i++)
        {
            mesh.Indices[i] = indices[i];
        }
        for (var v = 0; v < positions.Count; v++)
        {
            mesh.Vertices[v * 3] = positions[v].X;
            mesh.Vertices[(v * 3) + 1] = positions[v].Y;
            mesh.Vertices[(v * 3) + 2] = positions[v].Z;
            mesh.Normals[v * 3] = normals[v].X;
            mesh.Normals[(v * 3) + 1] = normals[v].Y;
            mesh.Normals[(v * 3) + 2] = normals[v].Z;
            mesh.TexCoords[v * 2] = glows[v];
            mesh.TexCoords[(v * 2) + 1] = 0f;
            mesh.Colors[v * 4] = colours[v].R;
            mesh.Colors[(v * 4) + 1] = colours[v].G;
            mesh.Colors[(v * 4) + 2] = colours[v].B;
            mesh.Colors[(v * 4) + 3] = colours[v].A;
        }
        RaylibApi.UploadMesh(ref mesh, false);
        return mesh;
    }

    public void Dispose()
    {
        foreach (var m in new[] { cube, sphere, cylinder, cone, plane })
        {
            RaylibApi.UnloadMesh(m);
        }
    }

    private void Append(Primitive p)
    {
        var placement = Matrix4x4.CreateFromQuaternion(p.Rotation) * Matrix4x4.CreateTranslation(p.Position);
        var size = Matrix4x4.CreateScale(p.Size);
        var colour = RenderSpace.ToRaylib(p.Color);
        var glow = p.Emissive ? 1f : 0f;
        switch (p.Shape)
        {
            case Shape.Box:
                Append(cube, size * placement, colour, glow);
                break;
            case Shape.Sphere:
                Append(sphere, size * placement, colour, glow);
                break;
            case Shape.Cylinder:
                Append(cylinder, size * placement, colour, glow);
                break;
            case Shape.Cone:
                Append(cone, size * placement, colour, glow);
                break;
            case Shape.Plane:
                Append(plane, Matrix4x4.CreateScale(p.Size.X, 1f, p.Size.Z) * placement, colour, glow);
                break;
            case Shape.Capsule:
                var cap = Math.Min(Math.Min(p.Size.X, p.Size.Z), p.Size.Y);
                var body = p.Size.Y - cap;
                if (body > 1e-4f)
                {
                    Append(cylinder, Matrix4x4.CreateScale(p.Size.X, body, p.Size.Z) * placement, colour, glow);
                }
                var ball = Matrix4x4.CreateScale(p.Size.X, cap, p.Size.Z);
                Append(sphere, ball * Matrix4x4.CreateTranslation(0f, body / 2f, 0f) * placement, colour, glow);
                Append(sphere, ball * Matrix4x4.CreateTranslation(0f, -body / 2f, 0f) * placement, colour, glow);
                break;
        }
    }

    // Raylib's generated meshes differ in where their origin sits: each is first mapped onto the unit cube around 0.
    private void Append(Mesh shape, Matrix4x4 local, Color colour, float glow)
    {
        var box = RaylibApi.GetMeshBoundingBox(shape);
        var extent = box.Max - box.Min;
        var centre = (box.Min + box.Max) / 2f;
        var fit = Matrix4x4.CreateTranslation(-centre) * Matrix4x4.CreateScale(Inverse(extent.X), Inverse(extent.Y), Inverse(extent.Z));
        var transform = fit * local;
        // A transform that mirrors turns the winding round with it.
        var mirrored = transform.GetDeterminant() < 0f;
        var corners = shape.Indices != null ? shape.TriangleCount * 3 : shape.VertexCount;
        for (var i = 0; i + 2 < corners; i += 3)
        {
            var (a, b, c) = (Corner(shape, i), Corner(shape, i + 1), Corner(shape, i + 2));
            // The shape's own normals say which side is outside; the face takes the one normal of its plane.
            var outside = Normal(shape, a) + Normal(shape, b) + Normal(shape, c);
            var winding = Vector3.Dot(Vector3.Cross(Position(shape, b) - Position(shape, a), Position(shape, c) - Position(shape, a)), outside) < 0f;
            var (pa, pb, pc) = (Vector3.Transform(Position(shape, a), transform), Vector3.Transform(Position(shape, b), transform), Vector3.Transform(Position(shape, c), transform));
            var face = Vector3.Cross(pb - pa, pc - pa);
            if (face.LengthSquared() < 1e-20f)
            {
                continue;
            }
            face = Vector3.Normalize(winding != mirrored ? -face : face);
            Add(pa, face, colour, glow);
            Add(pb, face, colour, glow);
            Add(pc, face, colour, glow);
        }
    }

    private void Add(Vector3 position, Vector3 normal, Color colour, float glow)
    {
        if (!shared.TryGetValue((position, normal, colour, glow), out var at))
        {
            if (positions.Count > ushort.MaxValue)
            {
                throw new InvalidOperationException("A model has more corners than one mesh can index.");
            }
            at = (ushort)positions.Count;
            shared[(position, normal, colour, glow)] = at;
            positions.Add(position);
            normals.Add(normal);
            colours.Add(colour);
            glows.Add(glow);
        }
        indices.Add(at);
    }

    private static int Corner(Mesh shape, int i) => shape.Indices != null ? shape.Indices[i] : i;

    private static Vector3 Position(Mesh shape, int index) =>
        new(shape.Vertices[index * 3], shape.Vertices[(index * 3) + 1], shape.Vertices[(index * 3) + 2]);

    private static Vector3 Normal(Mesh shape, int index) =>
        new(shape.Normals[index * 3], shape.Normals[(index * 3) + 1], shape.Normals[(index * 3) + 2]);

    private static float Inverse(float extent) => extent > 1e-6f ? 1f / extent : 1f;
}
