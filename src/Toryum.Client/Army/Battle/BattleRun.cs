using Toryum.Client.Shared;

namespace Toryum.Client.Army.Battle;

/// <summary>
/// What a battle controller shares with its soldiers: the army text read at the start, whose levels give
/// the soldiers their health and damage, and the battle clock, which a soldier zeroes when nothing is
/// left to attack. One per controller; plain state on the main loop.
/// </summary>
public sealed class BattleRun
{
    public ArmyString? gelenveri;

    public BattleClock sayac = new();

    /// <summary>The level of soldier type "1" to "7" in the army read at the start; 0 before the read or for another text.</summary>
    public int Level(string t) =>
        gelenveri is not null && int.TryParse(t, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var type) && ArmyString.IsType(type)
            ? gelenveri.Level(type)
            : 0;

    /// <summary>Nothing is left to attack: the battle ends in the controller's next step.</summary>
    public void Zero() => sayac.Zero();
}
