namespace Toryum.Client.Base.Upgrades;

/// <summary>The messages of an upgrade panel's warning panel, shown word for word.</summary>
public static class UpgradeWarnings
{
    /// <summary>No free builder for an upgrade paid with resources.</summary>
    public const string NoBuilder = "YETERSİZ İNŞAATÇI!";

    /// <summary>Uranium or thorium below the upgrade's cost.</summary>
    public const string NoResources = "YETERSİZ URANYUM VEYA TORYUM!";

    /// <summary>Barium below the instant price or the finish-now price.</summary>
    public const string NoBarium = "YETERSİZ BARYUM!";
}
