/*
 * Dresses the market's uranium and thorium cards as purchasable packs, all served by one
 * marketbartorur component. Build walks a table that ties a card name to a pack code and a buy
 * method, finds the card that HomeMarket made and adds labels and a button to it. Price labels
 * start empty and are registered by code on the component. HomeMarket.Build therefore has to run
 * first and supply the cards.
 */
using System.Globalization;
using Toryum.Client.Rewards.Packs;
using Toryum.Platform.Core;
using Toryum.Platform.Ui;

namespace Toryum.Client.Scenes;

/// <summary>
/// The market's pack pages: each uranium and thorium card gets its amount, its price from the server and a
/// buy button; the market gets the barium warning. The component itself stands on its own object, so it
/// fetches the prices when the scene starts.
/// </summary>
public static class PackPages
{
    public static marketbartorur Build(Scene scene, Panel market, IReadOnlyDictionary<string, Panel> cards)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(market);
        var m = scene.CreateObject("marketbartorur").AddComponent<marketbartorur>();
        (string Card, string Code, Action Buy)[] packs =
        [
            ("paket1", "u1", m.paketuranyum1sorgu), ("paket2", "u2", m.paketuranyum2sorgu), ("paket3", "u3", m.paketuranyum3sorgu),
            ("paket4", "u4", m.paketuranyum4sorgu), ("paket5", "u5", m.paketuranyum5sorgu),
            ("paket01", "t1", m.pakettoryum1sorgu), ("paket02", "t2", m.pakettoryum2sorgu), ("paket03", "t3", m.pakettoryum3sorgu),
            ("paket04", "t4", m.pakettoryum4sorgu), ("paket05", "t5", m.pakettoryum5sorgu),
        ];
        foreach (var (cardName, code, buy) in packs)
        {
            // A missing card stops the build with its name in the message, so a rename in
            // HomeMarket shows up at once.
            var card = cards.TryGetValue(cardName, out var found) ? found : throw new InvalidOperationException($"The market has no card '{cardName}'.");
            // Every code listed above must exist in ResourcePackTable; a null here would fail on
            // the next line.
            var pack = ResourcePackTable.Find(code)!;
            // Any other column is shown as thorium, in both colour and caption.
            var uranium = pack.Column == "uranyum";
            var color = uranium ? RewardColors.Uranium : RewardColors.Thorium;
            var width = card.Size.X;
            // Turkish grouping puts a dot between thousands, so 1500 reads 1.500 whatever the
            // machine's culture.
            scene.CreateLabel(cardName + "miktar", card, 8f, 70f, width - 16f, 40f, pack.Amount.ToString("N0", CultureInfo.GetCultureInfo("tr-TR")), FontSize.Title, TextAlign.Center).Color = color;
            scene.CreateLabel(cardName + "birim", card, 8f, 108f, width - 16f, 26f, uranium ? "URANYUM" : "TORYUM", FontSize.Small, TextAlign.Center).Color = color;
            var price = scene.CreateLabel(cardName + "fiyat", card, 8f, 146f, width - 16f, 30f, "", FontSize.Body, TextAlign.Center);
            price.Color = RewardColors.Barium;
            // The key is the pack code and not the card name, so u1 finds the label on paket1.
            m.fiyatlar[code] = price;
            // Dropping the code's first letter leaves the number, so u1 gives paketuranyum1sorgu,
            // the same name as its buy method.
            var button = scene.CreateButton((uranium ? "paketuranyum" : "pakettoryum") + code[1..] + "sorgu", card, 16f, card.Size.Y - 64f, width - 32f, 48f, "SATIN AL", ButtonRole.Barium);
            button.OnClick(m, buy);
        }

        // A child of the market and not of a card, centred at (940 - 420) / 2 = 260, so one
        // warning serves all the packs.
        var warning = scene.CreatePanel("hatapanel", market, (market.Size.X - 420f) / 2f, 160f, 420f, 170f);
        warning.Color = UiColors.Warning.WithAlpha(1f);
        warning.Layer = 1;
        m.hatatext = scene.CreateLabel("hatatext", warning, 16f, 24f, 388f, 60f, "", FontSize.Title, TextAlign.Center);
        scene.CreateButton("hatapanelkapat", warning, 150f, 104f, 120f, 44f, "TAMAM").OnClick(m, m.hatapanelkapat);
        warning.GameObject.Hide();
        m.hatapanel = warning.GameObject;
        return m;
    }
}
