using System.Numerics;
using Raylib_cs;
using Color = Toryum.Platform.Core.Color;
using RaylibApi = Raylib_cs.Raylib;

namespace Toryum.Platform.Raylib;

/// <summary>
/// One warm directional light and a cool sky-to-ground ambient over flat faces. A vertex's colour, glow
/// (first texture coordinate) and face normal are its primitive's; the draw's colour and glow apply on top.
/// </summary>
internal sealed unsafe class LitShader : IDisposable
{
    // Lit once per corner: every corner of a face has its normal, so the face is one colour and the
    // rasteriser, the dear part where the processor draws, only copies it.
    private const string VertexSource = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matNormal;
        uniform vec4 colDiffuse;
        uniform vec3 towardLight;
        uniform vec3 lightColor;
        uniform vec3 skyAmbient;
        uniform vec3 groundAmbient;
        uniform float emissive;
        flat out vec4 fragColor;
        void main()
        {
            vec3 n = normalize(mat3(matNormal) * vertexNormal);
            float diffuse = max(dot(n, towardLight), 0.0);
            vec3 ambient = mix(groundAmbient, skyAmbient, n.y * 0.5 + 0.5);
            vec4 albedo = vertexColor * colDiffuse;
            vec3 lit = albedo.rgb * (ambient + lightColor * diffuse);
            fragColor = vec4(mix(lit, albedo.rgb, max(emissive, vertexTexCoord.x)), albedo.a);
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    private const string FragmentSource = """
        #version 330
        flat in vec4 fragColor;
        out vec4 finalColor;
        void main()
        {
            finalColor = fragColor;
        }
        """;

    // Sun from above, behind the home camera's left shoulder, in world space.
    private static readonly Vector3 TowardLightWorld = Vector3.Normalize(new Vector3(-0.45f, 1f, -0.6f));

    private readonly int emissiveLocation;
    private Material material;
    private float currentEmissive = -1f;

    public LitShader()
    {
        var shader = RaylibApi.LoadShaderFromMemory(VertexSource, FragmentSource);
        material = RaylibApi.LoadMaterialDefault();
        material.Shader = shader;
        emissiveLocation = RaylibApi.GetShaderLocation(shader, "emissive");
        Set(shader, "towardLight", RenderSpace.ToRender(TowardLightWorld));
        Set(shader, "lightColor", new Vector3(1f, 0.9f, 0.74f) * 0.8f);
        Set(shader, "skyAmbient", new Vector3(0.46f, 0.52f, 0.66f));
        Set(shader, "groundAmbient", new Vector3(0.26f, 0.25f, 0.27f));
    }

    /// <summary>Whether the driver compiled the shader; raylib's default shader stands in otherwise.</summary>
    public bool IsValid => RaylibApi.IsShaderValid(material.Shader) && material.Shader.Id != Rlgl.GetShaderIdDefault();

    public void Draw(Mesh mesh, Matrix4x4 world, Color color, bool emissive)
    {
        material.Maps[(int)MaterialMapIndex.Albedo].Color = RenderSpace.ToRaylib(color);
        var e = emissive ? 1f : 0f;
        if (e != currentEmissive && emissiveLocation >= 0)
        {
            RaylibApi.SetShaderValue(material.Shader, emissiveLocation, e, ShaderUniformDataType.Float);
            currentEmissive = e;
        }
        RaylibApi.DrawMesh(mesh, material, RenderSpace.ToRender(world));
    }

    public void Dispose() => RaylibApi.UnloadMaterial(material);

    private static void Set(Shader shader, string name, Vector3 value)
    {
        var location = RaylibApi.GetShaderLocation(shader, name);
        if (location >= 0)
        {
            RaylibApi.SetShaderValue(shader, location, value, ShaderUniformDataType.Vec3);
        }
    }
}
