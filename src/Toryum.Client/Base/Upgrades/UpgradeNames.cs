namespace Toryum.Client.Base.Upgrades;

/// <summary>Names the upgrade panels give and look for on a building object.</summary>
public static class UpgradeNames
{
    /// <summary>The child that holds the building's own model.</summary>
    public const string Model = "anayapi";

    /// <summary>The child that holds the scaffold shown while the building is upgraded.</summary>
    public const string Scaffold = "insaat";

    /// <summary>
    /// The stored key, next to the start key <paramref name="objeadi"/>, that holds the new level of a
    /// completion whose builder write has not left yet; a start that finds it finishes that completion.
    /// </summary>
    public static string OwedCompletion(string objeadi) => objeadi + "yeniseviye";

    /// <summary>
    /// Beside <see cref="OwedCompletion"/> for an upgrade paid in barium at once: it took no builder on the
    /// server, so finishing it at the next start gives none back.
    /// </summary>
    public static string OwedWithoutBuilder(string objeadi) => objeadi + "yeniseviyeinsaatcisiz";

    /// <summary>
    /// The stored mark of an upgrade paid with a builder and resources whose start time has not been stored
    /// yet (the server time was not usable); the next start asks the time again and begins the countdown.
    /// </summary>
    public static string PendingStart(string objeadi) => objeadi + "baslangicbekliyor";
}
