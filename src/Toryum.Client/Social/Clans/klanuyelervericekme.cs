using Toryum.Client.Account.Record;
using Toryum.Client.Shared;
using Toryum.Client.Social.Clans.Requests;
using Toryum.Platform.Core;
using Toryum.Platform.Ui;

namespace Toryum.Client.Social.Clans;

/// <summary>
/// The members tab: up to 25 members with level, shield and role; a press on a row stores the member
/// under "tiklananuyeadi" and opens the action panel of the pressing player's role.
/// </summary>
public sealed class klanuyelervericekme : Component
{
    public const string PressedKey = "tiklananuyeadi";
    public const int Rows = 25;

    public GameObject[] rows = [];
    public Label[] sira = [];
    public Label[] adi = [];
    public Label[] seviye = [];
    public Label[] kalkan = [];
    public Label[] yetk = [];

    public GameObject? klanyoneticiislempanel;
    public GameObject? klanyetkiliislempanel;
    public GameObject? klanuyeislempanel;
    public GameObject? klanpanel;

    public List<ClanListRow> ver = [];

    private klanvericekme? klanvericekmecs;
    private bool started;
    private int rolesFrom = -1;

    protected override void Start()
    {
        started = true;
        klanvericekmecs = this.ClanRecordHolder(klanpanel);
        Veri();
    }

    public async void Veri()
    {
        ver = await this.Send(new ClanMembersRequest(this.PlayerRecord().Slot(PlayerRecordSlot.Klan)));
        sahne(ver);
    }

    /// <summary>Fills the rows the reply holds; a shield token that is not a number ends the filling there.</summary>
    public void sahne(List<ClanListRow> members)
    {
        ArgumentNullException.ThrowIfNull(members);
        var record = (klanvericekmecs ??= this.ClanRecordHolder(klanpanel))?.ver ?? ClanRecord.Split("");
        for (var i = 0; i < members.Count && i < rows.Length; i++)
        {
            rows[i].Show();
            sira[i].Text = NumberText.Whole(i + 1);
            adi[i].Text = members[i].Name;
            seviye[i].Text = members[i].Level;
            kalkan[i].Text = members[i].ShieldText;
            yetk[i].Text = ClanRecord.RoleText(members[i].Name, record);
        }
    }

    /// <summary>The role texts follow the clan record as it is fetched again.</summary>
    protected override void Update()
    {
        if ((klanvericekmecs ??= this.ClanRecordHolder(klanpanel)) is not { } holder || holder.Fetches == rolesFrom)
        {
            return;
        }

        rolesFrom = holder.Fetches;
        for (var i = 0; i < rows.Length && i < yetk.Length; i++)
        {
            if (rows[i].ActiveSelf)
            {
                yetk[i].Text = ClanRecord.RoleText(adi[i].Text, holder.ver);
            }
        }
    }

    /// <summary>Hides every row, then fetches the list again.</summary>
    public void tazele() => RunOwned(Refresh);

    private void Refresh()
    {
        foreach (var row in rows)
        {
            if (row.ActiveSelf)
            {
                row.Hide();
            }
        }

        Veri();
    }

    /// <summary>Fetches again when the tab has already made its first fetch; its start makes the first one.</summary>
    public void Refetch()
    {
        if (started)
        {
            RunOwned(Refresh);
        }
    }

    /// <summary>A member row: the own row opens nothing; the leader's and the officer's panels each open for their role.</summary>
    public void uyeclick(int row)
    {
        if (row < 0 || row >= adi.Length)
        {
            return;
        }

        var name = adi[row].Text;
        Engine.Services.Settings.SetString(PressedKey, name);
        var user = this.User();
        if (string.Equals(name, user, StringComparison.Ordinal))
        {
            return;
        }

        var record = (klanvericekmecs ??= this.ClanRecordHolder(klanpanel))?.ver ?? ClanRecord.Split("");
        var leader = string.Equals(user, record[ClanRecord.Leader], StringComparison.Ordinal);
        var officer = string.Equals(user, record[ClanRecord.Officer], StringComparison.Ordinal);
        if (leader)
        {
            Open(klanyoneticiislempanel, name);
        }

        if (officer)
        {
            Open(klanyetkiliislempanel, name);
        }

        if (!leader && !officer)
        {
            Open(klanuyeislempanel, name);
        }
    }

    /// <summary>Shows an action panel titled with the member it acts on.</summary>
    private static void Open(GameObject? panel, string name)
    {
        if (panel?.GetComponent<Panel>() is { } shown)
        {
            shown.Title = name;
        }

        panel?.Show();
    }
}
