/*
 * Builds two separate chat surfaces and hands their widgets to the components that run them. The
 * friends half goes into the panel named sosyalpanel, which HomePanels creates, so that has to
 * exist before Build runs. The global chat goes onto the tab passed in. Each half is skipped
 * without an error when its panel is missing.
 */
using System.Globalization;
using Toryum.Client.Social.Chat;
using Toryum.Client.Social.Friends;
using Toryum.Platform.Core;
using Toryum.Platform.Ui;

namespace Toryum.Client.Scenes;

/// <summary>The social panel's friends with their conversation, and the global chat on the clan panel's chat tab.</summary>
public static class HomeSocial
{
    private const float RowStep = 38f;

    public static void Build(Scene scene, GameObject? chatTab)
    {
        ArgumentNullException.ThrowIfNull(scene);
        if (scene.FindComponent<Panel>("sosyalpanel") is { } social)
        {
            BuildFriends(scene, social);
        }

        // Covers both a null tab and an object that carries no Panel.
        if (chatTab?.GetComponent<Panel>() is { } tab)
        {
            BuildChat(scene, tab);
        }
    }

    private static void BuildFriends(Scene scene, Panel social)
    {
        // On an object of its own, so it sees the panel open again after it was closed.
        var friends = scene.CreateObject("arkadaslarvericekme").AddComponent<arkadaslarvericekme>();
        friends.sosyalpanel = social.GameObject;
        scene.CreateButton("arkadastazele", social, 252f, 56f, 92f, 48f, "YENİLE").OnClick(friends, friends.tazele);
        scene.CreateLabel("arkadasbaslik", social, 24f, 112f, 320f, 26f, "ARKADAŞLAR", FontSize.Small).Color = UiColors.TextDimmed;
        // The content is as tall as all the rows together, while the 364 high view shows about
        // nine and a half steps of 38 at once.
        var view = scene.CreateScrollView("arkadaslistesi", social, 24f, 140f, 320f, 364f, arkadaslarvericekme.Rows * RowStep);
        // The three lists grow together, so one index means the same friend row in each of the
        // arrays handed to the component below.
        var rows = new List<GameObject>();
        var numbers = new List<Label>();
        var names = new List<Label>();
        for (var i = 0; i < arkadaslarvericekme.Rows; i++)
        {
            var n = "arkadas" + i.ToString(CultureInfo.InvariantCulture);
            var row = scene.CreateButton(n, view.Content, 0f, i * RowStep, 300f, 34f);
            // The lambda needs its own copy: a for loop shares one i among all its closures, and
            // every row would otherwise pass the final value, Rows.
            var index = i;
            row.OnClick(friends, () => friends.but(index));
            numbers.Add(HomeClan.RowText(scene, n + "sira", row, 10f, 40f));
            names.Add(HomeClan.RowText(scene, n + "adi", row, 56f, 236f));
            // Rows are made once up front and start hidden, so an unused row shows no empty
            // button.
            row.GameObject.Hide();
            rows.Add(row.GameObject);
        }

        (friends.rows, friends.sira, friends.adi) = ([.. rows], [.. numbers], [.. names]);

        // Sits right of the list and ends level with it: 56 + 448 and 140 + 364 are both 504.
        var talk = scene.CreatePanel("arkadaspanel", social, 360f, 56f, 556f, 448f);
        talk.Color = UiColors.TitleBar;
        friends.arkadaspanel = talk.GameObject;
        friends.arkadasadi = scene.CreateLabel("arkadaspaneladi", talk, 16f, 8f, 524f, 32f, "", FontSize.Title);
        friends.mesaj = scene.CreateLabel("mesaj", talk, 16f, 48f, 524f, 300f, "", FontSize.Body);
        friends.mesaj.Wrap = true;
        friends.durum = scene.CreateLabel("mesajdurum", talk, 16f, 352f, 524f, 24f, "", FontSize.Small);
        friends.durum.Color = UiColors.Danger;
        // The limit comes from MessageText, so the input and the message rules share one number.
        friends.gidenmesaj = scene.CreateInput("gidenmesaj", talk, 16f, 384f, 380f, 44f, "Mesaj yaz", characterLimit: MessageText.MaxLength);
        scene.CreateButton("mesajyazbuton", talk, 408f, 384f, 132f, 44f, "GÖNDER", ButtonRole.Confirm).OnClick(friends, friends.mesajyaz);
        // Hidden at the start, since no friend has been picked yet.
        talk.GameObject.Hide();
    }

    private static void BuildChat(Scene scene, Panel tab)
    {
        // Unlike the friends component, this one sits on the tab's own object.
        var room = tab.GameObject.AddComponent<chat>();
        var view = scene.CreatePanel("sohbetgorunum", tab, 0f, 0f, HomeClan.TabWidth, 330f);
        view.Color = UiColors.TitleBar;
        room.mesajlar = scene.CreateLabel("mesajlar", view, 12f, 8f, HomeClan.TabWidth - 24f, 314f, "", FontSize.Body);
        room.mesajlar.Wrap = true;
        room.durum = scene.CreateLabel("sohbetdurum", tab, 0f, 334f, 600f, 22f, "", FontSize.Small);
        room.durum.Color = UiColors.Danger;
        // The input ends at 740, 12 units before the send button, and both sit below the status
        // line, which ends at 356.
        room.mesajyaz = scene.CreateInput("sohbetyaz", tab, 0f, 360f, 740f, 44f, "Herkese yaz", characterLimit: ChatText.MaxLength);
        scene.CreateButton("sohbetgonder", tab, 752f, 360f, 156f, 44f, "GÖNDER", ButtonRole.Confirm).OnClick(room, room.gonder);
    }
}
