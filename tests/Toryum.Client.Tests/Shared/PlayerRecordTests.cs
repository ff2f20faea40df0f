/*
 * Tests the player record, a reply of slots separated by percent signs that is addressed by
 * position. TryParse accepts or refuses the reply as a whole, the properties read single slots or
 * turn them into lists and pairs, and With returns a changed copy that ToText can write out again.
 * Since meaning depends on position alone, the tests guard the slot count and the separator
 * closely. Most cases start from the NewPlayer text and alter just the slots they need.
 */
using Toryum.Client.Shared;
using Toryum.Client.Tests.Support;

namespace Toryum.Client.Tests.Shared;

public class PlayerRecordTests
{
    /// <summary>
    /// Holds exactly 52 slots, with two percent signs in a row marking an empty one. Adding or
    /// dropping a separator moves the slots behind it and breaks the tests that share this text.
    /// </summary>
    internal const string NewPlayer =
        "1%10000%10000%100%%1%0%0%0%0%0%0%0%0%0%0%0%1%-2%-2%1%2%-2%0%0%0%0%%%10%2%2%101%-2%2%0%0%0%%0%0%2026-01-15%2026-01-15%1%%%%0%%%0%1";

    /// <summary>
    /// Fifty-two is a minimum: slots 0 to 51 must exist, and extra ones are accepted and survive
    /// ToText. The numbered contents show that Kalkan is the last required index, 51.
    /// </summary>
    [Theory]
    [InlineData(52, true)]
    [InlineData(53, true)]
    [InlineData(60, true)]
    [InlineData(51, false)]
    [InlineData(1, false)]
    public void Only_a_reply_with_all_52_slots_is_applied(int slots, bool applied)
    {
        var reply = string.Join('%', Enumerable.Range(0, slots).Select(i => "s" + i));
        Assert.Equal(applied, PlayerRecord.TryParse(reply, out var record));
        if (applied)
        {
            Assert.Equal("s51", record![PlayerRecordSlot.Kalkan]);
            Assert.Equal(reply, record.ToText());
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData(null)]
    [InlineData(PlayerRecord.Refusal)]
    public void Empty_and_refused_replies_are_short(string? reply)
    {
        Assert.False(PlayerRecord.TryParse(reply, out _));
    }

    /// <summary>
    /// The comparison is exact, so a trailing blank or different case makes the text an ordinary
    /// short reply instead of a refusal.
    /// </summary>
    [Theory]
    [InlineData("buralar senlik deil", true)]
    [InlineData("buralar senlik deil ", false)]
    [InlineData("BURALAR SENLIK DEIL", false)]
    [InlineData("", false)]
    public void The_refusal_is_recognised_whole(string reply, bool refusal)
    {
        Assert.Equal(refusal, PlayerRecord.IsRefusal(reply));
    }

    [Fact]
    public void Four_short_replies_in_a_row_give_up_three_retry()
    {
        var shortReplies = 0;
        var fetches = 1;
        // The argument is the number of short replies already counted: 0, 1 and 2 permit another
        // fetch and 3 does not, so one first fetch plus three retries makes 4.
        while (PlayerRecord.RetriesAfterShortReply(shortReplies))
        {
            shortReplies++;
            fetches++;
        }

        Assert.Equal(4, fetches);
        Assert.Equal(3, shortReplies);
    }

    [Fact]
    public void Slots_read_by_the_record_layout()
    {
        Cultures.Each(() =>
        {
            Assert.True(PlayerRecord.TryParse(NewPlayer, out var record));
            Assert.Equal("1", record.Seviye);
            Assert.Equal("10000", record.Toryum);
            Assert.Equal("100", record.Baryum);
            Assert.Equal("", record.Klan);
            Assert.Equal("1", record.Karargah);
            Assert.Equal("1", record.Toryumtop);
            // The coordinates are looked up through the slot of the building itself, so the caller
            // passes the building's slot and not that of a coordinate.
            Assert.Equal("-2", record.PositionX(PlayerRecordSlot.Toryumtop));
            Assert.Equal("-2", record.PositionZ(PlayerRecordSlot.Toryumtop));
            Assert.Equal("2", record.PositionX(PlayerRecordSlot.Uranyumtop));
            Assert.Equal("10", record.Etkinlikler);
            Assert.Equal("101", record.Gorevler);
            Assert.Equal("2026-01-15", record.Bugun);
            Assert.Equal("2026-01-15", record.Ilkgun);
            Assert.Equal("1", record.Insaatci);
            Assert.Equal("1", record.Kalkan);
            Assert.True(record.TryGetEventPair(out var eventPair));
            Assert.True(eventPair.IsPresent);
            Assert.True(record.TryGetMissionColumn(out var missions));
            Assert.Equal("1", missions.MissionId);
            // An empty position slot yields one empty entry, while an empty level slot yields
            // none, so the entry count alone does not tell whether a wall exists.
            Assert.Equal([""], record.DuvarKonumX.Entries);
            Assert.Empty(record.Taret.Entries);
            Assert.False(record.ShowsClan);
            Assert.True(record.TryGetWhole(PlayerRecordSlot.Toryum, out var thorium));
            Assert.Equal(10000, thorium);
        });
    }

    [Fact]
    public void A_changed_slot_rebuilds_the_text_and_leaves_the_original()
    {
        Cultures.Each(() =>
        {
            Assert.True(PlayerRecord.TryParse(NewPlayer, out var record));
            // Chained calls build on each other's result, while the first record keeps its 10000.
            // A caller that drops the returned value loses the change.
            var spent = record.With(PlayerRecordSlot.Toryum, 9700).With(PlayerRecordSlot.Klan, "Kartal");
            Assert.Equal("9700", spent.Toryum);
            Assert.Equal("10000", record.Toryum);
            Assert.StartsWith("1%9700%10000%100%Kartal%1%", spent.ToText(), StringComparison.Ordinal);
            Assert.True(PlayerRecord.TryParse(spent.ToText(), out var again));
            Assert.Equal(spent.Slots, again.Slots);
        });
    }

    [Fact]
    public void A_slot_text_cannot_shift_the_slots()
    {
        Assert.True(PlayerRecord.TryParse(NewPlayer, out var record));
        // A percent sign inside a value would become an extra separator on the next parse and push
        // later slots along by one, so With throws. Index 52 is one past the last slot of this
        // record.
        Assert.Throws<ArgumentException>(() => record.With(PlayerRecordSlot.Klan, "a%b"));
        Assert.Throws<ArgumentOutOfRangeException>(() => record.With(52, "x"));
    }

    /// <summary>
    /// Both conditions must hold: a clan name that is not empty and the status text "aktif".
    /// </summary>
    [Theory]
    [InlineData("Kartal", "aktif", true)]
    [InlineData("Kartal", "", false)]
    [InlineData("", "aktif", false)]
    public void The_clan_shows_only_for_an_accepted_member(string klan, string durum, bool shown)
    {
        Assert.True(PlayerRecord.TryParse(NewPlayer, out var record));
        var member = record.With(PlayerRecordSlot.Klan, klan).With(PlayerRecordSlot.Klandurum, durum);
        Assert.Equal(shown, member.ShowsClan);
    }

    [Fact]
    public void Lists_and_registration_words_keep_their_capacity()
    {
        Assert.True(PlayerRecord.TryParse(NewPlayer, out var record));
        // Makes 41 pieces, one more than the position list keeps.
        var walls = string.Join(' ', Enumerable.Range(0, 41));
        var full = record
            .With(PlayerRecordSlot.DuvarX, walls)
            .With(PlayerRecordSlot.Kayittarihi, "15 Ocak 2026 Perşembe")
            .With(PlayerRecordSlot.Taret, "1 3 ")
            .With(PlayerRecordSlot.TaretX, "0.4 -1.2");
        Assert.Equal(40, full.DuvarKonumX.Count);
        // Only the first three words of the registration slot are kept. Ilkgun is the first of
        // them, so it is "15" here, but the whole date when the slot has no blanks, as in
        // NewPlayer.
        Assert.Equal(["15", "Ocak", "2026"], full.KayitTarihi);
        Assert.Equal("15", full.Ilkgun);
        Assert.Equal(["1", "3"], full.Taret.Entries);
        Assert.Equal(["0.4", "-1.2"], full.TaretKonumX.Entries);
    }
}
