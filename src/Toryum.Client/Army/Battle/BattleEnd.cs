namespace Toryum.Client.Army.Battle;

/// <summary>What a battle's end works out: the damage counted, the loot taken, and whether the base fell.</summary>
public readonly record struct BattleEnd(int Damage, int Thorium, int Uranium, bool Destroyed)
{
    /// <summary>The raid's end on whole numbers: a battle without damage counts 10.</summary>
    public static BattleEnd OfRaid(int toplamhasar, int toplamcan, int thoriumPool, int uraniumPool)
    {
        var damage = RaidLoot.Counted(toplamhasar);
        return new BattleEnd(
            damage, RaidLoot.Taken(thoriumPool, damage, toplamcan), RaidLoot.Taken(uraniumPool, damage, toplamcan), RaidLoot.Destroyed(damage, toplamcan));
    }

    /// <summary>The pirate battle's end in single precision.</summary>
    public static BattleEnd OfPirate(float toplamhasar, float toplamcan, int thoriumPool, int uraniumPool)
    {
        var damage = toplamhasar == 0f ? RaidLoot.NoDamage : toplamhasar;
        return new BattleEnd(
            (int)damage, Pirates.PirateLoot.Taken(thoriumPool, damage, toplamcan), Pirates.PirateLoot.Taken(uraniumPool, damage, toplamcan), damage >= toplamcan);
    }
}
