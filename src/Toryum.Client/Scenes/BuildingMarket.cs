/*
 * Fills the market's existing cards with goods and wires them to one marketobjesatinal component.
 * Build creates that component first, because the previews, buttons and error panel are all stored
 * on it or call its methods. The cards are looked up by name, so their panels must already be in
 * the scene; a missing card is skipped without an error. Cards that sell nothing get a short note
 * in place of a button.
 */
using Toryum.Client.Account.Home;
using Toryum.Client.Base.Market;
using Toryum.Client.Base.Placing;
using Toryum.Client.Shared;
using Toryum.Platform.Core;
using Toryum.Platform.Ui;

namespace Toryum.Client.Scenes;

/// <summary>
/// The building market's goods: the buy buttons in the cards of the building and turret tabs, the previews
/// they open, and the market's own error panel. The component sits on "genelcanvas".
/// </summary>
public static class BuildingMarket
{
    public const string Canvas = "genelcanvas";
    public const string ErrorPanel = "markethatapan";

    /// <summary>
    /// Labels and buttons take this width less 20, so they are 165 wide with a margin of 10 on each
    /// side.
    /// </summary>
    private const float CardWidth = 185f;

    public static marketobjesatinal Build(Scene scene, Botonİşlemleri b)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(b);
        var m = scene.CreateObject(Canvas).AddComponent<marketobjesatinal>();
        m.butonislemleri = b.GameObject;
        // The preview names used as keys below must match those PlacementPreviews gives its
        // objects.
        var previews = PlacementPreviews.Build(scene);
        m.gelistirmehanklon = previews["gelistirmehanklon"];
        m.askerhanklon = previews["askerhanklon"];
        m.kislaklon = previews["kislaklon"];
        m.depoklon = previews["depoklon"];
        m.duvarklon = previews["duvarklon"];
        m.taretklon = previews["taretklon"];

        // The price is read once and turned into text, so labels already built do not follow a
        // later change.
        var building = BuildingPrice();
        m.gelistirmehanbotun = Buy(scene, "geliştirmehangarı", "gelistirmehanbotun", m, m.gelistirmehansatinal, building);
        m.askerhangaribotun = Buy(scene, "askerhangarı", "askerhangaribotun", m, m.askerhansatinal, building);
        m.birliklerimbotun = Buy(scene, "kışla", "birliklerimbotun", m, m.birliklerimsatinal, building);
        m.depobotun = Buy(scene, "geneldepo", "depobotun", m, m.deposatinal, building);
        // A null price leaves out the two price labels; the wall and turret cards get just the
        // button.
        m.duvarbotun = Buy(scene, "duvar", "duvarbotun", m, m.duvarsatinal, null);
        m.taretbuton = Buy(scene, "taret1", "taretbuton", m, m.taretsatinal, null);
        Note(scene, "toryumtoplayıcı", "ÜSSÜNDE VAR");
        Note(scene, "uranyumtoplayıcı", "ÜSSÜNDE VAR");
        Note(scene, "uzaygemiüssübutton", "YAKINDA");
        // Bands 2 to 5 show the level from (band - 1) * 5, giving 5, 10, 15 and 20. Band 1 is the
        // turret sold above.
        for (var band = 2; band <= 5; band++)
        {
            Note(scene, "taret" + NumberText.Whole(band), "SEVİYE " + NumberText.Whole((band - 1) * 5) + " İLE");
        }

        // Built without a parent, so it does not depend on any card. Its text starts empty and is
        // filled through hatatxt before the panel is shown.
        var error = scene.CreatePanel(ErrorPanel, null, 440f, 260f, 400f, 170f);
        error.Color = UiColors.Warning;
        m.hatatxt = scene.CreateLabel("markethatatxt", error, 16f, 24f, 368f, 60f, "", FontSize.Body, TextAlign.Center);
        m.hatatxt.Wrap = true;
        scene.CreateButton("markethatapankapat", error, 140f, 108f, 120f, 44f, "TAMAM").OnClick(m, m.hatapankapat);
        error.GameObject.Hide();
        m.hatapan = error.GameObject;
        return m;
    }

    /// <summary>
    /// Nullable only to match the parameter of Buy; it returns a value each time.
    /// </summary>
    private static (string Thorium, string Uranium)? BuildingPrice()
    {
        var price = BuildingPrices.Building;
        return (NumberText.Whole(price.Thorium), NumberText.Whole(price.Uranium));
    }

    /// <summary>
    /// Returns null when the card is absent, so the button fields on the component can be null and
    /// their users must allow for it.
    /// </summary>
    private static Button? Buy(Scene scene, string card, string name, marketobjesatinal m, Action buy, (string Thorium, string Uranium)? price)
    {
        if (scene.FindComponent<Panel>(card) is not { } panel)
        {
            return null;
        }

        if (price is { } p)
        {
            // Above the room a guide arrow takes over the buy button.
            scene.CreateLabel(name + "toryum", panel, 10f, 110f, CardWidth - 20f, 24f, "Toryum " + p.Thorium, FontSize.Small);
            scene.CreateLabel(name + "uranyum", panel, 10f, 134f, CardWidth - 20f, 24f, "Uranyum " + p.Uranium, FontSize.Small);
        }

        // The price lines end at y = 158 and the button starts at 206, which leaves 48 units free
        // between them.
        var button = scene.CreateButton(name, panel, 10f, 206f, CardWidth - 20f, 44f, "SATIN AL", ButtonRole.Confirm);
        button.OnClick(m, buy);
        return button;
    }

    /// <summary>
    /// Uses the same rectangle as the buy button, so a card should get either a note or a button,
    /// not both.
    /// </summary>
    private static void Note(Scene scene, string card, string text)
    {
        if (scene.FindComponent<Panel>(card) is { } panel)
        {
            scene.CreateLabel(card + "not", panel, 10f, 206f, CardWidth - 20f, 44f, text, FontSize.Small, TextAlign.Center);
        }
    }
}
