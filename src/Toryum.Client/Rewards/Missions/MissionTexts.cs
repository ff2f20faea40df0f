/*
 * Builds the panel's line for one mission condition and holds the two colours gorevvericekme gives
 * it, chosen by the same now >= level test as the tick.
 */
using Toryum.Platform.Core;

namespace Toryum.Client.Rewards.Missions;

/// <summary>How a mission's condition reads on the panel.</summary>
public static class MissionTexts
{
    public static readonly Color Met = new(0.45f, 0.88f, 0.50f);
    public static readonly Color NotMet = new(0.95f, 0.55f, 0.45f);

    /// <summary>
    /// Matches the exact, case-sensitive type; any other is upper-cased invariantly, so i becomes
    /// I, not İ, under a Turkish culture too.
    /// </summary>
    public static string Name(string type) => type switch
    {
        "karargah" => "KARARGAH",
        "gelistirmehan" => "GELİŞTİRME HANGARI",
        "askerhan" => "ASKER HANGARI",
        "depo" => "GENEL DEPO",
        "toryumtop" => "TORYUM TOPLAYICI",
        "uranyumtop" => "URANYUM TOPLAYICI",
        "kisla" => "KIŞLA",
        "duvar" => "DUVAR",
        _ => type.ToUpperInvariant(),
    };

    /// <summary>"KARARGAH SEVİYE 2 (ŞU AN 1)", a tick once met.</summary>
    public static string Condition(string type, int level, int now) =>
        FormattableString.Invariant($"{(now >= level ? "✓" : "•")} {Name(type)} SEVİYE {level} (ŞU AN {now})");
}
