/*
 * Pins the text rules behind the clan panels: which names and searches are allowed, how the search
 * and member replies are cut into rows, and how a friend list is searched and extended. The
 * replies are flat runs of space-ended tokens without a row mark, so position alone tells where a
 * row starts. The checks call the parsers directly with literal strings.
 */
using Toryum.Client.Social.Clans;
using Toryum.Client.Social.Friends;

namespace Toryum.Client.Tests.Social;

public class ClanTextTests
{
    /// <summary>
    /// Names have 3 to 16 characters; a search may be shorter, even empty, but shares the upper
    /// limit and the alphabet. A space inside a name would shift the tokens of the space-separated
    /// replies. The trailing line break is a case of its own because a regex ending in $ would
    /// accept it.
    /// </summary>
    [Theory]
    [InlineData("Kartallar", true, true)]
    [InlineData("Şahinler_2", true, true)]
    [InlineData("ığüşöçİĞÜŞÖÇ", true, true)]
    [InlineData("abc", true, true)]
    [InlineData("ab", false, true)]
    [InlineData("", false, true)]
    [InlineData("abcdefghijklmnop", true, true)]
    [InlineData("abcdefghijklmnopq", false, false)]
    [InlineData("Kara Kartal", false, false)]
    [InlineData("Kartal#", false, false)]
    [InlineData("Kartal%", false, false)]
    [InlineData("Kar-tal", false, false)]
    [InlineData("Kar.tal", false, false)]
    [InlineData("Kartal\n", false, false)]
    [InlineData("Kartal\u00A0", false, false)]
    public void Names_and_search_texts_keep_to_the_list_grammar(string text, bool name, bool search)
    {
        Assert.Equal(name, ClanNames.IsName(text));
        Assert.Equal(search, ClanNames.IsSearch(text));
    }

    /// <summary>
    /// The fifth token only counts when a space ends it, so a reply cut off after 13 1 gives no
    /// row. A fifth token that is not a number stops the reading: earlier rows stay, later ones are
    /// lost. The number 7 still makes a row, but without a text.
    /// </summary>
    [Theory]
    [InlineData("Kartallar ali 2 13 1 Aslanlar can 1 10 0 ", 2, new[] { "AÇIK", "KAPALI" })]
    [InlineData("", 0, new string[0])]
    [InlineData("Kartallar ali 2 13 1", 0, new string[0])]
    [InlineData("Kartallar ali 2 13 x Aslanlar can 1 10 0 ", 0, new string[0])]
    [InlineData("Kartallar ali 2 13 1 Aslanlar can 1 10 x ", 1, new[] { "AÇIK" })]
    [InlineData("Kartallar ali 2 13 7 ", 1, new string?[] { null })]
    public void The_search_reply_gives_a_row_per_five_tokens(string reply, int rows, string?[] open)
    {
        var found = ClanSearchReply.Parse(reply);
        Assert.Equal(rows, found.Count);
        Assert.Equal(open, found.Select(r => r.OpenText));
    }

    /// <summary>
    /// Twelve complete rows arrive and the first ten are kept, in reply order.
    /// </summary>
    [Fact]
    public void The_search_shows_at_most_ten_clans()
    {
        var reply = string.Concat(Enumerable.Range(0, 12).Select(i => $"Klan{i} ali 1 10 1 "));
        var found = ClanSearchReply.Parse(reply);
        Assert.Equal(10, found.Count);
        Assert.Equal(("Klan0", "ali", "1", "10"), (found[0].Name, found[0].Leader, found[0].Level, found[0].Capacity));
    }

    /// <summary>
    /// Only 1 reads as Aktif; other numbers read as Pasif. The x ends the list, so can is lost
    /// although its own row is well formed.
    /// </summary>
    [Theory]
    [InlineData("ali 12 1 veli 10 0 ", 25, new[] { "ali:12:Aktif", "veli:10:Pasif" })]
    [InlineData("", 25, new string[0])]
    [InlineData("ali 12 1 veli 10 x can 3 0 ", 25, new[] { "ali:12:Aktif" })]
    [InlineData("ali 12 2 ", 25, new[] { "ali:12:Pasif" })]
    [InlineData("a 1 0 b 2 0 c 3 0 ", 2, new[] { "a:1:Pasif", "b:2:Pasif" })]
    public void The_members_reply_gives_a_row_per_three_tokens(string reply, int max, string[] rows) =>
        Assert.Equal(rows, ClanUserListReply.Parse(reply, max).Select(r => $"{r.Name}:{r.Level}:{r.ShieldText}"));

    /// <summary>
    /// Add appends without looking for duplicates, as ali#ali# shows, so a caller that wants each
    /// name once must ask Contains first. Contains compares whole entries: alice# does not hold
    /// ali.
    /// </summary>
    [Theory]
    [InlineData("", "ali", false, "ali#")]
    [InlineData("ali#", "ali", true, "ali#ali#")]
    [InlineData("ali#veli#", "veli", true, "ali#veli#veli#")]
    [InlineData("ali#veli#", "can", false, "ali#veli#can#")]
    [InlineData("alice#", "ali", false, "alice#ali#")]
    public void A_friend_is_found_by_the_whole_name_and_appended_with_a_hash(string list, string name, bool found, string added)
    {
        Assert.Equal(found, FriendList.Contains(list, name));
        Assert.Equal(added, FriendList.Add(list, name));
    }
}
