using Toryum.Client.Shared;

namespace Toryum.Client.Army.Soldiers;

/// <summary>The arithmetic and texts of a soldier order: price, time, the refusals and the count it leaves.</summary>
public static class SoldierProduction
{
    /// <summary>The most soldiers one order may hold.</summary>
    public const int MaxOrder = 99;

    public const string NoCount = "LÜTFEN ADET GİRİNİZ!";
    public const string NotEnough = "YETERSİZ TORYUM VEYA URANYUM!";
    public const string OverLimit = "AZAMİ ÜRETİM SINIRINI AŞTINIZ!";
    public const string TimePrefix = "ÜRETİM SÜRESİ= ";

    /// <summary>The price of an order, in thorium and again in uranium: n × L × t × 100.</summary>
    public static long Price(int count, int level, int type) => (long)count * level * type * 100;

    /// <summary>Seconds per soldier: 60t + 6(t − L); zero or below once the level reaches 11t.</summary>
    public static int SecondsPerSoldier(int type, int level) => (60 * type) + (6 * (type - level));

    /// <summary>The whole time of an order in seconds.</summary>
    public static long TotalSeconds(int count, int type, int level) => (long)count * SecondsPerSoldier(type, level);

    /// <summary>
    /// The order panel's time text: "ÜRETİM SÜRESİ= " h ":" m ":" s; below one minute (zero and
    /// below included) the text is "0:0:" and the seconds alone.
    /// </summary>
    public static string TimeText(long seconds)
    {
        if (seconds < 60)
        {
            return "0:0:" + NumberText.Whole(seconds);
        }

        return TimePrefix + NumberText.Whole(seconds / 3600) + ":" + NumberText.Whole(seconds / 60 % 60) + ":" + NumberText.Whole(seconds % 60);
    }

    /// <summary>The order's countdown duration: whole minutes and hours, the rest (possibly below 0) as seconds.</summary>
    public static CountdownDuration Duration(long seconds)
    {
        var minutes = seconds >= 60 ? seconds / 60 : 0;
        var rest = seconds - (minutes * 60);
        return new CountdownDuration(0, (int)(minutes / 60), (int)(minutes % 60), (int)rest);
    }

    /// <summary>The player level a type needs: none for type 1, then 4, 8, … 24.</summary>
    public static int LevelNeeded(int type) => type <= 1 ? 0 : 4 * (type - 1);

    /// <summary>The warning of a type the player's level does not reach yet, or null when it may be ordered.</summary>
    public static string? GateWarning(int type, int playerLevel)
    {
        var needed = LevelNeeded(type);
        return playerLevel < needed ? $"SEVİYE {NumberText.Whole(needed)} GEREKLİ!" : null;
    }

    /// <summary>+ raises the number up to 99; − lowers it down to 0.</summary>
    public static int Step(int count, bool up) => up ? (count <= MaxOrder - 1 ? count + 1 : count) : (count > 0 ? count - 1 : count);

    /// <summary>The refusal of an order, tested in this order, or null when it may be paid.</summary>
    public static string? Refusal(int count, long thorium, long uranium, long price, int owned)
    {
        if (count <= 0)
        {
            return NoCount;
        }

        if (thorium < price || uranium < price)
        {
            return NotEnough;
        }

        return owned + count >= 100 ? OverLimit : null;
    }

    /// <summary>
    /// The count after an order of <paramref name="ordered"/> completes, held at 99 when soldiers
    /// gained since the order was placed would carry it past (<paramref name="bounded"/> then set).
    /// </summary>
    public static int Completed(int owned, int ordered, out bool bounded)
    {
        var sum = (long)owned + Math.Max(0, ordered);
        bounded = sum > ArmyString.MaxCount;
        return (int)Math.Min(sum, ArmyString.MaxCount);
    }
}
