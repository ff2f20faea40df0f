using Toryum.Client.Account.Record;
using Toryum.Client.Net;
using Toryum.Client.Shared;
using Toryum.Platform.Core;
using Toryum.Platform.Ui;

namespace Toryum.Client.Rewards.Events;

/// <summary>
/// The event building's rewards: the 30-day login reward the server supplies day by day, the 7-day start
/// reward from the registration day, the stone exchange and the one-time level rewards. Each claim
/// changes the cached record and the displays first, then writes the new totals one column at a time.
/// </summary>
public sealed class etkinlikvericekme : Component
{
    public const string DayKey = "girisodulgunu30";

    public Label? kacincigun_text;
    public Label? alacagitoryum_text;
    public Label? alacagiuranyum_text;
    public Label? alacagibaryum_text;
    public Button? dugme30gun;
    public Label? gun7text;
    public Label? tastoplamtext;
    public Button? gun71;
    public Button? gun72;
    public Button? gun73;
    public Button? gun74;
    public Button? gun75;
    public Button? gun76;
    public Button? gun77;
    public Button? tasodul1;
    public Button? tasodul2;
    public Button? tasodul3;
    public Button? seviyeodul5;
    public Button? seviyeodul10;
    public Button? seviyeodul25;
    public Button? seviyeodul50;

    /// <summary>The last 30-day reply.</summary>
    public LoginRewardReply ver = LoginRewardReply.Parse("");

    public bool girisdurum;
    public bool dugmedurum;
    public long toryumum;
    public long uranyumum;
    public long baryumum;

    /// <summary>The pending stone exchange: the column and value of its write, and the exchange to resume (0: none).</summary>
    public string ttablo = "";
    public string tdeisken = "";
    public int dongu;

    public string gtablo = "";
    public string gdeisken = "";
    public string sdeisken = "";

    private vericekme? vericekmecs;
    private bool claiming;

    private Platform.Storage.SettingsStore Settings => Engine.Services.Settings;

    private vericekme Record => vericekmecs ?? throw new InvalidOperationException("The home camera carries no record component.");

    /// <summary>A 30-day claim's writes are under way.</summary>
    public bool Claiming => claiming;

    /// <summary>The start-reward buttons by day, 1 to 7.</summary>
    public Button?[] StartButtons => [gun71, gun72, gun73, gun74, gun75, gun76, gun77];

    public Button?[] StoneButtons => [tasodul1, tasodul2, tasodul3];

    public Button?[] LevelButtons => [seviyeodul5, seviyeodul10, seviyeodul25, seviyeodul50];

    protected override void Start()
    {
        vericekmecs = Scene.MainCameraObject?.GetComponent<vericekme>();
        gun7text?.Text = Record.ilkgun + "--" + Record.bugun;
        tastoplamtext?.Text = StoneExchangeTable.StoneText(Record.tas);
        foreach (var button in StoneButtons.Concat(StartButtons).Concat(LevelButtons))
        {
            button?.Interactable = false;
        }

        if (!Settings.HasKey(DayKey))
        {
            Settings.SetString(DayKey, ThirtyDayRules.FirstDay);
        }

        VeriCek();
    }

    protected override void Update()
    {
        var stones = StoneButtons;
        for (var i = 0; i < stones.Length; i++)
        {
            // While an exchange is pending no other may start: its stones are gone and its grant is still to come.
            stones[i]?.Interactable = ttablo.Length == 0 && StoneExchangeTable.Allows(StoneExchangeTable.Exchanges[i], Record.tas);
        }

        var count = deltazaman();
        var days = StartButtons;
        for (var i = 0; i < days.Length; i++)
        {
            if (Settings.HasKey(StartRewardTable.Days[i].Key))
            {
                days[i]?.Interactable = false;
            }
            else if (count == i)
            {
                days[i]?.Interactable = true;
            }
        }

        var levels = LevelButtons;
        for (var i = 0; i < levels.Length; i++)
        {
            var reward = LevelRewardTable.Levels[i];
            if (Settings.HasKey(reward.Key))
            {
                levels[i]?.Interactable = false;
            }
            else if (LevelRewardTable.Reached(reward, RecordSlots.Get(Record, PlayerRecordSlot.Seviye)))
            {
                levels[i]?.Interactable = true;
            }
        }
    }

