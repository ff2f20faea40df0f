using Toryum.Platform.Core;

namespace Toryum.Client.Account.Record;

/// <summary>
/// The global input lock of the home scene (<c>mousondown</c> on the record holder): while a modal panel or
/// mode is open nothing else opens, the camera does not move and taps on buildings open nothing. Every
/// opener asks it, every closer frees it.
/// </summary>
public sealed class ModalLock
{
    private readonly vericekme record;

    internal ModalLock(vericekme record) => this.record = record;

    /// <summary>A modal panel or mode is open.</summary>
    public bool IsTaken => record.mousondown;

    /// <summary>When the lock is free: takes it and shows <paramref name="panel"/>. False, with nothing shown, when it is taken.</summary>
    public bool TryOpen(GameObject? panel = null)
    {
        if (record.mousondown)
        {
            return false;
        }

        record.mousondown = true;
        panel?.Show();
        return true;
    }

    /// <summary>Hides <paramref name="panel"/> and frees the lock.</summary>
    public void Close(GameObject? panel = null)
    {
        panel?.Hide();
        record.mousondown = false;
    }

    /// <summary>Takes the lock whether or not it was free (the base while it loads, a toggle that keeps it).</summary>
    public void Take() => record.mousondown = true;
}
