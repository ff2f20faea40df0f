using System.Numerics;
using Toryum.Client.Account.Record;
using Toryum.Platform.Core;
using Toryum.Platform.Physics;
using Toryum.Platform.Ui;

namespace Toryum.Client.Account.Guide;

/// <summary>
/// Keeps a guide arrow just above what it points at: a widget by name, or a building of the base by its
/// template name; "owner/name" finds the widget among the owner's own (buildings share their panels' names).
/// While its target is not on the screen, or is on the home screen itself while a panel holds the screen, the
/// arrow is drawn clear, so it never points at nothing or at what a panel covers.
/// </summary>
public sealed class okhedef : Component
{
    public string hedef = "";
    public bool dunyada;

    private GameObject? target;

    protected override void LateUpdate()
    {
        if (GetComponent<Label>() is not { } arrow)
        {
            return;
        }

        if (target is not { IsAlive: true })
        {
            target = Find();
        }

        var at = Where();
        arrow.Color = arrow.Color.WithAlpha(at is null ? 0f : 1f);
        if (at is { } point)
        {
            arrow.Position = point - new Vector2(arrow.Size.X / 2f, arrow.Size.Y);
        }
    }

    private GameObject? Find()
    {
        var at = hedef.IndexOf('/', StringComparison.Ordinal);
        return at < 0 ? Scene.Find(hedef) : Scene.Find(hedef[..at])?.FindChild(hedef[(at + 1)..]);
    }

    private Vector2? Where()
    {
        if (target is null || !target.ActiveInHierarchy)
        {
            return null;
        }

        var held = Scene.MainCameraObject?.GetComponent<vericekme>() is { Lock.IsTaken: true };
        if (!dunyada)
        {
            return target.GetComponent<Widget>() is { } w && !(held && w.ParentWidget is null) ? w.AbsolutePosition + new Vector2(w.Size.X / 2f, 0f) : null;
        }

        if (held)
        {
            return null;
        }

        if (Scene.MainCamera is not { } camera)
        {
            return null;
        }

        // Just above the building's top, which its collider gives.
        var top = target.GetComponent<BoxCollider>() is { } box ? box.Center.Y + (box.Size.Y / 2f) + 0.25f : 1f;
        var screen = camera.WorldToScreenPoint(target.Transform.Position + new Vector3(0f, top, 0f));
        return screen.Z <= 0f ? null : Engine.Screen.ToReference(new Vector2(screen.X, screen.Y));
    }
}
