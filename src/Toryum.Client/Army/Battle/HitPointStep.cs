/*
 * Compares the caller's ref fields between frames to report lost hit points as raid damage, then
 * destroys the owner at zero.
 */
using Toryum.Client.Army.Units;
using Toryum.Platform.Core;
using Toryum.Platform.Ui;

namespace Toryum.Client.Army.Battle;

/// <summary>The every-frame step that the raid's hit-point parts share.</summary>
internal static class HitPointStep
{
    public static void Run(
        Component owner, ref float can, ref float canilk, float ilkcan, ref float hasra,
        GameObject? canbarcanvas, WorldBar? canbaripanel, savasvericekme? savas, ObjectTemplate? patlama)
    {
        if (can != canilk)
        {
            HealthBar.ShowIfHidden(canbarcanvas);
            // A drop from 100 to 97.5 reports 2; the half is never carried over, since canilk
            // becomes 97.5.
            savas?.Hasar((int)(canilk - can));
            canilk = can;
        }

        hasra = can / ilkcan;
        HealthBar.Fill(canbaripanel, can, ilkcan);
        // Tested after the report, so the final hit still counts.
        if (can <= 0f)
        {
            HealthBar.Burst(owner, patlama);
            owner.Destroy(owner.GameObject);
        }
    }
}
