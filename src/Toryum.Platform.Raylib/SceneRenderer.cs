/*
 * Renders one frame of a scene, with camera, models, sparks, lines and sky all passing through
 * RenderSpace's mirror. Draw opens 3D mode, and DrawObjects then walks the scene once, drawing
 * models at once while filling three lists that DrawSparks, DrawOutlines and DrawLines consume
 * afterwards. The order matters because each step relies on the culling state left by the one
 * before, and the sky comes last to fill the uncovered pixels. Without an active camera only a
 * flat gradient is painted.
 */
using System.Numerics;
using Raylib_cs;
using Toryum.Platform.Core;
using Toryum.Platform.Rendering;
using Color = Toryum.Platform.Core.Color;
using RaylibApi = Raylib_cs.Raylib;

namespace Toryum.Platform.Raylib;

/// <summary>Draws a scene's world through its main camera: sky, models (with their clips), lines, then sparks.</summary>
internal sealed class SceneRenderer : IDisposable
{
    private static readonly Color NightSky = new(0.08f, 0.1f, 0.16f);
    private static readonly Primitive[] Spark = [Primitive.Sphere(1f, Color.White).Glowing()];
    private const float OutlineGrowth = 0.06f;
    /// <summary>
    /// These two are the values rlgl's SetCullFace takes for the side to discard.
    /// </summary>
    private const int CullFront = 0;
    private const int CullBack = 1;

    private readonly LitShader shader = new();
    private readonly ModelMeshes meshes = new();
    /// <summary>
    /// The three lists are reused from frame to frame and are only valid between DrawObjects and
    /// the end of the same Draw.
    /// </summary>
    private readonly List<ParticleEffect> effects = [];
    private readonly List<LineRenderer> lines = [];
    private readonly List<(ModelRenderer Model, Matrix4x4 World)> outlined = [];

    public bool ShaderValid => shader.IsValid;

    public void Draw(Scene scene, ScreenInfo screen)
    {
        var camera = scene.MainCamera;
        // The pattern fails for a null camera as well as for a disabled one, which is why the
        // null-forgiving access below holds.
        var usable = camera is { IsActiveAndEnabled: true };
        if (!usable)
        {
            DrawSky(NightSky, screen);
            return;
        }
        var view = camera!.Transform;
        // BeginMode3D builds its projection from the clip planes set here, so they must be set
        // before it.
        Rlgl.SetClipPlanes(camera.NearClip, camera.FarClip);
        var rlCamera = new Camera3D
        {
            Position = RenderSpace.ToRender(view.Position),
            Target = RenderSpace.ToRender(view.Position + view.Forward),
            Up = RenderSpace.ToRender(view.Up),
            FovY = camera.FieldOfView,
            Projection = CameraProjection.Perspective,
        };
        RaylibApi.BeginMode3D(rlCamera);
        // Mirrored, the faces toward the camera wind the other way round: culling the front leaves them.
        Rlgl.SetCullFace(CullFront);
        // Culling state applies when a batch is flushed, not when a shape is queued, so later
        // steps flush before they change it.
        Rlgl.EnableBackfaceCulling();
        DrawObjects(scene);
        DrawSparks();
        // Selects back culling for the outline hulls, and also puts back raylib's default for
        // whatever is drawn after the world.
        Rlgl.SetCullFace(CullBack);
        DrawOutlines();
        // DrawOutlines turns culling off only when it had something to draw; with no outlines it
        // returns early and this call does it.
        Rlgl.DisableBackfaceCulling();
        DrawLines();
        DrawSkyBehind(camera.Background, rlCamera, camera.FarClip, screen);
        // Lines and sky are still queued here. Flushing now draws them with culling off; left to
        // EndMode3D, they would be drawn after it is back on.
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
        RaylibApi.EndMode3D();
        meshes.EndFrame();
    }

    public void Dispose()
    {
        // Both own graphics resources, so this has to run while the window is still open;
        // WindowHost disposes the renderer before CloseWindow.
        meshes.Dispose();
        shader.Dispose();
    }

    private static void DrawSky(Color baseColour, ScreenInfo screen)
    {
        var (top, horizon) = SkyColours(baseColour);
        RaylibApi.DrawRectangleGradientV(0, 0, screen.Width, screen.Height, top, horizon);
    }

    // The same gradient on a screen-filling quad near the far plane, drawn after the world: the depth test
    // leaves it only where nothing stands, so a view full of ground never shades the sky.
    private static void DrawSkyBehind(Color baseColour, Camera3D view, float farClip, ScreenInfo screen)
    {
        // The view passed in is already mirrored, so the corners below are built directly in
        // render space and need no ToRender.
        var (top, horizon) = SkyColours(baseColour);
        var forward = Vector3.Normalize(view.Target - view.Position);
        var right = Vector3.Normalize(Vector3.Cross(forward, view.Up));
        var up = Vector3.Cross(right, forward);
        // Staying 5% short of the far plane keeps the quad from being clipped: a FarClip of 500
        // puts it at 475.
        var distance = farClip * 0.95f;
        // A little larger than the view, so no edge of it shows.
        var halfHeight = distance * MathF.Tan(view.FovY * MathF.PI / 360f) * 1.05f;
        // Math.Max keeps a zero-sized window from dividing by zero. With a 37 degree field of
        // view, distance 475 and 1280 by 720 pixels, the half height is about 166.9 and the half
        // width about 296.7.
        var halfWidth = halfHeight * Math.Max(1, screen.Width) / Math.Max(1, screen.Height);
        var centre = view.Position + (forward * distance);
        var topLeft = centre + (up * halfHeight) - (right * halfWidth);
        var topRight = centre + (up * halfHeight) + (right * halfWidth);
        var bottomLeft = centre - (up * halfHeight) - (right * halfWidth);
        var bottomRight = centre - (up * halfHeight) + (right * halfWidth);
        // Corners run counter-clockwise as the camera sees them, with the top colour on the upper
        // pair and the horizon colour on the lower, so the GPU blends the gradient between.
        Rlgl.Begin(DrawMode.Quads);
        Vertex(topLeft, top);
        Vertex(bottomLeft, horizon);
        Vertex(bottomRight, horizon);
        Vertex(topRight, top);
        Rlgl.End();
    }

