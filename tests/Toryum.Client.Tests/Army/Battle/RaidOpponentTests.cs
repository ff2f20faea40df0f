/*
 * Checks that the raid scene follows the opponent name in the settings when it changes twice in
 * quick succession, and ends with one base, that of the last name.
 */
using Toryum.Client.Army.Battle;
using Toryum.Client.Army.Units;
using Toryum.Client.Tests.Army.Support;
using Toryum.Client.Tests.Support;

namespace Toryum.Client.Tests.Army.Battle;

public class RaidOpponentTests
{
    [Fact]
    public async Task Quick_changes_of_opponent_build_only_the_last_one_chosen()
    {
        await using var game = await BattleGame.StartAsync();
        Assert.True(await game.Session.RegisterAsync("Ikinci"));
        await game.Session.WriteColumnsAsync("Ikinci", ("kalkan", "0"), ("karargah", "3"));
        await game.PrepareAsync();
        var host = game.OpenRaid();
        Assert.Equal(500, game.Raid.toplamcan);

        var settings = host.Engine.Services.Settings;
        settings.SetString(savasvericekme.OpponentKey, "Bilgisayar1");
        host.Step();
        settings.SetString(savasvericekme.OpponentKey, "Ikinci");
        host.Step();
        // A built base alone does not say whose it is, so the name is checked too.
        Assert.True(host.RunUntil(() => game.Raid.kuruldu && game.Raid.sorgu == "Ikinci"));
        // These frames give a late reply for the first choice time to arrive; if it were built as
        // well, the object count and the total would grow.
        host.Step(30);

        Assert.Equal("Ikinci", host.Text("kuladi"));
        Assert.Equal(5, host.Scene.FindWithTag(BattleTags.Tar).Count);
        // Headquarters at level 3 give 300, the other four buildings 100 each.
        Assert.Equal(700, game.Raid.toplamcan);
        Assert.Equal(0, game.Raid.toplamhasar);
    }
}
