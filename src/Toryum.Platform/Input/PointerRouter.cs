/*
 * Routes one frame's pointer and text in a fixed order: press, InputState.Resolve, wheel, drag,
 * release, then text. It reads the raw edges that InputState.Begin sets, so Begin has to run for
 * the frame before Route. A press picks one target, a widget or else an object found by RayHit,
 * and that target is remembered until the release, so drags and the release go to it wherever the
 * pointer moves. Focused outlives the release, so typing can follow a click.
 */
using Toryum.Platform.Core;
using Toryum.Platform.Ui;

namespace Toryum.Platform.Input;

/// <summary>
/// Sends the frame's pointer to the topmost widget under it, or else to the 3D object under it:
/// pressed over, dragged each held frame after, released over the same object, and typed text to
/// the focused widget.
/// </summary>
internal sealed class PointerRouter
{
    private readonly Engine engine;
    private Widget? pressedWidget;
    private GameObject? pressedObject;

    public PointerRouter(Engine engine) => this.engine = engine;

    public Widget? Focused { get; set; }

    public void Reset()
    {
        pressedWidget = null;
        pressedObject = null;
        Focused = null;
    }

    public void Route(InputFrame frame)
    {
        var input = engine.Input;
        var scene = engine.Scenes.Active;
        if (scene is null)
        {
            input.Resolve(false);
            return;
        }
        var reference = engine.Screen.ToReference(input.PointerPosition);
        var takenByUi = false;

        if (input.RawPressed)
        {
            var hit = WidgetHitTest.Topmost(scene, reference);
            if (hit is not null)
            {
                takenByUi = true;
                pressedWidget = hit;
                Focused = hit.TakesFocus ? hit : null;
                engine.Dispatch(hit, () => hit.OnWidgetPress(reference));
            }
            else
            {
                Focused = null;
                pressedObject = RayHit(scene);
                if (pressedObject is { } target)
                {
                    ForEachHandler(target, static c => c.OnPointerDown());
                }
            }
        }
        // Resolve looks at this argument only on a press frame, then keeps the verdict through the
        // release; it turns the raw edges into the ones the game reads.
        input.Resolve(takenByUi || (pressedWidget is not null && !input.RawPressed));

        if (frame.Wheel != 0f && WidgetHitTest.Topmost(scene, reference) is { } scrolled)
        {
            // A wheel over the interface is the interface's, as a press over it is.
            input.TakeWheel(frame.Wheel);
            engine.Dispatch(scrolled, () => scrolled.OnWidgetScroll(frame.Wheel));
        }

        // The press frame is left out, so a target gets its press first and drags only from the
        // next held frame.
        if (input.RawHeld && !input.RawPressed)
        {
            if (pressedWidget is { IsAlive: true } w)
            {
                engine.Dispatch(w, () => w.OnWidgetDrag(reference));
            }
            if (pressedObject is { } dragged)
            {
                ForEachHandler(dragged, static c => c.OnPointerDrag());
            }
        }

        if (input.RawReleased)
        {
            if (pressedWidget is { IsAlive: true } w)
            {
                // Hit-tests again, since the pointer may have left the widget or another may now
                // cover it; a live widget hears of the release either way.
                var over = WidgetHitTest.Topmost(scene, reference) == w;
                engine.Dispatch(w, () => w.OnWidgetRelease(reference, over));
            }
            if (pressedObject is { } released)
            {
                // A click needs the ray to find the same object at release; dragging off it gives
                // OnPointerUp alone.
                if (RayHit(scene) == released)
                {
                    ForEachHandler(released, static c => c.OnPointerClick());
                }
                ForEachHandler(released, static c => c.OnPointerUp());
            }
            pressedWidget = null;
            pressedObject = null;
        }

        if (Focused is { } focused && (frame.TypedText.Length > 0 || frame.Backspaces > 0 || frame.Enter))
        {
            if (focused.IsActiveAndEnabled)
            {
                engine.Dispatch(focused, () => focused.OnTextInput(frame.TypedText, frame.Backspaces, frame.Enter));
            }
            else
            {
                Focused = null;
            }
        }
    }

    private GameObject? RayHit(Scene scene)
    {
        if (scene.MainCamera is not { IsActiveAndEnabled: true } camera)
        {
            return null;
        }
        var ray = camera.ScreenPointToRay(engine.Input.PointerPosition);
        var nearest = scene.Physics.Raycast(ray);
        // With an ordinary collider at distance 2 and a TakesPointerFirst one at 5, the loop below
        // returns the object at 5; a miss returns null here.
        if (nearest is null || nearest.Value.Collider.TakesPointerFirst)
        {
            return nearest?.GameObject;
        }

        // Only when the nearest does not claim it: a collider that takes the pointer first, however far.
        foreach (var hit in scene.Physics.RaycastAll(ray))
        {
            if (hit.Collider.TakesPointerFirst)
            {
                return hit.GameObject;
            }
        }

        return nearest.Value.GameObject;
    }

    private void ForEachHandler(GameObject target, Action<Component> handler)
    {
        if (!target.ActiveInHierarchy)
        {
            return;
        }
        // Iterates a copy, so a handler may add or remove components; the enabled check runs per
        // component because an earlier handler may have disabled a later one.
        foreach (var c in target.Components.ToArray())
        {
            if (c.IsActiveAndEnabled)
            {
                engine.Dispatch(c, () => handler(c));
            }
        }
    }
}
