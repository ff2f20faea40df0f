using System.Numerics;
using Toryum.Client.Account.Camera;
using Toryum.Client.Account.Home;
using Toryum.Platform.Core;
using Toryum.Platform.Ui;

namespace Toryum.Client.Scenes;

/// <summary>The home screen's bottom button bar, its modal panels, the market and the camera's pan and zoom.</summary>
public static class HomePanels
{
    public const string ButtonsObject = "butonislemleri";

    /// <summary>Where the camera stands when the scene gave it no place inside the pan bounds: south of the base, looking down on it.</summary>
    public static readonly Vector3 CameraStart = new(0f, 8f, -6.5f);

    private const float PanelWidth = 940f;
    private const float PanelHeight = 520f;
    private const float PanelTop = 40f;
    private const float RowY = 636f;
    private const float RowButtonWidth = 190f;
    private const float RowButtonHeight = 68f;
    private const float ZoomStep = 5f;

    public static void Build(Scene scene, GameConfig config)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(config);
        var camera = scene.MainCameraObject ?? throw new InvalidOperationException("The home scene builds its camera before its panels.");
        var zoom = AddCamera(camera);

        var b = scene.CreateObject(ButtonsObject).AddComponent<Botonİşlemleri>();
        BuildBottomRow(scene, b);
        BuildZoomButtons(scene, zoom);

        var market = Modal(scene, "market_panel", "Market", b, b.Market_Paneli_Kapat);
        b.market_panel = market.GameObject;
        HomeMarket.Build(scene, market, b);
        PackPages.Build(scene, market);
        StorePages.Build(scene, market);

        b.sosyalpanel = Modal(scene, "sosyalpanel", "Sosyal", b, b.sosyalpanelkapat).GameObject;
        b.envanterpanel = Modal(scene, "envanterpanel", "Envanter", b, b.Envanterpanelkapat).GameObject;
        var pirates = Modal(scene, "pvpmodpanel", "Korsan Üsleri", b, b.pvpmodpanelkapat);
        b.pvpmodpanel = pirates.GameObject;
        PiratePanel.Build(scene, pirates);

        var attack = Modal(scene, "saldirpanel", "Saldırı", b, b.saldirpanelkapat);
        b.saldirpanel = attack.GameObject;
        scene.CreateSceneButton("saldiriekrani", attack, (PanelWidth - 320f) / 2f, 240f, 320f, 64f, "Rakip Ara", SceneIndex.Attack, ButtonRole.Confirm);

        var settings = Modal(scene, "ayarlarpanel", "Ayarlar", b, b.AyarlarpanelKapat);
        b.ayarlarpanel = settings.GameObject;
        var logout = scene.CreateButton("cıkısbuton", settings, (PanelWidth - 320f) / 2f, 420f, 320f, 64f, "Çıkış Yap", ButtonRole.Danger);
        var leave = logout.GameObject.AddComponent<cıkısbuton>();
        logout.OnClick(leave, leave.cikis);
    }

    private static kamerazoom AddCamera(GameObject camera)
    {
        // A camera outside the pan bounds could never be dragged back into them.
        if (!CameraLimits.InPanBounds(camera.Transform.Position))
        {
            camera.Transform.Position = CameraStart;
            camera.Transform.LookAt(Vector3.Zero);
        }

        var zoom = camera.AddComponent<kamerazoom>();
        zoom.camera = camera.GetComponent<Toryum.Platform.Camera.Camera>();
        return zoom;
    }

    private static void BuildBottomRow(Scene scene, Botonİşlemleri b)
    {
        (string Name, string Text, Action Open)[] row =
        [
            ("marketac", "Market", b.Market_Panelini_Aç_kapat),
            ("saldirac", "Saldırı", b.saldirpanelac),
            ("pvpmodac", "Korsanlar", b.pvpmodpanelaç),
            ("sosyalac", "Sosyal", b.sosyalpanelaç),
            ("envanterac", "Envanter", b.EnvanterpanelAç),
            ("ayarlarac", "Ayarlar", b.AyarlarpanelAç),
        ];
        var gap = (SceneParts.Width - (row.Length * RowButtonWidth)) / (row.Length + 1);
        for (var i = 0; i < row.Length; i++)
        {
            var x = gap + (i * (RowButtonWidth + gap));
            var role = i == 1 ? ButtonRole.Danger : i == 0 ? ButtonRole.Confirm : ButtonRole.Neutral;
            scene.CreateButton(row[i].Name, null, x, RowY, RowButtonWidth, RowButtonHeight, row[i].Text, role).OnClick(b, row[i].Open);
        }
    }

    private static void BuildZoomButtons(Scene scene, kamerazoom zoom)
    {
        scene.CreateButton("zoomyakin", null, SceneParts.Width - 76f, 300f, 56f, 56f, "+").OnClick(zoom, () => zoom.zoom(ZoomStep));
        scene.CreateButton("zoomuzak", null, SceneParts.Width - 76f, 366f, 56f, 56f, "–").OnClick(zoom, () => zoom.zoom(-ZoomStep));
    }

    /// <summary>A hidden modal panel with its title and a × bound to its closer.</summary>
    private static Panel Modal(Scene scene, string name, string title, Botonİşlemleri b, Action close)
    {
        var panel = scene.CreatePanel(name, null, (SceneParts.Width - PanelWidth) / 2f, PanelTop, PanelWidth, PanelHeight, title);
        scene.CreateCloseButton(name + "kapat", panel).OnClick(b, close);
        panel.GameObject.Hide();
        return panel;
    }
}
