using Toryum.Client.Account.Record;
using Toryum.Client.Net;
using Toryum.Client.Shared;
using Toryum.Client.Ui;

namespace Toryum.Client.Base.Upgrades;

/// <summary>
/// The paid paths of an upgrade panel and their column writes. Every payment reads the record's
/// totals at the moment of its confirmation, and none starts while an upgrade of the building is
/// already under way.
/// </summary>
public sealed class UpgradePayments
{
    private readonly UpgradePanel panel;

    internal UpgradePayments(UpgradePanel panel) => this.panel = panel;

    /// <summary>A builder, thorium and uranium: the three writes leave together, then the countdown starts.</summary>
    public void ResourceUpgrade()
    {
        if (!UpgradeTapRule.MayConfirm(panel.State))
        {
            return;
        }

        var record = panel.Record;
        var level = UpgradeLookup.Level(panel.gelenveri);
        var payment = UpgradeSpending.Resources(
            ResourceTotals.From(record.ver), ResourceTotals.Count(record.insaatci), panel.Lookup.gerekliuranyum(level), panel.Lookup.gereklitoryum(level));
        if (payment.Warning is { } warning)
        {
            panel.Warn(warning);
            return;
        }

        // Noted before anything is paid: a game closed before the server time comes still starts the
        // countdown at the next start, so the payment and the builder are never lost.
        panel.Engine.Services.Settings.SetString(UpgradeNames.PendingStart(panel.objeadi), "1");
        panel.torum = payment.Thorium;
        panel.urum = payment.Uranium;
        foreach (var write in UpgradeWrites.ResourcePayment(panel.kind, payment))
        {
            _ = record.Wallet.Set(write);
        }

        panel.YüksetBotun();
    }

    /// <summary>Barium at once: the level is raised now, and written once the barium write has returned.</summary>
    public void InstantUpgrade()
    {
        if (!UpgradeTapRule.MayConfirm(panel.State))
        {
            return;
        }

        var record = panel.Record;
        var price = panel.Lookup.InstantPrice(UpgradeLookup.Level(panel.gelenveri));
        var payment = UpgradeSpending.Instant(ResourceTotals.From(record.ver).Barium, price);
        if (payment.Warning is { } warning)
        {
            panel.Warn(warning);
            return;
        }

        panel.gidenveri = UpgradeWrites.NextLevel(panel.gelenveri);
        // The barium leaves before the level: a game closed in between finishes the upgrade at the next start.
        var settings = panel.Engine.Services.Settings;
        settings.SetString(UpgradeNames.OwedCompletion(panel.objeadi), panel.gidenveri);
        settings.SetString(UpgradeNames.OwedWithoutBuilder(panel.objeadi), "1");
        panel.barum = payment.Barium;
        panel.Level = panel.gidenveri;
        panel.SetState(UpgradeState.Instant);
        Paraveriyaz(UpgradeWrites.BariumTotal(panel.barum));
        PanelSwitch.Hide(panel.hemenyukseltpanel);
        record.insaatci = NumberText.Whole(ResourceTotals.Count(record.insaatci) - 1L);
        panel.yapiismi?.Hide();
    }

    /// <summary>Barium for the minutes left: the count is left one second, and its end completes the upgrade.</summary>
    public void FinishNow()
    {
        if (panel.State != UpgradeState.Counting)
        {
            return;
        }

        var record = panel.Record;
        var payment = UpgradeSpending.FinishNow(ResourceTotals.From(record.ver).Barium, panel.Countdown.SürebaryumHesap());
        if (payment.Warning is { } warning)
        {
            panel.Warn(warning);
            return;
        }

        // Paid for: a game closed in the last second finishes the upgrade at the next start.
        panel.Engine.Services.Settings.SetString(UpgradeNames.OwedCompletion(panel.objeadi), UpgradeWrites.NextLevel(panel.gelenveri));
        panel.barum = payment.Barium;
        _ = record.Wallet.Set(UpgradeWrites.BariumTotal(panel.barum));
        panel.Countdown.FinishNow();
        PanelSwitch.Hide(panel.hemenbitirpanel);
    }

    /// <summary>The countdown has ended: the start is forgotten, the level raised at once and written.</summary>
    public void Complete()
    {
        var settings = panel.Engine.Services.Settings;
        panel.gidenveri = UpgradeWrites.NextLevel(panel.gelenveri);
        // Kept until the builder write leaves, so that closing the game or leaving the scene before
        // then cannot keep the builder for ever; noted before the start is forgotten.
        settings.SetString(UpgradeNames.OwedCompletion(panel.objeadi), panel.gidenveri);
        settings.DeleteKey(panel.objeadi);
        panel.Level = panel.gidenveri;
        panel.SetState(UpgradeState.Completing);
        VeriYaz();
    }

    /// <summary>
    /// At the building's start: a completion whose builder write never left is finished, its level
    /// written again (never lowered) and then its builder given back once. False when none is owed.
    /// </summary>
    public bool FinishOwedCompletion()
    {
        var settings = panel.Engine.Services.Settings;
        var owed = UpgradeNames.OwedCompletion(panel.objeadi);
        if (!settings.HasKey(owed))
        {
            return false;
        }

        settings.DeleteKey(panel.objeadi);
        settings.DeleteKey(UpgradeNames.PendingStart(panel.objeadi));
        panel.gidenveri = UpgradeWrites.OwedLevel(panel.Level, settings.GetString(owed));
        panel.Level = panel.gidenveri;
        panel.ShowScaffold(true);
        panel.SetState(UpgradeState.Completing);
        VeriYaz(givesBuilderBack: !settings.HasKey(UpgradeNames.OwedWithoutBuilder(panel.objeadi)));
        return true;
    }

    /// <summary>The barium leaves first; its display follows the reply, and then the level is written.</summary>
    private async void Paraveriyaz(ColumnWrite write)
    {
        await panel.Record.Wallet.Set(write, showNow: false);
        VeriYaz();
    }

    /// <summary>
    /// The level write; whatever its reply, the builder comes back and the lock is released. An instant
    /// upgrade finished at a later start took no builder on the server and writes none.
    /// </summary>
    private async void VeriYaz(bool givesBuilderBack = true)
    {
        await Send(panel.levelWrite?.Invoke(panel.gidenveri) ?? UpgradeWrites.Level(panel.kind, panel.gidenveri));
        var record = panel.Record;
        panel.ShowScaffold(false);
        PanelSwitch.Hide(panel.hemenbitirpanel);
        var settings = panel.Engine.Services.Settings;
        // From here the builder write is under way and must never be made a second time.
        settings.DeleteKey(UpgradeNames.OwedCompletion(panel.objeadi));
        settings.DeleteKey(UpgradeNames.OwedWithoutBuilder(panel.objeadi));
        if (givesBuilderBack)
        {
            _ = record.Wallet.Grant(WalletResource.Insaatci, 1);
        }

        panel.gelenveri = panel.Level;
        panel.SetState(UpgradeState.Idle);
        panel.completed?.Invoke();
        panel.ReleaseLock();
    }

    private Task<bool> Send(ColumnWrite write) => panel.Engine.Services.Send(new FieldWriteRequest(write));
}
