using Toryum.Client.Account.Record;
using Toryum.Client.Base.Buildings;
using Toryum.Client.Shared;

namespace Toryum.Client.Base.Upgrades;

/// <summary>The texts an upgrade panel writes into its information and main upgrade panels.</summary>
public static class UpgradePanelTexts
{
    /// <summary>The defence of a building at <paramref name="level"/>: "DEFANS= " and 100 per level.</summary>
    public static string Defence(int level) => "DEFANS= " + NumberText.Whole(level * 100L);

    /// <summary>The current level in the information panel.</summary>
    public static string CurrentLevel(int level) => "SEVİYE= " + NumberText.Whole(level);

    /// <summary>The question of the main upgrade panel, naming the next level.</summary>
    public static string NextLevelQuestion(int level) => NumberText.Whole(level + 1L) + ".SEVİYEYE YÜKSELTİLSİN Mİ?";

    /// <summary>A capacity text: the level times the capacity one level of the building gives.</summary>
    public static string Capacity(BuildingKind kind, string? levelText)
    {
        var level = UpgradeLookup.Level(levelText);
        var capacity = kind == BuildingKind.depo ? StorageCapacity.Of(level, 0) : StorageCapacity.Of(0, level);
        return NumberText.Whole(capacity);
    }
}
