using System.Globalization;
using Toryum.Client.Account.Record;
using Toryum.Client.Social.Clans;
using Toryum.Client.Ui;
using Toryum.Platform.Core;
using Toryum.Platform.Ui;

namespace Toryum.Client.Account.Home;

/// <summary>
/// The home screen's buttons: the modal panels under the global lock, the market's tabs, its paged
/// button groups and the wall and turret price labels.
/// </summary>
public sealed class Botonİşlemleri : Component
{
    public GameObject? market_panel;
    public GameObject? sosyalpanel;
    public GameObject? ayarlarpanel;
    public GameObject? saldirpanel;
    public GameObject? envanterpanel;
    public GameObject? pvpmodpanel;

    public GameObject? kristal_panel;
    public GameObject? altın_panel;
    public GameObject? inşaat_panel;
    public GameObject? baryum_panel;
    public GameObject? uranyum_panel;

    /// <summary>The tab buttons: `inşaat`, `kristal`, `altın`, `deneme` | `baryumbutton`.</summary>
    public PagedButtons sayfa = new();

    /// <summary>The buildings: four mines and stores | the space base and the wall.</summary>
    public PagedButtons sayfa2 = new();

    /// <summary>The turrets: `taret1` to `taret4` | `taret5`.</summary>
    public PagedButtons sayfa3 = new();

    public PagedButtons sayfa5 = new();
    public PagedButtons sayfa6 = new();
    public PagedButtons sayfa7 = new();

    public Label? duvarurtxt;
    public Label? duvartortxt;
    public Label? tareturtxt;
    public Label? tarettortxt;

    private vericekme? vericekmecs;

    protected override void Start()
    {
        vericekmecs = Scene.MainCameraObject?.GetComponent<vericekme>();
        foreach (var pages in Pages)
        {
            pages.Back?.Hide();
        }
    }

    public void Market_Panelini_Aç_kapat() => Open(market_panel);

    public void MarketKapat() => Close(market_panel);

    /// <summary>Closes the market with whichever of its tabs is open; the building market calls it when a purchase starts.</summary>
    public void Market_Paneli_Kapat()
    {
        HideShown(uranyum_panel, inşaat_panel, baryum_panel, kristal_panel, altın_panel);
        Close(market_panel);
    }

    public void sosyalpanelaç() => Open(sosyalpanel);

    public void sosyalpanelkapat() => Close(sosyalpanel);

    public void AyarlarpanelAç() => Open(ayarlarpanel);

    public void AyarlarpanelKapat() => Close(ayarlarpanel);

    public void saldirpanelac() => Open(saldirpanel);

    public void saldirpanelkapat() => Close(saldirpanel);

    public void EnvanterpanelAç() => Open(envanterpanel);

    public void Envanterpanelkapat() => Close(envanterpanel);

    public void pvpmodpanelaç() => Open(pvpmodpanel);

    public void pvpmodpanelkapat() => Close(pvpmodpanel);

    public void Kristal_Panelini_Aç_kapat() => Tab(kristal_panel, inşaat_panel, altın_panel);

    public void inşaat_Panelini_Aç_kapat() => Tab(inşaat_panel, kristal_panel, altın_panel);

    /// <summary>The turret tab; its price labels follow the turrets owned.</summary>
    public void Altın_Panelini_Aç_kapat()
    {
        Tab(altın_panel, inşaat_panel, kristal_panel);
        var count = Count(vericekmecs?.taretadt);
        SetText(tareturtxt, (count * 10000) + 10000);
        SetText(tarettortxt, (count * 5000) + 5000);
    }

    public void Mücevher_Panelini_Aç_kapat() => Tab(null, inşaat_panel, kristal_panel, altın_panel);

    /// <summary>The uranium tab leaves the barium tab as it is.</summary>
    public void uranyum_Panelini_Aç_kapat() => Tab(uranyum_panel, inşaat_panel, kristal_panel, altın_panel);

    public void baryum_Panelini_Aç_kapat() => Tab(baryum_panel, uranyum_panel, inşaat_panel, kristal_panel, altın_panel);

    public void Panelleri_Kapat() => Tab(null, inşaat_panel, baryum_panel, uranyum_panel, kristal_panel, altın_panel);

    public void ileri() => sayfa.ShowSecond();

    public void Geri() => sayfa.ShowFirst();

    /// <summary>The wall page; its price labels follow the walls owned.</summary>
    public void ileri2()
    {
        sayfa2.ShowSecond();
        var count = Count(vericekmecs?.duvaradt);
        SetText(duvarurtxt, (count * 5000) + 5000);
        SetText(duvartortxt, (count * 10000) + 10000);
    }

    public void Geri2() => sayfa2.ShowFirst();

    public void ileri3() => sayfa3.ShowSecond();

    public void Geri3() => sayfa3.ShowFirst();

    public void ileri5() => sayfa5.ShowSecond();

    public void Geri5() => sayfa5.ShowFirst();

    public void ileri6() => sayfa6.ShowSecond();

    public void Geri6() => sayfa6.ShowFirst();

    public void ileri7() => sayfa7.ShowSecond();

    public void Geri7() => sayfa7.ShowFirst();

    private IEnumerable<PagedButtons> Pages => [sayfa, sayfa2, sayfa3, sayfa5, sayfa6, sayfa7];

    private vericekme? Record => vericekmecs ??= Scene.MainCameraObject?.GetComponent<vericekme>();

    /// <summary>A modal opener: nothing while the lock is taken, else take it and show the panel.</summary>
    private void Open(GameObject? panel) => Record?.Lock.TryOpen(panel);

    private void Close(GameObject? panel)
    {
        if (Record is { } record)
        {
            record.Lock.Close(panel);
        }
        else
        {
            panel?.Hide();
        }
    }

    private static void Tab(GameObject? shown, params GameObject?[] hidden)
    {
        shown?.Show();
        HideShown(hidden);
    }

    private static void HideShown(params GameObject?[] panels)
    {
        foreach (var panel in panels)
        {
            if (panel is { ActiveSelf: true })
            {
                panel.Hide();
            }
        }
    }

    /// <summary>A stored count; one that is not a whole number counts as 0, so the prices still show.</summary>
    private static long Count(string? text) =>
        long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var count) ? count : 0;

    /// <summary>A turret's price for a count owned: money + money × count (the market's own labels use fixed sums).</summary>
    private static long taretfiyat(long money, long count) => money + (money * count);

    /// <summary>A wall's price for a count owned: money + money × count.</summary>
    private static long duvarfiyat(long money, long count) => money + (money * count);

    private static void SetText(Label? label, long price)
    {
        if (label is not null)
        {
            label.Text = price.ToString(CultureInfo.InvariantCulture);
        }
    }
}
