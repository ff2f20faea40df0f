using Toryum.Client.Account.Record;
using Toryum.Client.Base.Upgrades;
using Toryum.Client.Net;
using Toryum.Client.Shared;
using Toryum.Platform.Core;

namespace Toryum.Client.Base.Mines;

/// <summary>
/// A mine's production by the minute of server time up to its cap, paused while the mine is upgraded,
/// and the press that moves what it owes into the stock as far as the storage allows. The period's start
/// is kept in the stored settings, so production goes on while the game is closed.
/// </summary>
public abstract class ResourceCollector : Component
{
    /// <summary>Seconds of frame time towards the next minute.</summary>
    public float sure;

    /// <summary>The amount owed as of the last frame.</summary>
    public int toplanan;

    /// <summary>The mine's own cap, fixed when a period begins.</summary>
    public int kapasite;

    /// <summary>The mine is counting.</summary>
    public bool durum;

    /// <summary>The last server time fetched, as stored text.</summary>
    public string simdikizaman = "";

    /// <summary>The parts of the last server-time reply and their copy index.</summary>
    public string[] verr = new string[ServerTimeReply.KeptParts];
    public int k;

    /// <summary>The stored start text last read.</summary>
    public string data = "";

    /// <summary>The minutes counted in the current period.</summary>
    public int si;

    /// <summary>Counting is paused because the mine's upgrade is running.</summary>
    public bool insdrm;

    private readonly MineResource resource;
    private vericekme? vericekmecs;
    private UpgradePanel? panelcs;
    private bool asking;
    private int failures;

    protected ResourceCollector(MineResource resource) => this.resource = resource;

    /// <summary>The collect icon over the mine.</summary>
    public GameObject? Icon { get; set; }

    /// <summary>A server time has begun the period in this visit; until then a press must not end the stored period.</summary>
    public bool Begun { get; private set; }

    public MineResource Resource => resource;

    protected override void Start()
    {
        AnlikZaman();
        vericekmecs = Scene.MainCameraObject?.GetComponent<vericekme>();
        panelcs = GetComponent<UpgradePanel>();
    }

    /// <summary>Fetches the server time; a usable one begins the period, an unusable one is asked for again.</summary>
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
            var pause = RetryPause.After(failures);
            Engine.Services.Log($"{resource.StartKey}: unusable server time, asking again in {pause:0} s");
            Invoke(AnlikZaman, pause);
            return;
        }

        failures = 0;
        simdikizaman = now.Text;
        ilkfonksiyon(now);
    }

    /// <summary>Begins a period from the server time just fetched.</summary>
    public void ilkfonksiyon(ServerTimeReply now)
    {
        ArgumentNullException.ThrowIfNull(now);
        var settings = Engine.Services.Settings;
        kapasite = ClampInt(MineProduction.Cap(Level));
        string? stored = null;
        if (settings.HasKey(resource.StartKey))
        {
            data = settings.GetString(resource.StartKey);
            stored = data;
        }

        var begin = PeriodBegin.Decide(stored, now);
        if (begin.Minutes is { } minutes)
        {
            si = minutes;
        }

        if (begin.StartToStore is { } start)
        {
            if (stored is not null)
            {
                Engine.Services.Log($"{resource.StartKey}: stored start '{stored}' is no time, starting over");
            }

            settings.SetString(resource.StartKey, start);
        }

        durum = true;
        Begun = true;
        Icon?.Hide();
    }

    /// <summary>The yield of <paramref name="minutes"/> at the mine's level of this moment.</summary>
    public int sureyegorehammadde(int minutes) => ClampInt(MineProduction.Yield(minutes, Level));

    protected override void Update()
    {
        var upgrading = panelcs?.insadurum ?? false;
        if (upgrading && !insdrm)
        {
            insdrm = true;
            Icon?.Hide();
        }
        else if (!upgrading && insdrm)
        {
            insdrm = false;
            Icon?.Show();
        }

        if (insdrm || !durum)
        {
            return;
        }

        (sure, si) = MineProduction.Count(sure, si, Engine.Time.DeltaTime);
        toplanan = sureyegorehammadde(si);
        if (MineProduction.ShowsIcon(toplanan))
        {
            Icon?.Show();
        }

        if (MineProduction.IsFull(si, Level, kapasite))
        {
            durum = false;
        }
    }

    protected override void OnPointerDown()
    {
        if (vericekmecs is not { } record || record.Lock.IsTaken || !Begun || resource.Slot >= record.ver.Count)
        {
            return;
        }

        var stock = NumberText.TryParseLong(record.ver[resource.Slot], out var value) ? value : 0;
        var collection = Collection.Of(stock, sureyegorehammadde(si), record.geneldepokapasite());
        if (!collection.Collects)
        {
            return;
        }

        si = 0;
        sure = 0f;
        toplanan = 0;
        Yaz(record, collection.NewStock);
        Engine.Services.Settings.DeleteKey(resource.StartKey);
        kapasite = ClampInt(MineProduction.Cap(Level));
        durum = true;
        Icon?.Hide();
    }

    /// <summary>Writes the collected stock; whatever the reply, the next server time begins the new period.</summary>
    private async void Yaz(vericekme record, long stock)
    {
        await record.Wallet.Set(resource.Wallet, stock);
        AnlikZaman();
    }

    private int Level => vericekmecs is { } record ? resource.Level(record) : 0;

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

        verr = parts;
        k = 0;
    }

    private static int ClampInt(long value) => (int)Math.Clamp(value, int.MinValue, int.MaxValue);
}
