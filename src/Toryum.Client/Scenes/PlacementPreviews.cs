/*
 * Builds the hidden purchase previews and returns them keyed by the name each object also bears.
 * Preview assembles one: model, collider, body, the component of type T, two ground markers and an
 * info panel whose buttons call that component. All previews share one loading overlay. Objects,
 * markers and panels are left hidden, and the component holds the references needed to show them
 * later.
 */
using System.Numerics;
using Toryum.Client.Base.Buildings;
using Toryum.Client.Base.Placing;
using Toryum.Client.Shared;
using Toryum.Platform.Core;
using Toryum.Platform.Physics;
using Toryum.Platform.Rendering;
using Toryum.Platform.Ui;

namespace Toryum.Client.Scenes;

/// <summary>
/// The purchase previews of the home scene, one per kind the building market sells: the kind's model with a
/// body so it meets the base, a red and a green ground marker, and an info panel at the right of the screen
/// that leaves the base in view. One loading overlay serves them all.
/// </summary>
public static class PlacementPreviews
{
    /// <summary>
    /// Also the prefix for the names of the overlay's spinner and label.
    /// </summary>
    public const string Overlay = "satinalyukleniyor";

    /// <summary>
    /// The warning text on the info panel reuses this red at full opacity, so changing it alters
    /// both marker and text.
    /// </summary>
    public static readonly Color Blocked = new(0.95f, 0.18f, 0.16f, 0.85f);
    public static readonly Color Free = new(0.20f, 0.95f, 0.35f, 0.85f);

    // Left of the zoom buttons, right of the base.
    private const float PanelX = 830f;
    private const float PanelY = 330f;
    private const float PanelWidth = 360f;
    private const float PanelHeight = 290f;

    /// <summary>The six previews by the name the market knows them under.</summary>
    public static IReadOnlyDictionary<string, PlacementPreview> Build(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var overlay = scene.CreatePanel(Overlay, null, 0f, 0f, SceneParts.Width, SceneParts.Height);
        overlay.Color = UiColors.Overlay;
        overlay.CornerRadius = 0f;
        scene.CreateSpinner(Overlay + "halka", overlay, 640f, 320f);
        scene.CreateLabel(Overlay + "yazi", overlay, 0f, 370f, SceneParts.Width, 40f, "YERLEŞTİRİLİYOR...", FontSize.Title, TextAlign.Center);
        overlay.GameObject.Hide();

        // Keys are compared ordinally, so a lookup must match the case exactly, whatever the
        // culture.
        return new Dictionary<string, PlacementPreview>(StringComparer.Ordinal)
        {
            ["gelistirmehanklon"] = Preview<klonsatinalma>(scene, "gelistirmehanklon", BuildingKind.gelistirmehan, overlay.GameObject),
            ["askerhanklon"] = Preview<klonsatinalma>(scene, "askerhanklon", BuildingKind.askerhan, overlay.GameObject),
            ["kislaklon"] = Preview<klonsatinalma>(scene, "kislaklon", BuildingKind.kisla, overlay.GameObject),
            ["depoklon"] = Preview<klonsatinalma>(scene, "depoklon", BuildingKind.depo, overlay.GameObject),
            ["duvarklon"] = Preview<duvarklonsatinal>(scene, "duvarklon", BuildingKind.duvar, overlay.GameObject),
            ["taretklon"] = Preview<taretklonsatinal>(scene, "taretklon", BuildingKind.taret, overlay.GameObject),
        };
    }

