/*
 * Plays the sign-in scene from the player's side, from typed forms to the stored credentials and
 * the next scene. SignInForm opens a panel and fills its fields, the buttons start a check or a
 * request, and the outcome is read from the error panel, the settings, the scene index or the log
 * of requests. The form's drum flag is set by errors that hold the buttons and cleared by closing
 * the error panel. Credentials are stored after a success and not after a failure, because their
 * presence makes the scene skip its panels on the next launch.
 */
using Toryum.Client.Account.Record;
using Toryum.Client.Account.SignIn;
using Toryum.Client.Net;
using Toryum.Client.Scenes;
using Toryum.Client.Tests.Support;
using Toryum.Platform.Ui;

namespace Toryum.Client.Tests.Account.SignIn;

public sealed class SignInSceneTests : SessionTest
{
    /// <summary>
    /// The form is looked up in the current scene on each use, so this is valid only while the
    /// sign-in scene is active. Keep a reference beforehand if it is needed after a scene change.
    /// </summary>
    private kayit Form => Session.Host.Scene.FindComponent<kayit>()!;

    /// <summary>
    /// Rows with several mistakes expect the message of the first failing check: with all of them
    /// present the empty fields win, and "ab.c" with 123 and 1234 reports the mismatch. The last
    /// column tells whether the error also holds the buttons.
    /// </summary>
    [Theory]
    [InlineData("", "oyuncu", "sifre1234", "sifre1234", "Tüm Alanları Doldurun!", false)]
    [InlineData("a@b.c", "", "sifre1234", "sifre1234", "Tüm Alanları Doldurun!", false)]
    [InlineData("a@b.c", "oyuncu", "", "", "Tüm Alanları Doldurun!", false)]
    [InlineData("", "", "12", "34", "Tüm Alanları Doldurun!", false)]
    [InlineData("a@b.c", "oyuncu", "sifre1234", "", "ŞİFRELER EŞLEŞMİYOR!", false)]
    [InlineData("ab.c", "oyuncu", "123", "1234", "ŞİFRELER EŞLEŞMİYOR!", false)]
    [InlineData("ab.c", "oyuncu", "123", "123", "GEÇERSİZ EPOSTA", true)]
    [InlineData("ab.c", "oyuncu", "sifre1234", "sifre1234", "GEÇERSİZ EPOSTA", true)]
    [InlineData("a@b.c", "oyuncu", "1234567", "1234567", "Şifre Minimum 8 Karakterden Oluşmalıdır!", true)]
    public void A_failed_registration_check_shows_its_message_and_sends_nothing(
        string eposta, string kuladi, string sifre, string tekrar, string message, bool holds)
    {
        var host = Session.Launch();
        host.FillRegistration(eposta, kuladi, sifre, tekrar);
        host.Press("kayitbuton");
        // A few frames pass so that a request sent by mistake would have time to show up in the
        // log.
        host.Step(3);

        Assert.True(host.Shown("hatapanel"));
        Assert.Equal(message, host.Text("hatatext"));
        Assert.Equal(holds, Form.drum);
        Assert.Equal(SceneIndex.SignIn, host.Scene.BuildIndex);
        Assert.DoesNotContain(Session.Log, l => l.Contains(RegisterRequest.Endpoint, StringComparison.Ordinal));
    }

    [Fact]
    public void While_an_error_holds_the_buttons_a_correct_form_is_not_sent_until_the_error_is_closed()
    {
        var host = Session.Launch();
        host.FillRegistration("a@b.c", "bekleyen", "1234567", "1234567");
        host.Press("kayitbuton");
        // Refilling replaces the old text, so the form is now valid and the flag is the one thing
        // holding it back.
        host.FillRegistration("a@b.c", "bekleyen", "12345678", "12345678");
        host.Press("kayitbuton");
        host.Step(5);
        // The old message must still stand, because a held press is ignored and does not run the
        // checks again.
        Assert.Equal("Şifre Minimum 8 Karakterden Oluşmalıdır!", host.Text("hatatext"));
        Assert.Equal(SceneIndex.SignIn, host.Scene.BuildIndex);

        host.Press("hatakapat");
        Assert.False(host.Shown("hatapanel"));
        Assert.False(Form.drum);
        // The fields keep their text when the error is closed, so the same form goes through
        // without retyping.
        host.Press("kayitbuton");
        host.WaitForScene(SceneIndex.Home);
        Assert.Equal("bekleyen", Session.Settings.GetString(Credentials.UserKey));
    }

