using Toryum.Client.Account.Record;
using Toryum.Client.Net;
using Toryum.Client.Rewards.Events;
using Toryum.Client.Shared;
using Toryum.Platform.Core;
using Toryum.Platform.Ui;

namespace Toryum.Client.Rewards.Missions;

/// <summary>
/// The mission chain: the current mission fetched by the stored "gorevid", its two building conditions
/// checked against the base every frame, and its claim, which pays the reward, advances the id (the record
/// component then writes the mission column) and, after three writes, fetches the next mission.
/// </summary>
public sealed class gorevvericekme : Component
{
    public const string ChainEnded = "gorevlerbitti";

    public Label? gorev;
    public Label? gorevtoryum;
    public Label? gorevuranyum;
    public Label? gorevbaryum;
    public Button? ödülalbuton;

    /// <summary>The two conditions as the player reads them, each with the level the base has now.</summary>
    public Label? kosul1;
    public Label? kosul2;

    private MissionReply ver = MissionReply.Parse("");
    private MissionTerms terms;
    private int levele;
    private bool durum;
    private bool claiming;
    private bool chainEndLogged;
    private vericekme? vericekmecs;

    /// <summary>A mission is loaded, claimable by its id, and not claimed yet.</summary>
    public bool Durum => durum;

    public MissionReply Mission => ver;

    private vericekme Record => vericekmecs ?? throw new InvalidOperationException("The home camera carries no record component.");

    private string StoredId => Engine.Services.Settings.GetString(vericekme.MissionKey);

    protected override void Start()
    {
        ödülalbuton?.Interactable = false;
        vericekmecs = Scene.MainCameraObject?.GetComponent<vericekme>();
        durum = false;
        Veri();
    }

    protected override void Update()
    {
        // Said once a visit: a line every frame would grow the log by megabytes an hour.
        var ended = NumberText.TryParseWhole(StoredId, out var id) && id >= MissionConditions.LastId;
        if (ended && !chainEndLogged)
        {
            Engine.Services.Log(ChainEnded);
        }

        chainEndLogged = ended;

        ShowConditions();
        if (!durum || ödülalbuton is not { Interactable: false } button)
        {
            return;
        }

        if (MissionConditions.Met(terms, LevelOf, levele, out levele))
        {
            button.Interactable = true;
        }
    }

    /// <summary>Fetches the mission of the stored id. A reply for an id that is no longer the stored one is dropped: its own fetch follows.</summary>
    public async void Veri()
    {
        var asked = StoredId;
        var reply = await Engine.Services.Send(new MissionRequest(asked));
        if (!string.Equals(asked, StoredId, StringComparison.Ordinal) || claiming)
        {
            return;
        }

        foreach (var part in reply.Parts)
        {
            Engine.Services.Log(part);
        }

        ver = reply;
        gorev?.Text = reply.Text;
        gorevtoryum?.Text = reply.Thorium;
        gorevuranyum?.Text = reply.Uranium;
        gorevbaryum?.Text = reply.Barium;
        // A mission whose conditions or rewards cannot be read is shown and never claimable.
        durum = NumberText.TryParseWhole(asked, out var id) && MissionConditions.Claimable(id) && reply.TryTerms(out terms);
    }

    /// <summary>Claims the mission: once, since the button goes off and the mission is cleared at once.</summary>
    public void odulal()
    {
        if (!durum || claiming || !NumberText.TryParseWhole(StoredId, out var id)
            || !RecordGrant.TryAdd(RecordSlots.Get(Record, PlayerRecordSlot.Toryum), terms.Thorium, out var thorium)
            || !RecordGrant.TryAdd(RecordSlots.Get(Record, PlayerRecordSlot.Uranyum), terms.Uranium, out var uranium)
            || !RecordGrant.TryAdd(RecordSlots.Get(Record, PlayerRecordSlot.Baryum), terms.Barium, out var barium))
        {
            return;
        }

        Engine.Services.Settings.SetString(vericekme.MissionKey, NumberText.Whole(id + 1));
        RecordSlots.Set(Record, PlayerRecordSlot.Toryum, thorium);
        RecordSlots.Set(Record, PlayerRecordSlot.Uranyum, uranium);
        RecordSlots.Set(Record, PlayerRecordSlot.Baryum, barium);
        durum = false;
        claiming = true;
        toryaz();
        ödülalbuton?.Interactable = false;
    }

    // The three writes, each after the one before has its reply, then the next mission.
    private async void toryaz()
    {
        await Write("toryum", PlayerRecordSlot.Toryum);
        await Write("uranyum", PlayerRecordSlot.Uranyum);
        await Write("baryum", PlayerRecordSlot.Baryum);
        claiming = false;
        Veri();
    }

    private Task<bool> Write(string column, int slot) => Engine.Services.Send(new FieldWriteRequest(column, RecordSlots.Get(Record, slot)));

    private int LevelOf(string type) => NumberText.TryParseWhole(type switch
    {
        "karargah" => Record.karargah,
        "gelistirmehan" => Record.gelistirmehan,
        "askerhan" => Record.askerhan,
        "depo" => Record.depo,
        "toryumtop" => Record.toryumtop,
        "uranyumtop" => Record.uranyumtop,
        "kisla" => Record.kisla,
        "duvar" => Record.duvar,
        _ => "0",
    }, out var level) ? level : 0;

    private void ShowConditions()
    {
        if (kosul1 is null && kosul2 is null)
        {
            return;
        }

        var readable = ver.TryTerms(out var shown);
        Condition(kosul1, readable, shown.FirstType, shown.FirstLevel);
        Condition(kosul2, readable && MissionConditions.BuildingTypes.Contains(shown.SecondType, StringComparer.Ordinal), shown.SecondType, shown.SecondLevel);
    }

    private void Condition(Label? label, bool known, string type, int level)
    {
        if (label is null)
        {
            return;
        }

        if (!known)
        {
            label.Text = "";
            return;
        }

        var now = LevelOf(type);
        label.Text = MissionTexts.Condition(type, level, now);
        label.Color = now >= level ? MissionTexts.Met : MissionTexts.NotMet;
    }
}
