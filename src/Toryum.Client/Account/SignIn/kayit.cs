using Toryum.Client.Net;
using Toryum.Client.Scenes;
using Toryum.Client.Ui;
using Toryum.Platform.Core;
using Toryum.Platform.Scenes;
using Toryum.Platform.Ui;

namespace Toryum.Client.Account.SignIn;

/// <summary>
/// The sign-in scene: the choice, sign-in and registration panels, their checks and the error panel.
/// A successful sign-in or registration, or credentials already stored, loads the home scene in the background.
/// </summary>
public sealed class kayit : Component
{
    public GameObject? islemlerpanel;
    public GameObject? girispaneli;
    public GameObject? kayitpaneli;

    public InputField? kuladigiris;
    public InputField? sifregiris;

    public InputField? epostakayit;
    public InputField? kuladikayit;
    public InputField? sifrekayit;
    public InputField? sifrekayittekrar;

    public GameObject? hatapanel;
    public Label? hatatext;

    /// <summary>An error is shown: the sign-in and register buttons do nothing until it is closed.</summary>
    public bool drum;

    public GameObject? loadingScreen;
    public Slider? slider;
    public Label? progressText;

    private readonly int sceneIndex = SceneIndex.Home;
    private SceneLoad? load;

    /// <summary>The game server's base address that the requests go to.</summary>
    public string serverAdres => Engine.Services.Server.BaseAddress.AbsoluteUri;

    protected override void Start()
    {
        // The home scene's record fetch is the first request with stored credentials.
        if (Engine.Services.Settings.HasKey(Credentials.UserKey))
        {
            LoadHome();
        }
    }

    protected override void Update() => LoadingScreen.Show(load, loadingScreen, slider, progressText);

    public void girisPanel()
    {
        kayitpaneli?.Hide();
        islemlerpanel?.Hide();
        girispaneli?.Show();
    }

    public void KayitPanel()
    {
        girispaneli?.Hide();
        islemlerpanel?.Hide();
        kayitpaneli?.Show();
    }

    public void girispanelkapat()
    {
        girispaneli?.Hide();
        islemlerpanel?.Show();
        Clear(kuladigiris, sifregiris);
    }

    public void kayitpanelkapat()
    {
        kayitpaneli?.Hide();
        islemlerpanel?.Show();
        Clear(epostakayit, kuladikayit, sifrekayit, sifrekayittekrar);
    }

    public void girisbuton()
    {
        if (SignInRules.CheckSignIn(drum).Step == SignInStep.Send)
        {
            Giris();
        }
    }

    public void kayitbuton()
    {
        var decision = SignInRules.CheckRegistration(Text(epostakayit), Text(kuladikayit), Text(sifrekayit), Text(sifrekayittekrar), drum);
        if (decision.Step == SignInStep.Send)
        {
            Kayit();
        }
        else
        {
            Apply(decision, "", "");
        }
    }

    public void hatakapat()
    {
        hatapanel?.Hide();
        drum = false;
    }

    /// <summary>The sign-in task: sends the name and password as typed now.</summary>
    public async void Giris()
    {
        var kuladi = Text(kuladigiris);
        var sifre = Text(sifregiris);
        Apply(await Engine.Services.Send(new SignInRequest(kuladi, sifre)), kuladi, sifre);
    }

    /// <summary>The registration task: sends the e-mail, name and password as typed now.</summary>
    public async void Kayit()
    {
        var kuladi = Text(kuladikayit);
        var sifre = Text(sifrekayit);
        Apply(await Engine.Services.Send(new RegisterRequest(Text(epostakayit), kuladi, sifre)), kuladi, sifre);
    }

    private void Apply(SignInDecision decision, string kuladi, string sifre)
    {
        switch (decision.Step)
        {
            case SignInStep.NoConnection:
                Engine.Scenes.Load(SceneIndex.NoConnection);
                break;
            case SignInStep.SignedIn:
                var settings = Engine.Services.Settings;
                settings.SetString(Credentials.UserKey, kuladi);
                settings.SetString(Credentials.PasswordKey, sifre);
                LoadHome();
                break;
            case SignInStep.ShowError:
                if (decision.HoldsButtons)
                {
                    drum = true;
                }

                if (hatatext is not null)
                {
                    hatatext.Text = decision.Message ?? "";
                }

                hatapanel?.Show();
                break;
            default:
                break;
        }
    }

    private void LoadHome() => load = Engine.Scenes.LoadAsync(sceneIndex);

    private static string Text(InputField? field) => field?.Text ?? "";

    private static void Clear(params InputField?[] fields)
    {
        foreach (var field in fields)
        {
            if (field is not null)
            {
                field.Text = "";
            }
        }
    }
}
