using Toryum.Client.Net;
using Toryum.Client.Shared;
using Toryum.Client.Social.Clans;

namespace Toryum.Client.Account.Record;

/// <summary>
/// The one place where the player's amounts change: a spend, a grant or a new total sets the record holder's
/// text, shows it, and starts the column's write, which leaves after the earlier writes of that column. The
/// write is the record holder's own work, so the display is brought up to date when its reply comes even if
/// the caller is gone by then. Whether a price can be paid is the caller's rule; the wallet only pays.
/// </summary>
public sealed class Wallet
{
    private readonly vericekme record;

    internal Wallet(vericekme record) => this.record = record;

    /// <summary>The amount held now; 0 when the text is no whole number.</summary>
    public long Amount(WalletResource resource)
    {
        ArgumentNullException.ThrowIfNull(resource);
        return NumberText.TryParseLong(resource.Text(record), out var amount) ? amount : 0;
    }

    /// <summary>True when at least <paramref name="price"/> is held.</summary>
    public bool Covers(WalletResource resource, long price) => Amount(resource) >= price;

    /// <summary>Takes <paramref name="price"/> off the amount; the caller has checked that it is covered.</summary>
    public Task<bool> Spend(WalletResource resource, long price) => Set(resource, Amount(resource) - price);

    /// <summary>Adds <paramref name="amount"/> to the amount.</summary>
    public Task<bool> Grant(WalletResource resource, long amount) => Set(resource, Amount(resource) + amount);

    /// <summary>
    /// Makes <paramref name="amount"/> the new total: the record holder's text, its display (now unless
    /// <paramref name="showNow"/> is false, and again once the write has its reply) and the column write.
    /// The task ends with the write: true when the server stored it.
    /// </summary>
    public Task<bool> Set(WalletResource resource, long amount, bool showNow = true)
    {
        ArgumentNullException.ThrowIfNull(resource);
        var text = NumberText.Whole(amount);
        resource.SetText(record, text);
        if (showNow)
        {
            Show(resource);
        }

        return record.RunOwnedWrite(new FieldWriteRequest(resource.Column, text), () => Show(resource));
    }

    /// <summary>Sets a total given as a column write of one of the wallet's columns.</summary>
    public Task<bool> Set(ColumnWrite write, bool showNow = true)
    {
        var resource = WalletResource.OfColumn(write.Tablo) ?? throw new ArgumentException($"{write.Tablo} is not held in the wallet.", nameof(write));
        return Set(resource, NumberText.TryParseLong(write.Deisken, out var amount) ? amount : 0, showNow);
    }

    /// <summary>Shows the amount the record holder keeps now.</summary>
    public void Show(WalletResource resource)
    {
        ArgumentNullException.ThrowIfNull(resource);
        resource.Display(record)?.Text = resource.Text(record);
    }
}
