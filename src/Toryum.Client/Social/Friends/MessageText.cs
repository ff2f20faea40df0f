namespace Toryum.Client.Social.Friends;

/// <summary>
/// What a private message may hold: 1 to 200 characters, none of the inbox's separators ('#', '-'), no '%'
/// and no control character, so a message can never forge or break an inbox entry.
/// </summary>
public static class MessageText
{
    public const int MaxLength = 200;
    public const string Refused = "MESAJ #, - VE % İÇEREMEZ (EN ÇOK 200 KARAKTER)!";

    public static bool IsSendable(string? text) =>
        !string.IsNullOrEmpty(text) && text.Length <= MaxLength
        && !text.Any(c => c is '#' or '-' or '%' || char.IsControl(c));
}
