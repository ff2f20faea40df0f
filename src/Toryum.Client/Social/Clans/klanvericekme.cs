using Toryum.Client.Social.Clans.Requests;
using Toryum.Platform.Core;
using Toryum.Platform.Ui;

namespace Toryum.Client.Social.Clans;

/// <summary>
/// The clan record holder on the clan panel: the player's clan row, fetched at its start and again on
/// <see cref="tazele"/>, and the pending refresh of the members list. The other clan components look it up.
/// </summary>
public sealed class klanvericekme : Component
{
    /// <summary>The clan record, ten slots; all "" until a fetch answered.</summary>
    public string[] ver = ClanRecord.Split("");

    public Label? klanadi;
    public Label? klanseviye;
    public Label? klankapasite;

    /// <summary>The clan-name label of the home screen: the row key of the record fetch.</summary>
    public Label? klantext;

    /// <summary>A refresh of the members list is pending; it runs when the members tab is shown.</summary>
    public bool klanuyelervericekmetazele;

    public GameObject? klanuyelerpanel;

    private int fetches;

    /// <summary>Fetches answered so far; a component that must compute from a fresh record waits for the next one.</summary>
    public int Fetches => fetches;

    protected override void Start() => _ = Veri();

    /// <summary>The record fetch; completes once the reply is in the slots and the titles.</summary>
    public async Task Veri()
    {
        ver = await this.Send(new ClanRecordRequest(klantext?.Text ?? ""));
        klanadi.SetText(ver[ClanRecord.Name] + ClanRecord.TitleSuffix);
        klanseviye.SetText(ver[ClanRecord.Level]);
        klankapasite.SetText(ver[ClanRecord.Capacity]);
        fetches++;
    }

    /// <summary>Fetches the record again.</summary>
    public void tazele() => RunOwned(() => _ = Veri());

    protected override void Update()
    {
        if (klanuyelervericekmetazele && klanuyelerpanel is { ActiveInHierarchy: true })
        {
            klanuyelervericekmetazele = false;
            klanuyelerpanel.GetComponent<klanuyelervericekme>()?.tazele();
        }
    }
}
