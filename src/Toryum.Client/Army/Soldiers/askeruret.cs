using Toryum.Client.Net;
using Toryum.Client.Shared;
using Toryum.Platform.Core;
using Toryum.Platform.Ui;

namespace Toryum.Client.Army.Soldiers;

/// <summary>
/// The countdown of one soldier type's order against the server's clock, and its completion, which
/// adds the ordered soldiers to the type's count in the army text. It keeps running while the
/// production panel is hidden; its display shows while the order is pending.
/// </summary>
public sealed class askeruret : Component
{
    /// <summary>The type number as text, "1" to "7"; also the stored key of the order's start.</summary>
    public string objeadi = "";

    public Label? adettext;
    public Label? sayaç_txt;

    /// <summary>The type's in-production panel and the countdown's own display.</summary>
    public GameObject? askerbutpanel;
    public GameObject? gosterge;

    /// <summary>The order's whole time (days are never reached: at most 99 × 462 seconds).</summary>
    public int saniyee;
    public int dakikaa;
    public int saatt;
    public int günn;

    /// <summary>The countdown runs.</summary>
    public bool durum;

    public string gelenveri = "";
    public string gelenveri2 = "";
    public string gidenveri = "";

    private int adi;
    private int failures;
    private bool working;

    /// <summary>The time left.</summary>
    public Countdown Left { get; private set; }

    /// <summary>An order of this type is stored (paid, counting, or completing).</summary>
    public bool Pending
    {
        get
        {
            var settings = Engine.Services.Settings;
            return settings.HasKey(SoldierKeys.OrderStart(Type)) || settings.HasKey(SoldierKeys.OrderCount(Type));
        }
    }

    private int Type => NumberText.TryParseWhole(objeadi, out var t) && ArmyString.IsType(t) ? t : 1;

    /// <summary>Starts or resumes the stored order's countdown; the panel calls it at its start and after an order.</summary>
    public void starttekrar() => RunOwned(() =>
    {
        if (working || durum || !Pending)
        {
            return;
        }

        adi = Type;
        var settings = Engine.Services.Settings;
        adettext?.Text = settings.GetString(SoldierKeys.OrderCount(adi));
        gosterge?.Show();
        askerbutpanel?.Show();
        if (SoldierKeys.IsWriteUnderWay(settings.GetString(SoldierKeys.OrderStart(adi)), out var written))
        {
            Settle(written!);
            return;
        }

        VeriCek();
    });

    protected override void Update()
    {
        if (!durum)
        {
            return;
        }

        Left = Left.Step(Engine.Time.DeltaTime);
        sayaç_txt?.Text = CountdownText.Format(Left, sayaç_txt.Text, CountdownText.ProductionDaySeparator);
        if (Left.IsEnded)
        {
            durum = false;
            VeriCek2();
        }
    }

    /// <summary>Reads the level, then the server time, and sets the countdown from the stored start.</summary>
    private async void VeriCek()
    {
        working = true;
        var army = await ArmyColumn.Of(Scene).Read();
        if (army is null)
        {
            Again("no army text", VeriCek);
            return;
        }

        gelenveri = army.Text;
        seviyehesap(army.Level(adi));
        var now = await Engine.Services.Send(new ServerTimeRequest());
        if (now.Time is not { } time)
        {
            Again("unusable server time", VeriCek);
            return;
        }

        failures = 0;
        surehesap(time);
        working = false;
    }

    private void seviyehesap(int level)
    {
        var duration = SoldierProduction.Duration(SoldierProduction.TotalSeconds(Ordered, adi, level));
        (günn, saatt, dakikaa, saniyee) = (duration.Days, duration.Hours, duration.Minutes, duration.Seconds);
    }

    private void surehesap(ServerTimeReply now)
    {
        var settings = Engine.Services.Settings;
        var key = SoldierKeys.OrderStart(adi);
        var stored = settings.GetString(key);
        var begin = CountdownStart.Decide(new CountdownDuration(günn, saatt, dakikaa, saniyee), stored.Length > 0 ? stored : null, now);
        if (begin.StartToStore is { } start)
        {
            settings.SetString(key, start);
        }

        Left = begin.Countdown;
        durum = true;
    }

    /// <summary>The completion: the ordered soldiers are added to the count just read and written back.</summary>
    private async void VeriCek2()
    {
        working = true;
        var settings = Engine.Services.Settings;
        var ordered = Ordered;
        var type = adi;
        var change = await ArmyColumn.Of(Scene).Change(army =>
        {
            gelenveri2 = army.Text;
            var count = SoldierProduction.Completed(army.Count(type), ordered, out var bounded);
            if (bounded)
            {
                Engine.Services.Log($"asker {type}: {army.Count(type)} + {ordered} is past 99, the count is held at 99");
            }

            var next = army.WithCount(type, count);
            gidenveri = next.Text;
            // Until the write has its reply, the start key holds what is being written, so a restart
            // can tell whether it arrived.
            settings.SetString(SoldierKeys.OrderStart(type), next.Text);
            return next;
        });
        working = false;
        if (change.Read is null)
        {
            Engine.Services.Log($"asker {type}: the completion could not read the army, it completes at the next start");
            return;
        }

        if (!change.Stored)
        {
            Engine.Services.Log($"asker {type}: the completion was not written, it is tried again at the next start");
            return;
        }

        Finish();
    }

    /// <summary>A completion whose write had no reply: done if the server has its count, else made again.</summary>
    private async void Settle(ArmyString written)
    {
        working = true;
        var army = await ArmyColumn.Of(Scene).Read();
        if (army is null)
        {
            Again("no army text", () => Settle(written));
            return;
        }

        working = false;

        if (army.Count(adi) == written.Count(adi))
        {
            Finish();
            return;
        }

        VeriCek2();
    }

    private void Finish()
    {
        var settings = Engine.Services.Settings;
        settings.DeleteKey(SoldierKeys.OrderCount(adi));
        settings.DeleteKey(SoldierKeys.OrderStart(adi));
        (saniyee, dakikaa, saatt) = (0, 0, 0);
        gidenveri = "";
        sayaç_txt?.Text = "";
        gosterge?.Hide();
        askerbutpanel?.Hide();
    }

    /// <summary>Tries <paramref name="retry"/> again after a growing pause; the order stays blocked meanwhile.</summary>
    private void Again(string why, Action retry)
    {
        failures++;
        var pause = RetryPause.After(failures);
        Engine.Services.Log($"asker {adi}: {why}, asking again in {pause:0} s");
        Invoke(retry, pause);
    }

    private int Ordered => NumberText.TryParseWhole(Engine.Services.Settings.GetString(SoldierKeys.OrderCount(adi)), out var n) ? n : 0;
}