    private static T Preview<T>(Scene scene, string name, BuildingKind kind, GameObject overlay)
        where T : PlacementPreview, new()
    {
        // The first look supplies the model, the collider and the template together, which keeps
        // the preview the same size as what it stands for. A kind with no looks would throw here.
        var look = kind.Looks[0];
        var obj = scene.CreateObject(name);
        obj.Transform.Position = PlacementPreview.Waiting;
        obj.AddComponent<ModelRenderer>().Add(look.Model);
        var collider = obj.AddComponent<BoxCollider>();
        // Raising the centre by half the height puts the box's bottom at the object's origin: a
        // collider 3 high is centred at 1.5 and spans 0 to 3.
        collider.Center = new Vector3(0f, look.Collider.Y / 2f, 0f);
        collider.Size = look.Collider;
        // The preview rests over the headquarters; a press on it must be its own even where that stands nearer.
        collider.TakesPointerFirst = true;
        obj.AddComponent<Rigidbody>();

        var p = obj.AddComponent<T>();
        p.objeadi = kind.Column;
        p.orjinalobje = BaseTemplates.Named(look.Template);
        p.yukleniyor = overlay;
        // The marker is a square on the longer side of the footprint plus 0.24: a 2 by 3 building
        // gets 3.24, which shows 0.12 beyond each end of the longer side.
        var side = MathF.Max(look.Collider.X, look.Collider.Z) + 0.24f;
        p.tasipank = Marker(scene, obj, name + "tasipank", side, Blocked);
        p.tasipany = Marker(scene, obj, name + "tasipany", side, Free);

        // The panel has no parent, so hiding or moving the preview object does not affect it; the
        // component has to show and hide it through bilgipanel.
        var panel = scene.CreatePanel(name + "bilgipanel", null, PanelX, PanelY, PanelWidth, PanelHeight, kind.Title ?? Title(kind));
        var hint = scene.CreateLabel(name + "ipucu", panel, 16f, 52f, PanelWidth - 32f, 44f, "Sürükleyip yeşil görünen bir yere bırakın.", FontSize.Small);
        hint.Wrap = true;
        scene.CreateLabel(name + "toryumetiket", panel, 16f, 102f, 150f, 30f, "TORYUM");
        p.fiyattoryum = scene.CreateLabel(name + "fiyattoryum", panel, 170f, 102f, PanelWidth - 186f, 30f, "", FontSize.Body, TextAlign.Right);
        scene.CreateLabel(name + "uranyumetiket", panel, 16f, 138f, 150f, 30f, "URANYUM");
        p.fiyaturanyum = scene.CreateLabel(name + "fiyaturanyum", panel, 170f, 138f, PanelWidth - 186f, 30f, "", FontSize.Body, TextAlign.Right);
        p.uyaritxt = scene.CreateLabel(name + "uyaritxt", panel, 16f, 174f, PanelWidth - 32f, 40f, "", FontSize.Small, TextAlign.Center);
        p.uyaritxt.Color = Blocked.WithAlpha(1f);
        p.uyaritxt.Wrap = true;
        // Two buttons share the width left after three 16 gaps: (360 - 48) / 2 = 156, so they
        // start at 16 and 188 and the second ends at 344.
        var half = (PanelWidth - 48f) / 2f;
        scene.CreateButton(name + "satal", panel, 16f, PanelHeight - 60f, half, 44f, "SATIN AL", ButtonRole.Confirm).OnClick(p, p.Satal);
        scene.CreateButton(name + "iptal", panel, 32f + half, PanelHeight - 60f, half, 44f, "İPTAL", ButtonRole.Danger).OnClick(p, p.iptal);
        panel.GameObject.Hide();
        p.bilgipanel = panel.GameObject;

        obj.Hide();
        return p;
    }

    /// <summary>
    /// The marker is a child of the preview and so follows it as it is dragged. Both markers have
    /// the same size and position, so they overlap if shown together.
    /// </summary>
    private static GameObject Marker(Scene scene, GameObject preview, string name, float side, Color color)
    {
        var marker = scene.CreateObject(name, preview);
        marker.AddComponent<ModelRenderer>().Add([Primitive.Box(side, 0.03f, side, color).Glowing().At(0f, 0.02f, 0f)]);
        marker.Hide();
        return marker;
    }

    /// <summary>
    /// Used only when the kind has no title of its own. Everything but duvar gets the turret title,
    /// so another untitled kind needs its own case here.
    /// </summary>
    private static string Title(BuildingKind kind) => kind == BuildingKind.duvar ? "DUVAR" : "TARET";
}
