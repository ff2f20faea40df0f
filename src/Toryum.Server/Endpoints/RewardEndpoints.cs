using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Routing;
using Toryum.Server.Hosting;
using Toryum.Server.Http;
using Toryum.Server.Rules;

namespace Toryum.Server.Endpoints;

/// <summary>The day's login reward, the missions and the pack prices: constants, behind the credentials.</summary>
internal sealed class RewardEndpoints(ServerServices server)
{
    public const string LoginRewardPath = "/baglanti/girisodulvericekme.php";
    public const string MissionPath = "/baglanti/gorevvericekme.php";
    public const string PricesPath = "/baglanti/paketucretleri.php";

    public static IEnumerable<string> Paths => [LoginRewardPath, MissionPath, PricesPath];

    public void Map(IEndpointRouteBuilder app)
    {
        app.MapPost(LoginRewardPath, TextReply.Form(form =>
            SignedInAsync(form, () => LoginRewards.Format(LoginRewards.DayOf(form["gun"]), server.Clock.Today))));
        app.MapPost(MissionPath, TextReply.Form(form => SignedInAsync(form, () => Missions.Format(form["id"]))));
        app.MapPost(PricesPath, TextReply.Form(form => SignedInAsync(form, () => PackPrices.Reply)));
    }

    private async Task<string> SignedInAsync(RequestForm form, Func<string> reply)
    {
        await using var db = server.Db.Open();
        return await server.Auth.CheckAsync(db, form["kuladi"], form["sifre"]).ConfigureAwait(false) ? reply() : Replies.Empty;
    }
}
