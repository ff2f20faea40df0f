using Toryum.Client.Account.Home;
using Toryum.Client.Account.Record;
using Toryum.Client.Base.Placing;
using Toryum.Client.Shared;
using Toryum.Platform.Core;
using Toryum.Platform.Ui;

namespace Toryum.Client.Base.Market;

/// <summary>
/// The building market's buy buttons: each tests the totals (and, for walls and turrets, room in the lists)
/// and hands over to the object's placement preview, closing the market; a refusal shows its message and
/// leaves the market open. Buttons of buildings already owned, and the wall button at the wall limit, are
/// kept not interactable.
/// </summary>
public sealed class marketobjesatinal : Component
{
    public GameObject? butonislemleri;

    public PlacementPreview? gelistirmehanklon;
    public PlacementPreview? askerhanklon;
    public PlacementPreview? kislaklon;
    public PlacementPreview? depoklon;
    public PlacementPreview? duvarklon;
    public PlacementPreview? taretklon;

    public Button? gelistirmehanbotun;
    public Button? askerhangaribotun;
    public Button? birliklerimbotun;
    public Button? depobotun;
    public Button? duvarbotun;
    public Button? taretbuton;

    public GameObject? hatapan;
    public Label? hatatxt;

    /// <summary>Thorium and uranium as last read.</summary>
    public int torum;
    public int urum;

    private vericekme? vericekmecs;
    private Botonİşlemleri? botonİşlemlerics;

    protected override void Start()
    {
        botonİşlemlerics = butonislemleri?.GetComponent<Botonİşlemleri>();
        vericekmecs = Scene.MainCameraObject?.GetComponent<vericekme>();
    }

    protected override void Update()
    {
        if (vericekmecs is not { } record)
        {
            return;
        }

        Off(record.durumgelistirhan, gelistirmehanbotun);
        Off(record.durumaskerhan, askerhangaribotun);
        Off(record.durumdepo, depobotun);
        Off(record.durumkisla, birliklerimbotun);
        Off(record.durumduvar, duvarbotun);
        ShowNextPrices(record);
    }

    /// <summary>The wall and turret prices on the tabs follow the counts, also when a purchase was made with the page already turned.</summary>
    private void ShowNextPrices(vericekme record)
    {
        if (botonİşlemlerics is not { } b)
        {
            return;
        }

        var wall = BuildingPrices.Wall(ResourceTotals.Count(record.duvaradt));
        var turret = BuildingPrices.Turret(ResourceTotals.Count(record.taretadt));
        Show(b.duvarurtxt, wall.Uranium);
        Show(b.duvartortxt, wall.Thorium);
        Show(b.tareturtxt, turret.Uranium);
        Show(b.tarettortxt, turret.Thorium);
    }

    private static void Show(Label? label, long price)
    {
        var text = NumberText.Whole(price);
        if (label is not null && !string.Equals(label.Text, text, StringComparison.Ordinal))
        {
            label.Text = text;
        }
    }

    public void gelistirmehansatinal() => Buy(gelistirmehanklon);

    public void askerhansatinal() => Buy(askerhanklon);

    public void birliklerimsatinal() => Buy(kislaklon);

    public void deposatinal() => Buy(depoklon);

    public void duvarsatinal() => Buy(duvarklon);

    public void taretsatinal() => Buy(taretklon);

    public void hatapankapat() => hatapan?.Hide();

    /// <summary>The button with this name, when it is one of the market's buy buttons.</summary>
    public Button? ButtonNamed(string name) => name switch
    {
        "gelistirmehanbotun" => gelistirmehanbotun,
        "askerhangaribotun" => askerhangaribotun,
        "birliklerimbotun" => birliklerimbotun,
        "depobotun" => depobotun,
        "duvarbotun" => duvarbotun,
        "taretbuton" => taretbuton,
        _ => null,
    };

    private void Buy(PlacementPreview? preview)
    {
        if (vericekmecs is not { } record || preview is null)
        {
            return;
        }

        var totals = ResourceTotals.From(record.ver);
        (torum, urum) = (totals.Thorium, totals.Uranium);
        var count = preview.Placed switch
        {
            PlacedKind.Wall => ResourceTotals.Count(record.duvaradt),
            PlacedKind.Turret => ResourceTotals.Count(record.taretadt),
            _ => 0,
        };
        var test = PurchasePlan.For(preview.Placed, preview.objeadi, record.ver, count, ResourceTotals.Count(record.duvar), preview.Transform.Position);
        if (test.Refusal is { } refusal)
        {
            hatatxt?.Text = refusal;
            hatapan?.Show();
            return;
        }

        record.Lock.Take();
        preview.Open();
        botonİşlemlerics?.Market_Paneli_Kapat();
        record.Lock.Take();
    }

    private static void Off(bool owned, Button? button)
    {
        if (owned && button is { Interactable: true })
        {
            button.Interactable = false;
        }
    }
}
