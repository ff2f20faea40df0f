using System.Numerics;
using Toryum.Client.Account.Home;
using Toryum.Client.Account.Record;
using Toryum.Client.Army.Battle;
using Toryum.Client.Base.Buildings;
using Toryum.Client.Net;
using Toryum.Client.Shared;
using Toryum.Client.Ui;
using Toryum.Platform.Core;
using Toryum.Platform.Ui;

namespace Toryum.Client.Base.Upgrades;

/// <summary>
/// The upgrade panel of one building: the tap under the input locks, the action panel and the panels
/// opened from it, the two ways of paying for an upgrade, and the countdown against the server's
/// clock (<see cref="UpgradeCountdown"/>) with the completion that writes the new level.
/// </summary>
public sealed class UpgradePanel : Component
{
    public BuildingKind kind = BuildingKind.karargah;

    /// <summary>The building's level column, also the stored key of its upgrade's start.</summary>
    public string objeadi = "";

    public Label? yukseltpanelsure_txt;
    public Label? yukseltpanelsure_txt2;
    public Label? gelecekseviye_txt;
    public Label? simdikiseviye_txt;
    public Label? defansi_txt;
    public Label? defansi_txt2;
    public Label? hemenyukseltgereklibaryum;
    public Label? yukseltgerekliuranyum;
    public Label? yukseltgereklitoryum;
    public Label? uyarıtxt;
    public Panel? uyarıpaneli;
    public Panel? islemlerpanel;
    public GameObject? yapiismi;
    public Panel? hemenbitirpanel;
    public Panel? bilgipanel;
    public Panel? yukseltpanel;
    public Panel? hemenyukseltpanel;
    public Panel? anayukseltpanel;
    public Button? kapatbut;

    /// <summary>The building's model, hidden while an upgrade runs, and the scaffold shown instead.</summary>
    public GameObject? anayapi;
    public GameObject? insaat;

    /// <summary>The confirm buttons of the two ways of paying; usable only while no upgrade is under way.</summary>
    public Button? yukseltbuton;
    public Button? hemenyukseltbuton;

    /// <summary>The new level to be written.</summary>
    public string gidenveri = "";

    /// <summary>The level as last copied from the record component; every lookup and level shown uses it.</summary>
    public string gelenveri = "";

    /// <summary>The totals as last read from the record slots 1, 2 and 3.</summary>
    public int torum;
    public int urum;
    public int barum;

    /// <summary>The level this panel raises when it is not its kind's own field (a turret's entry in the level list).</summary>
    public LevelField? level;

    /// <summary>The write of a raised level when it is not the kind's column with the level (a turret writes the whole list).</summary>
    public Func<string, ColumnWrite>? levelWrite;

    /// <summary>Called once the level write of a finished upgrade has its reply.</summary>
    public Action? completed;

    private vericekme? vericekmecs;
    private camerapaneldurum? cpdrm;
    private tus? tusactiv;
    private Vector2 pressedAt;

    public UpgradePanel()
    {
        Payments = new UpgradePayments(this);
        Countdown = new UpgradeCountdown(this);
    }

    public UpgradeCountdown Countdown { get; }

    public UpgradeLookup Lookup { get; } = new();

    public UpgradePayments Payments { get; }

    public UpgradeState State { get; private set; }

    /// <summary>The countdown is running; the mines pause while it is.</summary>
    public bool insadurum => Countdown.insadurum;

    /// <summary>The record component this panel reads and changes.</summary>
    public vericekme Record => vericekmecs ?? throw new InvalidOperationException("The home camera carries no record component.");