    private static void Vertex(Vector3 at, Raylib_cs.Color colour)
    {
        Rlgl.Color4ub(colour.R, colour.G, colour.B, colour.A);
        Rlgl.Vertex3f(at.X, at.Y, at.Z);
    }

    private static (Raylib_cs.Color Top, Raylib_cs.Color Horizon) SkyColours(Color baseColour)
    {
        // The top darkens the base and the horizon moves it towards white, blue changing less in
        // both. A red of 0.45 becomes 0.315 above and 0.45 + 0.55 * 0.3 = 0.615 below.
        var top = new Color(baseColour.R * 0.7f, baseColour.G * 0.7f, baseColour.B * 0.75f);
        var horizon = new Color(Lerp(baseColour.R, 1f, 0.3f), Lerp(baseColour.G, 1f, 0.3f), Lerp(baseColour.B, 1f, 0.25f));
        return (RenderSpace.ToRaylib(top), RenderSpace.ToRaylib(horizon));
    }

    private void DrawObjects(Scene scene)
    {
        // Emptied first, or objects removed or hidden since the last frame would still be drawn
        // from the old entries.
        effects.Clear();
        lines.Clear();
        outlined.Clear();
        // Newest first: the ground is made before what stands on it, and drawn last the depth test skips what is hidden.
        var objects = scene.Objects;
        for (var i = objects.Count - 1; i >= 0; i--)
        {
            var obj = objects[i];
            if (!obj.ActiveInHierarchy)
            {
                continue;
            }
            var components = obj.Components;
            for (var c = 0; c < components.Count; c++)
            {
                // Only models are drawn during the walk; effects and lines wait in their lists,
                // and other components are ignored.
                switch (components[c])
                {
                    case ModelRenderer { Enabled: true, Visible: true } model:
                        DrawModel(model);
                        break;
                    case ParticleEffect { Enabled: true, IsPlaying: true } effect:
                        effects.Add(effect);
                        break;
                    case LineRenderer { Enabled: true } line:
                        lines.Add(line);
                        break;
                }
            }
        }
    }

    private void DrawModel(ModelRenderer model)
    {
        var world = model.Transform.WorldMatrix;
        var animator = model.GetComponent<Animator>();
        var pose = animator?.Pose.Matrix ?? Matrix4x4.Identity;
        var part = animator?.Current?.Part;
        // With row vectors the left matrix applies first, so the pose acts in the model's own
        // space before the object is placed. Without an animator it is the identity and posed
        // equals world.
        var posed = pose * world;
        var baked = meshes.For(model);
        foreach (var (name, mesh) in baked.Groups)
        {
            // A clip that names a part moves only the group of exactly that name, case included,
            // and the rest stay at world; a null part moves the whole model.
            shader.Draw(mesh, part is null || string.Equals(name, part, StringComparison.Ordinal) ? posed : world, Color.White, emissive: false);
        }
        foreach (var wire in baked.Wires)
        {
            WireLines.Draw(wire, part is null || string.Equals(wire.Part, part, StringComparison.Ordinal) ? posed : world);
        }
        if (model.Outline is not null)
        {
            outlined.Add((model, world));
        }
    }

    // Inverted hulls: with culling on, the mirror leaves only each slightly grown solid's far side, a rim around the model.
    private void DrawOutlines()
    {
        if (outlined.Count == 0)
        {
            return;
        }
        // Flushes the wires queued by DrawModel, so they are drawn before the hulls.
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
        foreach (var (model, world) in outlined)
        {
            if (meshes.Outline(meshes.For(model), OutlineGrowth) is { } hull)
            {
                shader.Draw(hull, world, model.Outline!.Value, emissive: true);
            }
        }
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
    }

    private void DrawLines()
    {
        foreach (var line in lines)
        {
            var from = RenderSpace.ToRender(line.StartPoint);
            var to = RenderSpace.ToRender(line.EndPoint);
            var colour = RenderSpace.ToRaylib(line.Color);
            // Thin lines become plain GPU lines that ignore Width; thicker ones become six-sided
            // cylinders, a width of 0.02 giving a radius of 0.01.
            if (line.Width <= 0.015f)
            {
                RaylibApi.DrawLine3D(from, to, colour);
            }
            else
            {
                RaylibApi.DrawCylinderEx(from, to, line.Width / 2f, line.Width / 2f, 6, colour);
            }
        }
    }

    private void DrawSparks()
    {
        foreach (var effect in effects)
        {
            var origin = effect.Transform.Position;
            var seed = (int)effect.Serial;
            foreach (var (offset, size) in Sparks.At(effect, effect.Time, seed))
            {
                // Scaling comes before translation, so the size changes the spark but not its
                // offset, which is added along world axes whatever the object's rotation.
                var world = Matrix4x4.CreateScale(size) * Matrix4x4.CreateTranslation(origin + offset);
                shader.Draw(meshes.For(Spark).Groups[0].Mesh, world, effect.Color, emissive: true);
            }
        }
    }

    private static float Lerp(float a, float b, float t) => a + (b - a) * t;
}
