using Toryum.Client.Account.Record;
using Toryum.Client.Net;
using Toryum.Client.Shared;
using Toryum.Client.Social.Clans.Requests;
using Toryum.Platform.Core;
using Toryum.Platform.Ui;

namespace Toryum.Client.Social.Clans;

/// <summary>
/// Creating a clan: the player's uranium read from the server, the price test, the server's creation,
/// then the player's "uranyum", "klan" and "klandurum" written, each only after the step before succeeded.
/// </summary>
public sealed class klanolusturma : Component
{
    public const long Price = 50000;
    public const string ShortMessage = "YETERSİZ URANYUM";
    public const string TakenMessage = "Bu İsimde Klan Vardır!";
    public const string FailedMessage = "KLAN KURULAMADI! BAĞLANTINIZI KONTROL EDİP TEKRAR DENEYİN.";

    /// <summary>The name typed for the new clan.</summary>
    public InputField? klantextadi;

    /// <summary>The clan-name label of the home screen.</summary>
    public Label? klantext;

    /// <summary>The home screen's uranium display.</summary>
    public Label? uranyum;

    public GameObject? hatapanel;
    public Label? klanhata;

    /// <summary>The home screen's clan badge.</summary>
    public GameObject? klanbilgipan;

    public GameObject? klangirispanel;
    public GameObject? klanpanel;

    public int ur;
    public string tablo = "";
    public string deisken = "";
    public string veri = "";

    private vericekme? vericekmecs;
    private klanvericekme? klanvericekmecs;
    private bool running;

    /// <summary>A creation chain is under way; the button takes no second press meanwhile.</summary>
    public bool Running => running;

    protected override void Start()
    {
        klanvericekmecs = this.ClanRecordHolder(klanpanel);
        vericekmecs = this.PlayerRecord();
    }

    /// <summary>The create button.</summary>
    public void klanoluştur()
    {
        if (running)
        {
            return;
        }

        var name = klantextadi?.Text ?? "";
        if (!ClanNames.IsName(name))
        {
            ClanCalls.ShowMessage(hatapanel, klanhata, ClanNames.BadName);
            return;
        }

        running = true;
        tablo = "uranyum";
        VeriAl(name);
    }

    /// <summary>Reads the own "uranyum" column, then runs the price test.</summary>
    public async void VeriAl(string name)
    {
        try
        {
            veri = await this.Send(new FieldReadRequest(tablo));
            await islem(name);
        }
        finally
        {
            running = false;
        }
    }

    private async Task islem(string name)
    {
        if (!NumberText.TryParseWhole(veri, out ur))
        {
            ClanCalls.ShowMessage(hatapanel, klanhata, FailedMessage);
            return;
        }

        if (ur < Price)
        {
            ClanCalls.ShowMessage(hatapanel, klanhata, ShortMessage);
            return;
        }

        await KlanOlus(name);
    }

    private async Task KlanOlus(string name)
    {
        var reply = await this.Send(new ClanCreateRequest(name));
        if (reply == ClanCreation.NameTaken)
        {
            ClanCalls.ShowMessage(hatapanel, klanhata, TakenMessage);
            return;
        }

        // Only the server's own word counts: a lost connection or a refused form created nothing.
        if (reply != ClanCreation.Created)
        {
            ClanCalls.ShowMessage(hatapanel, klanhata, FailedMessage);
            return;
        }

        ur = (int)(ur - Price);
        uranyum.SetText(NumberText.Whole(ur));
        deisken = NumberText.Whole(ur);
        if (!await Write("uranyum", deisken))
        {
            return;
        }

        if (vericekmecs is { } record && record.ver.Count > PlayerRecordSlot.Uranyum)
        {
            record.ver[PlayerRecordSlot.Uranyum] = deisken;
        }

        if (!await Write("klan", name) || !await Write("klandurum", "aktif"))
        {
            return;
        }

        klanbilgipan?.Show();
        klantext.SetText(name);
        if (vericekmecs is { } player)
        {
            if (player.ver.Count > PlayerRecordSlot.Klandurum)
            {
                player.ver[PlayerRecordSlot.Klan] = name;
                player.ver[PlayerRecordSlot.Klandurum] = "aktif";
            }

            player.Lock.Close();
        }

        if ((klanvericekmecs ??= this.ClanRecordHolder(klanpanel)) is { } clan)
        {
            clan.klanuyelervericekmetazele = true;
        }

        klangirispanel?.Hide();
    }

    private async Task<bool> Write(string column, string value)
    {
        tablo = column;
        deisken = value;
        return await this.Send(new FieldWriteRequest(column, value));
    }
}
