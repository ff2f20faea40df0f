using System.Globalization;
using Toryum.Client.Rewards.Store;
using Toryum.Platform.Core;
using Toryum.Platform.Ui;

namespace Toryum.Client.Scenes;

/// <summary>
/// The market's barium page: the eight store products on its cards, each with its barium and its price on the
/// store sheet, and the adverts' corner: a card of its own whose first opening shows an advert, with a button
/// for another. The store and the first advert stand on their own objects.
/// </summary>
public static class StorePages
{
    /// <summary>The store's product identifiers, in the order of their barium.</summary>
    public static readonly IReadOnlyList<string> Products =
        ["baryum100", "baryum600", "baryum1500", "baryum3000", "baryum7500", "baryum16000", "baryum24000", "baryum42500"];

    public const string AdvertUnit = "toryum-gecis-reklami";

    public static IAPcontroller Build(Scene scene, Panel market)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(market);
        var store = scene.CreateObject("IAPcontroller").AddComponent<IAPcontroller>();
        store.product = [.. Products];
        for (var i = 0; i < Products.Count; i++)
        {
            var cardName = "paket00" + (i + 1).ToString(CultureInfo.InvariantCulture);
            var card = scene.FindComponent<Panel>(cardName) ?? throw new InvalidOperationException($"The market has no card '{cardName}'.");
            var width = card.Size.X;
            var amount = Rewards.Store.StoreGrantTable.Barium[i].ToString("N0", CultureInfo.GetCultureInfo("tr-TR"));
            scene.CreateLabel(cardName + "miktar", card, 8f, 70f, width - 16f, 40f, amount, FontSize.Title, TextAlign.Center).Color = RewardColors.Barium;
            scene.CreateLabel(cardName + "birim", card, 8f, 108f, width - 16f, 26f, "BARYUM", FontSize.Small, TextAlign.Center).Color = RewardColors.Barium;
            store.fiyatlar.Add(scene.CreateLabel(cardName + "fiyat", card, 8f, 146f, width - 16f, 30f, "", FontSize.Body, TextAlign.Center));
            var id = Products[i];
            scene.CreateButton("magaza" + id, card, 16f, card.Size.Y - 64f, width - 32f, 48f, "SATIN AL", ButtonRole.Confirm)
                .OnClick(store, () => store.IAPButton(id));
        }

        BuildAdverts(scene, market);
        return store;
    }

    private static void BuildAdverts(Scene scene, Panel market)
    {
        var tab = scene.FindComponent<Panel>("baryum_panel") ?? throw new InvalidOperationException("The market has no barium page.");
        var again = scene.CreateObject("reklamstart").AddComponent<reklamstart>();
        again.idAndroid = AdvertUnit;

        var corner = scene.CreatePanel("reklampanel", market, (market.Size.X - 420f) / 2f, 150f, 420f, 200f, "REKLAM");
        corner.Layer = 1;
        corner.Color = LandmarkPanels.Opaque;
        var first = corner.GameObject.AddComponent<reklamoyun>();
        first.idAndroid = AdvertUnit;
        scene.CreateLabel("reklamtext", corner, 16f, 56f, 388f, 50f, "Reklamlar oyunu destekler.", FontSize.Body, TextAlign.Center);
        scene.CreateButton("reklamtekrar", corner, (420f - 170f) / 2f, 130f, 170f, 48f, "BİR TANE DAHA", ButtonRole.Neutral).OnClick(again, again.Show);
        scene.CreateCloseButton("reklampanelkapat", corner).OnClick(first, corner.GameObject.Hide);
        corner.GameObject.Hide();
        scene.CreateButton("reklamac", tab, tab.Size.X - 220f, tab.Size.Y - 56f, 200f, 44f, "REKLAM İZLE").OnClick(again, corner.GameObject.Show);
    }
}
