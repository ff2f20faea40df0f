using Toryum.Client.Net;
using Toryum.Client.Scenes;
using Toryum.Platform.Core;
using Toryum.Platform.Ui;

namespace Toryum.Client.Army.Opponents;

/// <summary>
/// The attack screen, on its main camera: pages of five attackable bases from the server, paging both ways,
/// the chosen base's panel, and the attack, refused with the error panel for a shielded base.
/// </summary>
public sealed class savas : Component
{
    public const string OpponentKey = "gelecekisim";
    public const string LevelKey = "seviye";

    public OpponentPage ver = OpponentPage.Empty;
    public int sayfa = OpponentPaging.First;

    /// <summary>A page request is under way.</summary>
    public bool obj;

    /// <summary>The base in the attack panel is shielded.</summary>
    public bool kalkan;

    public GameObject? saldirpanel;
    public Label? gelecekisim;
    public Label? gelecektoryum;
    public Label? gelecekuranyum;
    public Label? gelecekklan;
    public List<GameObject> korumakalkanı = [];
    public GameObject? hatapan;
    public GameObject? yukleniyor;

    protected override void Start()
    {
        yukleniyor?.Show();
        Veri();
    }

    /// <summary>Asks for the page <see cref="sayfa"/>; its reply replaces the page on the screen.</summary>
    public void Veri() => RunOwned(Fetch);

    public void sayfaileri()
    {
        sayfa = OpponentPaging.Forward(sayfa);
        Veri();
        yukleniyor?.Show();
    }

    public void sayfageri()
    {
        sayfa = OpponentPaging.Back(sayfa);
        Veri();
        yukleniyor?.Show();
    }

    /// <summary>A base button, entry 0 to 4: its panel, and the entry stored as the opponent.</summary>
    public void kale(int n)
    {
        SetText(gelecekisim, ver.Name(n));
        SetText(gelecektoryum, ver.Thorium(n));
        SetText(gelecekuranyum, ver.Uranium(n));
        SetText(gelecekklan, ver.Clan(n));
        kalkan = ver.IsShielded(n);
        Engine.Services.Settings.SetString(OpponentKey, ver.Name(n));
        saldirpanel?.Show();
    }

    public void saldirbuton()
    {
        if (kalkan)
        {
            hatapan?.Show();
            return;
        }

        yukleniyor?.Show();
        Engine.Scenes.Load(SceneIndex.Raid);
    }

    public void saldirkapatpanel() => saldirpanel?.Hide();

    public void hatapankapat() => hatapan?.Hide();

    private async void Fetch()
    {
        obj = true;
        var settings = Engine.Services.Settings;
        var page = await Engine.Services.Send(new OpponentPageRequest(Credentials.From(settings), settings.GetString(LevelKey), sayfa));
        ver = page;
        if (!page.IsEmpty)
        {
            for (var n = 0; n < korumakalkanı.Count && n < OpponentPage.Entries; n++)
            {
                korumakalkanı[n].SetActive(page.IsShielded(n));
            }
        }
        else
        {
            sayfa = OpponentPaging.Back(sayfa);
        }

        yukleniyor?.Hide();
        obj = false;
    }

    private static void SetText(Label? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }
}
