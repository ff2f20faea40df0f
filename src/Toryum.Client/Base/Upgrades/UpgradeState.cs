namespace Toryum.Client.Base.Upgrades;

/// <summary>Where a building's upgrade stands.</summary>
public enum UpgradeState
{
    /// <summary>No upgrade: no start stored, nothing in flight.</summary>
    Idle,

    /// <summary>An upgrade is paid (or resumed) and waits for the server time; the scaffold shows.</summary>
    Waiting,

    /// <summary>The countdown runs against the stored start.</summary>
    Counting,

    /// <summary>The countdown ended; the level write, then the builder write, are in flight.</summary>
    Completing,

    /// <summary>An instant upgrade's barium, level and builder writes are in flight.</summary>
    Instant,
}
