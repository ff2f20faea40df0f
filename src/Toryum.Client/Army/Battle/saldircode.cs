using Toryum.Client.Army.Units;
using Toryum.Client.Net;
using Toryum.Client.Scenes;
using Toryum.Client.Shared;
using Toryum.Platform.Core;
using Toryum.Platform.Ui;

namespace Toryum.Client.Army.Battle;

/// <summary>
/// The raid's battle controller, on the raid scene's main camera: it reads the army and the stock, drops
/// soldiers while the battle runs, runs the clock, and at the end (time up, no soldier left, nothing left to
/// attack) shares out the loot and writes the army, the own stock, the stone and the opponent's stock, in
/// that order. A confirmed surrender stops the clock and writes only the army.
/// </summary>
public sealed class saldircode : Component
{
    public const string CapacityKey = "kapasite";

    public string torum = "";
    public string urum = "";
    public string tasim = "";

    /// <summary>The clock runs: the battle has started and not ended.</summary>
    public bool sayacdurum;

    public int alinantor;
    public int alinanur;

    public Label? sayaç_txt;
    public Label? savasbittitoryum;
    public Label? savasbittiuranyum;
    public Label? tas_txt;
    public GameObject? birliklerimpnael;
    public GameObject? pesetpanel;
    public GameObject? saldiritamamlandipanel;
    public GameObject? yukleniyor;

    /// <summary>The surrender button, gone once the battle is over.</summary>
    public GameObject? pesetbut;

    /// <summary>The loot still left; a base razed to the ground has none.</summary>
    public Label? kalantoryum;
    public Label? kalanuranyum;

    private savasvericekme? savas;
    private TaggedObjects? tagged;
    private bool bitti;
    private int shownClock = -1;

    public BattleRun Run { get; } = new();

    public BattleDeck Deck { get; } = new() { Height = 0.213f };

    /// <summary>The battle is over: by its end or by a surrender.</summary>
    public bool Bitti => bitti;

    private Platform.Storage.SettingsStore Settings => Engine.Services.Settings;

    protected override void Start()
    {
        savas = GetComponent<savasvericekme>();
        tagged = GetComponent<TaggedObjects>();
        Read();
    }

    /// <summary>The level of soldier type "1" to "7" in the army read at the start.</summary>
    public int Level(string t) => Run.Level(t);

    /// <summary>A deploy-bar button: type t (1 to 7) with the count its text shows.</summary>
    public void asker(int t) => Deck.Select(t);

    /// <summary>The minute borrow of the clock's step on its own.</summary>
    public void Sayaç() => Run.sayac.BorrowMinute();

    /// <summary>Confirms the surrender: the clock stops, the army left behind is written and the home scene loads.</summary>
    public void pesetbottun()
    {
        if (bitti)
        {
            return;
        }

        sayacdurum = false;
        bitti = true;
        RunOwned(Surrender);
    }

    /// <summary>The end panel's button.</summary>
    public void saldiritamamlandibutton() => Engine.Scenes.Load(SceneIndex.Home);

    protected override void Update()
    {
        if (sayacdurum && !bitti && pesetpanel is not { ActiveSelf: true })
        {
            Deck.TryDeploy(this, Run, tagged);
        }

        if (!sayacdurum)
        {
            return;
        }

        if (Deck.Spent() && tagged?.Any(BattleTags.Enemy) != true)
        {
            Run.Zero();
        }

        Run.sayac.Step(Engine.Time.DeltaTime);
        ShowClock();
        if (Run.sayac.IsUp)
        {
            End();
        }
    }

    private void ShowClock()
    {
        var key = Run.sayac.TextKey;
        if (sayaç_txt is not null && key != shownClock)
        {
            shownClock = key;
            sayaç_txt.Text = Run.sayac.Text;
        }
    }

    private void End()
    {
        sayacdurum = false;
        bitti = true;
        birliklerimpnael?.Hide();
        pesetpanel?.Hide();
        pesetbut?.Hide();
        var record = savas?.ver;
        var razed = record is not null && tagged?.Any(BattleTags.Tar) == false;
        var end = BattleEnd.OfRaid(savas?.toplamhasar ?? 0, savas?.toplamcan ?? 0, record?.Toryum ?? 0, record?.Uranyum ?? 0, razed);
        if (savas is not null)
        {
            savas.toplamhasar = end.Damage;
        }

        alinantor = end.Thorium;
        alinanur = end.Uranium;
        SetText(tas_txt, end.Destroyed ? "1" : "0");
        if (end.Destroyed)
        {
            SetText(kalantoryum, "0");
            SetText(kalanuranyum, "0");
        }

        SetText(savasbittitoryum, NumberText.Whole(alinantor));
        SetText(savasbittiuranyum, NumberText.Whole(alinanur));
        RunOwned(() => Chain(end, record));
    }

    private async void Read()
    {
        var army = await Engine.Services.Send(new FieldReadRequest("asker"));
        Run.gelenveri = ArmyString.TryParse(army, out var parsed) ? parsed : null;
        torum = await Engine.Services.Send(new FieldReadRequest("toryum"));
        urum = await Engine.Services.Send(new FieldReadRequest("uranyum"));
        tasim = await Engine.Services.Send(new FieldReadRequest("tas"));
    }

    private async void Chain(BattleEnd end, OpponentRecord? record)
    {
        yukleniyor?.Show();
        await WritePendingArmy();
        var capacity = Settings.GetInt(CapacityKey);
        if (NumberText.TryParseLong(torum, out var thorium))
        {
            torum = NumberText.Whole(RaidLoot.Kept(thorium, alinantor, capacity));
            await Engine.Services.Send(new FieldWriteRequest("toryum", torum));
        }

        if (NumberText.TryParseLong(urum, out var uranium))
        {
            urum = NumberText.Whole(RaidLoot.Kept(uranium, alinanur, capacity));
            await Engine.Services.Send(new FieldWriteRequest("uranyum", urum));
        }

        if (end.Destroyed && NumberText.TryParseLong(tasim, out var stones))
        {
            await Engine.Services.Send(new FieldWriteRequest("tas", NumberText.Whole(stones + 1)));
        }

        if (record is not null)
        {
            var opponent = Settings.GetString(savasvericekme.OpponentKey);
            var attacker = Credentials.From(Settings);
            await Engine.Services.Send(new OpponentWriteRequest(opponent, "toryum", NumberText.Whole(RaidLoot.OpponentStock(record.Toryum, alinantor)), attacker));
            await Engine.Services.Send(new OpponentWriteRequest(opponent, "uranyum", NumberText.Whole(RaidLoot.OpponentStock(record.Uranyum, alinanur)), attacker));
        }

        yukleniyor?.Hide();
        saldiritamamlandipanel?.Show();
    }

    private async void Surrender()
    {
        if (Settings.HasKey(BattleDeck.PendingArmyKey))
        {
            yukleniyor?.Show();
            await WritePendingArmy();
        }

        Engine.Scenes.Load(SceneIndex.Home);
    }

    /// <summary>Writes the army left behind, if any; the setting goes only once the server holds it, so the home scene can try again.</summary>
    private async Task WritePendingArmy()
    {
        if (!Settings.HasKey(BattleDeck.PendingArmyKey))
        {
            return;
        }

        var pending = Settings.GetString(BattleDeck.PendingArmyKey);
        if (await Engine.Services.Send(new FieldWriteRequest("asker", pending))
            && string.Equals(Settings.GetString(BattleDeck.PendingArmyKey), pending, StringComparison.Ordinal))
        {
            Settings.DeleteKey(BattleDeck.PendingArmyKey);
        }
    }

    private static void SetText(Label? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }
}