    [Fact]
    public void A_message_that_leaves_the_buttons_free_lets_the_corrected_form_go_at_once()
    {
        var host = Session.Launch();
        host.FillRegistration("a@b.c", "serbest", "12345678", "12345679");
        host.Press("kayitbuton");
        Assert.Equal("ŞİFRELER EŞLEŞMİYOR!", host.Text("hatatext"));

        // The error panel is left open on purpose: a mismatch does not set the flag, so the
        // corrected form is sent without closing it.
        host.FillRegistration("a@b.c", "serbest", "12345678", "12345678");
        host.Press("kayitbuton");
        host.WaitForScene(SceneIndex.Home);
    }

    [Fact]
    public void Registering_stores_the_typed_credentials_and_loads_the_base_behind_the_progress_bar()
    {
        var host = Session.Launch();
        // The address, name and password hold Turkish letters such as ş, İ and ı, so a loss in
        // sending or storing them would show in the checks below.
        host.FillRegistration("ö@ş", "Çağrı_8", "ŞifreİıöÜ", "ŞifreİıöÜ");
        host.Press("kayitbuton");

        var texts = new List<string>();
        // The form, bar and screen are fetched before the scene changes, since a lookup by name
        // would search the home scene afterwards.
        var form = Form;
        var bar = host.Widget<Slider>("slider");
        var screen = host.Scene.Find("loadingScreen")!;
        float last = 0f;
        Assert.True(host.RunUntil(() =>
        {
            // Samples are taken only while the sign-in scene is active and its loading screen is
            // up, so the last one shows the bar just before the change.
            if (host.Scene.BuildIndex == SceneIndex.SignIn && screen.ActiveSelf)
            {
                texts.Add(host.Text("progressText"));
                last = bar.Value;
            }

            // The null-conditional access allows for a moment with no active scene during the
            // change.
            return host.Engine.Scenes.Active?.BuildIndex == SceneIndex.Home;
        }));

        Assert.NotEmpty(texts);
        Assert.Equal("100%", texts[^1]);
        Assert.Equal(1f, last);
        Assert.Equal("Çağrı_8", Session.Settings.GetString(Credentials.UserKey));
        Assert.Equal("ŞifreİıöÜ", Session.Settings.GetString(Credentials.PasswordKey));
        // The form must go with its scene, so nothing of the sign-in survives on the base.
        Assert.False(form.IsAlive);
    }

    [Fact]
    public async Task A_wrong_password_shows_the_fixed_message_and_holds_the_sign_in_button()
    {
        // This creates the account on the server without storing credentials on the device, so the
        // scene starts with its panels.
        Assert.True(await Session.RegisterAsync("yanlis", "dogrusifre"));
        var host = Session.Launch();
        host.FillSignIn("yanlis", "yanlissifre");
        host.Press("girisbuton");

        Assert.True(host.RunUntil(() => host.Shown("hatapanel")));
        Assert.Equal("KULLANICI ADI VEYA ŞİFRE YANLIŞ!", host.Text("hatatext"));
        Assert.True(Form.drum);
        Assert.False(Session.Settings.HasKey(Credentials.UserKey));

        // The requests so far are counted so that the next press can be shown to add none, even
        // though the form now holds the right password.
        var sent = Session.Log.Count(l => l.Contains(SignInRequest.Endpoint, StringComparison.Ordinal));
        host.FillSignIn("yanlis", "dogrusifre");
        host.Press("girisbuton");
        host.Step(5);
        Assert.Equal(sent, Session.Log.Count(l => l.Contains(SignInRequest.Endpoint, StringComparison.Ordinal)));

        // Closing the error clears the flag, and the text typed while it was held is then sent as
        // it stands.
        host.Press("hatakapat");
        host.Press("girisbuton");
        host.WaitForScene(SceneIndex.Home);
        Assert.Equal("yanlis", Session.Settings.GetString(Credentials.UserKey));
        Assert.Equal("dogrusifre", Session.Settings.GetString(Credentials.PasswordKey));
    }

