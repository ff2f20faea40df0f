/*
 * Runs a pirate battle on the same object as pvpsahne, which builds the base, sums the damage and
 * starts the clock by setting sayacdurum. Each frame then deploys soldiers, steps the clock and,
 * once it is up, ends the battle. The end turns the damage total into loot and stores the rest of
 * the pool on the device. Only after that does a chain of awaited requests write the army and the
 * player's stock, which was read when the scene started.
 */
using Toryum.Client.Army.Battle;
using Toryum.Client.Army.Units;
using Toryum.Client.Net;
using Toryum.Client.Scenes;
using Toryum.Client.Shared;
using Toryum.Platform.Core;
using Toryum.Platform.Ui;

namespace Toryum.Client.Army.Pirates;

/// <summary>
/// The pirate battle's controller: the raid controller's clock, drops and end, with the pirate base's pool
/// in place of an opponent. It stores the pool shown once the base stands, so the next battle at the same
/// base starts from what is left; at the end it stores the pool less the loot (both "0" when the base fell)
/// and writes the army and the own stock.
/// </summary>
public sealed class pvpsaldircode : Component
{
    /// <summary>
    /// The player's own stock as text, read at start; Chain replaces it with the total after loot.
    /// </summary>
    public string torum = "";
    public string urum = "";
    /// <summary>
    /// Set by pvpsahne.simdisaldir and cleared by End, so the clock moves only between the two.
    /// </summary>
    public bool sayacdurum;
    public int alinantor;
    public int alinanur;

    public Label? sayaç_txt;
    public Label? savasbittitoryum;
    public Label? savasbittiuranyum;
    public GameObject? birliklerimpnael;
    public GameObject? saldiritamamlandipanel;
    public GameObject? yukleniyor;

    private pvpsahne? sahne;
    private TaggedObjects? tagged;
    private bool poolStored;
    private bool bitti;
    /// <summary>
    /// The last clock key drawn; the label text is rebuilt only when the key changes.
    /// </summary>
    private int shownClock = -1;

    public BattleRun Run { get; } = new();

    public BattleDeck Deck { get; } = new() { Height = 0.218f };

    public bool Bitti => bitti;

    private Platform.Storage.SettingsStore Settings => Engine.Services.Settings;

    protected override void Start()
    {
        sahne = GetComponent<pvpsahne>();
        tagged = GetComponent<TaggedObjects>();
        Read();
    }

    public int Level(string t) => Run.Level(t);

    public void asker(int t) => Deck.Select(t);

    /// <summary>The minute borrow of the clock's step on its own.</summary>
    public void Sayaç() => Run.sayac.BorrowMinute();

    public void saldiritamamlandibutton() => Engine.Scenes.Load(SceneIndex.Home);

    protected override void Update()
    {
        // Runs before the clock check, so the pool is stored even if no battle is started.
        StorePoolOnce();
        if (sayacdurum && !bitti)
        {
            Deck.TryDeploy(this, Run, tagged);
        }

        if (!sayacdurum)
        {
            return;
        }

        // A missing TaggedObjects gives null, which counts here as no enemy left.
        if (Deck.Spent() && tagged?.Any(BattleTags.Enemy) != true)
        {
            Run.Zero();
        }

        Run.sayac.Step(Engine.Time.DeltaTime);
        var key = Run.sayac.TextKey;
        if (sayaç_txt is not null && key != shownClock)
        {
            shownClock = key;
            sayaç_txt.Text = Run.sayac.Text;
        }

        if (Run.sayac.IsUp)
        {
            End();
        }
    }

    /// <summary>The pool shown is kept for the next visit, but only once the base has put it on the screen.</summary>
    private void StorePoolOnce()
    {
        // Until the base stands, sahne.t and sahne.u are still empty. A level text other than "0"
        // to "9" has no key to store under.
        if (poolStored || sahne is not { Kuruldu: true } || !PirateLevelTable.TryLevel(sahne.level, out var k))
        {
            return;
        }

        // Set once so that later frames cannot overwrite the reduced pool that End stores.
        poolStored = true;
        Settings.SetString(PirateLoot.ThoriumKey(k), sahne.toryum?.Text ?? sahne.t);
        Settings.SetString(PirateLoot.UraniumKey(k), sahne.uranyum?.Text ?? sahne.u);
    }

    private void End()
    {
        // Clearing sayacdurum keeps Update from ending the battle twice; bitti stops pvpsahne from
        // redrawing the loot left over the "0" set below.
        sayacdurum = false;
        bitti = true;
        birliklerimpnael?.Hide();
        if (sahne is null)
        {
            return;
        }

        // Taken from t and u, which keep the full pool during the battle, while the labels already
        // show it reduced.
        var thoriumPool = PirateLoot.TryWhole(sahne.t, out var tp) ? tp : 0;
        var uraniumPool = PirateLoot.TryWhole(sahne.u, out var up) ? up : 0;
        var damage = sahne.toplamhasar == 0f ? RaidLoot.NoDamage : sahne.toplamhasar;
        sahne.toplamhasar = damage;
        // Razed needs a TaggedObjects that finds no Tar object; without the component the
        // comparison is null == false, so it stays false.
        var end = BattleEnd.OfPirate(damage, sahne.toplamcan, thoriumPool, uraniumPool, razed: tagged?.Any(BattleTags.Tar) == false);
        alinantor = end.Thorium;
        alinanur = end.Uranium;
        if (end.Destroyed)
        {
            SetText(sahne.toryum, "0");
            SetText(sahne.uranyum, "0");
        }

        SetText(savasbittitoryum, NumberText.Whole(alinantor));
        SetText(savasbittiuranyum, NumberText.Whole(alinanur));
        if (PirateLevelTable.TryLevel(sahne.level, out var k))
        {
            // A pool of 10000 with 2500 taken leaves "7500" for the next visit.
            Settings.SetString(PirateLoot.ThoriumKey(k), end.Destroyed ? "0" : NumberText.Whole(thoriumPool - alinantor));
            Settings.SetString(PirateLoot.UraniumKey(k), end.Destroyed ? "0" : NumberText.Whole(uraniumPool - alinanur));
        }

        RunOwned(Chain);
    }

    private async void Read()
    {
        var army = await Engine.Services.Send(new FieldReadRequest("asker"));
        // An army text that does not parse leaves gelenveri null.
        Run.gelenveri = ArmyString.TryParse(army, out var parsed) ? parsed : null;
        torum = await Engine.Services.Send(new FieldReadRequest("toryum"));
        urum = await Engine.Services.Send(new FieldReadRequest("uranyum"));
    }

    private async void Chain()
    {
        yukleniyor?.Show();
        if (Settings.HasKey(BattleDeck.PendingArmyKey))
        {
            var pending = Settings.GetString(BattleDeck.PendingArmyKey);
            // The pending army is deleted only if the write succeeded and the stored text is still
            // the one sent; otherwise it stays in the settings.
            if (await Engine.Services.Send(new FieldWriteRequest("asker", pending))
                && string.Equals(Settings.GetString(BattleDeck.PendingArmyKey), pending, StringComparison.Ordinal))
            {
                Settings.DeleteKey(BattleDeck.PendingArmyKey);
            }
        }

        var capacity = Settings.GetInt(saldircode.CapacityKey);
        // Stock text that is no number skips the write, so the column is not replaced by a total
        // built on an unknown stock.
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

        yukleniyor?.Hide();
        saldiritamamlandipanel?.Show();
    }

    private static void SetText(Label? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }
}
