using Toryum.Client.Shared;

namespace Toryum.Client.Rewards.Missions;

/// <summary>
/// A mission as the server sends it, split on '%' into 12 slots: the text, two conditions (building type
/// and level) and the thorium, uranium and barium rewards. Parts past the twelfth are dropped.
/// </summary>
public sealed class MissionReply
{
    public const int SlotCount = 12;
    public const char Separator = '%';

    private MissionReply(string[] slots) => Slots = slots;

    /// <summary>The 12 slots, empty where the reply had no part.</summary>
    public IReadOnlyList<string> Slots { get; }

    public string Text => Slots[0];

    public string Thorium => Slots[6];

    public string Uranium => Slots[8];

    public string Barium => Slots[10];

    /// <summary>The parts as they came (at most 12), for the log.</summary>
    public IReadOnlyList<string> Parts { get; private init; } = [];

    public static MissionReply Parse(string? reply)
    {
        var parts = (reply ?? "").Split(Separator);
        var slots = Enumerable.Repeat("", SlotCount).ToArray();
        for (var i = 0; i < parts.Length && i < SlotCount; i++)
        {
            slots[i] = parts[i];
        }

        return new MissionReply(slots) { Parts = parts.Take(SlotCount).ToArray() };
    }

    /// <summary>
    /// The mission's two conditions and rewards, when all of them can be read. A reply of fewer than 11
    /// slots (the empty text of a failed fetch included) or with a level or reward that is not a whole
    /// number gives none: such a mission can never be claimed.
    /// </summary>
    public bool TryTerms(out MissionTerms terms)
    {
        terms = default;
        if (NumberText.TryParseWhole(Slots[2], out var first)
            && NumberText.TryParseWhole(Slots[4], out var second)
            && NumberText.TryParseWhole(Thorium, out var thorium)
            && NumberText.TryParseWhole(Uranium, out var uranium)
            && NumberText.TryParseWhole(Barium, out var barium))
        {
            terms = new MissionTerms(Slots[1], first, Slots[3], second, thorium, uranium, barium);
            return true;
        }

        return false;
    }
}
