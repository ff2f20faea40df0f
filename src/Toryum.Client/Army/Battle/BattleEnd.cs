namespace Toryum.Client.Army.Battle;

/// <summary>
/// What a battle's end works out: the damage counted, the loot taken, and whether the base fell. A base
/// with nothing left standing has fallen, whatever its total says: a pirate base counts its objects' hit
/// points twice in its total, so its damage could never reach the total by destroying them.
/// </summary>
public readonly record struct BattleEnd(int Damage, int Thorium, int Uranium, bool Destroyed)
{
    /// <summary>The raid's end on whole numbers: a battle without damage counts 10.</summary>
    public static BattleEnd OfRaid(int toplamhasar, int toplamcan, int thoriumPool, int uraniumPool, bool razed = false)
    {
        var damage = RaidLoot.Counted(toplamhasar);
        return razed || RaidLoot.Destroyed(damage, toplamcan)
            ? new BattleEnd(damage, thoriumPool, uraniumPool, true)
            : new BattleEnd(damage, RaidLoot.Taken(thoriumPool, damage, toplamcan), RaidLoot.Taken(uraniumPool, damage, toplamcan), false);
    }

    /// <summary>The pirate battle's end in single precision.</summary>
    public static BattleEnd OfPirate(float toplamhasar, float toplamcan, int thoriumPool, int uraniumPool, bool razed = false)
    {
        var damage = toplamhasar == 0f ? RaidLoot.NoDamage : toplamhasar;
        return razed || damage >= toplamcan
            ? new BattleEnd((int)damage, thoriumPool, uraniumPool, true)
            : new BattleEnd((int)damage, Pirates.PirateLoot.Taken(thoriumPool, damage, toplamcan), Pirates.PirateLoot.Taken(uraniumPool, damage, toplamcan), false);
    }
}
