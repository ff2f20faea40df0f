using Toryum.Server.Hosting;

namespace Toryum.Server.Endpoints;

/// <summary>One group of endpoints, mapped in one file.</summary>
internal interface IEndpointGroup
{
    void Map(Routes routes);
}

/// <summary>Every endpoint group of the server; a new group is added here and nowhere else.</summary>
internal static class EndpointGroups
{
    public static IReadOnlyList<IEndpointGroup> Of(ServerServices server)
    {
        var signedIn = new SignedIn(server);
        return
        [
            new AccountEndpoints(server, signedIn),
            new RecordEndpoints(server, signedIn),
            new TimeEndpoints(server),
            new WarEndpoints(server, signedIn),
            new ClanEndpoints(signedIn),
            new ClanRowEndpoints(signedIn),
            new ChatEndpoints(server, signedIn),
            new RewardEndpoints(server, signedIn),
        ];
    }
}
