using Toryum.Client.Account.Record;
using Toryum.Client.Net;
using Toryum.Client.Shared;
using Toryum.Client.Ui;
using Toryum.Platform.Core;
using Toryum.Platform.Ui;

namespace Toryum.Client.Army.Soldiers;

/// <summary>
/// One soldier-development card: the next level, power, price and time of its type, the payment,
/// the countdown against the server's clock (cut short with barium) and the completion that raises
/// the type's level in the army text. It runs with the scene, so an upgrade completes on time
/// whether or not the panel is open.
/// </summary>
public sealed class askeryukselt : Component
{
    /// <summary>The card's index T as text, "0" for type 1 to "6" for type 7.</summary>
    public string askeradi = "";

    public Button? askeryukseltbutton;
    public Panel? anapanel;
    public Button? hemenbitirbut;
    public Panel? hemenbitirpanel;
    public Panel? hatapan;
    public Label? hatatxt;
    public Button? gelistirbuton;
    public Button? hemenyukseltbuton;
    public Label? gelecekseviye_text;
    public Label? gelecekguc_text;
    public Label? gereklitor_text;
    public Label? gerekliur_text;
    public Label? gereklisure_text;
    public Label? askryukseltgereklibaryum;
    public Label? sayaç_txt;

    /// <summary>The type's level now, shown on the card.</summary>
    public Label? seviye_text;

    /// <summary>The duration of the upgrade.</summary>
    public int gunn;
    public int saatt;
    public int dakikaa;
    public int saniyee;

    /// <summary>The army text of the last read.</summary>
    public string verlevel = "";
    public string gidenveri = "";

    private vericekme? vericekmecs;
    private ArmyString? army;
    private int failures;
    private bool busy;
    private bool finishing;

    /// <summary>The countdown runs.</summary>
    public bool insadurum { get; private set; }

    public Countdown Left { get; private set; }

    /// <summary>The card's index T, 0 to 6.</summary>
    public int Index => NumberText.TryParseWhole(askeradi, out var i) && i is >= 0 and <= 6 ? i : 0;

    private int Type => Index + 1;

    private string Key => SoldierKeys.Upgrade(Index);

    /// <summary>Paid and not yet completed (waiting for its start, counting or writing).</summary>
    public bool Running => Engine.Services.Settings.HasKey(Key);

    protected override void Start()
    {
        vericekmecs = Scene.MainCameraObject?.GetComponent<vericekme>();
        if (!Running)
        {
            Level();
            return;
        }

        ShowRunning(true);
        if (SoldierKeys.IsWriteUnderWay(Engine.Services.Settings.GetString(Key), out var written))
        {
            Settle(written!);
            return;
        }

        Begin();
    }

    protected override void Update()
    {
        if (askeryukseltbutton is { } button)
        {
            var usable = SoldierUpgrade.ButtonUsable(Index, PlayerLevel);
            if (button.Interactable != usable)
            {
                button.Interactable = usable;
            }
        }

        if (!insadurum)
        {
            return;
        }

        hemenbitirbut?.GameObject.Show();
        askryukseltgereklibaryum?.Text = NumberText.Whole(Left.FinishNowPrice());
        Left = Left.Step(Engine.Time.DeltaTime);
        sayaç_txt?.Text = CountdownText.Format(Left, sayaç_txt.Text);
        if (Left.IsEnded)
        {
            Complete();
        }
    }

    /// <summary>Opens the upgrade panel and fills it from a fresh read.</summary>
    public void gelistirbutpanelac()
    {
        PanelSwitch.Show(anapanel);
        Level2();
    }

    public void gelistirbutpanelkapat() => PanelSwitch.Hide(anapanel);

    public void hatapankapt() => PanelSwitch.Hide(hatapan);

    public void hemenbitirpanelac() => PanelSwitch.Show(hemenbitirpanel);

    public void hemenbitirpanelkapat() => PanelSwitch.Hide(hemenbitirpanel);

    /// <summary>Starts the upgrade: the level gate, the refusals, then the payment and the countdown.</summary>
    public void gelistirbutpanel()
    {
        if (busy || Running || army is null || vericekmecs is not { } record || !SoldierUpgrade.MayStart(Index, PlayerLevel))
        {
            return;
        }

        var level = army.Level(Type);
        var price = SoldierUpgrade.Price(level, Type);
        var wallet = record.Wallet;
        if (SoldierUpgrade.Refusal(level, wallet.Amount(WalletResource.Toryum), wallet.Amount(WalletResource.Uranyum), price) is { } refusal)
        {
            hatatxt?.Text = refusal;
            PanelSwitch.Show(hatapan);
            return;
        }

        // Kept from the payment on; the start time replaces it once the server's clock has come.
        Engine.Services.Settings.SetString(Key, "");
        ShowRunning(true);
        PanelSwitch.Hide(anapanel);
        Pay(wallet, price);
    }

    /// <summary>Finishes the running upgrade for barium: one second is left once the barium is written.</summary>
    public void hemenyükseltbut()
    {
        if (!insadurum || finishing || vericekmecs is not { } record)
        {
            return;
        }

        var price = Left.FinishNowPrice();
        if (!record.Wallet.Covers(WalletResource.Baryum, price))
        {
            return;
        }

        FinishNow(record.Wallet, price);
    }

