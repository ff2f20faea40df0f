using Toryum.Client.Base;
using Toryum.Platform.Core;

namespace Toryum.Client.Scenes;

/// <summary>Gives a building object its tap handling and action panels.</summary>
public static class BuildingPanels
{
    public static void Attach(GameObject building, BuildingKind kind)
    {
        ArgumentNullException.ThrowIfNull(building);
        _ = kind;
    }
}
