namespace Toryum.Server.Rules;

/// <summary>The stored game values of one player, read in one statement.</summary>
internal sealed class PlayerRow
{
    private readonly Dictionary<string, string> values;

    public PlayerRow(string name, string registered, Dictionary<string, string> values)
    {
        Name = name;
        Registered = registered;
        this.values = values;
    }

    public string Name { get; }

    /// <summary>The registration day, yyyy-MM-dd.</summary>
    public string Registered { get; }

    public string this[string column] => values[column];

    public string Clan => values["klan"];

    public bool IsActiveMember => values["klandurum"] == Membership.Active && values["klan"].Length > 0;

    /// <summary>The clan shown for this player: only an accepted member shows one.</summary>
    public string ActiveClan => IsActiveMember ? values["klan"] : "";

    public long Number(string column) => Membership.ParseNumber(values[column]);
}
