using Toryum.Client.Shared;
using Toryum.Client.Social.Clans.Requests;
using Toryum.Platform.Core;
using Toryum.Platform.Ui;

namespace Toryum.Client.Social.Clans;

/// <summary>
/// The settings tab of the leader and the officer: the clan's level, pool points and the points the next
/// level needs side by side, opening or closing the clan to applications, and the level-up paid from the pool.
/// </summary>
public sealed class klanayarlar : Component
{
    public const string OpenText = "BAŞVURUYA AÇIK";
    public const string ClosedText = "BAŞVURUYA KAPALI";

    public Label? klanadiiii_text;
    public Label? klanseviye_text;
    public Label? klanbagis_text;
    public Label? ustseviyegerekli_text;
    public Label? durum_text;

    public Button? ac;
    public Button? kapa;
    public GameObject? ayarpanel;
    public GameObject? klanpanel;

    public string tablo = "";
    public string deisken = "";
    public string tor = "";
    public string ur = "";
    public string bar = "";

    /// <summary>The texts are to be worked out again at the next frame.</summary>
    public bool durum;

    private klanvericekme? klanvericekmecs;
    private int shownFetch = -1;
    private bool rising;

    /// <summary>A level-up is under way; the button takes no second press meanwhile.</summary>
    public bool Rising => rising;

    private klanvericekme? Holder => klanvericekmecs ??= this.ClanRecordHolder(klanpanel);

    protected override void Start()
    {
        klanvericekmecs = this.ClanRecordHolder(klanpanel);
        islem();
    }

    protected override void Update()
    {
        if (durum || (Holder is { } holder && holder.Fetches != shownFetch && !rising))
        {
            durum = false;
            islem();
        }
    }

    /// <summary>Works the texts and the open and close buttons out from the clan record.</summary>
    public void islem()
    {
        if (Holder is not { } holder)
        {
            return;
        }

        shownFetch = holder.Fetches;
        var record = holder.ver;
        klanadiiii_text.SetText(record[ClanRecord.Name] + ClanRecord.TitleSuffix);
        klanseviye_text.SetText(record[ClanRecord.Level]);
        if (!ClanPool.TryRead(record, out var pool) || !NumberText.TryParseWhole(record[ClanRecord.Level], out var level))
        {
            return;
        }

        klanbagis_text.SetText(NumberText.Whole(pool.Points));
        ustseviyegerekli_text.SetText(NumberText.Whole(ClanLevelTable.Cost(level)));
        // Both buttons follow the record: a fetch may bring back another value than the one pressed.
        if (record[ClanRecord.Open] == "1")
        {
            durum_text.SetText(OpenText);
            SetPressable(ac, false);
            SetPressable(kapa, true);
        }
        else if (record[ClanRecord.Open] == "0")
        {
            durum_text.SetText(ClosedText);
            SetPressable(kapa, false);
            SetPressable(ac, true);
        }
    }

    public void panelkapat()
    {
        durum = true;
        ayarpanel?.Hide();
    }

    public void acc() => SetOpen("1", ac, kapa);

    public void kapat() => SetOpen("0", kapa, ac);

    /// <summary>Writes "klanistek", then shows the row as the server keeps it (a fetch that left before the write would show the old value).</summary>
    public async void ayarveriyaz()
    {
        if (Holder is not { } holder)
        {
            return;
        }

        await this.Send(new ClanFieldWriteRequest(holder.ver[ClanRecord.Name], ClanFieldWriteRequest.ClanTable, tablo, deisken));
        await holder.Veri();
        islem();
    }

    /// <summary>The level-up: computed from a freshly fetched record, paid from the pool, then the server's row shown.</summary>
    public async void yukselt()
    {
        if (rising || Holder is not { } holder)
        {
            return;
        }

        rising = true;
        try
        {
            await holder.Veri();
            islem();
            await Rise(holder);
            await holder.Veri();
        }
        finally
        {
            rising = false;
        }

        islem();
    }

    private async Task Rise(klanvericekme holder)
    {
        var record = holder.ver;
        if (!NumberText.TryParseWhole(record[ClanRecord.Level], out var level) || !ClanLevelTable.CanRise(level)
            || !ClanPool.TryRead(record, out var pool) || !NumberText.TryParseLong(record[ClanRecord.Capacity], out var capacity))
        {
            return;
        }

        var cost = ClanLevelTable.Cost(level);
        if (pool.Points < cost)
        {
            return;
        }

        klanbagis_text.SetText(NumberText.Whole(pool.Points - cost));
        var spent = pool.Spend(cost);
        (tor, ur, bar) = (NumberText.Whole(spent.Thorium), NumberText.Whole(spent.Uranium), NumberText.Whole(spent.Barium));
        record[ClanRecord.PoolThorium] = tor;
        record[ClanRecord.PoolUranium] = ur;
        record[ClanRecord.PoolBarium] = bar;
        record[ClanRecord.Level] = NumberText.Whole(level + 1);
        var key = record[ClanRecord.Name];
        foreach (var (column, value) in new[]
        {
            ("klantoryum", tor), ("klanuranyum", ur), ("klanbaryum", bar), ("klanseviye", record[ClanRecord.Level]),
            ("kapasite", NumberText.Whole(capacity + ClanLevelTable.CapacityPerRise)),
        })
        {
            await this.Send(new ClanFieldWriteRequest(key, ClanFieldWriteRequest.ClanTable, column, value));
        }
    }

    private void SetOpen(string value, Button? pressed, Button? other)
    {
        if (Holder is not { } holder)
        {
            return;
        }

        tablo = "klanistek";
        deisken = value;
        holder.ver[ClanRecord.Open] = value;
        SetPressable(other, true);
        ayarveriyaz();
        SetPressable(pressed, false);
    }

    private static void SetPressable(Button? button, bool pressable)
    {
        if (button is not null)
        {
            button.Interactable = pressable;
        }
    }
}
