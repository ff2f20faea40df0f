/*
 * Pins the text formats of friend lists, inboxes and the chat, without a game or server. A friend
 * list is names that each end in a hash; an inbox is sender-text entries that end the same way, so
 * message texts may contain neither mark. ChatFeed keeps state between calls: Take turns a poll
 * reply into a display line or null, Sent notes the player's own line, and Marker and LastId
 * remember how far the feed has come.
 */
using Toryum.Client.Social.Chat;
using Toryum.Client.Social.Friends;

namespace Toryum.Client.Tests.Social;

public class FriendTextTests
{
    /// <summary>
    /// The last hash leaves an empty element, so n names give n + 1 elements and a loop over the
    /// result must expect it.
    /// </summary>
    [Theory]
    [InlineData("ali#veli#", new[] { "ali", "veli", "" })]
    [InlineData("", new[] { "" })]
    [InlineData("ali#", new[] { "ali", "" })]
    public void The_friend_list_splits_on_hash_with_an_empty_element_after_the_last(string list, string[] names) =>
        Assert.Equal(names, FriendList.Split(list));

    /// <summary>
    /// The text ends at the second hyphen, so ali-a-b# gives a. An entry without a hyphen gives an
    /// empty text, just like a friend without entries.
    /// </summary>
    [Theory]
    [InlineData("ali-selam#veli-naber#ali-iyi#", "ali", "iyi")]
    [InlineData("ali-a-b#", "ali", "a")]
    [InlineData("veli-naber#", "ali", "")]
    [InlineData("", "ali", "")]
    [InlineData("ali#", "ali", "")]
    [InlineData("alice-selam#", "ali", "")]
    public void The_newest_message_from_a_friend_is_the_last_of_their_entries(string inbox, string friend, string text) =>
        Assert.Equal(text, Inbox.LastFrom(inbox, friend));

    [Fact]
    public void A_message_is_appended_to_the_view_as_one_entry()
    {
        var once = Inbox.Append("", "can", "merhaba");
        Assert.Equal("can-merhaba#", once);
        Assert.Equal("can-merhaba#can-merhaba#", Inbox.Append(once, "can", "merhaba"));
    }

    [Theory]
    [InlineData("merhaba dünya", true)]
    [InlineData("Şöyle ığdır çok güzel", true)]
    [InlineData("", false)]
    [InlineData("a#b", false)]
    [InlineData("a-b", false)]
    [InlineData("yüzde%50", false)]
    [InlineData("satır\nsonu", false)]
    public void A_message_that_would_forge_an_entry_is_not_sendable(string text, bool sendable) =>
        Assert.Equal(sendable, MessageText.IsSendable(text));

    [Fact]
    public void A_message_is_at_most_two_hundred_characters()
    {
        Assert.True(MessageText.IsSendable(new string('a', 200)));
        Assert.False(MessageText.IsSendable(new string('a', 201)));
        // Chat text is trimmed before it is measured: 202 characters with a space at each end
        // still pass, while spaces alone count as empty.
        Assert.True(ChatText.IsSendable(" " + new string('a', 200) + " "));
        Assert.False(ChatText.IsSendable("   "));
        Assert.False(ChatText.IsSendable("a\tb"));
    }

    [Fact]
    public void The_chat_takes_each_line_once_over_a_sequence_of_polls()
    {
        var feed = new ChatFeed();
        Assert.Null(feed.Take(""));
        Assert.Equal("", feed.Marker);
        // A reply is name, message, time and id, parted by plain spaces. Spaces inside the message
        // travel as no-break spaces, so it stays one token, and they become plain again for
        // display.
        Assert.Equal(" ali merhaba dünya 14:03:22", feed.Take("ali merhaba\u00A0dünya 14:03:22 17"));
        Assert.Null(feed.Take("ali merhaba\u00A0dünya 14:03:22 17"));
        // An empty reply leaves the marker alone, so the old line is still known when it comes
        // again.
        Assert.Null(feed.Take(""));
        Assert.Equal("14:03:22", feed.Marker);
        Assert.Null(feed.Take("ali merhaba\u00A0dünya 14:03:22 17"));
        Assert.Equal(" veli selam 14:03:25", feed.Take("veli selam 14:03:25 18"));
        // Id 16 is behind the 18 already taken, so the line is dropped and the marker does not go
        // back.
        Assert.Null(feed.Take("ali eski 14:03:24 16"));
        Assert.Equal("14:03:25", feed.Marker);
        Assert.Equal(" can iyi 14:03:25-2", feed.Take("can iyi 14:03:25-2 19 fazla"));
        Assert.Equal(19, feed.LastId);
    }

    [Fact]
    public void The_players_own_line_shows_once_at_its_send_and_not_again_from_the_poll()
    {
        var feed = new ChatFeed();
        Assert.Equal(" can nasılsın herkes", feed.Sent("can", " nasılsın herkes "));
        // The poll's copy of a sent line is swallowed, yet its time still becomes the marker. This
        // works once per send: the same words under id 6 are a new line and show.
        Assert.Null(feed.Take("can nasılsın\u00A0herkes 10:00:01 5"));
        Assert.Equal("10:00:01", feed.Marker);
        Assert.Equal(" can nasılsın herkes 10:00:02", feed.Take("can nasılsın\u00A0herkes 10:00:02 6"));
    }

    /// <summary>
    /// Missing lines are padded as empty ones on top, so no lines at height 3 give two line breaks,
    /// and of four lines the oldest falls out.
    /// </summary>
    [Fact]
    public void The_view_keeps_the_newest_lines_at_its_bottom()
    {
        Assert.Equal("\n\na", ChatFeed.Window(["a"], 3));
        Assert.Equal("b\nc\nd", ChatFeed.Window(["a", "b", "c", "d"], 3));
        Assert.Equal("\n\n", ChatFeed.Window([], 3));
    }
}
