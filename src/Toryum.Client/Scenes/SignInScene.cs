/*
 * Builds the first scene's interface in code and ties it to one kayit component. Build sets up the
 * camera and title, adds that component to an object of its own, then passes it to one builder per
 * panel. Each builder stores its panel in a field of the component, along with the inputs, texts
 * or slider that go with it, and points the buttons at its methods; only the forgotten-password
 * button goes to a separate component. The sign-in, registration, error and loading panels end up
 * hidden, so the scene opens on the choice panel.
 */
using Toryum.Client.Account.SignIn;
using Toryum.Platform.Core;
using Toryum.Platform.Ui;

namespace Toryum.Client.Scenes;

/// <summary>Scene 0: the game's name over a night sky, the choice, sign-in and registration panels, the error panel and the loading screen.</summary>
public static class SignInScene
{
    /// <summary>The longest user name the server accepts.</summary>
    private const int NameLimit = 16;

    /// <summary>
    /// Shared by the sign-in field and both registration fields, so a password that fits at
    /// registration also fits at sign-in. Change it for all three together.
    /// </summary>
    private const int PasswordLimit = 128;
    private const int EmailLimit = 254;

    public static void Build(Scene scene, GameConfig config)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(config);
        SceneParts.CreateMainCamera(scene, SceneParts.NightSky);
        scene.CreateLabel("oyunadi", null, 0f, 30f, SceneParts.Width, 80f, "TORYUM", FontSize.Title, TextAlign.Center);

        // Must exist before the panels are built, because every builder writes to its fields and
        // binds clicks to its methods. The fields are still unset when AddComponent returns and
        // are complete only once the last builder has run.
        var k = scene.CreateObject("kayit").AddComponent<kayit>();
        BuildChoice(scene, k);
        BuildSignIn(scene, k, config);
        BuildRegistration(scene, k);
        BuildError(scene, k);
        BuildLoading(scene, k);
    }

    private static void BuildChoice(Scene scene, kayit k)
    {
        // The one panel here that is not hidden after building, which makes it the player's
        // starting point.
        var panel = scene.CreateCentredPanel("islemlerpanel", null, 420f, 230f, "Hoş Geldin");
        k.islemlerpanel = panel.GameObject;
        scene.CreateButton("girisPanel", panel, 40f, 80f, 340f, 56f, "Giriş", ButtonRole.Confirm).OnClick(k, k.girisPanel);
        scene.CreateButton("KayitPanel", panel, 40f, 150f, 340f, 56f, "Kayıt").OnClick(k, k.KayitPanel);
    }

    private static void BuildSignIn(Scene scene, kayit k, GameConfig config)
    {
        var panel = scene.CreateCentredPanel("girispaneli", null, 460f, 360f, "Giriş");
        k.girispaneli = panel.GameObject;
        scene.CreateCloseButton("girispanelkapat", panel).OnClick(k, k.girispanelkapat);
        k.kuladigiris = scene.CreateLabelledInput("kuladigiris", panel, 30f, 60f, 400f, "Kullanıcı Adı", characterLimit: NameLimit);
        k.sifregiris = scene.CreateLabelledInput("sifregiris", panel, 30f, 136f, 400f, "Şifre", password: true, characterLimit: PasswordLimit);
        scene.CreateButton("girisbuton", panel, 30f, 226f, 400f, 52f, "Giriş", ButtonRole.Confirm).OnClick(k, k.girisbuton);

        var forgot = scene.CreateButton("sifremiunuttum", panel, 110f, 294f, 240f, 44f, "Şifremi Unuttum");
        forgot.FontSize = FontSize.Small;
        // The component sits on the button's own object and gets the site address from the
        // configuration here, before any click can reach its handler.
        var opener = forgot.GameObject.AddComponent<sifremiunuttum>();
        opener.webSite = config.WebSite;
        forgot.OnClick(opener, opener.sifremiunuttumbut);
        panel.GameObject.Hide();
    }

    private static void BuildRegistration(Scene scene, kayit k)
    {
        // The four inputs stand 74 units apart (56, 130, 204, 278) and the button starts at 380,
        // so another field needs a taller panel and a lower button.
        var panel = scene.CreateCentredPanel("kayitpaneli", null, 460f, 470f, "Kayıt");
        k.kayitpaneli = panel.GameObject;
        scene.CreateCloseButton("kayitpanelkapat", panel).OnClick(k, k.kayitpanelkapat);
        k.epostakayit = scene.CreateLabelledInput("epostakayit", panel, 30f, 56f, 400f, "E-posta", characterLimit: EmailLimit);
        k.kuladikayit = scene.CreateLabelledInput("kuladikayit", panel, 30f, 130f, 400f, "Kullanıcı Adı", characterLimit: NameLimit);
        k.sifrekayit = scene.CreateLabelledInput("sifrekayit", panel, 30f, 204f, 400f, "Şifre", password: true, characterLimit: PasswordLimit);
        k.sifrekayittekrar = scene.CreateLabelledInput("sifrekayittekrar", panel, 30f, 278f, 400f, "Şifre Tekrar", password: true, characterLimit: PasswordLimit);
        scene.CreateButton("kayitbuton", panel, 30f, 380f, 400f, 52f, "Kayıt Ol", ButtonRole.Confirm).OnClick(k, k.kayitbuton);
        panel.GameObject.Hide();
    }

    /// <summary>A banner below the forms, so the fields stay reachable while a message that frees the buttons is shown.</summary>
    private static void BuildError(Scene scene, kayit k)
    {
        // Centred across the screen; a top of Height - 112 with a height of 104 leaves 8 units
        // free below the banner.
        var panel = scene.CreatePanel("hatapanel", null, (SceneParts.Width - 680f) / 2f, SceneParts.Height - 112f, 680f, 104f);
        panel.Color = UiColors.Warning;
        k.hatapanel = panel.GameObject;
        var text = scene.CreateLabel("hatatext", panel, 20f, 12f, 480f, 80f, "", FontSize.Body, TextAlign.Center);
        // The message is set at run time and has only 480 units of width before the button at 520,
        // so a long one has to break into lines.
        text.Wrap = true;
        k.hatatext = text;
        scene.CreateButton("hatakapat", panel, 520f, 26f, 140f, 52f, "Tamam").OnClick(k, k.hatakapat);
        panel.GameObject.Hide();
    }

    private static void BuildLoading(Scene scene, kayit k)
    {
        var screen = scene.CreatePanel("loadingScreen", null, 0f, 0f, SceneParts.Width, SceneParts.Height);
        screen.Color = SceneParts.LoadingOverlay;
        // Square corners let the overlay cover the whole screen, corners included.
        screen.CornerRadius = 0f;
        k.loadingScreen = screen.GameObject;
        scene.CreateSpinner("yukleniyorhalka", screen, SceneParts.Width / 2f, 220f);
        scene.CreateLabel("yukleniyoryazi", screen, 0f, 280f, SceneParts.Width, 50f, "Yükleniyor", FontSize.Title, TextAlign.Center);
        // Placed by fixed numbers, with its middle at 340 + 600 / 2 = 640, so unlike the labels
        // around it the slider does not follow SceneParts.Width.
        var slider = scene.CreateSlider("slider", screen, 340f, 350f, 600f, 24f);
        // The slider only displays progress; the player must not be able to drag it.
        slider.Interactable = false;
        k.slider = slider;
        k.progressText = scene.CreateLabel("progressText", screen, 0f, 390f, SceneParts.Width, 40f, "0%", FontSize.Body, TextAlign.Center);
        screen.GameObject.Hide();
    }
}
