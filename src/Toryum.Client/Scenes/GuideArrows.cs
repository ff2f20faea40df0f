using Toryum.Client.Account.Guide;
using Toryum.Platform.Core;
using Toryum.Platform.Ui;

namespace Toryum.Client.Scenes;

/// <summary>
/// The first-login guide's arrows over the home screen: gold marks above the market button, the building tab,
/// the hangar's buy buttons, the hangar itself and its production and upgrade buttons, the pirates button and
/// the first pirate base. The guide stays hidden until the record is applied.
/// </summary>
public static class GuideArrows
{
    public const int ArrowLayer = 900;

    private static readonly Color gold = new(1f, 0.82f, 0.20f);

    public static ilkgiris Build(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var guideObject = scene.CreateObject("ilkgiris");
        var guide = guideObject.AddComponent<ilkgiris>();
        guideObject.Hide();
        scene.CreateObject("ilkgirisadimlari").AddComponent<ilkgirisadimlari>().rehber = guide;

        guide.marketok = Arrow(scene, "marketok", "marketac");
        guide.anayapiok = Arrow(scene, "anayapiok", "inşaat");
        guide.askerhangarok = Arrow(scene, "askerhangarok", "askerhangaribotun");
        guide.satinalok = Arrow(scene, "satinalok", "askerhanklonsatal");
        guide.askerhanobjok = Arrow(scene, "askerhanobjok", "askerhan_obj", world: true);
        guide.askeruretok = Arrow(scene, "askeruretok", "askerhan_obj/askeruretbuton");
        guide.uretok = Arrow(scene, "uretok", "satinal");
        guide.pvpsahneok = Arrow(scene, "pvpsahneok", "pvpmodac");
        guide.pvp1saldirok = Arrow(scene, "pvp1saldirok", "pvp0");
        guide.hangarobjok = Arrow(scene, "hangarobjok", "askerhan_obj", world: true);
        guide.hangarhemenyukseltok = Arrow(scene, "hangarhemenyukseltok", "askerhan_obj/anayukseltbuton");
        guide.hangaryukseltok = Arrow(scene, "hangaryukseltok", "askerhan_obj/kaynakyukseltbuton");
        return guide;
    }

    private static GameObject Arrow(Scene scene, string name, string target, bool world = false)
    {
        var arrow = scene.CreateLabel(name, null, 0f, 0f, 44f, 40f, "▼", FontSize.Title, TextAlign.Center);
        arrow.Color = gold.WithAlpha(0f);
        arrow.Layer = ArrowLayer;
        var follow = arrow.GameObject.AddComponent<okhedef>();
        follow.hedef = target;
        follow.dunyada = world;
        arrow.GameObject.Hide();
        return arrow.GameObject;
    }
}
