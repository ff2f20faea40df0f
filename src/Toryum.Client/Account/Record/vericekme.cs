using System.Numerics;
using Toryum.Client.Account.Columns;
using Toryum.Client.Army.Battle;
using Toryum.Client.Base.Buildings;
using Toryum.Client.Net;
using Toryum.Client.Scenes;
using Toryum.Client.Shared;
using Toryum.Client.Social.Clans;
using Toryum.Platform.Core;
using Toryum.Platform.Ui;

namespace Toryum.Client.Account.Record;

/// <summary>
/// The signed-in player's stored state in the home scene, on its main camera: the record, the fields
/// copied from it, the input lock, the base built once from the first record, and the every-frame
/// sync of shield, builders, mission, pending army, capacity, red marking and level.
/// Every home-scene component looks it up once at its start.
/// </summary>
public sealed class vericekme : Component
{
    public const string MissionKey = "gorevid";
    public const string CapacityKey = "kapasite";
    public const string LevelKey = "seviye";
    public const string PendingArmyKey = "SavasYeniAskerAdeti";

    /// <summary>The player record's slots once a full reply has been applied; empty before.</summary>
    public List<string> ver = [];

    public string karargah = "0";
    public string gelistirmehan = "0";
    public string askerhan = "0";
    public string depo = "0";
    public string toryumtop = "0";
    public string uranyumtop = "0";
    public string kisla = "0";
    public string duvar = "0";

    /// <summary>Wall and turret positions, 40 entries each ("" past the stored ones).</summary>
    public List<string> duvarkonumx = [];
    public List<string> duvarkonumy = [];
    public List<string> taretkonumx = [];
    public List<string> taretkonumy = [];

    /// <summary>Turret levels, 30 entries ("" past the stored ones).</summary>
    public List<string> taret = [];

    /// <summary>The words of the registration date, 3 entries.</summary>
    public List<string> kayittarihi = [];

    public string duvaradt = "0";
    public string taretadt = "0";
    public string tas = "0";
    public string bugun = "";
    public string ilkgun = "";
    public string insaatci = "0";
    public string yerac = "0";
    public string uzaygemius = "";

    public bool durumgelistirhan;
    public bool durumaskerhan;
    public bool durumdepo;
    public bool durumkisla;
    public bool durumduvar;

    /// <summary>The base is not built yet.</summary>
    public bool durum = true;

    /// <summary>A record fetch is pending.</summary>
    public bool durum2 = true;

    /// <summary>The global input lock: a modal panel or mode is open.</summary>
    public bool mousondown;

    public Label? seviye;
    public Label? toryum;
    public Label? uranyum;
    public Label? baryum;
    public Label? isim;
    public Label? klan;
    public Label? insaat_text;
    public Label? expsuan;
    public Label? expgerekli;

    /// <summary>The loading overlay, shown while a fetch is pending.</summary>
    public GameObject? yukleniyor;

    /// <summary>The clan badge, shown for an accepted clan member.</summary>
    public GameObject? klanbilgi;

    /// <summary>The experience bar; its handle's size is the experience within the level over the experience needed.</summary>
    public Scrollbar? scroolbar;

    /// <summary>The canvas of the building market, looked up by name at the start when the scene has one.</summary>
    public GameObject? genelcanvas;

    /// <summary>The land-plot covers in plot order.</summary>
    public List<GameObject> yer = [];

    /// <summary>Shown when the server refused the stored credentials; its button leads back to sign-in.</summary>
    public GameObject? reddedilmepanel;

    public ObjectTemplate? karargah_obj;
    public ObjectTemplate? gorevler_obj;
    public ObjectTemplate? etkinlik_obj;
    public ObjectTemplate? toryumtop_obj;
    public ObjectTemplate? uranyumtop_obj;
    public ObjectTemplate? gelistirmehan_obj;
    public ObjectTemplate? askerhan_obj;
    public ObjectTemplate? depo_obje;
    public ObjectTemplate? kisla_obje;
    public ObjectTemplate? duvar_obj;
    public ObjectTemplate? taret_obj1;
    public ObjectTemplate? taret_obj2;
    public ObjectTemplate? taret_obj3;
    public ObjectTemplate? taret_obj4;
    public ObjectTemplate? taret_obj5;

    private string etkinlikler = "";
    private string gorevler = "";
    private int asdsa;
    private bool gorevdurumu;
    private string gidengorev = "";
    private int askrsirem;
    private bool askerdrm;
    private long ilkkapasite;
    private long depokapasite;
    private long ilkesp;

    private Wallet? wallet;
    private ModalLock? modalLock;

