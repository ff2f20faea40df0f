using Toryum.Client.Base.Upgrades;
using Toryum.Client.Tests.Base.Upgrades.Support;
using Toryum.Client.Tests.Support;

namespace Toryum.Client.Tests.Base.Upgrades;

public class CompletionRestartTests
{
    public static TheoryData<string, bool, string[]> Interruptions => new()
    {
        // the completion's write left without a reply when the game closed, whether it reached the
        // server, and the writes of the next start
        { "karargah=2", false, ["karargah=2", "insaatci=1"] },
        { "karargah=2", true, ["karargah=2", "insaatci=1"] },
        { "insaatci=1", true, [] },
    };

    [Theory]
    [MemberData(nameof(Interruptions))]
    public async Task A_completion_cut_short_by_closing_the_game_gives_its_builder_back_once(string held, bool reached, string[] next)
    {
        await using var game = await UpgradeGame.StartAsync();
        await game.LaunchAsync();
        game.Tap();
        game.Press("anayukseltbuton");
        game.Press("kaynakyukseltbuton");
        game.Press("yukseltbuton");
        Assert.True(game.Host.RunUntil(() => game.Panel.insadurum));
        game.RunUntilWrites(3);
        Assert.Equal("0", await game.ColumnAsync("insaatci"));

        // Due at the next start, whose completion is cut short by closing the game again.
        game.Relay.HoldNext(held, reached);
        game.Session.Clock.Advance(TimeSpan.FromHours(1));
        await game.LaunchAsync();
        Assert.True(game.Host.RunUntil(() => game.Relay.Held == 1));
        Assert.False(game.Settings.HasKey("karargah"));
        var before = game.Writes.Count;

        await game.LaunchAsync();
        Assert.True(game.Host.RunUntil(() => game.Panel.State == UpgradeState.Idle));
        game.RunUntilWrites(before + next.Length);
        Assert.Equal(next, game.Writes.Skip(before));
        Assert.Equal("2", game.Record.karargah);
        Assert.Equal("1", game.Record.insaatci);
        Assert.True(game.Panel.ModelShown);
        Assert.Equal("2", await game.ColumnAsync("karargah"));
        Assert.Equal("1", await game.ColumnAsync("insaatci"));

        // Nothing is owed any more: a further start writes nothing.
        await game.LaunchAsync();
        game.Host.Step(30);
        Assert.Equal(before + next.Length, game.Writes.Count);
        Assert.Equal("1", await game.ColumnAsync("insaatci"));
    }
}
