using Toryum.Client.Net;
using Toryum.Client.Shared;
using Toryum.Platform.Core;
using Toryum.Platform.Ui;

namespace Toryum.Client.Base.Timed;

/// <summary>
/// A scene object that raises the two-digit level code at the head of a column of the player's row: it
/// reads the column, counts a time that grows with the code against the server's clock (the start kept in
/// the stored settings, so the count goes on across restarts), then writes the column back with the code
/// one step up. Once per scene visit. A press shows its information panel.
/// </summary>
public sealed class KlonYokEtme : Component
{
    public float saniye;
    public float dakika;
    public float saat;
    public float gün;

    /// <summary>The base duration (scene data), multiplied by the code's value and carried at the start.</summary>
    public int saniyee;
    public int dakikaa;
    public int saatt;
    public int günn;

    public Label? sayaç_txt;
    public Label? kod_txt;

    /// <summary>The countdown is running.</summary>
    public bool insadurum;

    public GameObject? Panel;
    public GameObject? anayapi;
    public GameObject? insaat;

    /// <summary>The parts of the last server-time reply and their copy index.</summary>
    public string[] ver = new string[ServerTimeReply.KeptParts];
    public int k;

    /// <summary>The column that holds the code, and the stored key of the running count's start.</summary>
    public string objeadi = "";

    /// <summary>The column as it is written back.</summary>
    public string gidenveri = "";

    /// <summary>The column as read.</summary>
    public char[] gelenveri = [];

    /// <summary>The server time as stored text, and the stored start read on a resume.</summary>
    public string s = "";
    public string data = "";

    private Countdown left;
    private CountdownDuration duration;
    private bool asking;
    private int failures;

    /// <summary>The time left of the running count.</summary>
    public Countdown Left => left;

    protected override void Start() => VeriCek();

    /// <summary>Reads the column; its code sets the duration.</summary>
    public async void VeriCek()
    {
        var reply = await Engine.Services.Send(new FieldReadRequest(objeadi));
        gelenveri = reply.ToCharArray();
        seviyehesap();
    }

    /// <summary>
    /// The duration of this step, then the server time. A column with no code starts nothing; a code at the
    /// top of its range has no next step, so nothing is counted or written and the object stands finished.
    /// </summary>
    public void seviyehesap()
    {
        var column = new string(gelenveri);
        if (!LevelCodePair.TryParse(column, out var code))
        {
            return;
        }

        kod_txt?.Text = code.Text;
        if (TimedStep.Raised(column) is null)
        {
            anayapi?.Show();
            insaat?.Hide();
            return;
        }

        var carried = TimedStep.Duration(new CountdownDuration(günn, saatt, dakikaa, saniyee), code);
        (günn, saatt, dakikaa, saniyee) = (carried.Days, carried.Hours, carried.Minutes, carried.Seconds);
        duration = carried;
        AnlikZaman();
    }

    /// <summary>Fetches the server time; an unusable one is asked for again after a growing pause.</summary>
    public async void AnlikZaman()
    {
        if (asking)
        {
            return;
        }

        asking = true;
        var reply = await Engine.Services.Send(new ServerTimeRequest());
        asking = false;
        CopyParts(reply.Text);
        if (reply.Time is not { } now)
        {
            failures++;
            Invoke(AnlikZaman, RetryPause.After(failures));
            return;
        }

        failures = 0;
        surehesap(now);
    }

    /// <summary>Starts the count, or resumes the one whose start is stored.</summary>
    public void surehesap(ServerTimeReply now)
    {
        ArgumentNullException.ThrowIfNull(now);
        var settings = Engine.Services.Settings;
        s = now.Text;
        string? stored = null;
        if (settings.HasKey(objeadi))
        {
            data = settings.GetString(objeadi);
            stored = data;
        }

        var begin = CountdownStart.Decide(duration, stored, now);
        if (begin.StartToStore is { } start)
        {
            settings.SetString(objeadi, start);
        }

        Show(begin.Countdown);
        insadurum = true;
    }

    protected override void Update()
    {
        if (!insadurum)
        {
            return;
        }

        Show(left.Step(Engine.Time.DeltaTime));
        SayaçYazıKontrol();
        if (!left.IsEnded)
        {
            return;
        }

        insadurum = false;
        anayapi?.Show();
        Engine.Services.Settings.DeleteKey(objeadi);
        if (TimedStep.Raised(new string(gelenveri)) is { } raised)
        {
            gidenveri = raised;
            gelenveri = raised.ToCharArray();
            kod_txt?.Text = raised[..2];
            VeriYaz();
        }
    }

    public void SayaçYazıKontrol() => sayaç_txt?.Text = TimedText.Format(left, sayaç_txt.Text);

    /// <summary>Writes the raised column; whatever the reply, the scaffold goes.</summary>
    public async void VeriYaz()
    {
        await Engine.Services.Send(new FieldWriteRequest(objeadi, gidenveri));
        insaat?.Hide();
    }

    protected override void OnPointerDown() => Panel?.Show();

    public void Paneli_Kapat() => Panel?.Hide();

    private void Show(Countdown countdown)
    {
        left = countdown;
        (gün, saat, dakika, saniye) = (countdown.Days, countdown.Hours, countdown.Minutes, countdown.Seconds);
    }

    private void CopyParts(string reply)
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
            Engine.Services.Log(part);
        }

        ver = parts;
        k = 0;
    }
}
