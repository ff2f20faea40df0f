using Toryum.Client.Account.Record;
using Toryum.Client.Net;
using Toryum.Client.Shared;
using Toryum.Client.Social.Clans.Requests;
using Toryum.Platform.Core;
using Toryum.Platform.Ui;

namespace Toryum.Client.Social.Clans;

/// <summary>
/// The home screen's clan button and the clan panel's navigation: the member view with its six tabs or
/// the entry view with its two sub-views, the error panel, and leaving the clan.
/// </summary>
public sealed class klanbuton : Component
{
    public const int Gate = 10;
    public const string LevelMessage = "Gerekli seviye 10!";
    public const string LeaveFailed = "KLANDAN ÇIKILAMADI! TEKRAR DENEYİN.";

    public GameObject? klanpanel;
    public GameObject? klangirispanel;
    public GameObject? klanbasvurpanel;
    public GameObject? klanolusturpanel;

    public GameObject? uyelerpanel;
    public GameObject? sohbetpanel;
    public GameObject? istekpanel;
    public GameObject? bagispanel;
    public GameObject? ayarlarpanel;
    public GameObject? marketpanel;

    public GameObject? hatapan;
    public Label? hatapantextt;

    /// <summary>The clan-name label of the home screen.</summary>
    public Label? klantext;

    /// <summary>The social panel, closed when the clan panel is opened from it.</summary>
    public GameObject? sosyalpanel;

    private vericekme? vericekmecs;
    private klanvericekme? klanvericekmecs;
    private bool leaving;

    private vericekme? Record => vericekmecs ??= this.PlayerRecord();

    private klanvericekme? Clan => klanvericekmecs ??= this.ClanRecordHolder(klanpanel);

    protected override void Start()
    {
        vericekmecs = this.PlayerRecord();
        klanvericekmecs = this.ClanRecordHolder(klanpanel);
    }

    /// <summary>The clan button: under the input lock, the level gate, then the member or the entry view.</summary>
    public void klanacpan()
    {
        if (Record is not { } record || !record.Lock.TryOpen())
        {
            return;
        }

        if (!NumberText.TryParseWhole(record.Slot(PlayerRecordSlot.Seviye), out var level))
        {
            // Without a readable level there is nothing to open; the lock must not stay taken.
            record.Lock.Close();
            return;
        }

        if (level < Gate)
        {
            ClanCalls.ShowMessage(hatapan, hatapantextt, LevelMessage);
            return;
        }

        if ((klantext?.Text.Length ?? 0) > 0 && record.Slot(PlayerRecordSlot.Klandurum).Length > 0)
        {
            klanpanel?.Show();
            RefreshMemberView();
        }
        else
        {
            klangirispanel?.Show();
        }

        CheckMembership(record);
    }

    /// <summary>
    /// The record was read when the scene started; an accept or a kick by another player since then is
    /// read from the server, and the view that no longer fits gives way to the one that does.
    /// </summary>
    private async void CheckMembership(vericekme record)
    {
        var asked = MembershipOf(record);
        var state = await this.Send(new FieldReadRequest("klandurum"));
        var clan = state.Length > 0 ? await this.Send(new FieldReadRequest("klan")) : "";
        if (Creating)
        {
            // The creation under way sets the view itself when done; these replies may predate it.
            return;
        }

        var member = state.Length > 0 && clan.Length > 0;
        if (member && klangirispanel is { ActiveSelf: true })
        {
            SetMembership(record, clan, state);
            klangirispanel.Hide();
            klanpanel?.Show();
            RefreshMemberView();
        }
        else if (!member && state.Length == 0 && klanpanel is { ActiveSelf: true } && await StillOutside()
            && !Creating && MembershipOf(record) == asked)
        {
            SetMembership(record, "", "");
            klanpanel.Hide();
            klangirispanel?.Show();
        }
    }

    private bool Creating => klanolusturpanel?.GetComponent<klanolusturma>() is { Running: true };

    /// <summary>The record's clan and state; a clan made or joined since a check began is not undone by its older reply.</summary>
    private static (string Clan, string State) MembershipOf(vericekme record) =>
        (record.Slot(PlayerRecordSlot.Klan), record.Slot(PlayerRecordSlot.Klandurum));

    /// <summary>An empty reply may be a failed read: the server must answer a column that is never empty.</summary>
    private async Task<bool> StillOutside() =>
        (await this.Send(new FieldReadRequest("seviye"))).Length > 0;

