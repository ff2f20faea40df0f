using System.Drawing;
using System.Numerics;
using Toryum.Platform.Core;
using Color = Toryum.Platform.Core.Color;

namespace Toryum.Platform.Ui;

/// <summary>
/// A bar drawn over a 3D object, green when full and red when empty; it never takes presses.
/// <see cref="Widget.Size"/> is its size in reference units, centred on the projected point.
/// </summary>
public sealed class WorldBar : Widget
{
    private static readonly Color Full = new(0.20f, 0.80f, 0.25f);
    private static readonly Color Empty = new(0.90f, 0.15f, 0.12f);
    private static readonly Color Back = new(0.05f, 0.05f, 0.05f, 0.75f);

    private float fill = 1f;

    public WorldBar()
    {
        BlocksPointer = false;
        Size = new Vector2(60f, 8f);
    }

    /// <summary>The object the bar follows; null follows the bar's own object.</summary>
    public GameObject? Target { get; set; }

    /// <summary>Offset from the target's position in world units.</summary>
    public Vector3 WorldOffset { get; set; } = new(0f, 2f, 0f);

    /// <summary>Clamped to 0..1; NaN reads as 0.</summary>
    public float Fill
    {
        get => fill;
        set => fill = UiMath.Clamp01(value);
    }

    protected internal override bool DrawsInWorld => true;

    /// <summary>Red at 0 through to green at 1.</summary>
    public static Color ColorFor(float fill) => UiColors.Lerp(Empty, Full, fill);

    public override void Draw(IUiPainter painter)
    {
        ArgumentNullException.ThrowIfNull(painter);
        var target = Target ?? GameObject;
        if (!target.IsAlive || painter.WorldToReference(target.Transform.Position + WorldOffset) is not { } centre)
        {
            return;
        }
        var rect = new RectangleF(centre.X - Size.X / 2f, centre.Y - Size.Y / 2f, Size.X, Size.Y);
        painter.FillRect(rect, Back, 2f);
        if (fill > 0f)
        {
            var inner = RectangleF.Inflate(rect, -1f, -1f);
            painter.FillRect(inner with { Width = inner.Width * fill }, ColorFor(fill), 2f);
        }
    }
}
