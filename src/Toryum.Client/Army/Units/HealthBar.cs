using Toryum.Platform.Core;
using Toryum.Platform.Ui;

namespace Toryum.Client.Army.Units;

/// <summary>The floating health bar of a unit: its canvas object, hidden until the first loss, and its fill.</summary>
public static class HealthBar
{
    public static void ShowIfHidden(GameObject? canbarcanvas)
    {
        if (canbarcanvas is { ActiveSelf: false })
        {
            canbarcanvas.Show();
        }
    }

    public static void Fill(WorldBar? canbaripanel, float can, float ilkcan)
    {
        if (canbaripanel is not null)
        {
            canbaripanel.Fill = can / ilkcan;
        }
    }

    /// <summary>A short burst where a unit or a defended object went; it removes itself.</summary>
    public static void Burst(Component from, ObjectTemplate? patlama)
    {
        ArgumentNullException.ThrowIfNull(from);
        if (patlama is not null)
        {
            var effect = from.Instantiate(patlama, from.Transform.Position, System.Numerics.Quaternion.Identity);
            from.Destroy(effect, 0.8f);
        }
    }
}
