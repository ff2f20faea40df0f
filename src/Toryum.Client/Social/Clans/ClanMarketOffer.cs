using Toryum.Client.Account.Record;

namespace Toryum.Client.Social.Clans;

/// <summary>A soldier the clan market sells: its type, the clan level it needs, its price in the player's own stock.</summary>
public sealed record ClanMarketOffer(int SoldierType, int Gate, long Price, WalletResource Resource, string ShortMessage)
{
    public static readonly ClanMarketOffer Type6 = new(6, 5, 50000, WalletResource.Toryum, "YETERSİZ TORYUM");
    public static readonly ClanMarketOffer Type7 = new(7, 10, 100000, WalletResource.Uranyum, "YETERSİZ URANYUM");

    /// <summary>Shown when the army already holds the most soldiers of the type that its text can count.</summary>
    public const string FullMessage = "BU ASKERDEN EN FAZLA 99 OLABİLİR!";

    /// <summary>Shown when the army could not be read from the server.</summary>
    public const string ReadFailedMessage = "ORDU BİLGİSİ ALINAMADI! TEKRAR DENEYİN.";

    public static IReadOnlyList<ClanMarketOffer> All { get; } = [Type6, Type7];

    public bool OpenAt(int clanLevel) => clanLevel >= Gate;
}
