namespace Toryum.Client.Social.Chat;

/// <summary>What a chat line may hold: after trimming, 1 to 200 characters and no control character.</summary>
public static class ChatText
{
    public const int MaxLength = 200;
    public const string Refused = "SATIR 1-200 KARAKTER OLMALIDIR!";
    public const string NotSent = "GÖNDERİLEMEDİ! TEKRAR DENEYİN.";

    public static bool IsSendable(string? text)
    {
        var trimmed = (text ?? "").Trim();
        return trimmed.Length is > 0 and <= MaxLength && !trimmed.Any(char.IsControl);
    }
}
