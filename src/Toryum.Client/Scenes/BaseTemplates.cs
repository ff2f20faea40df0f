using System.Numerics;
using Toryum.Client.Account.Record;
using Toryum.Client.Base.Buildings;
using Toryum.Client.Shared;
using Toryum.Client.Shared.Models;
using Toryum.Platform.Core;
using Toryum.Platform.Physics;
using Toryum.Platform.Rendering;

namespace Toryum.Client.Scenes;

/// <summary>
/// The home base's object templates: every building, the mission and event buildings, the wall segment and
/// the five turret bands. Each object carries its model, a collider a tap can hit, a body so moved and
/// previewed objects meet it, and the tag "Tar"; the buildings also get their tap handling and panels.
/// </summary>
public static class BaseTemplates
{
    /// <summary>The tag of every object of the base.</summary>
    public const string Tag = "Tar";

    /// <summary>A building's collider side: under its 1 × 1 footprint, so buildings a grid step apart never touch.</summary>
    public const float BuildingSide = 0.9f;

    public static ObjectTemplate karargah_obj { get; } = Building("karargah_obj", BuildingKind.karargah, BuildingModels.Karargah(), 1.5f);

    public static ObjectTemplate gorevler_obj { get; } = Building("gorevler_obj", null, LandmarkModels.Gorevler(), 1.6f);

    public static ObjectTemplate etkinlik_obj { get; } = Building("etkinlik_obj", null, LandmarkModels.Etkinlik(), 0.8f);

    public static ObjectTemplate toryumtop_obj { get; } = Building("toryumtop_obj", BuildingKind.toryumtop, MineModels.Toryumtop(), 1.3f);

    public static ObjectTemplate uranyumtop_obj { get; } = Building("uranyumtop_obj", BuildingKind.uranyumtop, MineModels.Uranyumtop(), 1.3f);

    public static ObjectTemplate gelistirmehan_obj { get; } = Building("gelistirmehan_obj", BuildingKind.gelistirmehan, BuildingModels.Gelistirmehan(), 0.9f);

    public static ObjectTemplate askerhan_obj { get; } = Building("askerhan_obj", BuildingKind.askerhan, BuildingModels.Askerhan(), 0.5f);

    public static ObjectTemplate depo_obje { get; } = Building("depo_obje", BuildingKind.depo, BuildingModels.Depo(), 0.5f);

    public static ObjectTemplate kisla_obje { get; } = Building("kisla_obje", BuildingKind.kisla, BuildingModels.Kisla(), 0.7f);

    public static ObjectTemplate duvar_obj { get; } = Defence("duvar_obj", DefenceModels.Duvar(), new Vector3(0.38f, 0.4f, 0.38f));

    public static ObjectTemplate taret_obj1 { get; } = Turret(1);

    public static ObjectTemplate taret_obj2 { get; } = Turret(2);

    public static ObjectTemplate taret_obj3 { get; } = Turret(3);

    public static ObjectTemplate taret_obj4 { get; } = Turret(4);

    public static ObjectTemplate taret_obj5 { get; } = Turret(5);

    /// <summary>The template of a turret band 1 to 5.</summary>
    public static ObjectTemplate TurretOfBand(int band) => band switch
    {
        <= 1 => taret_obj1,
        2 => taret_obj2,
        3 => taret_obj3,
        4 => taret_obj4,
        _ => taret_obj5,
    };

    /// <summary>Hands every template to the record holder that builds the base.</summary>
    public static void AssignTo(vericekme record)
    {
        ArgumentNullException.ThrowIfNull(record);
        record.karargah_obj = karargah_obj;
        record.gorevler_obj = gorevler_obj;
        record.etkinlik_obj = etkinlik_obj;
        record.toryumtop_obj = toryumtop_obj;
        record.uranyumtop_obj = uranyumtop_obj;
        record.gelistirmehan_obj = gelistirmehan_obj;
        record.askerhan_obj = askerhan_obj;
        record.depo_obje = depo_obje;
        record.kisla_obje = kisla_obje;
        record.duvar_obj = duvar_obj;
        record.taret_obj1 = taret_obj1;
        record.taret_obj2 = taret_obj2;
        record.taret_obj3 = taret_obj3;
        record.taret_obj4 = taret_obj4;
        record.taret_obj5 = taret_obj5;
    }

    private static ObjectTemplate Building(string name, BuildingKind? kind, Primitive[] model, float height) =>
        new(name, obj =>
        {
            Furnish(obj, model, new Vector3(BuildingSide, height, BuildingSide));
            if (kind is { } k)
            {
                BuildingPanels.Attach(obj, k);
            }
        });

    private static ObjectTemplate Defence(string name, Primitive[] model, Vector3 box) =>
        new(name, obj => Furnish(obj, model, box));

    private static ObjectTemplate Turret(int band)
    {
        var side = 0.72f * DefenceModels.Scale(band);
        return Defence("taret_obj" + band, DefenceModels.Taret(band), new Vector3(side, 0.75f * DefenceModels.Scale(band), side));
    }

    private static void Furnish(GameObject obj, Primitive[] model, Vector3 box)
    {
        obj.Tag = Tag;
        obj.AddComponent<ModelRenderer>().Add(model);
        var collider = obj.AddComponent<BoxCollider>();
        collider.Center = new Vector3(0f, box.Y / 2f, 0f);
        collider.Size = box;
        obj.AddComponent<Rigidbody>();
        obj.AddComponent<tus>();
    }
}
