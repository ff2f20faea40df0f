/*
 * Tables for UpgradeTapRule, the pure rules that sit between a tap and an upgrade. IsTap tells a
 * tap from a drag, Decide turns the locks and the upgrade state into an outcome, and MayConfirm
 * says whether a confirmation may start an upgrade.
 */
using Toryum.Client.Base.Upgrades;

namespace Toryum.Client.Tests.Base.Upgrades;

public class UpgradeStateTests
{
    [Theory]
    [InlineData(true, false, false, UpgradeState.Idle, TapOutcome.Ignored)]
    [InlineData(true, false, false, UpgradeState.Counting, TapOutcome.Ignored)]
    [InlineData(false, false, false, UpgradeState.Waiting, TapOutcome.Ignored)]
    [InlineData(false, true, false, UpgradeState.Idle, TapOutcome.LockOnly)]
    [InlineData(false, false, true, UpgradeState.Idle, TapOutcome.LockOnly)]
    [InlineData(false, false, true, UpgradeState.Counting, TapOutcome.LockOnly)]
    [InlineData(false, false, false, UpgradeState.Counting, TapOutcome.FinishNowPanel)]
    [InlineData(false, false, false, UpgradeState.Idle, TapOutcome.ActionPanel)]
    [InlineData(false, false, false, UpgradeState.Completing, TapOutcome.ActionPanel)]
    [InlineData(false, false, false, UpgradeState.Instant, TapOutcome.ActionPanel)]
    public void Tap_under_the_locks(bool mousondown, bool moving, bool campandurum, UpgradeState state, TapOutcome outcome)
    {
        // A held mousondown wins over the state, even Counting. Moving or campandurum comes next
        // and gives LockOnly, and the state picks a panel only when no lock is set.
        Assert.Equal(outcome, UpgradeTapRule.Decide(mousondown, moving, campandurum, state));
    }

    [Theory]
    [InlineData(UpgradeState.Idle, true)]
    [InlineData(UpgradeState.Waiting, false)]
    [InlineData(UpgradeState.Counting, false)]
    [InlineData(UpgradeState.Completing, false)]
    [InlineData(UpgradeState.Instant, false)]
    public void Only_an_idle_building_starts_an_upgrade(UpgradeState state, bool may)
    {
        // Completing and Instant still let a tap open the action panel, so this second check is
        // what stops another upgrade from starting there.
        Assert.Equal(may, UpgradeTapRule.MayConfirm(state));
    }

    [Theory]
    [InlineData(0f, 0f, true)]
    [InlineData(16f, 0f, true)]
    [InlineData(12f, 12f, false)]
    [InlineData(0f, 240f, false)]
    public void A_release_far_from_its_press_is_a_drag_not_a_tap(float dx, float dy, bool tap)
    {
        var pressed = new System.Numerics.Vector2(640f, 210f);
        // The straight-line distance counts, and 16 itself is still a tap. A move of (12, 12) is
        // about 17 long, so it is a drag though neither axis passes 16.
        Assert.Equal(tap, UpgradeTapRule.IsTap(pressed, pressed + new System.Numerics.Vector2(dx, dy)));
    }
}
