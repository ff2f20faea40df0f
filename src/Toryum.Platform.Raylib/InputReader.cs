/*
 * Gathers one frame's input from raylib into an InputFrame. Read polls the pointer, wheel and keys
 * directly, while TypedText empties raylib's queue of typed characters, so a second Read in the
 * same frame would find no text.
 */
using System.Numerics;
using System.Text;
using Raylib_cs;
using Toryum.Platform.Input;
using RaylibApi = Raylib_cs.Raylib;

namespace Toryum.Platform.Raylib;

/// <summary>Reads one frame of mouse, touch and keyboard input from raylib.</summary>
internal static class InputReader
{
    public static InputFrame Read()
    {
        var frame = new InputFrame
        {
            PointerPosition = RaylibApi.GetMousePosition(),
            PointerDown = RaylibApi.IsMouseButtonDown(MouseButton.Left),
            Wheel = RaylibApi.GetMouseWheelMove(),
            TypedText = TypedText(),
            Backspaces = Repeating(KeyboardKey.Backspace) ? 1 : 0,
            Enter = RaylibApi.IsKeyPressed(KeyboardKey.Enter) || RaylibApi.IsKeyPressed(KeyboardKey.KpEnter),
        };
        // A mouse counts as one touch on the desktop; only real multi-touch makes a pinch.
        var touches = RaylibApi.GetTouchPointCount();
        if (touches >= 2)
        {
            var points = new Vector2[touches];
            for (var i = 0; i < touches; i++)
            {
                points[i] = RaylibApi.GetTouchPosition(i);
            }
            frame.Touches = points;
        }
        return frame;
    }

    /// <summary>
    /// Raylib reports the first press and the repeats of a held key separately, so both are asked.
    /// </summary>
    private static bool Repeating(KeyboardKey key) => RaylibApi.IsKeyPressed(key) || RaylibApi.IsKeyPressedRepeat(key);

    private static string TypedText()
    {
        var text = new StringBuilder();
        for (var c = RaylibApi.GetCharPressed(); c != 0; c = RaylibApi.GetCharPressed())
        {
            // Control codes below 32 and DEL are not text. ConvertFromUtf32 throws on surrogates
            // and on values above 0x10FFFF, so those are skipped before it is called.
            if (c >= 32 && c != 127 && c <= 0x10FFFF && (c < 0xD800 || c > 0xDFFF))
            {
                text.Append(char.ConvertFromUtf32(c));
            }
        }
        return text.ToString();
    }
}
