namespace Toryum.Client.Army.Opponents;

/// <summary>
/// A page of attackable bases: the reply split on single blanks into 26 slots, five entries of five
/// fields (name, thorium, uranium, clan, shield flag) and the empty text after the closing blank.
/// Tokens past the 26th are ignored; missing ones read as "".
/// </summary>
public sealed class OpponentPage
{
    public const int SlotCount = 26;
    public const int Entries = 5;
    public const int EntryFields = 5;

    private readonly string[] slots;

    private OpponentPage(string[] slots) => this.slots = slots;

    public static OpponentPage Empty { get; } = Parse("");

    public IReadOnlyList<string> Slots => slots;

    /// <summary>Slot 0 is empty: the page holds no bases.</summary>
    public bool IsEmpty => slots[0].Length == 0;

    public static OpponentPage Parse(string? reply)
    {
        var parts = (reply ?? "").Split(' ');
        var slots = new string[SlotCount];
        for (var i = 0; i < SlotCount; i++)
        {
            slots[i] = i < parts.Length ? parts[i] : "";
        }

        return new OpponentPage(slots);
    }

    public string Slot(int index) => index >= 0 && index < SlotCount ? slots[index] : "";

    public string Name(int entry) => Field(entry, 0);

    public string Thorium(int entry) => Field(entry, 1);

    public string Uranium(int entry) => Field(entry, 2);

    public string Clan(int entry) => Field(entry, 3);

    public string Shield(int entry) => Field(entry, 4);

    /// <summary>The attack screen's reading: only "1" is shielded.</summary>
    public bool IsShielded(int entry) => Shield(entry) == "1";

    /// <summary>The next-opponent walk's reading: only "0" may be attacked.</summary>
    public bool IsOpen(int entry) => Shield(entry) == "0";

    /// <summary>A picture shows an entry whose watched slot holds a name (not empty and not one blank).</summary>
    public static bool HoldsName(string text) => text.Length > 0 && text != " ";

    private string Field(int entry, int field) => entry is >= 0 and < Entries ? slots[(EntryFields * entry) + field] : "";
}
