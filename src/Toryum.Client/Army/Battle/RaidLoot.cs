namespace Toryum.Client.Army.Battle;

/// <summary>
/// The raid's loot on whole numbers: a share of the opponent's pool in proportion to the damage dealt,
/// with the product formed in 64 bits and the division truncating toward zero.
/// </summary>
public static class RaidLoot
{
    /// <summary>What a battle that did no damage at all counts as.</summary>
    public const int NoDamage = 10;

    /// <summary>The damage total the end of a battle works with: 0 counts as <see cref="NoDamage"/>.</summary>
    public static int Counted(int toplamhasar) => toplamhasar == 0 ? NoDamage : toplamhasar;

    /// <summary>The base is destroyed when the damage reaches its total (a total of 0 or less is destroyed by anything).</summary>
    public static bool Destroyed(long toplamhasar, long toplamcan) => toplamhasar >= toplamcan;

    /// <summary>The pool taken: pool × damage / total below the total, the whole pool once the base is destroyed.</summary>
    public static int Taken(int pool, int toplamhasar, int toplamcan)
    {
        if (Destroyed(toplamhasar, toplamcan))
        {
            return pool;
        }

        // A negative damage total cannot come from losses; it takes nothing.
        return toplamhasar <= 0 ? 0 : (int)((long)pool * toplamhasar / toplamcan);
    }

    /// <summary>Whether the loot still left is shown afresh: while 0 &lt; damage ≤ total.</summary>
    public static bool ShowsLeft(int toplamhasar, int toplamcan) => toplamhasar > 0 && toplamhasar <= toplamcan;

    /// <summary>The pool still left while <see cref="ShowsLeft"/>: pool − pool × damage / total.</summary>
    public static int Left(int pool, int toplamhasar, int toplamcan) =>
        pool - (int)((long)pool * toplamhasar / toplamcan);

    /// <summary>The player's own stock after the loot: the sum when it fits the capacity, else unchanged (the loot is then lost).</summary>
    public static long Kept(long own, long taken, long kapasite) => own + taken <= kapasite ? own + taken : own;

    /// <summary>The opponent's stock to write back: four times the lootable quarter, less what was taken.</summary>
    public static long OpponentStock(int slot, int taken) => (4L * slot) - taken;
}
