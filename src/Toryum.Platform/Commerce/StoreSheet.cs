/*
 * Asks the player to accept or refuse one product and reports the answer through one of two
 * callbacks. Show builds the panel and ties both buttons to the new component; Buy and Cancel meet
 * in Answer, which counts only the first press.
 */
using Toryum.Platform.Core;
using Toryum.Platform.Ui;

namespace Toryum.Platform.Commerce;

/// <summary>The simulated store's confirmation sheet: a dimmed screen with the product, its price, buy and cancel.</summary>
internal sealed class StoreSheet : Component
{
    private Action onBuy = static () => { };
    private Action onCancel = static () => { };
    private bool answered;

    /// <summary>
    /// SimulatedStore reads this through Confirming while the sheet is alive, and refuses another
    /// purchase meanwhile.
    /// </summary>
    public StoreProduct Product { get; private set; } = null!;

    public static StoreSheet Show(Scene scene, StoreProduct product, Action onBuy, Action onCancel)
    {
        var overlay = scene.CreatePanel(SimulatedStore.SheetName, null, 0f, 0f, ScreenInfo.ReferenceWidth, ScreenInfo.ReferenceHeight);
        overlay.Layer = Widget.OverlayLayer + 10;
        overlay.Color = UiColors.Overlay;
        overlay.CornerRadius = 0f;
        // Added before the buttons, because their click handlers need the component.
        var sheet = overlay.GameObject.AddComponent(new StoreSheet { Product = product, onBuy = onBuy, onCancel = onCancel });

        var card = scene.CreatePanel("StoreSheetCard", overlay, 400f, 210f, 480f, 300f, "Mağaza");
        scene.CreateLabel("StoreProduct", card, 24f, 70f, 432f, 44f, product.Title, FontSize.Title, TextAlign.Center);
        scene.CreateLabel("StorePrice", card, 24f, 120f, 432f, 36f, product.PriceText, FontSize.Body, TextAlign.Center);
        scene.CreateButton(SimulatedStore.BuyButtonName, card, 40f, 210f, 180f, 56f, "Satın Al", ButtonRole.Confirm).OnClick(sheet, sheet.Buy);
        scene.CreateButton(SimulatedStore.CancelButtonName, card, 260f, 210f, 180f, 56f, "İptal", ButtonRole.Danger).OnClick(sheet, sheet.Cancel);
        return sheet;
    }

    private void Buy() => Answer(onBuy);

    private void Cancel() => Answer(onCancel);

    /// <summary>
    /// Neither callback runs if the sheet is destroyed without a press, for example when its scene
    /// unloads.
    /// </summary>
    private void Answer(Action answer)
    {
        if (answered)
        {
            return;
        }
        // Without this, pressing both buttons in one frame could report a purchase and a
        // cancellation.
        answered = true;
        Destroy(GameObject);
        answer();
    }
}
