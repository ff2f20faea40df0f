namespace Toryum.Client.Social.Clans.Requests;

/// <summary>What the creation request came to.</summary>
public enum ClanCreation
{
    /// <summary>The server created the clan and took the price.</summary>
    Created,

    /// <summary>The server refused it; it says so with the taken-name text.</summary>
    NameTaken,

    /// <summary>No answer of the server's: a lost connection or a refused form. Nothing was created.</summary>
    Failed,
}
