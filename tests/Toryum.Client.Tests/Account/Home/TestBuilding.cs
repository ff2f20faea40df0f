/*
 * Supplies the building that the lock tests tap. Place builds the object, its panel and its
 * buttons, and wires them to the move component and to this one; a pointer click then opens the
 * panel if both flags allow it, and Close undoes that. The flags live in the scene, not here, so
 * several buildings and the home panels compete for the same ones.
 */
using System.Numerics;
using Toryum.Client.Account.Home;
using Toryum.Client.Base.Buildings;
using Toryum.Client.Tests.Support;
using Toryum.Platform.Core;
using Toryum.Platform.Physics;
using Toryum.Platform.Ui;

namespace Toryum.Client.Tests.Account.Home;

/// <summary>
/// A small tappable building for the lock tests: a box collider, its move mode, an action panel with a
/// move button and a close button, and the panel-only close button beside it. Its tap and close follow
/// the rules every building's tap handler follows.
/// </summary>
internal sealed class TestBuilding : Component
{
    /// <summary>
    /// Both fields are filled by Place, so a component added in any other way would fail on its
    /// first opening tap or on Close.
    /// </summary>
    private GameObject? actionPanel;
    private GameObject? closeButton;

    /// <summary>
    /// Object names are built from the given name, such as binaApanel and binaAkapat for binaA, and
    /// the tests press and look up those names. Two buildings in a scene therefore need different
    /// names.
    /// </summary>
    public static TestBuilding Place(Scene scene, string name, Vector3 position, float panelX)
    {
        var obj = scene.CreateObject(name);
        obj.Transform.Position = position;
        obj.AddComponent<BoxCollider>();
        var move = obj.AddComponent<tus>();
        var building = obj.AddComponent<TestBuilding>();

        var panel = scene.CreatePanel(name + "panel", null, panelX, 160f, 200f, 200f, name);
        building.actionPanel = panel.GameObject;
        // The move component gets the same panel, so that entering move mode can hide it.
        move.islemlerpanel = panel.GameObject;
        scene.CreateButton(name + "tasi", panel, 20f, 60f, 160f, 50f, "Taşı").OnClick(move, move.tasibuton);
        scene.CreateButton(name + "kapat", panel, 20f, 130f, 160f, 50f, "Kapat").OnClick(building, building.Close);
        panel.GameObject.Hide();

        var closePanelOnly = scene.CreateButton(name + "islemkapat", null, panelX, 370f, 200f, 44f, "×");
        // This button closes the panel through its own component instead of Close, so mousondown
        // stays set after it.
        var closer = closePanelOnly.GameObject.AddComponent<islemkapatbotun>();
        closer.islemlerpanel = panel.GameObject;
        closer.kapatbut = closePanelOnly.GameObject;
        closePanelOnly.OnClick(closer, closer.dumeeeee);
        building.closeButton = closePanelOnly.GameObject;
        closePanelOnly.GameObject.Hide();

        var place = scene.CreateButton(name + "yerlestir", null, panelX, 420f, 200f, 44f, "Yerleştir");
        move.yerlestirbuton = place.GameObject;
        place.GameObject.Hide();
        return building;
    }

    /// <summary>
    /// A tap has three outcomes. With the lock set nothing changes; with the lock free but move
    /// mode active or another panel flagged, the lock is taken and nothing opens; otherwise both
    /// flags are set and the panel appears with its close button.
    /// </summary>
    protected override void OnPointerClick()
    {
        var record = Scene.Record();
        if (record.mousondown)
        {
            return;
        }

        // The lock is taken before the move mode check. Moving this below the check would leave
        // the lock free after a tap in move mode, which the lock tests rely on being set.
        record.mousondown = true;
        if (GetComponent<tus>()!.active || Scene.PanelFlag().campandurum)
        {
            return;
        }

        Scene.PanelFlag().campandurum = true;
        actionPanel!.Show();
        closeButton!.Show();
    }

    /// <summary>
    /// Clears both flags without asking who set them, and leaves move mode as it is.
    /// </summary>
    public void Close()
    {
        Scene.Record().mousondown = false;
        Scene.PanelFlag().campandurum = false;
        actionPanel!.Hide();
        closeButton!.Hide();
    }
}
