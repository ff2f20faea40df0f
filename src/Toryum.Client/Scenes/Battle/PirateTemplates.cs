/*
 * Defines a pirate base as two fixed tables, one of object templates and one of positions.
 * Building, Wall and Turret each wrap a setup action that furnishes an object with tag, model,
 * collider and hit points. Turrets take their base and head from DefendedTemplates.Head, so both
 * battles share the same turret build, and add a gun on top.
 */
using System.Numerics;
using Toryum.Client.Army.Pirates;
using Toryum.Client.Army.Units;
using Toryum.Client.Shared.Models;
using Toryum.Platform.Audio;
using Toryum.Platform.Core;
using Toryum.Platform.Physics;
using Toryum.Platform.Rendering;

namespace Toryum.Client.Scenes.Battle;

/// <summary>
/// The pirate bases' twenty object templates and sixteen positions. Every object is tagged "Tar" and carries
/// its hit points; the turrets among them (templates 2, 3, 12, 13 and 16 to 19) also shoot back.
/// </summary>
public static class PirateTemplates
{
    /// <summary>
    /// Position in this list is a template's number, so inserting or reordering entries changes
    /// which object a number means. Turret bands rise along the list: 1, 1, 2, 2, 3, 3, 4, 5.
    /// </summary>
    public static IReadOnlyList<ObjectTemplate> Objeler { get; } =
    [
        Building("korsankarargah", BuildingModels.Karargah(), 1.5f),
        Building("korsandepo1", BuildingModels.Depo(), 0.5f),
        Turret("korsantaret1", 1),
        Turret("korsantaret2", 1),
        Building("korsandepo", BuildingModels.Depo(), 0.5f),
        Building("korsanhan1", BuildingModels.Gelistirmehan(), 0.9f),
        Building("korsanhangar", BuildingModels.Askerhan(), 0.5f),
        Building("korsantoryumtop", MineModels.Toryumtop(), 1.3f),
        Building("korsanuranyumtop1", MineModels.Uranyumtop(), 1.3f),
        Building("korsankisla", BuildingModels.Kisla(), 0.7f),
        Wall("korsanduvar1"),
        Wall("korsanduvar2"),
        Turret("korsantaret3", 2),
        Turret("korsantaret4", 2),
        Building("korsanuranyumtop", MineModels.Uranyumtop(), 1.3f),
        Building("korsanhan", BuildingModels.Gelistirmehan(), 0.9f),
        Turret("korsantaret5", 3),
        Turret("korsantaret6", 3),
        Turret("korsantaret7", 4),
        Turret("korsantaret8", 5),
    ];

    /// <summary>
    /// Sixteen entries against twenty templates, so a template number is not always a valid index
    /// here. All lie at y = 0, within 3 units of the centre on each axis.
    /// </summary>
    public static IReadOnlyList<Vector3> Konumlar { get; } =
    [
        new(0f, 0f, 0.6f), new(-3f, 0f, 2.5f), new(-1.6f, 0f, -0.8f), new(1.6f, 0f, -0.8f),
        new(-2.2f, 0f, 1.2f), new(3f, 0f, 2.5f), new(0f, 0f, 3f), new(2.2f, 0f, 1.2f),
        new(-3f, 0f, -2.5f), new(0f, 0f, 2.4f), new(-0.7f, 0f, -1.9f), new(0.7f, 0f, -1.9f),
        new(-2.8f, 0f, -0.4f), new(2.8f, 0f, -0.4f), new(-1.2f, 0f, 2.6f), new(1.2f, 0f, 2.6f),
    ];

    private static ObjectTemplate Building(string name, Primitive[] model, float height) => new(name, obj =>
    {
        // The model array is made once when the list is built and reused for each object of the
        // template. The bar floats 0.35 above the box: a height of 1.5 puts it at 1.85.
        Furnish(obj, model, new Vector3(0.9f, height, 0.9f), height + 0.35f);
    });

    private static ObjectTemplate Wall(string name) => new(name, obj =>
    {
        Furnish(obj, DefenceModels.Duvar(), new Vector3(0.38f, 0.4f, 0.38f), 0.75f);
    });

    private static ObjectTemplate Turret(string name, int band) => new(name, obj =>
    {
        // Head already sets the tag, base model and collider, so Furnish is not called here; doing
        // both would add a second renderer and collider.
        var head = DefendedTemplates.Head(obj, band, out var point, out var flash);
        var scale = DefenceModels.Scale(band);
        // The collider is 0.75 times the scale high, so the bar stays 0.4 above it for each band.
        Health(obj, (0.75f * scale) + 0.4f);
        var gun = obj.AddComponent<pvptaret>();
        // Body and barrel are the same object, because the head turns as one piece.
        gun.govde = head;
        gun.namlu = head;
        gun.firepointTransform = point;
        gun.muzzleFlash = flash;
        gun.mermi_obje = UnitTemplates.TurretBullet;
        gun.ateszamani = DefendedTemplates.TurretReload;
        gun.fireSound = obj.AddComponent<AudioSource>();
        gun.fireSound.Volume = 0.3f;
    });

    private static void Furnish(GameObject obj, Primitive[] model, Vector3 box, float barHeight)
    {
        obj.Tag = BattleTags.Tar;
        obj.AddComponent<ModelRenderer>().Add(model);
        var collider = obj.AddComponent<BoxCollider>();
        // Raising the centre by half the height rests the box on the object's origin: a wall 0.4
        // high is centred at 0.2 and spans 0 to 0.4.
        collider.Center = new Vector3(0f, box.Y / 2f, 0f);
        collider.Size = box;
        Health(obj, barHeight);
    }

    private static void Health(GameObject obj, float barHeight)
    {
        // Hit points, bar and burst live on their own component, so a turret's gun holds none of
        // them. The bar comes back hidden.
        var hp = obj.AddComponent<objecan>();
        (hp.canbarcanvas, hp.canbaripanel) = BattleEffects.Bar(obj, barHeight);
        hp.patlama = BattleEffects.Patlama;
    }
}
