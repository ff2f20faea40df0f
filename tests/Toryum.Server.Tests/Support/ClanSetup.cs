/*
 * Builds the cast for clan permission tests through the same requests that a client makes, so the
 * rows are in states that the server itself allowed. CreateAsync is the way in: it creates the
 * clans, lets players join through JoinAsync and returns them as properties. A test can take a
 * snapshot, try a forbidden write and compare a second snapshot with the first.
 */
namespace Toryum.Server.Tests.Support;

/// <summary>
/// Clan "Kartallar" led by Lider, with officer Yetkili, member Uye and applicant Aday; and a second
/// clan "Aslanlar" led by Baska.
/// </summary>
public sealed class ClanSetup
{
    private ClanSetup(TestServer server, Player leader, Player officer, Player member, Player applicant, Player other)
    {
        Server = server;
        Leader = leader;
        Officer = officer;
        Member = member;
        Applicant = applicant;
        Other = other;
    }

    public TestServer Server { get; }

    public Player Leader { get; }

    public Player Officer { get; }

    public Player Member { get; }

    public Player Applicant { get; }

    public Player Other { get; }

    /// <summary>
    /// Lets theory data name the acting player by text. Any name not listed gives Other, so a
    /// mistyped one acts as Baska and doesn't throw.
    /// </summary>
    public Player this[string name] => name switch
    {
        "Lider" => Leader,
        "Yetkili" => Officer,
        "Uye" => Member,
        "Aday" => Applicant,
        _ => Other,
    };

    public static async Task<ClanSetup> CreateAsync(TestServer server)
    {
        var leader = await server.PlayerAsync("Lider", level: 12, uranyum: 60000);
        Assert.Equal("Başarılı", await leader.CreateClanAsync("Kartallar"));
        var officer = await JoinAsync(server, leader, "Yetkili");
        var member = await JoinAsync(server, leader, "Uye");
        // Comes after JoinAsync, so Yetkili is already an accepted member when the leader appoints
        // him.
        Assert.Equal("Başarılı", await leader.RowWriteAsync("klan", "Kartallar", "yetkili", "Yetkili"));
        var applicant = await server.PlayerAsync("Aday", level: 10);
        // The application is left unanswered: klan is set but nobody writes klandurum, which is
        // what makes Aday an applicant.
        await applicant.SetAsync("klan", "Kartallar");
        var other = await server.PlayerAsync("Baska", level: 10, uranyum: 60000);
        Assert.Equal("Başarılı", await other.CreateClanAsync("Aslanlar"));
        return new ClanSetup(server, leader, officer, member, applicant, other);
    }

    /// <summary>
    /// The player applies and the leader accepts. The clan is fixed, so leader must be someone who
    /// may accept members in Kartallar; level 10 is the lowest that can apply.
    /// </summary>
    public static async Task<Player> JoinAsync(TestServer server, Player leader, string name, int level = 10)
    {
        var player = await server.PlayerAsync(name, level: level);
        await player.SetAsync("klan", "Kartallar");
        Assert.Equal("Başarılı", await leader.RowWriteAsync("uyebilgi", name, "klandurum", "aktif"));
        return player;
    }

    /// <summary>Both clan records and every player's record, to show that a refusal changed nothing.</summary>
    public async Task<string> SnapshotAsync()
    {
        // Player records contain today's date, so the server's clock must stay on the same day
        // between two snapshots that are compared.
        var parts = new List<string>
        {
            await Leader.ClanRecordAsync("Kartallar"),
            await Other.ClanRecordAsync("Aslanlar"),
        };
        foreach (var player in new[] { Leader, Officer, Member, Applicant, Other })
        {
            parts.Add(await player.RecordAsync());
        }
        return string.Join('\n', parts);
    }
}
