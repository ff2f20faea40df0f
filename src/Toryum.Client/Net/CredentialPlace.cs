namespace Toryum.Client.Net;

/// <summary>Where a request's form carries the signed-in player's credentials.</summary>
public enum CredentialPlace
{
    /// <summary>Not at all: the request reads no stored data, or carries a name and password as typed.</summary>
    None,

    /// <summary>"kuladi" then "sifre", before the request's own fields.</summary>
    First,

    /// <summary>"sifre" then "kuladi", for the forms that put it there.</summary>
    PasswordFirst,

    /// <summary>"kuladi" then "sifre", after the request's own fields (the forms whose own field comes first).</summary>
    Last,
}