    private Platform.Storage.SettingsStore Settings => Engine.Services.Settings;

    /// <summary>The player's amounts: every spend, grant and new total goes through it.</summary>
    public Wallet Wallet => wallet ??= new Wallet(this);

    /// <summary>The global input lock over <see cref="mousondown"/>: openers ask it, closers free it.</summary>
    public ModalLock Lock => modalLock ??= new ModalLock(this);

    /// <summary>The mission column as last applied or synced (slot 32's characters).</summary>
    public string MissionText => gorevler;

    /// <summary>The event code as last applied (slot 29's characters).</summary>
    public string EventText => etkinlikler;

    /// <summary>Short replies since the last applied one.</summary>
    public int ShortReplies => asdsa;

    protected override void Start()
    {
        yukleniyor?.Show();
        Lock.Take();
        genelcanvas ??= Scene.Find("genelcanvas");
        gorevdurumu = false;
        Veri();
    }

    /// <summary>
    /// The record fetch: applies a full reply, retries a short one, stops at the refusal. It is this
    /// component's own work, so its reply lands whoever asked for it.
    /// </summary>
    public void Veri() => RunOwned(Fetch);

    private async void Fetch()
    {
        var reply = await Engine.Services.Send(new RecordRequest());
        if (reply.Refused)
        {
            reddedilmepanel?.Show();
            return;
        }

        if (reply.Record is not { } record)
        {
            if (PlayerRecord.RetriesAfterShortReply(asdsa))
            {
                asdsa++;
                Veri();
            }
            else
            {
                Engine.Scenes.Load(SceneIndex.NoConnection);
            }

            return;
        }

        Apply(record);
    }

    /// <summary>Fetches the record again after a purchase or an upgrade; the base is not built again.</summary>
    public void veritazele() => RunOwned(() =>
    {
        yukleniyor?.Show();
        Veri();
        durum2 = true;
    });

    /// <summary>The way back after the refusal: the stored credentials no longer verify, so sign in again.</summary>
    public void girisedon()
    {
        Settings.DeleteKey(Credentials.UserKey);
        Settings.DeleteKey(Credentials.PasswordKey);
        Engine.Scenes.Load(SceneIndex.SignIn);
    }

    private void Apply(PlayerRecord record)
    {
        ver = [.. record.Slots];
        SetText(seviye, record.Seviye);
        SetText(toryum, record.Toryum);
        SetText(uranyum, record.Uranyum);
        SetText(baryum, record.Baryum);
        Settings.SetString(LevelKey, record.Seviye);
        SetText(isim, Settings.GetString(Credentials.UserKey));

        karargah = record.Karargah;
        gelistirmehan = record.Gelistirmehan;
        askerhan = record.Askerhan;
        depo = record.Depo;
        toryumtop = record.Toryumtop;
        uranyumtop = record.Uranyumtop;
        kisla = record.Kisla;
        duvar = record.Duvar;

        duvarkonumx = RecordLists.Fill(record[PlayerRecordSlot.DuvarX], RecordLists.Positions);
        duvarkonumy = RecordLists.Fill(record[PlayerRecordSlot.DuvarY], RecordLists.Positions);

        etkinlikler = record.Etkinlikler;
        gorevler = record.Gorevler;
        if (!Settings.HasKey(MissionKey) && record.TryGetMissionColumn(out var mission))
        {
            Settings.SetString(MissionKey, mission.MissionId);
        }

        gorevdurumu = true;

        uzaygemius = record.Uzaygemius;
        duvaradt = record.Duvaradt;
        tas = record.Tas;
        bugun = record.Bugun;
        kayittarihi = RecordLists.Fill(record[PlayerRecordSlot.Kayittarihi], RecordLists.DateWords);
        ilkgun = kayittarihi[0];
        insaatci = record.Insaatci;
        SetText(insaat_text, insaatci);

        taret = RecordLists.Fill(record[PlayerRecordSlot.Taret], RecordLists.TurretLevels);
        taretkonumx = RecordLists.Fill(record[PlayerRecordSlot.TaretX], RecordLists.Positions);
        taretkonumy = RecordLists.Fill(record[PlayerRecordSlot.TaretY], RecordLists.Positions);
        taretadt = record.Taretadt;

        yerac = record.Yerac;
        var opened = Math.Min(Whole(yerac), yer.Count);
        for (var i = 0; i < opened; i++)
        {
            yer[i].Hide();
        }

        if (record.ShowsClan)
        {
            SetText(klan, record.Klan);
            klanbilgi?.Show();
        }

        durumdepo |= Whole(depo) > 0;
        durumaskerhan |= Whole(askerhan) > 0;
        durumkisla |= Whole(kisla) > 0;
        durumgelistirhan |= Whole(gelistirmehan) > 0;

        ilkkapasite = geneldepokapasite();
        if (!Settings.HasKey(CapacityKey))
        {
            Settings.SetInt(CapacityKey, CapacityInt(ilkkapasite));
        }

        asdsa = 0;
        reddedilmepanel?.Hide();
        if (durum && durum2)
        {
            sahne();
        }
        else
        {
            yukleniyor?.Hide();
        }

        durum2 = false;
    }