    private void SetMembership(vericekme record, string clan, string state)
    {
        if (record.ver.Count > PlayerRecordSlot.Klandurum)
        {
            record.ver[PlayerRecordSlot.Klan] = clan;
            record.ver[PlayerRecordSlot.Klandurum] = state;
        }

        klantext.SetText(clan);
        if (state.Length > 0)
        {
            record.klanbilgi?.Show();
        }
        else
        {
            record.klanbilgi?.Hide();
        }
    }

    /// <summary>The social panel's clan button: closes the social panel and opens the clan button's view.</summary>
    public void sosyaldenklanac()
    {
        if (sosyalpanel is not { ActiveSelf: true } || Record is not { } record)
        {
            return;
        }

        record.Lock.Close(sosyalpanel);
        klanacpan();
    }

    public void hatapankapat() => Record?.Lock.Close(hatapan);

    public void klanpankapa() => Record?.Lock.Close(klanpanel);

    public void klanpanelkapat() => Record?.Lock.Close(klangirispanel);

    public void klanbaşvurpanelaç() => Swap(klanbasvurpanel, klanolusturpanel);

    public void klanoluşturpanelaç() => Swap(klanolusturpanel, klanbasvurpanel);

    public void uyelerpanelac() => Tab(uyelerpanel);

    public void sohbetpanelac() => Tab(sohbetpanel);

    public void isteklerpanelac() => Tab(istekpanel);

    /// <summary>The donations tab; the pool it shows is fetched again.</summary>
    public void bagispanelac()
    {
        Tab(bagispanel);
        RefetchRecord();
    }

    public void marketpanelac() => Tab(marketpanel);

    /// <summary>The settings tab opens for the leader and the officer only.</summary>
    public void ayarlarpanelac()
    {
        if (Clan is { } clan && ClanRecord.Leads(this.User(), clan.ver))
        {
            Tab(ayarlarpanel);
            RefetchRecord();
        }
    }

    /// <summary>Fetches the record, the members and the join requests again, and whether the player is still a member.</summary>
    public void yenile()
    {
        RefreshMemberView();
        if (Record is { } record)
        {
            CheckMembership(record);
        }
    }

    /// <summary>Leaving: not for the leader; "klan" then "klandurum" emptied on the own row, then the home screen forgets the clan.</summary>
    public async void klandancik()
    {
        var user = this.User();
        if (leaving || Clan is not { } clan || Record is not { } record
            || string.Equals(user, clan.ver[ClanRecord.Leader], StringComparison.Ordinal))
        {
            return;
        }

        leaving = true;
        var first = await this.Send(new ClanFieldWriteRequest(user, ClanFieldWriteRequest.UserTable, "klan", ""));
        if (!first)
        {
            leaving = false;
            ClanCalls.ShowMessage(hatapan, hatapantextt, LeaveFailed);
            return;
        }

        await this.Send(new ClanFieldWriteRequest(user, ClanFieldWriteRequest.UserTable, "klandurum", ""));
        leaving = false;
        if (record.ver.Count > PlayerRecordSlot.Klandurum)
        {
            record.ver[PlayerRecordSlot.Klan] = "";
            record.ver[PlayerRecordSlot.Klandurum] = "";
        }

        record.klanbilgi?.Hide();
        klantext.SetText("");
        record.Lock.Close(klanpanel);
    }

    private void RefetchRecord()
    {
        if (Clan is { Fetches: > 0 } clan)
        {
            clan.tazele();
        }
    }

    private void RefreshMemberView()
    {
        RefetchRecord();

        uyelerpanel?.GetComponent<klanuyelervericekme>()?.Refetch();
        istekpanel?.GetComponent<klanisteklerim>()?.Refetch();
    }

    private void Tab(GameObject? shown)
    {
        foreach (var tab in new[] { uyelerpanel, sohbetpanel, istekpanel, bagispanel, ayarlarpanel, marketpanel })
        {
            if (tab is not null && tab != shown && tab.ActiveSelf)
            {
                tab.Hide();
            }
        }

        shown?.Show();
    }

    private static void Swap(GameObject? shown, GameObject? hidden)
    {
        shown?.Show();
        if (hidden is { ActiveSelf: true })
        {
            hidden.Hide();
        }
    }
}
