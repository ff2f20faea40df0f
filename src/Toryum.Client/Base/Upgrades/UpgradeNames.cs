using Toryum.Client.Shared;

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

    /// <summary>The building's name as its name label shows it.</summary>
    public static string Title(BuildingKind kind) => kind switch
    {
        BuildingKind.karargah => "KARARGAH",
        BuildingKind.gelistirmehan => "GELİŞTİRME HANGARI",
        BuildingKind.askerhan => "ASKER HANGARI",
        BuildingKind.depo => "GENEL DEPO",
        BuildingKind.toryumtop => "TORYUM TOPLAYICI",
        BuildingKind.uranyumtop => "URANYUM TOPLAYICI",
        BuildingKind.kisla => "KIŞLA",
        _ => kind.ToString(),
    };
}