    /// <summary>Whole days from the registration day to the server's today; null when either is not a date.</summary>
    public int? deltazaman() => RewardDate.DaysBetween(Record.ilkgun, Record.bugun);

    /// <summary>
    /// Fetches the reward of the stored day. A reply for a day that is no longer the stored one is dropped:
    /// every change of the stored day starts a fetch of its own, and that reply shows the new day.
    /// </summary>
    public async void VeriCek()
    {
        var asked = Settings.GetString(DayKey);
        var reply = await Engine.Services.Send(new LoginRewardRequest(asked));
        if (!string.Equals(asked, Settings.GetString(DayKey), StringComparison.Ordinal))
        {
            return;
        }

        foreach (var token in reply.Slots.Where(t => t.Length > 0))
        {
            Engine.Services.Log(token);
        }

        ver = reply;
        if (!dugmedurum)
        {
            surekliFonksiyon();
        }
    }

    /// <summary>The streak test (first reply of the scene), the same-day test and the texts.</summary>
    public void surekliFonksiyon()
    {
        var verdict = ThirtyDayRules.Judge(RecordSlots.Get(Record, PlayerRecordSlot.Giristarihi), ver.Today, !girisdurum);
        if (!girisdurum)
        {
            if (verdict.Restart)
            {
                Settings.SetString(DayKey, ThirtyDayRules.FirstDay);
            }

            girisdurum = true;
            VeriCek();
        }

        if (!dugmedurum && verdict.Claimed)
        {
            dugme30gun?.Interactable = false;
            dugmedurum = true;
        }

        TextYazma30Gun();
    }

    public void TextYazma30Gun()
    {
        kacincigun_text?.Text = ThirtyDayRules.Title(Settings.GetString(DayKey));
        alacagitoryum_text?.Text = ver.Thorium;
        alacagiuranyum_text?.Text = ver.Uranium;
        alacagibaryum_text?.Text = ver.Barium;
    }

    /// <summary>
    /// Claims the reward on offer. It pays only a reply of the stored day whose amounts and date can be read,
    /// and only once: the button goes off at once and stays off while the writes run.
    /// </summary>
    public void odulal30Al()
    {
        var day = Settings.GetString(DayKey);
        if (claiming || dugmedurum || ThirtyDayRules.NextDay(day) is not { } next || !ver.TryReward(day, out var reward)
            || !NumberText.TryParseLong(RecordSlots.Get(Record, PlayerRecordSlot.Toryum), out var thorium)
            || !NumberText.TryParseLong(RecordSlots.Get(Record, PlayerRecordSlot.Uranyum), out var uranium)
            || !NumberText.TryParseLong(RecordSlots.Get(Record, PlayerRecordSlot.Baryum), out var barium))
        {
            return;
        }

        Settings.SetString(DayKey, next);
        toryumum = thorium + reward.Thorium;
        uranyumum = uranium + reward.Uranium;
        baryumum = barium + reward.Barium;
        RecordSlots.Set(Record, PlayerRecordSlot.Toryum, NumberText.Whole(toryumum));
        RecordSlots.Set(Record, PlayerRecordSlot.Uranyum, NumberText.Whole(uranyumum));
        RecordSlots.Set(Record, PlayerRecordSlot.Baryum, NumberText.Whole(baryumum));
        RecordSlots.Set(Record, PlayerRecordSlot.Giristarihi, ver.Today);
        claiming = true;
        SonGirisYaz(ver.Today, toryumum, uranyumum, baryumum);
        dugme30gun?.Interactable = false;
    }

    public void gun71satinal() => StartReward(1);

    public void gun72satinal() => StartReward(2);

    public void gun73satinal() => StartReward(3);

    public void gun74satinal() => StartReward(4);

    public void gun75satinal() => StartReward(5);

