using Toryum.Client.Account.Record;
using Toryum.Client.Net;
using Toryum.Client.Shared;
using Toryum.Platform.Core;
using Toryum.Platform.Ui;

namespace Toryum.Client.Social.Clans;

/// <summary>
/// The clan market: one soldier of type 6 from clan level 5 and one of type 7 from level 10, paid from the
/// player's own stock and added to the player's army. One purchase at a time; the army is read before
/// anything is paid, so a full count or a failed read costs nothing.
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
        if (!NumberText.TryParseLong(record.Slot(offer.RecordSlot), out var stock) || stock < offer.Price)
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

    private async Task Purchase(ClanMarketOffer offer, vericekme record)
    {
        gidenveri = "";
        adi = offer.SoldierType;
        var reply = await this.Send(new FieldReadRequest("asker"));
        if (!ArmyString.TryParse(reply, out var army))
        {
            ClanCalls.ShowMessage(hatapan, hatapantxtt, ClanMarketOffer.ReadFailedMessage);
            return;
        }

        topa = army.Count(adi);
        topb = 1;
        top = reply.Substring((4 * adi) - 2, 2);
        if (topa + topb > ArmyString.MaxCount)
        {
            ClanCalls.ShowMessage(hatapan, hatapantxtt, ClanMarketOffer.FullMessage);
            return;
        }

        // The stock is read again at payment: the reply may have come after another spend.
        if (!NumberText.TryParseLong(record.Slot(offer.RecordSlot), out var stock) || stock < offer.Price)
        {
            ClanCalls.ShowMessage(hatapan, hatapantxtt, offer.ShortMessage);
            return;
        }

        Pay(record, offer, stock - offer.Price);
        gidenveri = army.WithCount(adi, topa + topb).Text;
        var written = await this.Send(new FieldWriteRequest("asker", gidenveri));
        gidenveri = "";
        if (!written)
        {
            Pay(record, offer, stock);
            ClanCalls.ShowMessage(hatapan, hatapantxtt, WriteFailedMessage);
            return;
        }

        await this.Send(new FieldWriteRequest("uranyum", record.Slot(PlayerRecordSlot.Uranyum)));
        await this.Send(new FieldWriteRequest("toryum", record.Slot(PlayerRecordSlot.Toryum)));
    }

    private static void Pay(vericekme record, ClanMarketOffer offer, long stock)
    {
        var text = NumberText.Whole(stock);
        record.ver[offer.RecordSlot] = text;
        (offer.RecordSlot == PlayerRecordSlot.Toryum ? record.toryum : record.uranyum).SetText(text);
    }

    private static void Gate(Button? button, bool pressable)
    {
        if (button is not null)
        {
            button.Interactable = pressable;
        }
    }
}
