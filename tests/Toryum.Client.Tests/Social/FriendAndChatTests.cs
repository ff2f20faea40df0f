/*
 * Plays friendship, private messages and clan chat between several headless games on one server,
 * with a fresh ClanTown for each test. Friend lists and inboxes are columns of the player's row,
 * so a test can seed them with WriteAs and read them back with Column. A friend's inbox has to
 * load before a message to that friend can go out, so the tests wait on LoadedFor before sending.
 * Chat lines instead reach the other games by polling.
 */
using Toryum.Client.Social.Chat;
using Toryum.Client.Social.Friends;
using Toryum.Client.Tests.Social.Support;
using Toryum.Client.Tests.Support;
using Toryum.Platform.Hosting;

namespace Toryum.Client.Tests.Social;

public sealed class FriendAndChatTests : IAsyncLifetime
{
    private ClanTown town = null!;

    public async Task InitializeAsync() => town = await ClanTown.StartAsync();

    public async Task DisposeAsync() => await town.DisposeAsync();

    [Fact]
    public async Task Clan_members_become_friends_and_exchange_messages()
    {
        var ali = await town.LeaderOfAsync("ali", "Dostlar");
        await town.MemberOfAsync("veli", "Dostlar", "ali");
        await town.MemberOfAsync("can", "Dostlar", "ali");
        // veli and can list each other but not ali. Both lists are written before their games
        // open, and can's game needs veli in its first row for SendTo.
        Assert.True(town.WriteAs("veli", "veli", "uyebilgi", "arkadas", "can#"));
        Assert.True(town.WriteAs("can", "can", "uyebilgi", "arkadas", "veli#"));

        ali.OpenMemberView(3);
        ali.Press("klanuye" + ali.MemberRow("veli"));
        ali.Press("yoneticiarkadas");
        ali.Until(() => town.Column("ali", "arkadas") == "veli#", "the friend was never added");
        // The server's column changes first and the game's own record follows. The second press
        // has to meet a record that already names veli; otherwise it would not test the duplicate
        // case, which must not end as veli#veli#.
        ali.Until(() => ali.Record().ver[49] == "veli#", "the record never took the new list");
        ali.Press("yoneticiarkadas");
        ali.Step(20);
        Assert.Equal("veli#", town.Column("ali", "arkadas"));
        ali.Press("yoneticivazgec");
        ali.Press("klanpankapa");

        ali.Press("sosyalac");
        ali.Until(() => ali.Shown("arkadas0") && ali.Text("arkadas0adi") == "veli", "the friend list never showed veli");
        Assert.False(ali.Shown("arkadas1"));
        ali.Press("arkadas0");
        Assert.True(ali.Shown("arkadaspanel"));
        Assert.Equal("veli", ali.Text("arkadaspaneladi"));
        // Until this inbox is loaded, a press on send only shows the loading notice.
        ali.Until(() => ali.Scene.FindComponent<arkadaslarvericekme>()!.LoadedFor == "veli", "veli's inbox never arrived");
        ali.Type("gidenmesaj", "Selam veli, nasılsın?");
        ali.Press("mesajyazbuton");
        ali.Until(() => ali.Text("mesaj").EndsWith("\nBen : Selam veli, nasılsın?", StringComparison.Ordinal), "the sent message never showed");
        Assert.Equal("", ali.Field("gidenmesaj"));

        // Another sender writes to the same inbox meanwhile; both are kept.
        var can = town.Open("can");
        SendTo(can, "veli", "can de burada");
        ali.Type("gidenmesaj", "ikinci");
        ali.Press("mesajyazbuton");
        // The view holds ali's own two lines next to each other; the message can sent in between
        // does not appear there.
        ali.Until(() => ali.Text("mesaj").EndsWith("\nBen : Selam veli, nasılsın?\nBen : ikinci", StringComparison.Ordinal), "the second message never showed");

        var veli = town.Open("veli");
        veli.Until(() => true, "");
        // ali's game loaded this inbox before can wrote to it. Writing that older copy back would
        // lose can's entry, so the three entries in order of sending prove that each message was
        // added to what the server held.
        Assert.Equal("ali-Selam veli, nasılsın?#can-can de burada#ali-ikinci#", town.Column("veli", "mesage"));
        veli.Press("sosyalac");
        veli.Until(() => veli.Shown("arkadas0"), "veli's friend list never showed");
        Assert.Equal("can", veli.Text("arkadas0adi"));
        // ali has written to veli but is not on veli's list yet. The list changes only on the
        // server here, so the running game has to fetch it through the refresh button.
        Assert.True(town.WriteAs("veli", "veli", "uyebilgi", "arkadas", "can#ali#"));
        veli.Press("arkadastazele");
        veli.Until(() => veli.Shown("arkadas1") && veli.Text("arkadas1adi") == "ali", "the refreshed list never showed ali");
        veli.Press("arkadas1");
        // Of ali's two entries the view shows just the newest. Leading line breaks are trimmed
        // because only the message matters here.
        Assert.Equal("ali : ikinci", veli.Text("mesaj").TrimStart('\n'));
        veli.Press("arkadas0");
        Assert.Equal("can : can de burada", veli.Text("mesaj").TrimStart('\n'));
    }

