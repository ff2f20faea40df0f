/*
 * Shows a single centred card over a night sky, with a message and two buttons. Both buttons call
 * the one netyook component placed on the card, which has to be added before they are bound.
 */
using Toryum.Client.Account.SignIn;
using Toryum.Platform.Core;
using Toryum.Platform.Ui;

namespace Toryum.Client.Scenes;

/// <summary>Scene 5: a card saying the server cannot be reached, with "try again" and "quit".</summary>
public static class NoConnectionScene
{
    public static void Build(Scene scene, GameConfig config)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(config);
        SceneParts.CreateMainCamera(scene, SceneParts.NightSky);
        var card = scene.CreateCentredPanel("netyok", null, 560f, 280f, "Bağlantı Yok");
        var buttons = card.GameObject.AddComponent<netyook>();
        var text = scene.CreateLabel("netyokyazi", card, 30f, 64f, 500f, 100f,
            "Sunucuya ulaşılamıyor. İnternet bağlantını kontrol edip yeniden dene.", FontSize.Body, TextAlign.Center);
        // The message is two sentences in a 500 wide label, so it needs more than one line.
        text.Wrap = true;
        // With 40 at each side and 20 between them, the two 230 wide buttons fill the card's 560.
        scene.CreateButton("yenile", card, 40f, 190f, 230f, 56f, "Yeniden Dene", ButtonRole.Confirm).OnClick(buttons, buttons.yenile);
        scene.CreateButton("kapat", card, 290f, 190f, 230f, 56f, "Oyundan Çık", ButtonRole.Danger).OnClick(buttons, buttons.kapat);
    }
}
