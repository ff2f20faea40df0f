/*
 * Checks the modal lock of the home base's record: TryOpen shows a panel and takes the lock if it
 * is free, otherwise it returns false and leaves the panel hidden, and Close hides the panel and
 * frees the lock.
 */
using Toryum.Client.Tests.Support;

namespace Toryum.Client.Tests.Account.Record;

public sealed class ModalLockTests : SessionTest
{
    [Fact]
    public async Task A_panel_opens_only_while_the_lock_is_free_and_its_closing_frees_it()
    {
        var host = await Session.OpenHomeAsync("kilitli");
        var record = host.Record();
        var first = host.Scene.CreateObject("ilkpanel");
        var second = host.Scene.CreateObject("ikincipanel");
        first.Hide();
        second.Hide();
        Assert.False(record.Lock.IsTaken);

        Assert.True(record.Lock.TryOpen(first));
        Assert.False(record.Lock.TryOpen(second));
        // The flag mousondown is true whenever the lock is held here, whichever way it was taken.
        Assert.Equal((true, false, true, true), (first.ActiveSelf, second.ActiveSelf, record.Lock.IsTaken, record.mousondown));

        record.Lock.Close(first);
        Assert.Equal((false, false), (first.ActiveSelf, record.Lock.IsTaken));
        Assert.True(record.Lock.TryOpen(second));
        Assert.True(second.ActiveSelf);

        record.Lock.Close(second);
        // Take holds the lock without a panel, so a later TryOpen must fail although nothing is
        // showing.
        record.Lock.Take();
        Assert.True(record.mousondown);
        Assert.False(record.Lock.TryOpen(first));
        Assert.False(first.ActiveSelf);
    }
}