    [Fact]
    public async Task A_late_inbox_reply_is_dropped_and_a_refused_text_is_never_sent()
    {
        using var relay = new CuttingRelay(town.Session.Server.BaseAddress);
        var ali = await town.LeaderOfAsync("ali", "Gecler");
        await town.MemberOfAsync("veli", "Gecler", "ali");
        await town.MemberOfAsync("can", "Gecler", "ali");
        Assert.True(town.WriteAs("ali", "ali", "uyebilgi", "arkadas", "veli#can#"));
        Assert.True(town.WriteAs("can", "can", "uyebilgi", "arkadas", "ali#"));
        Assert.True(town.WriteAs("ali", "can", "uyebilgi", "mesage", "ali-eski#"));
        // A second game for ali talks through the relay; the clan was set up on a direct
        // connection, so none of that traffic is counted.
        ali = town.Open("ali", relay.BaseAddress);
        ali.Press("sosyalac");
        ali.Until(() => ali.Shown("arkadas1"), "the friend list never showed");

        // can is second in the list veli#can#, hence arkadas1. Its inbox reply stays back until
        // Release, so the press on send finds nothing loaded, shows the notice and leaves the text
        // in the box.
        relay.Hold("adi", "can");
        ali.Press("arkadas1");
        ali.Type("gidenmesaj", "hemen");
        ali.Press("mesajyazbuton");
        Assert.Equal(arkadaslarvericekme.Loading, ali.Text("mesajdurum"));
        ali.Press("arkadas0");
        var friends = ali.Scene.FindComponent<arkadaslarvericekme>()!;
        ali.Until(() => friends.LoadedFor == "veli", "veli's inbox never arrived");
        relay.Release();
        // Two answers are the inboxes of veli and can. Once both are in, the late one must not
        // replace veli's empty inbox with can's ali-eski#.
        ali.Until(() => relay.Answered(Toryum.Client.Social.Clans.Requests.ClanFieldReadRequest.Endpoint) == 2, "the late reply never came");
        ali.Step(20);
        Assert.Equal("veli", friends.LoadedFor);
        Assert.Equal("", friends.mesajyazveri);

        // The text typed while can was selected now goes to veli, the friend whose inbox is
        // loaded, and can's inbox stays as it was.
        ali.Press("mesajyazbuton");
        ali.WaitForColumn(town.Session, "veli", "mesage", "ali-hemen#");
        Assert.Equal("ali-eski#", town.Column("can", "mesage"));

        // A hash ends an inbox entry and a hyphen parts sender from text, so sahte#giris or
        // ali-veli would be read back as something else. The percent sign is refused as well.
        foreach (var bad in new[] { "sahte#giris", "ali-veli", "yüzde%" })
        {
            ali.Type("gidenmesaj", "", backspaces: 40);
            ali.Type("gidenmesaj", bad);
            ali.Press("mesajyazbuton");
            Assert.Equal(MessageText.Refused, ali.Text("mesajdurum"));
        }

        // Gives a wrongly sent text time to reach the server before the column is compared.
        ali.Step(20);
        Assert.Equal("ali-hemen#", town.Column("veli", "mesage"));
    }

