using Toryum.Client.Account.Record;
using Toryum.Client.Net;
using Toryum.Client.Shared;
using Toryum.Client.Social.Clans.Requests;
using Toryum.Platform.Core;
using Toryum.Platform.Ui;

namespace Toryum.Client.Social.Clans;

/// <summary>
/// The donations tab: any member gives thorium, uranium or barium from their own stock into the clan's
/// pool. One donation at a time; the clan record is fetched again before it, and the server's stock and
/// pool are shown after it.
/// </summary>
public sealed class klanbagisyap : Component
{
    public InputField? tor_text;
    public InputField? ur_text;
    public InputField? bor_text;

    /// <summary>The pool as the last fetched record holds it.</summary>
    public Label? havuztoryum;
    public Label? havuzuranyum;
    public Label? havuzbaryum;
    public Label? havuzpuan;

    public string tablo = "";
    public string db = "";
    public string adi = "";
    public string deisken = "";

    public GameObject? klanpanel;
    public GameObject? ayarlarpanel;

    private klanvericekme? klanvericekmecs;
    private vericekme? vericekmecs;
    private klanayarlar? klanayarlarcs;
    private bool running;

    /// <summary>A donation's writes are under way; the buttons take no press meanwhile.</summary>
    public bool Running => running;

    protected override void Start()
    {
        klanvericekmecs = this.ClanRecordHolder(klanpanel);
        klanayarlarcs = ayarlarpanel?.GetComponent<klanayarlar>();
        vericekmecs = this.PlayerRecord();
    }

    protected override void Update()
    {
        if ((klanvericekmecs ??= this.ClanRecordHolder(klanpanel)) is not { } holder)
        {
            return;
        }

        havuztoryum.SetText(holder.ver[ClanRecord.PoolThorium]);
        havuzuranyum.SetText(holder.ver[ClanRecord.PoolUranium]);
        havuzbaryum.SetText(holder.ver[ClanRecord.PoolBarium]);
        havuzpuan.SetText(ClanPool.TryRead(holder.ver, out var pool) ? NumberText.Whole(pool.Points) : "");
    }

    public void torbagis() => Donate(ClanDonation.Thorium, tor_text);

    public void urbagis() => Donate(ClanDonation.Uranium, ur_text);

    public void barbagis() => Donate(ClanDonation.Barium, bor_text);

    private async void Donate(ClanDonation kind, InputField? input)
    {
        var record = vericekmecs ??= this.PlayerRecord();
        var holder = klanvericekmecs ??= this.ClanRecordHolder(klanpanel);
        if (running || record is null || holder is null || !NumberText.TryParseLong(input?.Text, out var amount)
            || !NumberText.TryParseLong(record.Slot(kind.RecordSlot), out var stock) || !kind.Allows(amount, stock))
        {
            return;
        }

        running = true;
        try
        {
            await holder.Veri();
            await Give(kind, record, holder, amount, stock);
        }
        finally
        {
            running = false;
        }
    }

    private async Task Give(ClanDonation kind, vericekme record, klanvericekme holder, long amount, long stock)
    {
        var user = this.User();
        (db, adi, tablo, deisken) = (ClanFieldWriteRequest.UserTable, user, kind.UserColumn, NumberText.Whole(stock - amount));
        var own = this.Send(new ClanFieldWriteRequest(adi, db, tablo, deisken));
        ShowStock(record, kind, deisken);
        await own;

        if (!NumberText.TryParseLong(holder.ver[kind.PoolSlot], out var inPool))
        {
            await ShowServerStock(record, kind);
            return;
        }

        (db, adi, tablo, deisken) = (ClanFieldWriteRequest.ClanTable, holder.ver[ClanRecord.Name], kind.PoolColumn, NumberText.Whole(inPool + amount));
        await this.Send(new ClanFieldWriteRequest(adi, db, tablo, deisken));
        holder.ver[kind.PoolSlot] = deisken;
        foreach (var field in new[] { tor_text, ur_text, bor_text })
        {
            if (field is not null)
            {
                field.Text = "0";
            }
        }

        // The server counts the pool and the stock itself; show what it stored.
        await ShowServerStock(record, kind);
        await holder.Veri();
    }

    private async Task ShowServerStock(vericekme record, ClanDonation kind)
    {
        var stored = await this.Send(new FieldReadRequest(kind.UserColumn));
        if (NumberText.TryParseLong(stored, out _))
        {
            ShowStock(record, kind, stored);
        }
    }

    /// <summary>
    /// Shows a stock in the wallet without the wallet's own write: a donation's stock leaves through the
    /// clan write, the one the server credits to the pool.
    /// </summary>
    private static void ShowStock(vericekme record, ClanDonation kind, string stock)
    {
        var resource = WalletResource.OfColumn(kind.UserColumn)!;
        resource.SetText(record, stock);
        record.Wallet.Show(resource);
    }
}
