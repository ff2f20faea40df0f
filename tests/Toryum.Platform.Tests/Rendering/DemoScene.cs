/*
 * Builds the scene that WindowSmokeTests draws in a real window and then checks pixel by pixel.
 * Build is handed to the engine as a scene's build callback and creates the camera, the world
 * objects and the panel in one go. The public fields are shared with the test, which projects the
 * positions to pixels and compares colours there, so a change to the layout in Build must be
 * matched in them.
 */
using System.Drawing;
using System.Numerics;
using Toryum.Platform.Core;
using Toryum.Platform.Rendering;
using Toryum.Platform.Ui;
using Color = Toryum.Platform.Core.Color;

namespace Toryum.Platform.Tests.Rendering;

/// <summary>
/// A small world for the window: ground, a red block on the right, an outlined blue ball with a bar
/// on the left, a turning turret with sparks and a line, and a sign-in style panel in Turkish.
/// </summary>
internal static class DemoScene
{
    public static readonly Vector3 CameraPosition = new(0f, 7f, -8f);
    /// <summary>
    /// Middle of the red block's front face: the block is 1 wide and centred at (2, 0.5, 0), so the
    /// side towards the camera is at z = -0.5.
    /// </summary>
    public static readonly Vector3 RedFront = new(2f, 0.5f, -0.5f);
    public static readonly Vector3 BlueCentre = new(-2f, 0.5f, 0f);
    public static readonly Color PanelColour = new(0.16f, 0.2f, 0.27f);
    /// <summary>
    /// In screen pixels. The right edge is at 40 + 420 = 460 and the bottom at 40 + 130 = 170.
    /// </summary>
    public static readonly RectangleF PanelRect = new(40f, 40f, 420f, 130f);

    public static void Build(Scene scene)
    {
        var camera = scene.CreateObject("Main Camera");
        camera.AddComponent<global::Toryum.Platform.Camera.Camera>();
        camera.Transform.Position = CameraPosition;
        // WindowSmokeTests.Screen repeats this target to rebuild the camera's rotation; if the two
        // differ, the test looks at the wrong pixels.
        camera.Transform.LookAt(new Vector3(0f, 0f, 0.5f));
        scene.MainCameraObject = camera;

        var ground = scene.CreateObject("ground");
        // The upper slab's top is at -0.1 + 0.1 = 0, the height the objects stand on. The darker
        // slab's top is at -0.06 and it reaches 0.2 further out on each side, so it shows as a
        // lower rim without sharing a surface with the upper one.
        ground.AddComponent<ModelRenderer>().Add(
            Primitive.Box(8f, 0.2f, 8f, new Color(0.2f, 0.42f, 0.22f)).At(0f, -0.1f, 0f),
            Primitive.Box(8.4f, 0.16f, 8.4f, new Color(0.13f, 0.26f, 0.14f)).At(0f, -0.14f, 0f));

        var red = scene.CreateObject("red");
        red.Transform.Position = new Vector3(2f, 0f, 0f);
        red.AddComponent<ModelRenderer>().Add(
            Primitive.Box(1f, 1f, 1f, new Color(0.85f, 0.15f, 0.12f)).At(0f, 0.5f, 0f),
            Primitive.Cone(1.1f, 0.5f, new Color(0.55f, 0.1f, 0.08f)).At(0f, 1.25f, 0f));

        var blue = scene.CreateObject("blue");
        blue.Transform.Position = BlueCentre;
        var ball = blue.AddComponent<ModelRenderer>();
        ball.Add(Primitive.Sphere(1f, new Color(0.15f, 0.3f, 0.9f)));
        ball.Outline = Color.White;

        var turret = scene.CreateObject("turret");
        turret.Transform.Position = new Vector3(0f, 0f, 2f);
        turret.AddComponent<ModelRenderer>().Add(
            Primitive.Cylinder(0.9f, 0.3f, new Color(0.5f, 0.5f, 0.52f)).At(0f, 0.15f, 0f),
            Primitive.Sphere(0.6f, new Color(0.7f, 0.45f, 0.2f)).At(0f, 0.55f, 0f).Named("head"),
            Primitive.Cylinder(0.12f, 0.7f, new Color(0.3f, 0.3f, 0.32f)).LyingAlongZ().At(0f, 0.6f, 0.4f).Named("head"),
            Primitive.Capsule(0.25f, 0.6f, new Color(0.9f, 0.8f, 0.2f)).At(-0.9f, 0.3f, 0f),
            Primitive.WireBox(1.2f, 1.2f, 1.2f, new Color(0.75f, 0.55f, 0.3f)).At(0f, 0.6f, 0f));
        var animator = turret.AddComponent<Animator>();
        // The clip turns only the parts named "head", the ball and the lying cylinder, once in 4
        // seconds. The base, the capsule and the wire box stay still.
        animator.AddClip(new AnimationClip("idle", ClipMotion.Spin, 4f) { Part = "head" });
        animator.Play("idle");
        var muzzle = scene.CreateObject("muzzle", turret);
        // Relative to the turret at (0, 0, 2), which puts the sparks at (1.2, 0.2, 2) in the
        // world.
        muzzle.Transform.LocalPosition = new Vector3(1.2f, 0.2f, 0f);
        muzzle.AddComponent<ParticleEffect>().Play();
        var line = turret.AddComponent<LineRenderer>();
        line.SetPoints(new Vector3(0f, 0.6f, 2f), new Vector3(2f, 1.2f, 0f));
        line.Color = new Color(1f, 0.9f, 0.3f);

        var bar = scene.CreateWorldBar("ballBar", blue, new Vector3(0f, 0.9f, 0f), 80f, 10f);
        bar.Target = blue;
        bar.Fill = 0.7f;

        var panel = scene.CreatePanel("girisPanel", null, PanelRect.X, PanelRect.Y, PanelRect.Width, PanelRect.Height, "Giriş • Kayıt • Şifre");
        // The test reads this colour 6 pixels inside the lower left corner. The controls start 16
        // pixels in, which keeps that corner bare.
        panel.Color = PanelColour;
        scene.CreateCloseButton("kapat", panel);
        // The width of 420 - 32 = 388 leaves a margin of 16 on both sides. The text has letters
        // outside ASCII, so a glyph missing from the font shows in the screenshot, though no
        // assertion reads it.
        scene.CreateLabel("harfler", panel, 16f, 52f, PanelRect.Width - 32f, 28f, "ğüşıöç İĞÜŞÖÇ 100% ×");
        var password = scene.CreateInput("sifre", panel, 16f, 86f, 240f, 34f, "Şifre", password: true);
        password.Text = "gizli";
        scene.CreateButton("giris", panel, 270f, 86f, 130f, 34f, "Giriş", ButtonRole.Confirm);
    }
}
