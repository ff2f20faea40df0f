/*
 * Runs the pirate base panel in the home scene and follows a chosen base into the battle scene.
 * The open panel follows the level in the live record, so the test edits that record and steps the
 * host to see buttons and locks change. The chosen base reaches the battle through a stored
 * setting. A separate test checks the camera's pan arithmetic without a scene.
 */
using System.Numerics;
using Toryum.Client.Army.Pirates;
using Toryum.Client.Scenes;
using Toryum.Client.Tests.Support;
using Toryum.Platform.Ui;

namespace Toryum.Client.Tests.Army.Pirates;

public class PiratePanelTests
{
    [Fact]
    public async Task Bases_unlock_with_the_level_while_the_panel_is_open_and_a_base_opens_the_pirate_battle()
    {
        await using var session = await GameSession.StartAsync();
        var host = await session.OpenHomeAsync("Korsanci", ("seviye", "3"));
        host.Press("pvpmodac");
        host.Step();
        Assert.Equal([true, true, true, false, false, false, false, false, false, false], Pressable(host));
        Assert.False(host.Shown("pvpkilit0"));
        Assert.True(host.Shown("pvpkilit3"));

        host.Record().ver[0] = "4";
        host.Step();
        Assert.True(host.Widget<Button>("pvp3").Interactable);
        Assert.False(host.Shown("pvpkilit3"));

        host.Record().ver[0] = "12";
        host.Step();
        Assert.All(Pressable(host), Assert.True);

        // Buttons count from 0 and the shown level from 1: pvp2 stores "2", and the battle shows
        // Korsan3 at level 3.
        host.Press("pvp2");
        host.WaitForScene(SceneIndex.PirateBattle);
        Assert.Equal("2", host.Engine.Services.Settings.GetString(pvpsahne.LevelKey));
        var pirate = host.Scene.MainCameraObject!.GetComponent<pvpsahne>()!;
        Assert.True(host.RunUntil(() => pirate.Kuruldu));
        Assert.Equal(["Korsan3", "3", "14000", "12000"], [host.Text("isim_text"), host.Text("seviye_text"), host.Text("toryum"), host.Text("uranyum")]);
    }

    /// <summary>
    /// Row one moves by half of (-2, 1), from (0, -6) to (-1, -5.5). The others would reach x = 5
    /// and z = -1; such a move is refused whole, not cut to the bound.
    /// </summary>
    [Theory]
    // camera x, z, drag start x, z, pointer x, z, accepted, new x, z
    [InlineData(0f, -6f, 0f, 0f, -2f, 1f, true, -1f, -5.5f)]
    [InlineData(4f, -6f, 0f, 0f, 2f, 0f, false, 4f, -6f)]
    [InlineData(0f, -3f, 0f, 0f, 0f, 4f, false, 0f, -3f)]
    public void The_pirate_camera_pans_half_the_drag_inside_the_home_bounds(float x, float z, float sx, float sz, float px, float pz, bool accepted, float nx, float nz)
    {
        Assert.Equal(accepted, pvpkamerazoom.TryPan(new Vector3(x, 8f, z), new Vector3(sx, 0f, sz), new Vector3(px, 0f, pz), out var moved));
        Assert.Equal(new Vector3(nx, 8f, nz), moved);
    }

    private static List<bool> Pressable(Platform.Hosting.HeadlessHost host) =>
        [.. Enumerable.Range(0, 10).Select(k => host.Widget<Button>("pvp" + k).Interactable)];
}