    protected override void Start()
    {
        var camera = Scene.MainCameraObject;
        vericekmecs = camera?.GetComponent<vericekme>();
        cpdrm = camera?.GetComponent<camerapaneldurum>();
        tusactiv = GetComponent<tus>();
        if (tusactiv is not null)
        {
            tusactiv.islemlerpanel ??= islemlerpanel?.GameObject;
        }

        if (Payments.FinishOwedCompletion())
        {
            return;
        }

        if (Engine.Services.Settings.HasKey(objeadi) || Engine.Services.Settings.HasKey(UpgradeNames.PendingStart(objeadi)))
        {
            YüksetBotun();
            return;
        }

        gelenveri = Level;
        ReadTotals();
        SetState(UpgradeState.Idle);
    }

    protected override void Update()
    {
        if (Countdown.Step(Engine.Time.DeltaTime))
        {
            Payments.Complete();
        }
    }

    protected override void OnPointerDown() => pressedAt = PointerReference;

    protected override void OnPointerClick()
    {
        if (!UpgradeTapRule.IsTap(pressedAt, PointerReference))
        {
            return;
        }

        İslemlerpanelaç();
    }

    /// <summary>
    /// Opens the panel as a tap on the building does, under the same locks: the finish-now panel while an
    /// upgrade counts, else the action panel. Objects without a tap of their own (the walls) open it by a button.
    /// </summary>
    public void İslemlerpanelaç()
    {
        var record = Record;
        var outcome = UpgradeTapRule.Decide(record.Lock.IsTaken, IsMoving(), cpdrm?.campandurum ?? false, State);
        if (outcome == TapOutcome.Ignored)
        {
            return;
        }

        record.Lock.Take();
        HoldsLock = true;
        if (outcome == TapOutcome.FinishNowPanel)
        {
            barum = ResourceTotals.From(record.ver).Barium;
            PanelSwitch.Show(hemenbitirpanel);
        }
        else if (outcome == TapOutcome.ActionPanel)
        {
            gelenveri = Level;
            ReadTotals();
            cpdrm?.campandurum = true;
            PanelSwitch.Show(islemlerpanel, kapatbut);
            yapiismi?.Show();
            Highlight(true);
        }
    }

    public void butonumukapat()
    {
        Record.Lock.Close(islemlerpanel?.GameObject);
        HoldsLock = false;
        yapiismi?.Hide();
        cpdrm?.campandurum = false;
        PanelSwitch.Hide(kapatbut);
        Highlight(false);
    }

    public void BilgiPanelAç()
    {
        var level = UpgradeLookup.Level(gelenveri);
        defansi_txt2?.Text = UpgradePanelTexts.Defence(level);
        simdikiseviye_txt?.Text = UpgradePanelTexts.CurrentLevel(level);
        PanelSwitch.Show(bilgipanel);
        PanelSwitch.Hide(islemlerpanel);
    }

    public void BilgiPanelkapat()
    {
        PanelSwitch.Hide(bilgipanel);
        PanelSwitch.Show(islemlerpanel);
    }

    public void AnaYükseltPanelAç()
    {
        var level = UpgradeLookup.Level(gelenveri);
        PanelSwitch.Show(anayukseltpanel);
        PanelSwitch.Hide(islemlerpanel);
        gelecekseviye_txt?.Text = UpgradePanelTexts.NextLevelQuestion(level);
        if (UpgradeLookup.DurationText(level) is { } text)
        {
            yukseltpanelsure_txt?.Text = text;
        }

        defansi_txt?.Text = UpgradePanelTexts.Defence(level + 1);
        yukseltpanelsure_txt2?.Text = yukseltpanelsure_txt?.Text ?? "";
    }

    public void AnaYükseltPanelkapat()
    {
        PanelSwitch.Hide(anayukseltpanel);
        PanelSwitch.Show(islemlerpanel);
    }

    public void YükseltPanelAç()
    {
        var level = UpgradeLookup.Level(gelenveri);
        yukseltgerekliuranyum?.Text = NumberText.Whole(Lookup.gerekliuranyum(level));
        yukseltgereklitoryum?.Text = NumberText.Whole(Lookup.gereklitoryum(level));
        PanelSwitch.Show(yukseltpanel);
        PanelSwitch.Hide(anayukseltpanel);
    }

