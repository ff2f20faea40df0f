namespace Toryum.Client.Social.Clans;

/// <summary>The pair ("klan", "klandurum") of a user row.</summary>
public enum ClanMembershipState
{
    None,
    Applicant,
    Member,
}
