/*
 * Answers three signed-in requests without using the request's database connection. The login
 * reward takes its day from the gun field but the date from the server clock, missions are picked
 * by the id field, and the pack prices are the same reply whatever the form holds.
 */
using Toryum.Server.Hosting;
using Toryum.Server.Rules;

namespace Toryum.Server.Endpoints;

/// <summary>The day's login reward, the missions and the pack prices: constants, behind the credentials.</summary>
internal sealed class RewardEndpoints(ServerServices server, SignedIn signedIn) : IEndpointGroup
{
    public const string LoginRewardPath = "/baglanti/girisodulvericekme.php";
    public const string MissionPath = "/baglanti/gorevvericekme.php";
    public const string PricesPath = "/baglanti/paketucretleri.php";

    public void Map(Routes routes)
    {
        routes.Post(LoginRewardPath, signedIn.Form(Replies.Empty, request =>
            Task.FromResult(LoginRewards.Format(LoginRewards.DayOf(request["gun"]), server.Clock.Today))));
        routes.Post(MissionPath, signedIn.Form(Replies.Empty, request => Task.FromResult(Missions.Format(request["id"]))));
        routes.Post(PricesPath, signedIn.Form(Replies.Empty, _ => Task.FromResult(PackPrices.Reply)));
    }
}