    public void YükseltPanelkapat()
    {
        PanelSwitch.Hide(yukseltpanel);
        PanelSwitch.Show(anayukseltpanel);
    }

    public void HemenYükseltPanelAç()
    {
        PanelSwitch.Show(hemenyukseltpanel);
        PanelSwitch.Hide(anayukseltpanel);
        hemenyukseltgereklibaryum?.Text = NumberText.Whole(Lookup.InstantPrice(UpgradeLookup.Level(gelenveri)));
    }

    public void HemenYükseltPanelkapat()
    {
        PanelSwitch.Hide(hemenyukseltpanel);
        PanelSwitch.Show(anayukseltpanel);
    }

    public void Uyarıpanelkapat() => PanelSwitch.Hide(uyarıpaneli);

    public void Hemenbitirpanelkapat()
    {
        Record.Lock.Close(hemenbitirpanel?.GameObject);
        HoldsLock = false;
    }

    /// <summary>The input lock was taken by this panel's tap and not given back since.</summary>
    public bool HoldsLock { get; private set; }

    /// <summary>A finished upgrade frees the lock only when this panel holds it, never another panel's.</summary>
    internal void ReleaseLock()
    {
        if (HoldsLock)
        {
            Record.Lock.Close();
            HoldsLock = false;
        }
    }

    /// <summary>Confirms the upgrade paid with a builder, thorium and uranium.</summary>
    public void YüksetBotunDüme() => Payments.ResourceUpgrade();

    /// <summary>Confirms the instant upgrade paid with barium; a builder is lent until the level is written.</summary>
    public void Hemenyükseltbuton() => Payments.InstantUpgrade();

    /// <summary>Pays barium to finish the running upgrade: one second is left, and the end follows.</summary>
    public void Hemenbitirbuton() => Payments.FinishNow();

    /// <summary>Enters the upgrading look and fetches the server time that starts or resumes the count.</summary>
    public void YüksetBotun()
    {
        ShowScaffold(true);
        PanelSwitch.Hide(islemlerpanel, yukseltpanel, anayukseltpanel);
        yapiismi?.Hide();
        barum = ResourceTotals.From(Record.ver).Barium;
        gelenveri = Level;
        SetState(UpgradeState.Waiting);
        Countdown.seviyehesap(gelenveri);
    }

    /// <summary>The server time has been handled: the count runs.</summary>
    internal void CountingStarted() => SetState(UpgradeState.Counting);

    private Vector2 PointerReference => Engine.Screen.ToReference(Engine.Input.PointerPosition);

    internal string Level
    {
        get => LevelField.Get(Record);
        set => LevelField.Set(Record, value);
    }

    private LevelField LevelField => level ?? kind.Level ?? throw new InvalidOperationException($"{kind} has no level to upgrade.");

    private void ReadTotals()
    {
        var totals = ResourceTotals.From(Record.ver);
        (torum, urum, barum) = (totals.Thorium, totals.Uranium, totals.Barium);
    }

    internal void Warn(string message)
    {
        uyarıtxt?.Text = message;
        PanelSwitch.Show(uyarıpaneli);
    }

    internal void SetState(UpgradeState state)
    {
        State = state;
        var may = UpgradeTapRule.MayConfirm(state);
        yukseltbuton?.Interactable = may;
        hemenyukseltbuton?.Interactable = may;
    }

    internal void ShowScaffold(bool upgrading) => UpgradeLook.ShowScaffold(GameObject, anayapi, insaat, upgrading);

    /// <summary>Whether the building's own model is drawn now (false while the scaffold stands in for it).</summary>
    public bool ModelShown => UpgradeLook.IsModelShown(GameObject, anayapi);

    private void Highlight(bool on) => UpgradeLook.Highlight(anayapi, on);

    private bool IsMoving() => (tusactiv ??= GetComponent<tus>()) is { active: true };
}
