/*
 * Assembles one timed object of the base in code: a root with a collider, two alternative looks as
 * children, and an information panel in the interface. Build creates the looks first, then adds
 * the KlonYokEtme component to the root and hands it both looks, the panel and the two texts it
 * works with. The finished model and the panel start hidden while the scaffold starts visible, and
 * the component is returned to the caller.
 */
using System.Numerics;
using Toryum.Client.Base.Placing;
using Toryum.Client.Base.Timed;
using Toryum.Client.Base.Upgrades;
using Toryum.Client.Shared.Models;
using Toryum.Platform.Core;
using Toryum.Platform.Physics;
using Toryum.Platform.Rendering;
using Toryum.Platform.Ui;

namespace Toryum.Client.Scenes;

/// <summary>
/// The timed level-code object of the home base: an hourglass in the base's corner over the event code's
/// column, under a scaffold while its step counts, with its information panel.
/// </summary>
public static class TimedObjects
{
    /// <summary>
    /// Also the prefix of the panel's name and of its labels and buttons, so changing it renames
    /// all of them.
    /// </summary>
    public const string Name = "zamankapsulu";

    /// <summary>In a corner of the base, clear of the buildings' first places.</summary>
    public static readonly Vector3 Place = new(3f, 0f, -3f);

    private static readonly Color glass = new(0.70f, 0.85f, 0.95f, 0.8f);
    private static readonly Color sand = new(0.95f, 0.78f, 0.35f);

    public static KlonYokEtme Build(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var obj = scene.CreateObject(Name);
        // An obstacle to placing and moving, not one of the base's own objects.
        obj.Tag = GridDrag.ObstacleTag;
        // The model and scaffold are children of this object, so their part positions are relative
        // to this place.
        obj.Transform.Position = Place;
        var collider = obj.AddComponent<BoxCollider>();
        // The centre is at half the height of 0.9, so the box runs from the ground at 0 up to 0.9
        // and encloses the posts, which end at 0.44 + 0.4 = 0.84.
        collider.Center = new Vector3(0f, 0.45f, 0f);
        collider.Size = new Vector3(0.6f, 0.9f, 0.6f);
        obj.AddComponent<Rigidbody>();

        var model = scene.CreateObject("anayapi", obj);
        model.AddComponent<ModelRenderer>().Add(
        [
            Primitive.Cylinder(0.6f, 0.06f, ModelColors.Gold).At(0f, 0.03f, 0f),
            Primitive.Cone(0.46f, 0.36f, glass).Turned(180f, 0f, 0f).At(0f, 0.26f, 0f),
            Primitive.Cone(0.46f, 0.36f, glass).At(0f, 0.62f, 0f),
            Primitive.Cone(0.3f, 0.2f, sand).Glowing().At(0f, 0.16f, 0f),
            Primitive.Box(0.05f, 0.8f, 0.05f, ModelColors.Gold).At(-0.26f, 0.44f, 0f),
            Primitive.Box(0.05f, 0.8f, 0.05f, ModelColors.Gold).At(0.26f, 0.44f, 0f),
            Primitive.Cylinder(0.6f, 0.06f, ModelColors.Gold).At(0f, 0.85f, 0f),
        ]);
        // Only one of the two looks is visible at the start: the scaffold is left shown, and both
        // are handed to the component below.
        model.Hide();
        var scaffold = scene.CreateObject("insaat", obj);
        // Scales the shared scaffold parts down to 0.6, the same figure as the collider's width
        // and depth.
        scaffold.AddComponent<ModelRenderer>().Add([.. ScaffoldModel.Parts().Select(p => p.Scaled(0.6f))]);

        // Its fields are filled only after AddComponent returns, so the component cannot rely on
        // them while it is being added.
        var t = obj.AddComponent<KlonYokEtme>();
        t.objeadi = "etkinlikler";
        t.dakikaa = 30;
        t.anayapi = model;
        t.insaat = scaffold;

        var panel = scene.CreatePanel(Name + "panel", null, 420f, 220f, 440f, 230f, "ZAMAN KAPSÜLÜ");
        scene.CreateLabel(Name + "kodetiket", panel, 16f, 60f, 200f, 32f, "SEVİYE KODU");
        t.kod_txt = scene.CreateLabel(Name + "kod_txt", panel, 220f, 60f, 204f, 32f, "", FontSize.Body, TextAlign.Right);
        t.sayaç_txt = scene.CreateLabel(Name + "sayaç_txt", panel, 16f, 104f, 408f, 60f, "", FontSize.Body, TextAlign.Center);
        // The text has a fixed box of 408 by 60 units, so longer wording wraps onto another line.
        t.sayaç_txt.Wrap = true;
        scene.CreateButton(Name + "panelkapatbuton", panel, 160f, 170f, 120f, 44f, "TAMAM").OnClick(t, t.Paneli_Kapat);
        scene.CreateCloseButton(Name + "panelkapat", panel).OnClick(t, t.Paneli_Kapat);
        panel.GameObject.Hide();
        t.Panel = panel.GameObject;
        return t;
    }
}
