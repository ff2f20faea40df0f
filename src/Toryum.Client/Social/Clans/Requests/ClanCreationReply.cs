/*
 * Turns the raw reply text that ClanCreateRequest reads into a ClanCreation.
 */
namespace Toryum.Client.Social.Clans.Requests;

/// <summary>The creation reply: only "Başarılı" created a clan.</summary>
public static class ClanCreationReply
{
    public const string Success = "Başarılı";
    public const string NameTaken = "Klan Adı Kayıtlı";

    /// <summary>
    /// Constant patterns match exactly, case and blanks included, so "Başarılı " or an empty reply
    /// gives Failed.
    /// </summary>
    public static ClanCreation Of(string reply) => reply switch
    {
        Success => ClanCreation.Created,
        NameTaken => ClanCreation.NameTaken,
        _ => ClanCreation.Failed,
    };
}
