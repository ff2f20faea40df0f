namespace Toryum.Client.Account.Record;

/// <summary>
/// Experience and player level. Experience is never stored: it follows from the base's
/// composition; only the level is written to the server.
/// </summary>
public static class Experience
{
    /// <summary>
    /// 70 × (headquarters + storage) + 40 × (development hall + soldier hangar)
    /// + 60 × (thorium mine + uranium mine + barracks) + the turret term
    /// + 100 × wall level × wall count + 50 × free builders − 240.
    /// </summary>
    public static long Of(ExperienceSources s) =>
        (70L * (s.Karargah + (long)s.Depo))
        + (40L * (s.Gelistirmehan + (long)s.Askerhan))
        + (60L * (s.Toryumtop + (long)s.Uranyumtop + s.Kisla))
        + TurretTerm(s.TaretLevels ?? [])
        + (100L * s.Duvar * s.Duvaradt)
        + (50L * s.Insaatci)
        - 240L;

    /// <summary>110 × the sum of the squares of the turret levels given (the turrets present).</summary>
    public static long TurretTerm(IEnumerable<int> levels) => 110L * levels.Sum(l => (long)l * l);

    /// <summary>Experience needed to leave level L: 240 × L².</summary>
    public static long NeededToLeave(long level) => 240L * level * level;

    /// <summary>Experience shown within level L: experience − 240 × (L − 1)².</summary>
    public static long Within(long experience, long level) => experience - NeededToLeave(level - 1);

    /// <summary>The level after one check: L + 1 when the experience reaches 240 × L², else L. Never more than one level.</summary>
    public static int LevelAfter(long experience, int level) =>
        experience >= NeededToLeave(level) ? level + 1 : level;

    /// <summary>
    /// One level check and the display that follows it: the (possibly raised) level, the
    /// experience within it, the experience needed to leave it and the bar's fill.
    /// </summary>
    public static ExperienceDisplay Show(long experience, int level)
    {
        var shown = LevelAfter(experience, level);
        return new ExperienceDisplay(shown, shown != level, Within(experience, shown), NeededToLeave(shown));
    }
}