    [Fact]
    public async Task A_taken_name_shows_the_servers_own_text()
    {
        // The name is registered beforehand so that the server itself turns down the second
        // registration.
        Assert.True(await Session.RegisterAsync("alinmis"));
        var host = Session.Launch();
        host.FillRegistration("yeni@example.com", "alinmis", "12345678", "12345678");
        host.Press("kayitbuton");

        Assert.True(host.RunUntil(() => host.Shown("hatapanel")));
        // Registration shows the reply of the server unchanged, whereas a refused sign-in shows a
        // fixed message.
        Assert.Equal("Bu kullanıcı adı zaten kayıtlı!", host.Text("hatatext"));
        Assert.True(Form.drum);
        Assert.False(Session.Settings.HasKey(Credentials.UserKey));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_unreachable_server_leads_to_the_no_connection_scene(bool registering)
    {
        // Nothing is expected to listen on this local port, so the request fails and counts as no
        // connection, not as a refusal.
        var host = Session.Launch(serverAddress: new Uri("http://127.0.0.1:1/"));
        if (registering)
        {
            host.FillRegistration("a@b.c", "kimse", "12345678", "12345678");
            host.Press("kayitbuton");
        }
        else
        {
            host.FillSignIn("kimse", "12345678");
            host.Press("girisbuton");
        }

        host.WaitForScene(SceneIndex.NoConnection);
        // A failed attempt must leave nothing stored, or the next launch would go on to the base
        // with an unconfirmed account.
        Assert.False(Session.Settings.HasKey(Credentials.UserKey));
    }

    [Fact]
    public async Task Stored_credentials_go_straight_on_to_the_base_without_a_request()
    {
        await Session.SignedInAsync("kayitli");
        var host = Session.Launch();
        // A single frame is enough to bring up the loading screen, as the stored credentials are
        // used without asking the server first.
        host.Step();
        Assert.All(new[] { "loadingScreen", "yukleniyorhalka", "slider", "progressText" }, n => Assert.True(host.Shown(n), n));
        host.WaitForScene(SceneIndex.Home);

        Assert.DoesNotContain(Session.Log, l => l.Contains(SignInRequest.Endpoint, StringComparison.Ordinal));
    }

    [Fact]
    public async Task Logging_out_returns_to_the_panels_and_signing_in_again_reaches_the_base()
    {
        await Session.SignedInAsync("gidenoyuncu");
        var host = Session.Launch(SceneIndex.Home);
        host.Step(2);
        // The pattern also fails while the component is missing, so this waits until it exists and
        // its lock is free before the buttons are pressed.
        Assert.True(host.RunUntil(() => host.Scene.FindComponent<vericekme>() is { mousondown: false }));
        host.Press("ayarlarac");
        host.Press("cıkısbuton");
        host.WaitForScene(SceneIndex.SignIn);
        host.Step(3);

        // Logging out has to erase both keys, otherwise the sign-in scene would send the player
        // straight back to the base.
        Assert.False(Session.Settings.HasKey(Credentials.UserKey));
        Assert.False(Session.Settings.HasKey(Credentials.PasswordKey));
        Assert.True(host.Shown("islemlerpanel"));
        Assert.False(host.Shown("loadingScreen"));

        // This has to be the password SignedInAsync registered the account with, since the server
        // checks it again.
        host.FillSignIn("gidenoyuncu", "sifre1234");
        host.Press("girisbuton");
        host.WaitForScene(SceneIndex.Home);
        Assert.Equal("gidenoyuncu", Session.Settings.GetString(Credentials.UserKey));
    }

    [Fact]
    public void The_panels_switch_and_their_close_buttons_empty_the_fields()
    {
        var host = Session.Launch();
        host.Step();
        Assert.True(host.Shown("islemlerpanel"));
        Assert.False(host.Shown("girispaneli"));
        Assert.False(host.Shown("kayitpaneli"));

        // Filling the form presses the button that opens its panel, which is why the first panel
        // is hidden afterwards.
        host.FillSignIn("ali", "gizli123");
        Assert.False(host.Shown("islemlerpanel"));
        host.Press("girispanelkapat");
        Assert.True(host.Shown("islemlerpanel"));
        Assert.False(host.Shown("girispaneli"));
        // The fields can be read while their panel is closed. They must be empty, so that a typed
        // password does not wait there for whoever opens the panel next.
        Assert.Equal(["", ""], new[] { host.Field("kuladigiris"), host.Field("sifregiris") });

        host.FillRegistration("a@b.c", "ali", "x", "y");
        Assert.False(host.Shown("girispaneli"));
        host.Press("kayitpanelkapat");
        Assert.True(host.Shown("islemlerpanel"));
        Assert.Equal(["", "", "", ""], new[] { "epostakayit", "kuladikayit", "sifrekayit", "sifrekayittekrar" }.Select(host.Field));
    }

    [Fact]
    public void Passwords_are_masked_and_the_labels_are_in_Turkish()
    {
        var host = Session.Launch();
        host.Step();
        Assert.All(new[] { "sifregiris", "sifrekayit", "sifrekayittekrar" }, n => Assert.True(host.Widget<InputField>(n).Password));
        Assert.All(new[] { "kuladigiris", "epostakayit", "kuladikayit" }, n => Assert.False(host.Widget<InputField>(n).Password));
        host.FillSignIn("ali", "gizli");
        // The mask has one dot per character, so the five letters typed give five dots.
        Assert.Equal("•••••", host.Widget<InputField>("sifregiris").DisplayText);

        Assert.Equal("Giriş", host.Widget<Button>("girisPanel").Text);
        Assert.Equal("Kayıt", host.Widget<Button>("KayitPanel").Text);
        Assert.Equal("Şifre", host.Text("sifregirisetiket"));
    }

    [Fact]
    public void The_forgot_password_button_opens_the_web_sites_sign_in_page()
    {
        var host = Session.Launch();
        // The sign-in panel is opened first, as a player would have to do to reach the button.
        host.Press("girisPanel");
        host.Press("sifremiunuttum");

        // Comparing the whole list also shows that the page is opened exactly once.
        Assert.Equal([new Uri(Session.Server.BaseAddress, "giris.php").AbsoluteUri], Session.Web.Opened);
    }

    /// <summary>
    /// Joining giris.php to an address that ends in oyun without a slash would replace oyun, as
    /// relative addresses do, and lose the folder. Both spellings must therefore lead to
    /// oyun/giris.php.
    /// </summary>
    [Theory]
    [InlineData("oyun")]
    [InlineData("oyun/")]
    public void A_site_under_a_folder_has_its_sign_in_page_in_that_folder_with_or_without_the_last_slash(string folder)
    {
        var site = new Uri(Session.Server.BaseAddress, folder);
        // The scene is built directly with its own configuration, because the site's folder has to
        // be set before the button is wired up.
        var host = Session.LaunchWith(s => SignInScene.Build(s, new GameConfig { WebSite = site }));
        host.Press("girisPanel");
        host.Press("sifremiunuttum");

        Assert.Equal([new Uri(Session.Server.BaseAddress, "oyun/giris.php").AbsoluteUri], Session.Web.Opened);
    }
}
