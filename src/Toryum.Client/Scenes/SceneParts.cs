using Toryum.Client.Account.Device;
using Toryum.Client.Account.Home;
using Toryum.Platform.Core;
using Toryum.Platform.Ui;
using Color = Toryum.Platform.Core.Color;

namespace Toryum.Client.Scenes;

/// <summary>Pieces every scene builder uses: the main camera, centred cards and panels, scene buttons.</summary>
public static class SceneParts
{
    public const float Width = 1280f;
    public const float Height = 720f;

    /// <summary>The dark night sky behind the sign-in and no-connection screens.</summary>
    public static readonly Color NightSky = new(0.04f, 0.06f, 0.12f);

    /// <summary>The full-screen dark overlay of a loading screen.</summary>
    public static readonly Color LoadingOverlay = new(0.02f, 0.03f, 0.06f, 0.9f);

    public static GameObject CreateMainCamera(Scene scene, Color? background = null)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var obj = scene.CreateObject("Main Camera");
        scene.MainCameraObject = obj;
        var camera = obj.AddComponent<Toryum.Platform.Camera.Camera>();
        if (background is { } sky)
        {
            camera.Background = sky;
        }

        return obj;
    }

    /// <summary>A panel of the given size in the middle of the screen (or of <paramref name="parent"/>).</summary>
    public static Panel CreateCentredPanel(this Scene scene, string name, Widget? parent, float width, float height, string? title = null)
    {
        var areaWidth = parent?.Size.X ?? Width;
        var areaHeight = parent?.Size.Y ?? Height;
        return scene.CreatePanel(name, parent, (areaWidth - width) / 2f, (areaHeight - height) / 2f, width, height, title);
    }

    /// <summary>A button that loads the scene <paramref name="sahne"/> through the scene button component on it.</summary>
    public static Button CreateSceneButton(
        this Scene scene, string name, Widget? parent, float x, float y, float width, float height, string text, int sahne,
        ButtonRole role = ButtonRole.Neutral)
    {
        var button = scene.CreateButton(name, parent, x, y, width, height, text, role);
        var sceneButton = button.GameObject.AddComponent<mars>();
        button.OnClick(sceneButton, () => sceneButton.sahne_degiss(sahne));
        return button;
    }

    /// <summary>A labelled input: the caption above, the field below; returns the field.</summary>
    public static InputField CreateLabelledInput(
        this Scene scene, string name, Widget parent, float x, float y, float width, string caption, bool password = false, int characterLimit = 0)
    {
        scene.CreateLabel(name + "etiket", parent, x, y, width, 24f, caption, FontSize.Small);
        return scene.CreateInput(name, parent, x, y + 26f, width, 40f, caption, password, characterLimit);
    }

    /// <summary>The loading spinner: a ring of eight dots of rising brightness around (<paramref name="centreX"/>, <paramref name="centreY"/>).</summary>
    public static Panel CreateSpinner(this Scene scene, string name, Widget parent, float centreX, float centreY)
    {
        const float Radius = 28f;
        const float Dot = 16f;
        var ring = scene.CreatePanel(name, parent, centreX - Radius - (Dot / 2f), centreY - Radius - (Dot / 2f), (2f * Radius) + Dot, (2f * Radius) + Dot);
        ring.Color = Color.Clear;
        ring.BlocksPointer = false;
        for (var i = 0; i < 8; i++)
        {
            var angle = i * MathF.Tau / 8f;
            var dot = scene.CreateImage(
                name + "nokta" + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), ring,
                Radius + (Radius * MathF.Cos(angle)), Radius + (Radius * MathF.Sin(angle)), Dot, Dot, Color.White.WithAlpha(0.2f + (0.1f * i)));
            dot.CornerRadius = Dot / 2f;
            dot.BlocksPointer = false;
        }

        // Six degrees a frame: a calm, readable turn at the window's frame rate.
        ring.GameObject.AddComponent<yükleniyordondurme>().z = 6f;
        return ring;
    }

    /// <summary>The screen of a scene that is still to be filled: a title and the way back to the base.</summary>
    public static void BuildPlaceholder(Scene scene, string title)
    {
        ArgumentNullException.ThrowIfNull(scene);
        CreateMainCamera(scene, NightSky);
        var card = scene.CreateCentredPanel("sahnepanel", null, 520f, 240f, title);
        scene.CreateLabel("sahneyazi", card, 20f, 64f, 480f, 60f, "Bu bölüm yakında açılacak.", FontSize.Body, TextAlign.Center);
        scene.CreateSceneButton("anasayfa", card, 160f, 150f, 200f, 56f, "Üsse Dön", SceneIndex.Home, ButtonRole.Confirm);
    }
}