    private async void FinishNow(Wallet wallet, int price)
    {
        finishing = true;
        hemenyukseltbuton?.Interactable = false;
        await wallet.Spend(WalletResource.Baryum, price);
        finishing = false;
        hemenyukseltbuton?.Interactable = true;
        if (insadurum)
        {
            Left = Countdown.FinishNow;
        }

        PanelSwitch.Hide(hemenbitirpanel);
    }

    private async void Pay(Wallet wallet, long price)
    {
        busy = true;
        await Task.WhenAll(wallet.Spend(WalletResource.Uranyum, price), wallet.Spend(WalletResource.Toryum, price));
        busy = false;
        Begin();
    }

    /// <summary>Reads the level and the server time, then starts or resumes the countdown.</summary>
    private async void Begin()
    {
        busy = true;
        var read = await ArmyColumn.Of(Scene).Read();
        if (read is null)
        {
            Again("no army text", Begin);
            return;
        }

        Take(read);
        seviyehesap();
        var now = await Engine.Services.Send(new ServerTimeRequest());
        if (now.Time is not { } time)
        {
            Again("unusable server time", Begin);
            return;
        }

        failures = 0;
        busy = false;
        surehesap(time);
    }

    private async void Level()
    {
        if (await ArmyColumn.Of(Scene).Read() is { } read)
        {
            Take(read);
        }
    }

    private async void Level2()
    {
        if (await ArmyColumn.Of(Scene).Read() is not { } read)
        {
            return;
        }

        Take(read);
        var level = read.Level(Type);
        seviyehesap();
        gelecekseviye_text?.Text = SoldierUpgrade.NextLevelText(level);
        gelecekguc_text?.Text = SoldierUpgrade.NextPowerText(level, Type);
        var price = NumberText.Whole(SoldierUpgrade.Price(level, Type));
        gereklitor_text?.Text = price;
        gerekliur_text?.Text = price;
        gereklisure_text?.Text = SoldierUpgrade.DurationText(Duration);
    }

    private void Take(ArmyString read)
    {
        army = read;
        verlevel = read.Text;
        seviye_text?.Text = "SEVİYE " + NumberText.Whole(read.Level(Type));
    }

    private void seviyehesap()
    {
        var d = SoldierUpgrade.Duration(army?.Level(Type) ?? 0, Type);
        (gunn, saatt, dakikaa, saniyee) = (d.Days, d.Hours, d.Minutes, d.Seconds);
    }

    private CountdownDuration Duration => new(gunn, saatt, dakikaa, saniyee);

    private void surehesap(ServerTimeReply now)
    {
        var settings = Engine.Services.Settings;
        var stored = settings.GetString(Key);
        var begin = CountdownStart.Decide(Duration, stored.Length > 0 ? stored : null, now);
        if (begin.StartToStore is { } start)
        {
            settings.SetString(Key, start);
        }

        Left = begin.Countdown;
        insadurum = true;
    }

    /// <summary>The completion: the level raised in the text just read and written back.</summary>
    private async void Complete()
    {
        insadurum = false;
        busy = true;
        sayaç_txt?.Text = "";
        PanelSwitch.Hide(hemenbitirpanel);
        var settings = Engine.Services.Settings;
        var type = Type;
        var key = Key;
        var change = await ArmyColumn.Of(Scene).Change(read =>
        {
            if (!read.TryRaiseLevel(type, out var raised))
            {
                return null;
            }

            gidenveri = raised.Text;
            // Until the write has its reply, the key holds what is being written, so a restart can
            // tell whether it arrived.
            settings.SetString(key, raised.Text);
            return raised;
        });
        busy = false;
        if (change.Read is null)
        {
            Engine.Services.Log($"askeryukselt {Index}: the completion could not read the army, it completes at the next start");
            return;
        }

        if (change.Written is null)
        {
            Engine.Services.Log($"askeryukselt {Index}: level {change.Read.Level(type)} is the highest, nothing raised");
        }
        else if (!change.Stored)
        {
            Engine.Services.Log($"askeryukselt {Index}: the completion was not written, it is tried again at the next start");
            return;
        }

        Take(change.Written ?? change.Read);
        Done();
    }

    /// <summary>A completion whose write had no reply: done if the server has the level, else made again.</summary>
    private async void Settle(ArmyString written)
    {
        busy = true;
        var read = await ArmyColumn.Of(Scene).Read();
        if (read is null)
        {
            Again("no army text", () => Settle(written));
            return;
        }

        busy = false;
        if (read.Level(Type) >= written.Level(Type))
        {
            Take(read);
            Done();
            return;
        }

        Complete();
    }

    private void Done()
    {
        Engine.Services.Settings.DeleteKey(Key);
        ShowRunning(false);
    }

    private void ShowRunning(bool running)
    {
        askeryukseltbutton?.GameObject.SetActive(!running);
        hemenbitirbut?.GameObject.SetActive(running);
    }

    private void Again(string why, Action retry)
    {
        failures++;
        var pause = RetryPause.After(failures);
        Engine.Services.Log($"askeryukselt {Index}: {why}, asking again in {pause:0} s");
        Invoke(retry, pause);
    }

    private int PlayerLevel => SoldierKeys.PlayerLevel(vericekmecs?.ver);
}
