namespace Toryum.Client.Account.Record;

/// <summary>The new player's shield, which the client only ever switches off.</summary>
public static class ShieldRule
{
    /// <summary>The level from which the shield goes off.</summary>
    public const int LastShieldedLevel = 5;

    /// <summary>True when the shield slot holds "1" and the level is 6 or more: write "0".</summary>
    public static bool ShouldSwitchOff(string? shieldSlot, int level) =>
        string.Equals(shieldSlot, "1", StringComparison.Ordinal) && level > LastShieldedLevel;
}
