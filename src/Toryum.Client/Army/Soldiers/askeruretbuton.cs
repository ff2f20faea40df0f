using Toryum.Client.Account.Record;
using Toryum.Client.Net;
using Toryum.Client.Shared;
using Toryum.Client.Ui;
using Toryum.Platform.Core;
using Toryum.Platform.Ui;

namespace Toryum.Client.Army.Soldiers;

/// <summary>
/// The soldier hangar's production panel: the seven type buttons with their level gates, the order
/// panel with its number, time and prices, the refusals, the payment and the order. It starts with
/// the scene, so pending orders resume and complete whether or not the panel is opened.
/// </summary>
public sealed class askeruretbuton : Component
{
    public Panel? uretpanel;

    /// <summary>The seven type buttons, entry t − 1 for type t.</summary>
    public List<Button> askeronclick = [];

    /// <summary>The seven countdowns, entry t − 1 for type t.</summary>
    public List<askeruret> asker = [];

    public Panel? hatapan;
    public Label? hatatext;
    public Label? askeradet;
    public Label? sure_text;
    public Label? ucrettor;
    public Label? ucretur;
    public Label? secilenadi;
    public SoldierIcon? secilenikon;
    public Button? satinalbuton;

    /// <summary>The type chosen, "1" to "7"; empty when none.</summary>
    public string askeradi = "";

    /// <summary>The army text read at the start.</summary>
    public string verlevel = "";

    private vericekme? vericekmecs;
    private ArmyString? army;
    private int paying;

    /// <summary>A payment chain runs; the buy button takes no second press meanwhile.</summary>
    public bool Paying => paying > 0;

    protected override void Start()
    {
        vericekmecs = Scene.MainCameraObject?.GetComponent<vericekme>();
        Level();
        uretilenasker();
    }

    protected override void Update()
    {
        for (var i = 0; i < askeronclick.Count && i < asker.Count; i++)
        {
            var free = !asker[i].Pending;
            if (askeronclick[i].Interactable != free)
            {
                askeronclick[i].Interactable = free;
            }
        }

        var buy = !Paying;
        if (satinalbuton is not null && satinalbuton.Interactable != buy)
        {
            satinalbuton.Interactable = buy;
        }
    }

    public void üretpanelaç1() => Open(1);

    public void üretpanelaç2() => Open(2);

    public void üretpanelaç3() => Open(3);

    public void üretpanelaç4() => Open(4);

    public void üretpanelaç5() => Open(5);

    public void üretpanelaç6() => Open(6);

    public void üretpanelaç7() => Open(7);

    public void ileribot() => Step(up: true);

    public void geribot() => Step(up: false);

    public void üretpanelkapat()
    {
        Reset();
        PanelSwitch.Hide(uretpanel);
    }

    public void hatapankapat() => PanelSwitch.Hide(hatapan);

    /// <summary>Buys the order: the refusals in their order, then the payment and the order.</summary>
    public void satinal()
    {
        if (Paying || Chosen is not { } type || vericekmecs is not { } record)
        {
            return;
        }

        var n = Count;
        if (n > 0 && army is null)
        {
            // The start read failed: nothing is paid; it is tried again for the next press.
            Level();
            return;
        }

        var level = army?.Level(type) ?? 0;
        var price = SoldierProduction.Price(n, level, type);
        var wallet = record.Wallet;
        if (SoldierProduction.Refusal(n, wallet.Amount(WalletResource.Toryum), wallet.Amount(WalletResource.Uranyum), price, army?.Count(type) ?? 0) is { } refusal)
        {
            Warn(refusal);
            return;
        }

        // The order is kept from the moment it is paid; its start follows once the server's clock is there.
        var settings = Engine.Services.Settings;
        settings.SetString(SoldierKeys.OrderCount(type), NumberText.Whole(n));
        settings.SetString(SoldierKeys.OrderStart(type), "");
        Reset();
        PanelSwitch.Hide(uretpanel);
        Pay(wallet, type, price);
    }

    private async void Pay(Wallet wallet, int type, long price)
    {
        paying++;
        try
        {
            await Task.WhenAll(wallet.Spend(WalletResource.Uranyum, price), wallet.Spend(WalletResource.Toryum, price));
        }
        finally
        {
            paying--;
        }

        islem(type);
    }

    /// <summary>Shows the type's countdown and starts it.</summary>
    private void islem(int type)
    {
        if (type - 1 < asker.Count)
        {
            asker[type - 1].starttekrar();
        }
    }

    /// <summary>Reads the army text for the panel's levels and counts; the panel asks again each time it is opened.</summary>
    public void Level() => RunOwned(ReadLevels);

    private async void ReadLevels()
    {
        var read = await ArmyColumn.Of(Scene).Read();
        if (read is not null)
        {
            army = read;
            verlevel = read.Text;
        }
    }

    /// <summary>Resumes every stored order.</summary>
    private void uretilenasker()
    {
        foreach (var countdown in asker)
        {
            if (countdown.Pending)
            {
                countdown.starttekrar();
            }
        }
    }

    private void Open(int type)
    {
        var warning = SoldierProduction.GateWarning(type, SoldierKeys.PlayerLevel(vericekmecs?.ver));
        if (warning is not null)
        {
            Warn(warning);
            return;
        }

        askeradi = NumberText.Whole(type);
        secilenadi?.Text = SoldierNames.Name(type);
        secilenikon?.Type = type;
        PanelSwitch.Show(uretpanel);
    }

    private void Step(bool up)
    {
        var n = SoldierProduction.Step(Count, up);
        askeradet?.Text = NumberText.Whole(n);
        if (army is null || Chosen is not { } type)
        {
            return;
        }

        var level = army.Level(type);
        sure_text?.Text = SoldierProduction.TimeText(SoldierProduction.TotalSeconds(n, type, level));
        var price = NumberText.Whole(SoldierProduction.Price(n, level, type));
        ucrettor?.Text = price;
        ucretur?.Text = price;
    }

    private void Reset()
    {
        askeradi = "";
        sure_text?.Text = "";
        ucrettor?.Text = "";
        ucretur?.Text = "";
        askeradet?.Text = "0";
    }

    private void Warn(string text)
    {
        hatatext?.Text = text;
        PanelSwitch.Show(hatapan);
    }

    private int? Chosen => NumberText.TryParseWhole(askeradi, out var t) && ArmyString.IsType(t) ? t : null;

    private int Count => NumberText.TryParseWhole(askeradet?.Text, out var n) ? n : 0;
}
