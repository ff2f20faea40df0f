namespace Toryum.Client.Social.Clans;

/// <summary>What the signed-in player is in their clan, worked out on the client from the clan record.</summary>
public enum ClanRole
{
    Member,
    Officer,
    Leader,
}
