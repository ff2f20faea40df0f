using Toryum.Client.Account.Record;
using Toryum.Client.Tests.Support;
using Toryum.Platform.Core;

namespace Toryum.Client.Tests.Account.Record;

/// <summary>A refetch asked for by a short-lived object (a preview, a panel) lands after that object is gone.</summary>
public sealed class CallerGoneTests : SessionTest
{
    /// <summary>Calls the record holder at its start and destroys its own object in the same frame.</summary>
    private sealed class ShortLivedCaller(Action<vericekme> call) : Component
    {
        protected override void Start()
        {
            call(Scene.MainCameraObject!.GetComponent<vericekme>()!);
            Destroy(GameObject);
        }
    }

    public static TheoryData<string> Calls => ["veritazele", "Veri"];

    [Theory]
    [MemberData(nameof(Calls))]
    public async Task The_reply_lands_on_the_record_holder_after_its_caller_is_destroyed(string call)
    {
        var host = await Session.OpenHomeAsync("onizleyen");
        await Session.WriteColumnsAsync("onizleyen", ("toryum", "4321"));

        var caller = host.Scene.CreateObject("onizleme");
        caller.AddComponent(new ShortLivedCaller(record =>
        {
            if (call == "veritazele")
            {
                record.veritazele();
            }
            else
            {
                record.Veri();
            }
        }));
        host.Step(2);
        Assert.False(caller.IsAlive);

        Assert.True(host.RunUntil(() => host.Text("toryum") == "4321"), "the refetch's reply was dropped with its caller");
        Assert.False(host.Shown("yukleniyor"));
        Assert.False(host.Record().durum2);
        Assert.False(host.Record().mousondown);
    }
}
