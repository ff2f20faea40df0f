using Toryum.Client.Account.Record;
using Toryum.Client.Net;
using Toryum.Client.Rewards.Events;
using Toryum.Client.Shared;
using Toryum.Platform.Core;
using Toryum.Platform.Ui;

namespace Toryum.Client.Rewards.Packs;

/// <summary>
/// The market's resource packs: the prices fetched once at the start, and a purchase that reads the player's
/// barium on the server, takes the price and adds the pack's amount. The record and the displays follow
/// the purchase at once, so a second purchase before the writes reply never spends barium already spent.
/// </summary>
public sealed class marketbartorur : Component
{
    public PackPriceList ucretler = PackPriceList.Empty;

    /// <summary>The code of the pack whose balance read is pending, "" when none.</summary>
    public string pak = "";

    public string deisken = "baryum";
    public string donenpara = "";
    public string baryum = "";
    public string uranyum = "";
    public string toryum = "";

    public GameObject? hatapanel;
    public Label? hatatext;

    /// <summary>The price label of each pack by code, filled when the prices arrive.</summary>
    public Dictionary<string, Label> fiyatlar = new(StringComparer.Ordinal);

    private vericekme? vericekmecs;

    private vericekme Record => vericekmecs ?? throw new InvalidOperationException("The home camera carries no record component.");

    protected override void Start()
    {
        vericekmecs = Scene.MainCameraObject?.GetComponent<vericekme>();
        UcretlerVeriCekme();
    }

    public async void UcretlerVeriCekme()
    {
        var prices = await Engine.Services.Send(new PackPriceRequest());
        foreach (var token in prices.Tokens)
        {
            Engine.Services.Log(token);
        }

        ucretler = prices;
        foreach (var pack in ResourcePackTable.Packs)
        {
            if (fiyatlar.TryGetValue(pack.Code, out var label))
            {
                label.Text = prices.TryPrice(pack, out var price) ? NumberText.Whole(price) + " BARYUM" : "";
            }
        }
    }

    public void paketuranyum1sorgu() => Sorgu("u1");

    public void paketuranyum2sorgu() => Sorgu("u2");

    public void paketuranyum3sorgu() => Sorgu("u3");

    public void paketuranyum4sorgu() => Sorgu("u4");

    public void paketuranyum5sorgu() => Sorgu("u5");

    public void pakettoryum1sorgu() => Sorgu("t1");

    public void pakettoryum2sorgu() => Sorgu("t2");

    public void pakettoryum3sorgu() => Sorgu("t3");

    public void pakettoryum4sorgu() => Sorgu("t4");

    public void pakettoryum5sorgu() => Sorgu("t5");

    public void hatapanelkapat() => hatapanel?.Hide();

    /// <summary>Starts a purchase; a second press while a read is pending names the pack that the first reply buys.</summary>
    public void Sorgu(string code)
    {
        deisken = "baryum";
        pak = code;
        Paravericek();
    }

    private async void Paravericek()
    {
        var balance = await Engine.Services.Send(new FieldReadRequest(deisken));
        donenpara = balance;
        if (ResourcePackTable.Find(pak) is { } pack)
        {
            Check(pack);
        }

        pak = "";
    }

    private void Check(ResourcePack pack)
    {
        var verdict = PackPurchase.Decide(donenpara, RecordSlots.Get(Record, PlayerRecordSlot.Baryum), ucretler, pack);
        if (verdict.Outcome == PackOutcome.Short)
        {
            hatatext?.Text = PackPurchase.ShortMessage;
            hatapanel?.Show();
            return;
        }

        if (verdict.Outcome != PackOutcome.Bought || !RecordGrant.TryAdd(RecordSlots.Get(Record, pack.Slot), pack.Amount, out var total))
        {
            return;
        }

        baryum = NumberText.Whole(verdict.BariumLeft);
        RecordSlots.Set(Record, PlayerRecordSlot.Baryum, baryum);
        Write("baryum", baryum);
        RecordSlots.Set(Record, pack.Slot, total);
        if (pack.Slot == PlayerRecordSlot.Uranyum)
        {
            uranyum = total;
        }
        else
        {
            toryum = total;
        }

        Write(pack.Column, total);
    }

    private async void Write(string column, string value) => await Engine.Services.Send(new FieldWriteRequest(column, value));
}
