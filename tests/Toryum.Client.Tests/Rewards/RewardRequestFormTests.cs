/*
 * Pins the form fields that the reward, mission and price requests send, and the way their replies
 * are split into slots.
 */
using Toryum.Client.Net;
using Toryum.Client.Rewards.Events;
using Toryum.Client.Rewards.Missions;
using Toryum.Client.Rewards.Packs;

namespace Toryum.Client.Tests.Rewards;

public class RewardRequestFormTests
{
    private static readonly Credentials Stored = new("oyuncu", "gizli");

    [Fact]
    public void The_reward_and_mission_fetches_put_their_own_field_before_the_credentials()
    {
        Assert.Equal("gun=7 kuladi=oyuncu sifre=gizli", Text(new LoginRewardRequest("7").Form(Stored)));
        Assert.Equal("id=12 kuladi=oyuncu sifre=gizli", Text(new MissionRequest("12").Form(Stored)));
        Assert.Equal("kuladi=oyuncu sifre=gizli", Text(new PackPriceRequest().Form(Stored)));
    }

    [Fact]
    public void Their_replies_read_into_slots()
    {
        Assert.Equal("2026-01-15", new LoginRewardRequest("3").Read("3 0 0 0 0 3000 3000 3 0 0 0 0 0 0 0 0 0 0 0 0 2026-01-15").Today);
        // Mission replies are split at the percent sign, so the space inside the mission's text
        // survives. The other two are split at spaces.
        Assert.Equal("GÖREV 1", new MissionRequest("1").Read("GÖREV 1%karargah%2%yok%0%0%1000%0%1000%0%10%0").Text);
        Assert.Equal("75", new PackPriceRequest().Read("75 375").Slots[0]);
    }

    /// <summary>
    /// Joins the fields in the order they are listed, so a changed order fails the comparison.
    /// </summary>
    private static string Text(IEnumerable<KeyValuePair<string, string>> form) => string.Join(' ', form.Select(f => f.Key + "=" + f.Value));
}
