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

    public static void Build(Scene scene, GameConfig config)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(config);
        var camera = scene.MainCameraObject ?? throw new InvalidOperationException("The home scene builds its camera before its panels.");
        var zoom = AddCamera(camera);

        var b = scene.CreateObject(ButtonsObject).AddComponent<Botonİşlemleri>();
        HomeButtonRow.Build(scene, b, zoom);

        var market = HomeModal.Create(scene, "market_panel", "Market", b, b.Market_Paneli_Kapat);
        b.market_panel = market.GameObject;
        var cards = HomeMarket.Build(scene, market, b);
        PackPages.Build(scene, market, cards);
        StorePages.Build(scene, market);

        b.sosyalpanel = HomeModal.Create(scene, "sosyalpanel", "Sosyal", b, b.sosyalpanelkapat).GameObject;
        b.envanterpanel = HomeModal.Create(scene, "envanterpanel", "Envanter", b, b.Envanterpanelkapat).GameObject;
        var pirates = HomeModal.Create(scene, "pvpmodpanel", "Korsan Üsleri", b, b.pvpmodpanelkapat);
        b.pvpmodpanel = pirates.GameObject;
        PiratePanel.Build(scene, pirates);

        var attack = HomeModal.Create(scene, "saldirpanel", "Saldırı", b, b.saldirpanelkapat);
        b.saldirpanel = attack.GameObject;
        scene.CreateSceneButton("saldiriekrani", attack, (HomeModal.Width - 320f) / 2f, 240f, 320f, 64f, "Rakip Ara", SceneIndex.Attack, ButtonRole.Confirm);

        var settings = HomeModal.Create(scene, "ayarlarpanel", "Ayarlar", b, b.AyarlarpanelKapat);
        b.ayarlarpanel = settings.GameObject;
        HomeSettingsPanel.Build(scene, settings);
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
}
