/*
 * Collects the arrow components of the home scene and resolves each one's target name against the
 * same scene, so a renamed or removed object is caught here.
 */
using Toryum.Client.Account.Guide;
using Toryum.Client.Tests.Support;

namespace Toryum.Client.Tests.Account.Guide;

public sealed class GuideTargetTests : SessionTest
{
    [Fact]
    public async Task Every_first_login_arrow_points_at_something_the_home_scene_has()
    {
        // A base with the soldier hangar, which the later steps point into.
        var host = await Session.OpenHomeAsync("rehber", ("askerhan", "1"), ("askerhanx", "2"), ("askerhany", "1"));
        var arrows = host.Scene.Objects.Select(o => o.GetComponent<okhedef>()).OfType<okhedef>().ToList();
        // With no arrows found, the check below would pass without testing anything.
        Assert.NotEmpty(arrows);

        var missing = arrows.Where(a =>
        {
            // A target is either an object name or a parent and child path, split at the first
            // slash: "a/b" looks for a, then for b beneath it. A missing parent counts as missing
            // too.
            var at = a.hedef.IndexOf('/', StringComparison.Ordinal);
            return at < 0
                ? host.Scene.Find(a.hedef) is null
                : host.Scene.Find(a.hedef[..at])?.FindChild(a.hedef[(at + 1)..]) is null;
        }).Select(a => a.GameObject.Name + " → " + a.hedef);

        // The list holds arrow and target names, so a failure shows which arrow points nowhere.
        Assert.Empty(missing);
    }
}