    /// <summary>
    /// Opening the social panel is enough to empty the list, in the server's column as well as on
    /// screen.
    /// </summary>
    [Fact]
    public async Task A_player_outside_a_clan_has_the_friend_list_cleared()
    {
        var host = await town.OpenAsync("yalniz", ("arkadas", "ali#veli#"));
        host.Press("sosyalac");
        host.WaitForColumn(town.Session, "yalniz", "arkadas", "");
        Assert.False(host.Shown("arkadas0"));
    }

    [Fact]
    public async Task A_chat_line_of_one_player_appears_at_the_other_and_is_shown_once()
    {
        var ali = await town.LeaderOfAsync("ali", "Sohbet");
        await town.MemberOfAsync("veli", "Sohbet", "ali");
        var veli = town.Open("veli");
        foreach (var host in new[] { ali, veli })
        {
            host.OpenMemberView(2);
            host.Press("klansekmesohbet");
        }

        ali.Type("sohbetyaz", "Merhaba herkese, nasılsınız?");
        ali.Press("sohbetgonder");
        // The sender's copy carries no time. The other player's copy does, which is why that one
        // is compared by its start, up to the space before the time.
        ali.Until(() => ali.Text("mesajlar").TrimStart('\n') == " ali Merhaba herkese, nasılsınız?", "the own line never showed");
        Assert.Equal("", ali.Field("sohbetyaz"));
        Assert.True(ali.Widget<Platform.Ui.InputField>("sohbetyaz").IsFocused);

        var seen = veli.Scene.FindComponent<chat>()!;
        var before = seen.Polls;
        // The wait ends on a line or after two more polls, whichever comes first, and the next
        // assertion tells the two apart.
        veli.Until(() => seen.Lines.Count > 0 || seen.Polls >= before + 2, "the other player's chat never polled");
        Assert.True(seen.Lines.Count > 0, "the line never reached the other player within two polls");
        Assert.StartsWith(" ali Merhaba herkese, nasılsınız? ", seen.Lines[0], StringComparison.Ordinal);

        // Further frames let later polls bring the same line again; both views must still hold it
        // once.
        ali.Step(4 * 60);
        veli.Step(3 * 60);
        Assert.Single(ali.Scene.FindComponent<chat>()!.Lines);
        Assert.Single(seen.Lines);

        // The box was emptied by the first send, so this press has nothing to send.
        ali.Press("sohbetgonder");
        ali.Step(30);
        Assert.Single(ali.Scene.FindComponent<chat>()!.Lines);
    }

    /// <summary>
    /// Works only when the friend is first in the sender's list, since it looks at and presses row
    /// 0. It waits for the inbox before typing, and it returns once the line shows as the sender's
    /// own.
    /// </summary>
    private static void SendTo(HeadlessHost host, string friend, string text)
    {
        host.Press("sosyalac");
        host.Until(() => host.Shown("arkadas0") && host.Text("arkadas0adi") == friend, $"{friend} was never listed");
        host.Press("arkadas0");
        host.Until(() => host.Scene.FindComponent<arkadaslarvericekme>()!.LoadedFor == friend, $"{friend}'s inbox never arrived");
        host.Type("gidenmesaj", text);
        host.Press("mesajyazbuton");
        host.Until(() => host.Text("mesaj").EndsWith("Ben : " + text, StringComparison.Ordinal), "the message never showed as sent");
    }
}
