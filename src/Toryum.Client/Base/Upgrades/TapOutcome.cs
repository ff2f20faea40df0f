namespace Toryum.Client.Base.Upgrades;

/// <summary>What a tap on an upgradable building does.</summary>
public enum TapOutcome
{
    /// <summary>Nothing at all: no lock is set.</summary>
    Ignored,

    /// <summary>The input lock is set and nothing opens (another panel or a move owns the screen).</summary>
    LockOnly,

    /// <summary>The lock is set and the finish-now panel of the running upgrade opens.</summary>
    FinishNowPanel,

    /// <summary>Both locks are set and the action panel opens.</summary>
    ActionPanel,
}
