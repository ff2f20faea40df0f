using Toryum.Client.Social.Clans.Requests;
using Toryum.Platform.Core;
using Toryum.Platform.Ui;

namespace Toryum.Client.Social.Clans;

/// <summary>
/// The leader's action panel on a pressed member: kick, make or revoke the officer, hand over the
/// leadership (after a confirmation), add as a friend. One chain at a time; each ends with the list's refresh.
/// </summary>
public sealed class klanyoneticiislem : Component
{
    public const string HandOverStart = "KLAN";
    public const string HandOverEnd = "OYUNCUSUNA DEVREDİLECEKTİR!";

    public GameObject? yoneticipanel;
    public GameObject? devretpanel;
    public Label? devredilenoyuncu;

    /// <summary>The clan-name label of the home screen: the clan row's key.</summary>
    public Label? klanadi_text;

    public GameObject? uyelerpanel;
    public GameObject? klanpanel;

    public string tablo = "";
    public string db = "";
    public string adi = "";
    public string deisken = "";

    private klanvericekme? klanvericekmecs;
    private klanuyelervericekme? klanuyelervericekmecs;
    private bool running;

    /// <summary>A chain of writes is under way; the buttons take no press meanwhile.</summary>
    public bool Running => running;

    private string Target => Engine.Services.Settings.GetString(klanuyelervericekme.PressedKey);

    private string ClanName => klanadi_text?.Text ?? "";

    private string[] Record => (klanvericekmecs ??= this.ClanRecordHolder(klanpanel))?.ver ?? ClanRecord.Split("");

    protected override void Start()
    {
        klanvericekmecs = this.ClanRecordHolder(klanpanel);
        klanuyelervericekmecs = uyelerpanel?.GetComponent<klanuyelervericekme>();
    }

    /// <summary>Kick: the member's "klandurum", the officer slot when the member holds it, then the member's "klan".</summary>
    public async void klandancikarbut()
    {
        var target = Target;
        if (running || target.Length == 0)
        {
            return;
        }

        running = true;
        await klanparcaveriyazmaat(target, "klandurum", "");
        if (string.Equals(target, Record[ClanRecord.Officer], StringComparison.Ordinal))
        {
            Record[ClanRecord.Officer] = "";
            await klanparcaveriyazmaatat();
        }

        await klanparcaveriyazma(ClanFieldWriteRequest.UserTable, target, "klan", "");
    }

    /// <summary>Makes the member the officer, replacing any officer there is.</summary>
    public async void yetkiliyapbut()
    {
        var target = Target;
        if (running || target.Length == 0 || string.Equals(target, Record[ClanRecord.Officer], StringComparison.Ordinal))
        {
            return;
        }

        running = true;
        Record[ClanRecord.Officer] = target;
        await klanparcaveriyazma(ClanFieldWriteRequest.ClanTable, ClanName, "yetkili", target);
    }

    /// <summary>Revokes the officer.</summary>
    public async void yetkiAlbut()
    {
        var target = Target;
        if (running || target.Length == 0 || !string.Equals(target, Record[ClanRecord.Officer], StringComparison.Ordinal))
        {
            return;
        }

        running = true;
        Record[ClanRecord.Officer] = "";
        await klanparcaveriyazma(ClanFieldWriteRequest.ClanTable, ClanName, "yetkili", "");
    }

    public void klandevretpanelac()
    {
        devredilenoyuncu.SetText(HandOverStart + Target + HandOverEnd);
        devretpanel?.Show();
        yoneticipanel?.Hide();
    }

    public void klandevretpanelkapa()
    {
        devretpanel?.Hide();
        yoneticipanel?.Show();
    }

    /// <summary>Hands the leadership over; from then on the player counts as a plain member.</summary>
    public async void klandevretbut()
    {
        var target = Target;
        if (running || target.Length == 0)
        {
            return;
        }

        running = true;
        Record[ClanRecord.Leader] = target;
        devretpanel?.Hide();
        yoneticipanel?.Show();
        await klanparcaveriyazma(ClanFieldWriteRequest.ClanTable, ClanName, "yonetici", target);
    }

    public void vazgeçbut()
    {
        Engine.Services.Settings.DeleteKey(klanuyelervericekme.PressedKey);
        yoneticipanel?.Hide();
    }

    public async void arkadasekle() => await ClanFriendAdd.Add(this);

    private async Task klanparcaveriyazmaat(string target, string column, string value)
    {
        (db, adi, tablo, deisken) = (ClanFieldWriteRequest.UserTable, target, column, value);
        await this.Send(new ClanFieldWriteRequest(adi, db, tablo, deisken));
    }

    private async Task klanparcaveriyazmaatat()
    {
        (db, adi, tablo, deisken) = (ClanFieldWriteRequest.ClanTable, ClanName, "yetkili", "");
        await this.Send(new ClanFieldWriteRequest(adi, db, tablo, deisken));
    }

    /// <summary>The last write of every chain; then the list is fetched again and the panel closes.</summary>
    private async Task klanparcaveriyazma(string table, string key, string column, string value)
    {
        (db, adi, tablo, deisken) = (table, key, column, value);
        try
        {
            await this.Send(new ClanFieldWriteRequest(adi, db, tablo, deisken));
        }
        finally
        {
            running = false;
        }

        (klanuyelervericekmecs ??= uyelerpanel?.GetComponent<klanuyelervericekme>())?.tazele();
        yoneticipanel?.Hide();
    }
}