    /// <summary>Builds the base from the applied record, once: buildings, walls and turrets, then releases the overlay and the lock.</summary>
    public void sahne()
    {
        var plan = BasePlan.Of(ver);
        if (plan.LogsTurretCount)
        {
            Engine.Services.Log(BasePlan.TurretsCounted);
        }

        foreach (var piece in plan.Pieces)
        {
            if (TemplateNamed(piece.Template) is { } template)
            {
                Instantiate(template, new Vector3(piece.X, 0f, piece.Z), Quaternion.Identity);
            }

            if (piece.LogLine is not null)
            {
                Engine.Services.Log(piece.LogLine);
            }
        }

        foreach (var name in plan.DisabledButtons)
        {
            DisableBuyButton(name);
        }

        durumgelistirhan |= Whole(gelistirmehan) > 0;
        durumaskerhan |= Whole(askerhan) > 0;
        durumdepo |= Whole(depo) > 0;
        durumkisla |= Whole(kisla) > 0;
        durumduvar |= plan.WallLimitReached;

        yukleniyor?.Hide();
        durum = false;
        Lock.Close();
        expyazdir();
    }

    protected override void Update()
    {
        if (!durum && TryLevel(out var level) && ShieldRule.ShouldSwitchOff(ver[PlayerRecordSlot.Kalkan], level))
        {
            ver[PlayerRecordSlot.Kalkan] = "0";
            kalkanyaz();
        }

        if (insaat_text is not null && !string.Equals(insaat_text.Text, insaatci, StringComparison.Ordinal))
        {
            insaat_text.Text = insaatci;
        }

        if (gorevdurumu && MissionColumn.TrySync(gorevler, Settings.GetString(MissionKey), out var column))
        {
            gidengorev = column;
            gorevler = gidengorev;
            gorevyaz();
            gorevdurumu = false;
        }

        if (askrsirem == 0 && Settings.HasKey(PendingArmyKey))
        {
            askrsirem = 1;
            askerdrm = true;
        }

        if (askerdrm)
        {
            parcaveriyazmaasker();
            askerdrm = false;
        }

        if (ilkkapasite != depokapasite && TryCapacity(out var fresh))
        {
            ilkkapasite = fresh;
            depokapasite = fresh;
            Settings.SetInt(CapacityKey, CapacityInt(fresh));
        }

        if (durum)
        {
            return;
        }

        if (TryCapacity(out var capacity))
        {
            MarkOverCapacity(toryum, PlayerRecordSlot.Toryum, capacity);
            MarkOverCapacity(uranyum, PlayerRecordSlot.Uranyum, capacity);
        }

        if (durum || durum2)
        {
            return;
        }

        if (exphesap() != ilkesp)
        {
            expyazdir();
        }
    }

    /// <summary>Storage capacity per resource from the current storage and headquarters levels.</summary>
    public long geneldepokapasite() => StorageCapacity.Of(Whole(depo), Whole(karargah));

    /// <summary>The experience of the base as it stands now; a level or count that is not a number counts as 0.</summary>
    public long exphesap() => Experience.Of(RecordExperience.Sources(
        karargah, gelistirmehan, askerhan, depo, toryumtop, uranyumtop, kisla, duvar, duvaradt, insaatci, taret, taretadt));

    /// <summary>The turret term of the experience: 110 × the sum of the squares of the turret levels in use.</summary>
    public long taretxphesap() => Experience.TurretTerm(RecordLists.TurretLevelsPresent(taret, Whole(taretadt)));

    /// <summary>The experience needed to leave the current level: 240 × L².</summary>
    public long expseviyefark() => Experience.NeededToLeave(TryLevel(out var level) ? level : 0);

