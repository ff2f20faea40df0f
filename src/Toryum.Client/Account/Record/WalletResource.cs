using Toryum.Client.Shared;
using Toryum.Client.Social.Clans;
using Toryum.Platform.Ui;

namespace Toryum.Client.Account.Record;

/// <summary>
/// Something the player holds an amount of, as the wallet sees it: its server column, where the record holder
/// keeps the amount as text, and the screen text that shows it (null when none does).
/// </summary>
public sealed class WalletResource
{
    private readonly Func<vericekme, string> get;
    private readonly Action<vericekme, string> set;
    private readonly Func<vericekme, Label?> display;

    private WalletResource(string column, Func<vericekme, string> get, Action<vericekme, string> set, Func<vericekme, Label?> display)
    {
        Column = column;
        this.get = get;
        this.set = set;
        this.display = display;
    }

    public static WalletResource Toryum { get; } = InSlot("toryum", PlayerRecordSlot.Toryum, r => r.toryum);

    public static WalletResource Uranyum { get; } = InSlot("uranyum", PlayerRecordSlot.Uranyum, r => r.uranyum);

    public static WalletResource Baryum { get; } = InSlot("baryum", PlayerRecordSlot.Baryum, r => r.baryum);

    /// <summary>The free builders; the record holder keeps their text on screen itself.</summary>
    public static WalletResource Insaatci { get; } = new("insaatci", r => r.insaatci, (r, v) => r.insaatci = v, static _ => null);

    public static IReadOnlyList<WalletResource> All { get; } = [Toryum, Uranyum, Baryum, Insaatci];

    public string Column { get; }

    /// <summary>The resource of a server column (ordinal), or null.</summary>
    public static WalletResource? OfColumn(string? column) =>
        All.FirstOrDefault(r => string.Equals(r.Column, column, StringComparison.Ordinal));

    internal string Text(vericekme record) => get(record);

    internal void SetText(vericekme record, string text) => set(record, text);

    internal Label? Display(vericekme record) => display(record);

    public override string ToString() => Column;

    private static WalletResource InSlot(string column, int slot, Func<vericekme, Label?> display) =>
        new(
            column,
            r => slot < r.ver.Count ? r.ver[slot] : "",
            (r, v) =>
            {
                if (slot < r.ver.Count)
                {
                    r.ver[slot] = v;
                }
            },
            display);
}
