using Toryum.Client.Base.Buildings;
using Toryum.Client.Base.Moving;
using Toryum.Platform.Core;
using Toryum.Platform.Physics;
using Toryum.Platform.Rendering;
using Toryum.Platform.Ui;

namespace Toryum.Client.Scenes;

/// <summary>
/// Gives the base's objects their mover: the free and blocked markers, the place button, and the way into
/// move mode: the move button of a building's action panel, or, for a wall segment or a turret, a small
/// action panel of its own opened by a tap.
/// </summary>
public static class ObjectMovers
{
    public const string PlaceButton = "yerlestirbuton";
    public const string MoveButton = "tasibuton";

    /// <summary>A single building or a turret: its action panel gets the move button.</summary>
    public static void AttachTo(BuildingMembers members)
    {
        ArgumentNullException.ThrowIfNull(members);
        if (members.Kind.Layout is not (BuildingLayout.Single or BuildingLayout.Turrets) || members.Building.GetComponent<tus>() is not { } t)
        {
            return;
        }

        ObjectMover mover = members.Kind.Layout == BuildingLayout.Turrets ? members.Building.AddComponent<tasmataret>() : members.Building.AddComponent<tsma>();
        mover.kind = members.Kind;
        mover.objeadi = members.Kind.Column;
        Furnish(members.Building, mover, t);
        members.AddAction(MoveButton, "TAŞI", t, t.tasibuton);
    }

    /// <summary>A wall segment, which has no action panel: a tap opens a panel with the move button and a close button.</summary>
    public static void AttachListed(GameObject obj, BuildingKind kind)
    {
        ArgumentNullException.ThrowIfNull(obj);
        ArgumentNullException.ThrowIfNull(kind);
        if (obj.GetComponent<tus>() is not { } t)
        {
            return;
        }

        ObjectMover mover = kind == BuildingKind.duvar ? obj.AddComponent<tsmaduvar>() : obj.AddComponent<tasmataret>();
        Furnish(obj, mover, t);
        var tap = obj.AddComponent<MoveTap>();
        var scene = obj.Scene;
        var panel = scene.CreateWidget<Panel>("islemlerpanel", null, 490f, 520f, 300f, 76f);
        panel.GameObject.SetParent(obj);
        scene.CreateButton(MoveButton, panel, 16f, 16f, 200f, 44f, "TAŞI").OnClick(t, t.tasibuton);
        scene.CreateCloseButton("islemlerpanelkapat", panel).OnClick(tap, tap.kapat);
        panel.GameObject.Hide();
        tap.islemlerpanel = panel.GameObject;
        t.islemlerpanel = panel.GameObject;
    }

    private static void Furnish(GameObject obj, ObjectMover mover, tus t)
    {
        var scene = obj.Scene;
        var box = obj.GetComponent<BoxCollider>()?.Size ?? new System.Numerics.Vector3(1f);
        var side = MathF.Max(box.X, box.Z) + 0.24f;
        mover.tasipank = Marker(scene, obj, "tasipank", side, PlacementPreviews.Blocked);
        mover.tasipany = Marker(scene, obj, "tasipany", side, PlacementPreviews.Free);
        var place = scene.CreateWidget<Button>(PlaceButton, null, 520f, 540f, 240f, 60f);
        place.Text = "YERLEŞTİR";
        place.Role = ButtonRole.Confirm;
        place.GameObject.SetParent(obj);
        place.OnClick(mover, mover.Yerleştirbotun);
        place.GameObject.Hide();
        t.yerlestirbuton = place.GameObject;
    }

    private static GameObject Marker(Scene scene, GameObject obj, string name, float side, Color color)
    {
        var marker = scene.CreateObject(name, obj);
        marker.AddComponent<ModelRenderer>().Add([Primitive.Box(side, 0.03f, side, color).Glowing().At(0f, 0.02f, 0f)]);
        marker.Hide();
        return marker;
    }
}
