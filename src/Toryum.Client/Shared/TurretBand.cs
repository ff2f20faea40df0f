namespace Toryum.Client.Shared;

/// <summary>Which of the five turret models a level uses.</summary>
public static class TurretBand
{
    /// <summary>1 for level 4 or less, 2 for 5 to 9, 3 for 10 to 14, 4 for 15 to 19, 5 for 20 or more.</summary>
    public static int Of(int level) => level switch
    {
        <= 4 => 1,
        <= 9 => 2,
        <= 14 => 3,
        <= 19 => 4,
        _ => 5,
    };

    /// <summary>True when raising a turret to <paramref name="newLevel"/> moves it into a new band (5, 10, 15, 20).</summary>
    public static bool StartsBand(int newLevel) => newLevel is 5 or 10 or 15 or 20;
}
