using Toryum.Client.Account.Home;
using Toryum.Client.Scenes;
using Toryum.Client.Shared;
using Toryum.Client.Tests.Shared;
using Toryum.Client.Tests.Support;

namespace Toryum.Client.Tests.Account.Record;

/// <summary>A record with slots that are no numbers still builds the base and keeps every display live.</summary>
public sealed class MalformedSlotTests : SessionTest
{
    [Theory]
    [InlineData(PlayerRecordSlot.Seviye, "x")]
    [InlineData(PlayerRecordSlot.Insaatci, "abc")]
    [InlineData(PlayerRecordSlot.Karargah, "1.5")]
    [InlineData(PlayerRecordSlot.Duvaradt, "abc")]
    [InlineData(PlayerRecordSlot.Taretadt, "-")]
    public async Task A_slot_that_is_no_number_counts_as_0_and_the_home_screen_stays_live(int slot, string text)
    {
        var texts = PlayerRecordTests.NewPlayer.Split('%');
        texts[slot] = text;
        await Session.SignedInAsync("bozuk");
        Relay.QueueRecordReply(string.Join('%', texts));
        var host = Session.Launch(SceneIndex.Home, Relay.BaseAddress);

        host.WaitUntilBuilt();
        Assert.False(host.Record().durum2);
        Assert.False(host.Record().mousondown);
        Assert.False(host.Shown("yukleniyor"));
        Assert.NotEqual("", host.Text("expgerekli"));

        // The market's price labels read the counts as 0 when they are no numbers.
        var buttons = host.Scene.FindComponent<Botonİşlemleri>()!;
        host.OnLoop(buttons.ileri2);
        host.OnLoop(buttons.Altın_Panelini_Aç_kapat);
        host.Step(2);
        var wallsOwned = slot == PlayerRecordSlot.Duvaradt ? 0 : int.Parse(texts[PlayerRecordSlot.Duvaradt], System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal(((wallsOwned * 5000) + 5000).ToString(System.Globalization.CultureInfo.InvariantCulture), host.Text("duvarurtxt"));

        // The displays follow the record afterwards: a later fetch with sound slots shows them.
        Assert.Equal("Başarılı", await Session.WriteColumnAsync("bozuk", GameSession.Password, "toryum", "4321"));
        host.OnLoop(host.Record().veritazele);
        Assert.True(host.RunUntil(() => host.Text("toryum") == "4321"));

        // An unreadable level is never raised and written over.
        if (slot == PlayerRecordSlot.Seviye)
        {
            Assert.Empty(Relay.Writes("seviye"));
        }
    }
}