    public void gun76satinal() => StartReward(6);

    public void gun77satinal() => StartReward(7);

    public void tasodul1al() => StoneExchange(1);

    public void tasodul2al() => StoneExchange(2);

    public void tasodul3al() => StoneExchange(3);

    public void seviyeodul5al() => LevelReward(0);

    public void seviyeodul10al() => LevelReward(1);

    public void seviyeodul25al() => LevelReward(2);

    public void seviyeodul50al() => LevelReward(3);

    // The chain of the 30-day claim: each write starts when the one before has its reply, whatever it is.
    private async void SonGirisYaz(string date, long thorium, long uranium, long barium)
    {
        await Write("giristarihi", date);
        await Write("toryum", NumberText.Whole(thorium));
        await Write("uranyum", NumberText.Whole(uranium));
        await Write("baryum", NumberText.Whole(barium));
        claiming = false;
        VeriCek();
    }

    private void StartReward(int day)
    {
        var reward = StartRewardTable.Days[day - 1];
        var button = StartButtons[day - 1];
        if (Settings.HasKey(reward.Key) || deltazaman() != day - 1)
        {
            return;
        }

        string total;
        if (reward.Slot is { } slot)
        {
            if (!RecordSlots.TryAdd(Record, slot, reward.Amount, out total))
            {
                return;
            }
        }
        else
        {
            if (!RecordGrant.TryAdd(Record.insaatci, reward.Amount, out total))
            {
                return;
            }

            Record.insaatci = total;
            RecordSlots.Set(Record, PlayerRecordSlot.Insaatci, total);
        }

        Settings.SetString(reward.Key, "1");
        button?.Interactable = false;
        gtablo = reward.Column;
        gdeisken = total;
        gun7yaz();
    }

    private async void gun7yaz() => await Write(gtablo, gdeisken);

    /// <summary>
    /// Step 1 takes the stones and writes them; when that write has its reply, step 2 grants the resource.
    /// A press while an exchange is pending is ignored, so no grant comes without its stones and none is dropped.
    /// </summary>
    private void StoneExchange(int number)
    {
        var exchange = StoneExchangeTable.Exchanges[number - 1];
        if (ttablo.Length != 0 || !StoneExchangeTable.Allows(exchange, Record.tas) || !RecordGrant.TryAdd(Record.tas, -exchange.Stones, out var stones))
        {
            return;
        }

        Record.tas = stones;
        RecordSlots.Set(Record, PlayerRecordSlot.Tas, stones);
        tastoplamtext?.Text = StoneExchangeTable.StoneText(stones);
        tdeisken = stones;
        ttablo = StoneExchangeTable.StoneColumn;
        dongu = number;
        foreach (var button in StoneButtons)
        {
            button?.Interactable = false;
        }

        Tasodulyaz();
    }

    private async void Tasodulyaz()
    {
        await Write(ttablo, tdeisken);
        if (dongu == 0)
        {
            ttablo = "";
            return;
        }

        var exchange = StoneExchangeTable.Exchanges[dongu - 1];
        dongu = 0;
        if (!RecordSlots.TryAdd(Record, exchange.Slot, exchange.Amount, out var total))
        {
            ttablo = "";
            return;
        }

        tdeisken = total;
        ttablo = exchange.Column;
        Tasodulyaz();
    }

    private void LevelReward(int index)
    {
        var reward = LevelRewardTable.Levels[index];
        if (Settings.HasKey(reward.Key) || !LevelRewardTable.Reached(reward, RecordSlots.Get(Record, PlayerRecordSlot.Seviye))
            || !RecordSlots.TryAdd(Record, PlayerRecordSlot.Baryum, reward.Barium, out var total))
        {
            return;
        }

        Settings.SetString(reward.Key, "1");
        LevelButtons[index]?.Interactable = false;
        sdeisken = total;
        seviyeodulyaz();
    }

    private async void seviyeodulyaz() => await Write("baryum", sdeisken);

    private Task<bool> Write(string column, string value) => Engine.Services.Send(new FieldWriteRequest(column, value));
}
