using Toryum.Client.Account.Record;
using Toryum.Client.Army.Soldiers;
using Toryum.Client.Net;
using Toryum.Client.Shared;
using Toryum.Platform.Core;
using Toryum.Platform.Ui;

namespace Toryum.Client.Social.Clans;

/// <summary>
/// The clan market: one soldier of type 6 from clan level 5 and one of type 7 from level 10, paid from the
/// player's own stock and added to the player's army. One purchase at a time; the price is taken once the
/// soldier is stored, so a full count, a failed read or a refused write cost nothing.
/// </summary>
public sealed class klanmarketsatinal : Component
{
    public const string WriteFailedMessage = "SATIN ALINAMADI! TEKRAR DENEYİN.";

    public GameObject? klanpanel;
    public Button? but1;
    public Button? but2;
    public GameObject? hatapan;
    public Label? hatapantxtt;

    public int adi;
    public string top = "";
    public int topa;
    public int topb;
    public string gidenveri = "";

    private vericekme? vericekmecs;
    private klanvericekme? klanvericekmecs;
    private bool buying;

    /// <summary>A purchase is under way.</summary>
    public bool Buying => buying;

    protected override void Start()
    {
        vericekmecs = this.PlayerRecord();
        klanvericekmecs = this.ClanRecordHolder(klanpanel);
    }

    protected override void Update()
    {
        var known = NumberText.TryParseWhole((klanvericekmecs ??= this.ClanRecordHolder(klanpanel))?.ver[ClanRecord.Level], out var level);
        Gate(but1, known && !buying && ClanMarketOffer.Type6.OpenAt(level));
        Gate(but2, known && !buying && ClanMarketOffer.Type7.OpenAt(level));
    }

    public void asker6satinal() => Buy(ClanMarketOffer.Type6);

    public void asker7satinal() => Buy(ClanMarketOffer.Type7);

    public void hatapankapat() => hatapan?.Hide();

    private async void Buy(ClanMarketOffer offer)
    {
        var record = vericekmecs ??= this.PlayerRecord();
        if (buying || record is null)
        {
            return;
        }

        Gate(but1, false);
        Gate(but2, false);
        if (!record.Wallet.Covers(offer.Resource, offer.Price))
        {
            ClanCalls.ShowMessage(hatapan, hatapantxtt, offer.ShortMessage);
            return;
        }

        buying = true;
        try
        {
            await Purchase(offer, record);
        }
        finally
        {
            buying = false;
        }
    }

    /// <summary>
    /// The soldier joins the army through the scene's one army column (read, add, write), and only once the
    /// server stored it is the price taken through the wallet: a full count, a failed read or a refused write
    /// cost nothing.
    /// </summary>
    private async Task Purchase(ClanMarketOffer offer, vericekme record)
    {
        gidenveri = "";
        adi = offer.SoldierType;
        topb = 1;
        var change = await ArmyColumn.Of(Scene).Change(army =>
        {
            topa = army.Count(adi);
            top = army.Text.Substring((4 * adi) - 2, 2);
            return topa + topb > ArmyString.MaxCount ? null : army.WithCount(adi, topa + topb);
        });
        gidenveri = "";
        if (change.Read is null)
        {
            ClanCalls.ShowMessage(hatapan, hatapantxtt, ClanMarketOffer.ReadFailedMessage);
            return;
        }

        if (change.Written is null)
        {
            ClanCalls.ShowMessage(hatapan, hatapantxtt, ClanMarketOffer.FullMessage);
            return;
        }

        if (!change.Stored)
        {
            ClanCalls.ShowMessage(hatapan, hatapantxtt, WriteFailedMessage);
            return;
        }

        await record.Wallet.Spend(offer.Resource, offer.Price);
    }

    private static void Gate(Button? button, bool pressable)
    {
        if (button is not null)
        {
            button.Interactable = pressable;
        }
    }
}
