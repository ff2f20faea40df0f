namespace Toryum.Client.Social.Clans;

/// <summary>A row of the members or join-requests list: the user name, the level and whether the shield is on.</summary>
public readonly record struct ClanListRow(string Name, string Level, bool Shield)
{
    public const string ShieldOn = "Aktif";
    public const string ShieldOff = "Pasif";

    public string ShieldText => Shield ? ShieldOn : ShieldOff;
}
