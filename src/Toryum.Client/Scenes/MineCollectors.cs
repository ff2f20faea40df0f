using Toryum.Client.Base.Buildings;
using Toryum.Client.Base.Mines;
using Toryum.Client.Shared;
using Toryum.Client.Shared.Models;
using Toryum.Platform.Core;
using Toryum.Platform.Rendering;

namespace Toryum.Client.Scenes;

/// <summary>Gives a mine its collector and the collect icon floating over it: a glowing crystal in the resource's colour.</summary>
public static class MineCollectors
{
    public const string ThoriumIcon = "toryumualresim";
    public const string UraniumIcon = "uranyumalresim";

    /// <summary>Does nothing for a building that is no mine.</summary>
    public static void Attach(GameObject building, BuildingKind kind)
    {
        ArgumentNullException.ThrowIfNull(building);
        if (kind == BuildingKind.toryumtop)
        {
            building.AddComponent<toryum_toplayici>().toryumualresim = Icon(building, ThoriumIcon, ModelColors.ThoriumGlow);
        }
        else if (kind == BuildingKind.uranyumtop)
        {
            building.AddComponent<uranyum_toplayici>().uranyumalresim = Icon(building, UraniumIcon, ModelColors.UraniumGlow);
        }
    }

    /// <summary>No collider of its own: a press on the icon is a press on the mine.</summary>
    private static GameObject Icon(GameObject building, string name, Color glow)
    {
        var icon = building.Scene.CreateObject(name, building);
        icon.AddComponent<ModelRenderer>().Add(
        [
            Primitive.Cone(0.34f, 0.26f, glow).Glowing().At(0f, 2.05f, 0f),
            Primitive.Cone(0.34f, 0.2f, glow).Glowing().Turned(180f, 0f, 0f).At(0f, 1.82f, 0f),
        ]);
        icon.Hide();
        return icon;
    }
}
