using System.Numerics;
using Toryum.Client.Base.Buildings;
using Toryum.Client.Base.Defences;
using Toryum.Client.Base.Upgrades;
using Toryum.Platform.Core;
using Toryum.Platform.Ui;

namespace Toryum.Client.Scenes;

/// <summary>The upgrades of the defences: the wall panel opened by a screen button, and each turret's own panel on its tap.</summary>
public static class DefenceUpgrades
{
    public const string WallButton = "duvarvarmıbotun";

    /// <summary>Far under the ground, so the panel's holder is never in a tap's way.</summary>
    private static readonly Vector3 holderPlace = new(0f, -100f, 0f);

    /// <summary>The wall panel's holder, shown once the record is in, and the button that opens it.</summary>
    public static duvaryukselt BuildWall(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var wall = scene.CreateObject("duvaryukselt");
        var upgrade = wall.AddComponent<duvaryukselt>();
        var holder = scene.CreateObject("duvarpanel", wall);
        holder.Transform.Position = holderPlace;
        BuildingPanels.Attach(holder, BuildingKind.duvar);
        Title(holder, "DUVARLAR");
        holder.Hide();
        upgrade.duvarpanel = holder;

        // Clear of the first guide arrow over the market button and of the home panels beside it.
        var button = scene.CreateButton(WallButton, null, 12f, 520f, 150f, 56f, "DUVARLAR", ButtonRole.Neutral);
        button.OnClick(upgrade, upgrade.İslemlerpanelaç);
        upgrade.duvarvarmıbotun = button;
        return upgrade;
    }

    /// <summary>A turret's upgrade: its level step first, so the panel finds the turret's entry and key at its start.</summary>
    public static void AttachTurret(GameObject turret)
    {
        ArgumentNullException.ThrowIfNull(turret);
        var t = turret.AddComponent<taretyukselt>();
        t.taret_obj2 = BaseTemplates.Named(BuildingKind.taret.Looks[1].Template);
        t.taret_obj3 = BaseTemplates.Named(BuildingKind.taret.Looks[2].Template);
        t.taret_obj4 = BaseTemplates.Named(BuildingKind.taret.Looks[3].Template);
        t.taret_obj5 = BaseTemplates.Named(BuildingKind.taret.Looks[4].Template);
        BuildingPanels.Attach(turret, BuildingKind.taret);
        Title(turret, "TARET");
    }

    private static void Title(GameObject owner, string text)
    {
        if (owner.GetComponent<UpgradePanel>()?.yapiismi?.GetComponent<Panel>() is { } bar)
        {
            bar.Title = text;
        }
    }
}
