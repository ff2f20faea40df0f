/*
 * Builds a full-screen card in the given scene and keeps its close button locked until game time
 * reaches a deadline. Show creates the widgets, attaches the component and wires the click; Update
 * then refreshes the button every frame, and Close destroys the card's object before telling the
 * caller.
 */
using System.Globalization;
using Toryum.Platform.Core;
using Toryum.Platform.Ui;

namespace Toryum.Platform.Commerce;

/// <summary>The simulated advert: a full-screen card whose × counts down before it can be pressed.</summary>
internal sealed class AdvertCard : Component
{
    private Action onClosed = static () => { };
    private Button close = null!;
    /// <summary>
    /// Deadline in seconds of game time; a negative delay counts as zero.
    /// </summary>
    private double closableAt;
    private bool closed;

    public static AdvertCard Show(Scene scene, float closeDelay, Action onClosed)
    {
        var screen = scene.CreatePanel(SimulatedAdverts.CardName, null, 0f, 0f, ScreenInfo.ReferenceWidth, ScreenInfo.ReferenceHeight);
        screen.Layer = Widget.OverlayLayer + 10;
        screen.Color = new Color(0.04f, 0.06f, 0.10f, 0.98f);
        screen.CornerRadius = 0f;
        var body = scene.CreatePanel("AdvertBody", screen, 320f, 180f, 640f, 360f, "Reklam");
        scene.CreateLabel("AdvertTitle", body, 24f, 110f, 592f, 60f, "TORYUM", FontSize.Title, TextAlign.Center);
        scene.CreateLabel("AdvertText", body, 24f, 180f, 592f, 80f, "Üssünü kur, baryum kazan, klanınla savaş.", FontSize.Body, TextAlign.Center).Wrap = true;

        var close = scene.CreateButton(SimulatedAdverts.CloseButtonName, screen, ScreenInfo.ReferenceWidth - 72f, 24f, 48f, 48f, "", ButtonRole.Neutral);
        var card = screen.GameObject.AddComponent(new AdvertCard
        {
            onClosed = onClosed,
            close = close,
            closableAt = scene.Engine.Time.Now + Math.Max(0f, closeDelay),
        });
        // Sets the button's state and text at once, since the first Update comes only in a later
        // step.
        card.Refresh();
        close.OnClick(card, card.Close);
        return card;
    }

    protected internal override void Update() => Refresh();

    private void Refresh()
    {
        // With 2.4 seconds left the button reads 3. The small tolerance keeps rounding in the time
        // sum from holding it locked at the deadline.
        var left = closableAt - Engine.Time.Now;
        close.Interactable = left <= 1e-9;
        close.Text = close.Interactable ? "×" : Math.Ceiling(left).ToString(CultureInfo.InvariantCulture);
    }

    private void Close()
    {
        // The object goes only at the end of the frame, so the flag keeps a second press from
        // calling onClosed twice.
        if (closed || !close.Interactable)
        {
            return;
        }
        closed = true;
        Destroy(GameObject);
        onClosed();
    }
}
