using System.Numerics;

namespace Toryum.Client.Base.Upgrades;

/// <summary>The building tap under the input locks, for an upgradable building.</summary>
public static class UpgradeTapRule
{
    /// <summary>
    /// A tap is dropped while a modal panel holds the lock, and also while the building waits for
    /// the server time of its upgrade: opening the action panel then could start the same upgrade
    /// a second time. Otherwise the lock is taken; a move or another action panel stops it there;
    /// a counting upgrade opens its finish-now panel, anything else the action panel.
    /// </summary>
    public static TapOutcome Decide(bool mousondown, bool moving, bool campandurum, UpgradeState state)
    {
        if (mousondown || state == UpgradeState.Waiting)
        {
            return TapOutcome.Ignored;
        }

        if (moving || campandurum)
        {
            return TapOutcome.LockOnly;
        }

        return state == UpgradeState.Counting ? TapOutcome.FinishNowPanel : TapOutcome.ActionPanel;
    }

    /// <summary>How far the pointer may travel between press and release, in reference units, for a tap.</summary>
    public const float TapSlop = 16f;

    /// <summary>
    /// A release is a tap only when the pointer stayed near its press: the camera's pan keeps the
    /// grabbed ground under the pointer, so a drag begun on a building also ends on it.
    /// </summary>
    public static bool IsTap(Vector2 pressed, Vector2 released) => Vector2.Distance(pressed, released) <= TapSlop;

    /// <summary>A new upgrade (with resources or instant) may be confirmed only when none is under way.</summary>
    public static bool MayConfirm(UpgradeState state) => state == UpgradeState.Idle;
}
