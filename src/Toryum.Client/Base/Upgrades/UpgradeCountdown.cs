using Toryum.Client.Net;
using Toryum.Client.Shared;
using Toryum.Platform.Ui;

namespace Toryum.Client.Base.Upgrades;

/// <summary>
/// The countdown of one building's upgrade: the duration lookup, the server time that starts or
/// resumes it, and the step of every frame with its text and its finish-now price. An unusable
/// server time is never stored or used: it is asked for again after a growing pause while the
/// building keeps waiting with its builder and payment.
/// </summary>
public sealed class UpgradeCountdown
{
    public Label? sayaç_txt;
    public Label? insaatgereklibaryum;

    /// <summary>The parts of the last server-time reply (seven kept) and their copy index.</summary>
    public string[] ver = new string[ServerTimeReply.KeptParts];
    public int k;

    /// <summary>The last server time as stored text, and the stored start read on a resume.</summary>
    public string s = "";
    public string data = "";

    private readonly UpgradePanel owner;
    private bool asking;
    private int failures;

    /// <summary>The countdown is running.</summary>
    public bool insadurum { get; private set; }

    /// <summary>The time left.</summary>
    public Countdown Left { get; private set; }

    public float gün => Left.Days;
    public float saat => Left.Hours;
    public float dakika => Left.Minutes;
    public float saniye => Left.Seconds;

    /// <summary>Failed server-time replies since the last usable one.</summary>
    public int Failures => failures;

    internal UpgradeCountdown(UpgradePanel owner) => this.owner = owner;

    /// <summary>Sets the duration of the upgrade from <paramref name="levelText"/>, then fetches the server time.</summary>
    public void seviyehesap(string levelText)
    {
        owner.Lookup.DurationFor(levelText);
        AnlikZaman();
    }

    /// <summary>Fetches the server time; a usable one starts or resumes the count.</summary>
    public async void AnlikZaman()
    {
        if (asking)
        {
            return;
        }

        asking = true;
        var panel = owner;
        var reply = await panel.Engine.Services.Send(new ServerTimeRequest());
        asking = false;
        CopyParts(reply.Text, panel.Engine.Services.Log);
        if (reply.Time is not { } now)
        {
            failures++;
            var pause = RetryPause.After(failures);
            panel.Engine.Services.Log($"{panel.objeadi}: unusable server time, asking again in {pause:0} s");
            panel.Invoke(AnlikZaman, pause);
            return;
        }

        failures = 0;
        surehesap(now);
    }

    /// <summary>Starts a new count or resumes the stored one from the server time just fetched.</summary>
    public void surehesap(ServerTimeReply now)
    {
        ArgumentNullException.ThrowIfNull(now);
        var panel = owner;
        var settings = panel.Engine.Services.Settings;
        s = now.Text;
        string? stored = null;
        if (settings.HasKey(panel.objeadi))
        {
            data = settings.GetString(panel.objeadi);
            stored = data;
        }

        var begin = CountdownStart.Decide(panel.Lookup.Duration, stored, now);
        if (begin.StartToStore is { } start)
        {
            if (stored is not null)
            {
                panel.Engine.Services.Log($"{panel.objeadi}: stored start '{stored}' is no time, starting over");
            }

            settings.SetString(panel.objeadi, start);
        }

        settings.DeleteKey(UpgradeNames.PendingStart(panel.objeadi));

        Left = begin.Countdown;
        insadurum = true;
        panel.CountingStarted();
    }

    /// <summary>One frame of a running count; true in the frame in which it ends.</summary>
    public bool Step(float frameTime)
    {
        if (!insadurum)
        {
            return false;
        }

        insaatgereklibaryum?.Text = NumberTextOf(SürebaryumHesap());
        Left = Left.Step(frameTime);
        SayaçYazıKontrol();
        if (!Left.IsEnded)
        {
            return false;
        }

        insadurum = false;
        return true;
    }

    public void SayaçYazıKontrol() => sayaç_txt?.Text = CountdownText.Format(Left, sayaç_txt.Text);

    /// <summary>The barium price of finishing now: half a barium per whole minute left.</summary>
    public int SürebaryumHesap() => Left.FinishNowPrice();

    /// <summary>One second left, so the ordinary end test ends the count a second later.</summary>
    public void FinishNow() => Left = Countdown.FinishNow;

    private void CopyParts(string reply, Action<string> log)
    {
        var parts = new string[ServerTimeReply.KeptParts];
        Array.Fill(parts, "");
        k = 0;
        foreach (var part in reply.Split(['.', '-', ':']))
        {
            if (k >= parts.Length)
            {
                break;
            }

            parts[k++] = part;
            log(part);
        }

        ver = parts;
        k = 0;
    }

    private static string NumberTextOf(int value) => NumberText.Whole(value);
}
