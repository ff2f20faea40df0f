using Toryum.Client.Shared;

namespace Toryum.Client.Army.Soldiers;

/// <summary>How a soldier type is named on cards and rows.</summary>
public static class SoldierNames
{
    public static string Name(int type) => "ASKER " + NumberText.Whole(type);
}
