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
}