    /// <summary>
    /// Raises the level by at most one when the experience allows it, then shows the experience texts and bar.
    /// A level slot that is not a number shows as level 0 and is never raised: nothing is written over it.
    /// </summary>
    public void expyazdir()
    {
        var experience = exphesap();
        var shown = TryLevel(out var level)
            ? Experience.Show(experience, level)
            : new ExperienceDisplay(0, false, Experience.Within(experience, 0), Experience.NeededToLeave(0));

        if (shown.Raised)
        {
            ver[PlayerRecordSlot.Seviye] = NumberText.Whole(shown.Level);
            SetText(seviye, ver[PlayerRecordSlot.Seviye]);
            parcaveriyazma();
        }

        ilkesp = experience;
        SetText(expsuan, shown.WithinText);
        SetText(expgerekli, shown.NeededText);
        if (scroolbar is not null)
        {
            scroolbar.HandleSize = shown.Fill;
        }
    }

    /// <summary>Switches the new player's shield off on the server.</summary>
    public void kalkanyaz() => RunOwned(WriteShield);

    /// <summary>Writes the mission column; the sync may write again once the reply is in.</summary>
    public void gorevyaz() => RunOwned(WriteMission);

    /// <summary>Writes the level that slot 0 holds now.</summary>
    public void parcaveriyazma() => RunOwned(WriteLevel);

    /// <summary>Writes the army a battle left behind, then forgets it, whatever the reply.</summary>
    public void parcaveriyazmaasker() => RunOwned(WritePendingArmy);

    private async void WriteShield() => await Write("kalkan", "0");

    private async void WriteMission()
    {
        await Write("gorevler", gidengorev);
        gorevdurumu = true;
    }

    private async void WriteLevel() => await Write("seviye", ver[PlayerRecordSlot.Seviye]);

    /// <summary>
    /// The army a battle left goes through the one army column, so a soldier completion of this visit reads
    /// it instead of being overwritten by it.
    /// </summary>
    private const float PendingArmyRetryPause = 5f;

    private async void WritePendingArmy()
    {
        var pending = Settings.GetString(PendingArmyKey);
        var change = await ArmyColumn.Of(Scene).Change(_ => ArmyString.TryParse(pending, out var army) ? army : null);
        if (change.Read is null)
        {
            // The column could not be read: the battle's army is kept and tried again shortly.
            Invoke(() => askrsirem = 0, PendingArmyRetryPause);
            return;
        }

        Settings.DeleteKey(PendingArmyKey);
        askrsirem = 0;
    }

    /// <summary>Sends a column write as this component's own work and runs <paramref name="afterReply"/> once it has its reply.</summary>
    internal Task<bool> RunOwnedWrite(FieldWriteRequest write, Action afterReply)
    {
        var done = new TaskCompletionSource<bool>();
        RunOwned(() => WriteThen(write, afterReply, done));
        return done.Task;
    }

    private async void WriteThen(FieldWriteRequest write, Action afterReply, TaskCompletionSource<bool> done)
    {
        var stored = await Engine.Services.Send(write);
        afterReply();
        done.SetResult(stored);
    }

    private Task<bool> Write(string column, string value) => Engine.Services.Send(new FieldWriteRequest(column, value));

    private ObjectTemplate? TemplateNamed(string name) => BuildingKind.LookNamed(name)?.Field(this);

    /// <summary>The building market's own buy buttons, else one of that name; a missing one is skipped.</summary>
    private void DisableBuyButton(string name)
    {
        var button = genelcanvas?.GetComponent<Base.Market.marketobjesatinal>()?.ButtonNamed(name)
            ?? genelcanvas?.FindChild(name)?.GetComponent<Button>() ?? Scene.FindComponent<Button>(name);
        if (button is not null)
        {
            button.Interactable = false;
        }
    }

    private void MarkOverCapacity(Label? label, int slot, long capacity)
    {
        if (label is not null && slot < ver.Count && NumberText.TryParseLong(ver[slot], out var amount))
        {
            label.Color = CapacityColors.Next(label.Color, amount, capacity);
        }
    }

    private bool TryCapacity(out long capacity)
    {
        capacity = 0;
        if (!NumberText.TryParseWhole(depo, out var storage) || !NumberText.TryParseWhole(karargah, out var headquarters))
        {
            return false;
        }

        capacity = StorageCapacity.Of(storage, headquarters);
        return true;
    }

    private bool TryLevel(out int level)
    {
        level = 0;
        return ver.Count > PlayerRecordSlot.Kalkan && NumberText.TryParseWhole(ver[PlayerRecordSlot.Seviye], out level);
    }

    /// <summary>A count or level text as a whole number; one that is not a number counts as 0.</summary>
    private static int Whole(string text) => NumberText.TryParseWhole(text, out var value) ? value : 0;

    private static int CapacityInt(long capacity) => (int)Math.Clamp(capacity, 0, int.MaxValue);

    private static void SetText(Label? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }
}
