/*
 * Drives the screen that lists bases to attack, and the way from it into the raid, against a
 * session with ten bases. A page is named by the number of its last entry, so 5 holds the first
 * five bases and 10 the next five. Tests sign in, launch a scene, wait until the page or the base
 * is there, then press objects by name and read what is shown. Names and waits go through the
 * helpers at the end, because replies take frames to arrive and hidden slots must not be read.
 * Shields matter twice: they block the attack from the list and hide the attack button in the raid
 * scene.
 */
using Toryum.Client.Army.Battle;
using Toryum.Client.Army.Opponents;
using Toryum.Client.Scenes;
using Toryum.Client.Tests.Support;
using Toryum.Platform.Hosting;

namespace Toryum.Client.Tests.Army.Opponents;

public class AttackScreenTests : IAsyncLifetime
{
    private GameSession session = null!;

    /// <summary>
    /// xUnit runs this before each test on a new instance, so a test is free to change its session.
    /// The names sort the registered players ahead of the computer bases in the pages the tests
    /// expect.
    /// </summary>
    public async Task InitializeAsync()
    {
        session = await GameSession.StartAsync();

        // Seven new players (level 1, shielded) and the three computer bases: pages 5 and 10 are full, 15 is empty.
        for (var i = 1; i <= 7; i++)
        {
            Assert.True(await session.RegisterAsync($"Rakip0{i}"));
        }

        // Rakip02 becomes the only open base among the seven players, which the shield tests rely
        // on.
        await session.WriteColumnAsync("Rakip02", GameSession.Password, "kalkan", "0");
    }

    public async Task DisposeAsync() => await session.DisposeAsync();

    [Fact]
    public async Task A_failed_first_page_shows_no_bases_and_stays_on_the_first_page()
    {
        await session.SignedInAsync("Akinci", "baska-sifre");
        var settings = new Platform.Storage.SettingsStore(session.ProfileDirectory, GameSettings.DeviceKeys);
        // The stored password is replaced after signing in and before the launch, because the
        // screen asks for its first page as soon as it opens.
        settings.SetString("sifre", "yanlis-sifre");
        var host = session.Launch(SceneIndex.Attack);
        WaitForPage(host);
        // An empty reply normally steps back a page, but 5 is the lowest number.
        Assert.Equal(5, Screen(host).sayfa);
        Assert.All(Enumerable.Range(1, 5), n => Assert.False(host.Shown("kale" + n)));
    }

    [Fact]
    public async Task Paging_forward_past_the_end_falls_back_and_paging_back_reaches_the_first_page()
    {
        await session.SignedInAsync("Akinci");
        var host = session.Launch(SceneIndex.Attack);
        WaitForPage(host);
        Assert.Equal(["Rakip01", "Rakip02", "Rakip03", "Rakip04", "Rakip05"], Names(host));
        Assert.True(host.Shown("korumakalkanı1"));
        Assert.False(host.Shown("korumakalkanı2"));

        host.Press("sayfaileri");
        WaitForPage(host);
        Assert.Equal(10, Screen(host).sayfa);
        Assert.Equal(["Rakip06", "Rakip07", "Bilgisayar1", "Bilgisayar2", "Bilgisayar3"], Names(host));
        Assert.Equal("5000", host.Text("kaletoryum3"));

        host.Press("sayfaileri");
        WaitForPage(host);
        // Page 15 is empty, so the number falls back to 10 while the five slots stay hidden; the
        // bases of page 10 are not shown again. That is why the next press back lands on 5.
        Assert.Equal(10, Screen(host).sayfa);
        Assert.All(Enumerable.Range(1, 5), n => Assert.False(host.Shown("kale" + n)));

        host.Press("sayfageri");
        WaitForPage(host);
        Assert.Equal(5, Screen(host).sayfa);
        Assert.Equal("Rakip01", host.Text("kaleisim1"));
    }

