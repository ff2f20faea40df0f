using System.Drawing;
using System.Numerics;
using Toryum.Platform.Core;
using Toryum.Platform.Ui;
using Color = Toryum.Platform.Core.Color;

namespace Toryum.Platform.Tests.Ui;

/// <summary>A painter that writes down what the widgets asked it to draw.</summary>
internal sealed class RecordingPainter : IUiPainter
{
    public sealed record Call(string Kind, RectangleF Rect, Color Color, string Text = "");

    public List<Call> Calls { get; } = [];

    /// <summary>Where a world point lands; by default every point lands at the screen's centre.</summary>
    public Func<Vector3, Vector2?> Project { get; set; } = _ => new Vector2(640f, 360f);

    public int ClipDepth { get; private set; }

    public DrawnInterface Drawn { get; } = new();

    public bool InterfaceBeneath(Widget widget) => Drawn.Beneath(widget);

    public IEnumerable<string> Texts => Calls.Where(c => c.Kind == "text").Select(c => c.Text);

    /// <summary>Draws the scene's interface as the window does: every shown widget in draw order.</summary>
    public static RecordingPainter Draw(Scene scene)
    {
        var painter = new RecordingPainter();
        foreach (var w in WidgetHitTest.InDrawOrder(scene))
        {
            w.Draw(painter);
            painter.Drawn.Add(w);
        }
        Assert.Equal(0, painter.ClipDepth);
        return painter;
    }

    public void FillRect(RectangleF rect, Color color, float cornerRadius = 0f) => Calls.Add(new("fill", rect, color));

    public void StrokeRect(RectangleF rect, Color color, float thickness, float cornerRadius = 0f) => Calls.Add(new("stroke", rect, color));

    public void FillCircle(Vector2 centre, float radius, Color color) =>
        Calls.Add(new("circle", new RectangleF(centre.X - radius, centre.Y - radius, 2f * radius, 2f * radius), color));

    public void Text(string text, RectangleF rect, FontSize size, Color color, TextAlign align = TextAlign.Left, bool wrap = false) =>
        Calls.Add(new("text", rect, color, text));

    public Vector2 MeasureText(string text, FontSize size) => new(10f * text.Length, 20f);

    public void PushClip(RectangleF rect)
    {
        ClipDepth++;
        Calls.Add(new("clip", rect, Color.Clear));
    }

    public void PopClip()
    {
        ClipDepth--;
        Calls.Add(new("unclip", RectangleF.Empty, Color.Clear));
    }

    public Vector2? WorldToReference(Vector3 world) => Project(world);
}
