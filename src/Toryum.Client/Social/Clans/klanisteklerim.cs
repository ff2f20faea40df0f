using Toryum.Client.Account.Record;
using Toryum.Client.Shared;
using Toryum.Client.Social.Clans.Requests;
using Toryum.Platform.Core;
using Toryum.Platform.Ui;

namespace Toryum.Client.Social.Clans;

/// <summary>
/// The join-requests tab: up to 20 applicants; the leader or the officer accepts (the applicant becomes a
/// member) or rejects (back to no clan). One handled request at a time; each refetches the list.
/// </summary>
public sealed class klanisteklerim : Component
{
    public const int Rows = 20;
    public const string NoRightMessage = "BU İŞLEM İÇİN YETKİNİZ YOK!";
    public const string RefusedMessage = "İŞLEM YAPILAMADI! KLAN DOLU OLABİLİR YA DA OYUNCU BAŞVURUSUNU GERİ ÇEKMİŞ OLABİLİR.";

    public GameObject[] rows = [];
    public Label[] sira = [];
    public Label[] adi = [];
    public Label[] seviye = [];
    public Label[] kalkan = [];

    public GameObject? hatapanel;
    public Label? hatapaneltext;
    public GameObject? uyelerpanel;
    public GameObject? klanpanel;

    public string adii = "";
    public string tablo = "";
    public string deisken = "";
    public List<ClanListRow> ver = [];

    private klanuyelervericekme? klanuyelervericekmecs;
    private klanvericekme? klanvericekmecs;
    private bool running;
    private bool started;

    /// <summary>A handled request's write is under way; the row buttons take no press meanwhile.</summary>
    public bool Running => running;

    protected override void Start()
    {
        started = true;
        klanuyelervericekmecs = uyelerpanel?.GetComponent<klanuyelervericekme>();
        klanvericekmecs = this.ClanRecordHolder(klanpanel);
        Veri();
    }

    public async void Veri()
    {
        ver = await this.Send(new ClanApplicantsRequest(this.PlayerRecord().Slot(PlayerRecordSlot.Klan)));
        sahne(ver);
    }

    /// <summary>Fills the rows the reply holds; the rows after them keep their texts and stay as they were.</summary>
    public void sahne(List<ClanListRow> applicants)
    {
        ArgumentNullException.ThrowIfNull(applicants);
        for (var i = 0; i < applicants.Count && i < rows.Length; i++)
        {
            rows[i].Show();
            sira[i].Text = NumberText.Whole(i + 1);
            adi[i].Text = applicants[i].Name;
            seviye[i].Text = applicants[i].Level;
            kalkan[i].Text = applicants[i].ShieldText;
        }
    }

    /// <summary>Fetches again when the tab has made its first fetch.</summary>
    public void Refetch()
    {
        if (started)
        {
            RunOwned(Veri);
        }
    }

    /// <summary>Accepts the applicant of the row.</summary>
    public void uyeclick(int row) => Handle(row, "klandurum", "aktif");

    /// <summary>Rejects the applicant of the row.</summary>
    public void uyeclicksil(int row) => Handle(row, "klan", "");

    private void Handle(int row, string column, string value)
    {
        if (running || row < 0 || row >= rows.Length)
        {
            return;
        }

        var record = (klanvericekmecs ??= this.ClanRecordHolder(klanpanel))?.ver ?? ClanRecord.Split("");
        if (!ClanRecord.Leads(this.User(), record))
        {
            ClanCalls.ShowMessage(hatapanel, hatapaneltext, NoRightMessage);
            return;
        }

        adii = adi[row].Text;
        tablo = column;
        deisken = value;
        rows[row].Hide();
        klankabul();
    }

    public async void klankabul()
    {
        running = true;
        bool reply;
        try
        {
            reply = await this.Send(new ClanFieldWriteRequest(adii, ClanFieldWriteRequest.UserTable, tablo, deisken));
        }
        finally
        {
            running = false;
        }

        if (!reply)
        {
            ClanCalls.ShowMessage(hatapanel, hatapaneltext, RefusedMessage);
        }

        if ((klanvericekmecs ??= this.ClanRecordHolder(klanpanel)) is { } clan)
        {
            clan.klanuyelervericekmetazele = true;
        }

        Veri();
    }

    public void hatapanelkapat() => hatapanel?.Hide();
}