    [Fact]
    public async Task A_shielded_base_opens_the_error_panel_and_an_open_one_the_raid()
    {
        await session.SignedInAsync("Akinci");
        var host = session.Launch(SceneIndex.Attack);
        WaitForPage(host);

        host.Press("kale1");
        Assert.True(host.Shown("saldirpanel"));
        Assert.Equal("Rakip01", host.Text("gelecekisim"));
        // Choosing a base stores its name even when it is shielded; the shield is checked only at
        // the attack button.
        Assert.Equal("Rakip01", session.Settings.GetString(savasvericekme.OpponentKey));
        host.Press("saldirbuton");
        Assert.True(host.Shown("hatapan"));
        // A few frames pass so that a wrongly started scene change would show.
        host.Step(3);
        Assert.Equal(SceneIndex.Attack, host.Scene.BuildIndex);
        host.Press("hatapankapat");
        host.Press("saldirkapatpanel");
        Assert.False(host.Shown("saldirpanel"));

        host.Press("kale2");
        Assert.Equal(["Rakip02", "2500", "2500", ""], [host.Text("gelecekisim"), host.Text("gelecektoryum"), host.Text("gelecekuranyum"), host.Text("gelecekklan")]);
        host.Press("saldirbuton");
        host.WaitForScene(SceneIndex.Raid);
        var raid = host.Scene.MainCameraObject!.GetComponent<savasvericekme>()!;
        Assert.True(host.RunUntil(() => raid.kuruldu));
        Assert.Equal("Rakip02", host.Text("kuladi"));
        Assert.Equal(500, raid.toplamcan);
    }

    [Fact]
    public async Task The_next_opponent_walk_follows_the_shield_and_stops_once_the_battle_runs()
    {
        await session.SignedInAsync("Akinci");
        var settings = new Platform.Storage.SettingsStore(session.ProfileDirectory, GameSettings.DeviceKeys);
        // The opponent has to be stored before the launch, since the raid scene takes its base
        // from this key. The computer base has 400 hit points and a player's 500, so the total
        // shows which one was built.
        settings.SetString(savasvericekme.OpponentKey, "Bilgisayar1");
        settings.SetString("seviye", "1");
        await session.WriteColumnAsync("Akinci", GameSession.Password, "asker", "100510001000100010001000100000000000");
        var host = session.Launch(SceneIndex.Raid);
        var raid = host.Scene.MainCameraObject!.GetComponent<savasvericekme>()!;
        Assert.True(host.RunUntil(() => raid.kuruldu));
        Assert.Equal(400, raid.toplamcan);

        // Entry 0 of the first page is shielded: the base changes, the attack button hides and the notice shows.
        host.Press("oyuncudeis");
        Assert.True(host.RunUntil(() => raid.kuruldu && raid.sorgu == "Rakip01"));
        Assert.Equal(500, raid.toplamcan);
        Assert.False(host.Shown("saldırbutton"));
        Assert.True(host.Shown("saldirikorumapanel"));

        // Entry 1 is open: both come back the other way.
        host.Press("oyuncudeis");
        Assert.True(host.RunUntil(() => raid.kuruldu && raid.sorgu == "Rakip02"));
        Assert.True(host.Shown("saldırbutton"));
        Assert.False(host.Shown("saldirikorumapanel"));
        // Five objects after three bases in a row: each change cleared the one before.
        Assert.Equal(5, host.Scene.FindWithTag("Tar").Count);

        host.Press("saldırbutton");
        host.Press("saldir");
        // The battle runs only after both presses, and from then on the button for the next
        // opponent is hidden.
        Assert.True(raid.saldiridurum);
        Assert.False(host.Shown("oyuncudeis"));

        // A change of opponent once the battle runs rebuilds nothing.
        host.Engine.Services.Settings.SetString(savasvericekme.OpponentKey, "Rakip03");
        host.Step(30);
        Assert.Equal("Rakip02", raid.sorgu);
        Assert.Equal(5, host.Scene.FindWithTag("Tar").Count);
        Assert.Equal(500, raid.toplamcan);
    }

    private static savas Screen(HeadlessHost host) => host.Scene.MainCameraObject!.GetComponent<savas>()!;

    /// <summary>
    /// Waits until the request is done and the loading sign is hidden, then runs one more frame
    /// before the caller reads the slots. Call it after the launch and after each press that
    /// changes the page.
    /// </summary>
    private static void WaitForPage(HeadlessHost host)
    {
        Assert.True(host.RunUntil(() => !Screen(host).obj && !host.Shown("yukleniyor")), "the page never came");
        host.Step();
    }

    /// <summary>
    /// Only visible slots are read, so text left in a hidden one is not taken for a base and a
    /// short page gives a short list.
    /// </summary>
    private static List<string> Names(HeadlessHost host) =>
        [.. Enumerable.Range(1, 5).Where(n => host.Shown("kale" + n)).Select(n => host.Text("kaleisim" + n))];
}
