using System.Numerics;
using Toryum.Platform.Core;
using Toryum.Platform.Ui;

namespace Toryum.Client.Ui;

/// <summary>Lays the dots of a spinner ring out on its circle, turned by an angle (degrees, clockwise on the screen for falling angles).</summary>
public static class SpinnerRing
{
    public static void Place(Widget ring, float angle)
    {
        ArgumentNullException.ThrowIfNull(ring);
        var dots = ring.GameObject.Children.Select(c => c.GetComponent<Widget>()).OfType<Widget>().ToList();
        if (dots.Count == 0)
        {
            return;
        }

        var dot = dots[0].Size;
        var radius = (Math.Min(ring.Size.X, ring.Size.Y) - dot.X) / 2f;
        var centre = (ring.Size / 2f) - (dot / 2f);
        for (var i = 0; i < dots.Count; i++)
        {
            var a = (i * MathF.Tau / dots.Count) - (angle * MathF.PI / 180f);
            dots[i].Position = centre + new Vector2(radius * MathF.Cos(a), radius * MathF.Sin(a));
        }
    }

    /// <summary>The first dot's place on the ring, for telling the turn.</summary>
    public static Vector2 FirstDot(Widget ring)
    {
        ArgumentNullException.ThrowIfNull(ring);
        return ring.GameObject.Children.Select(c => c.GetComponent<Widget>()).OfType<Widget>().FirstOrDefault()?.Position ?? Vector2.Zero;
    }
}
