using System.Text;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>
/// Reads the mouse and keyboard once a frame and hands them to the engine's <see cref="Input"/>: the pointer in
/// the engine's screen space, the three buttons, the wheel (the pinch) and the text typed since the last frame
/// (code points already composed by the window, so a Hangul syllable arrives whole), with backspace and enter.
/// </summary>
internal sealed class InputFeed
{
    readonly StringBuilder typed = new(16);

    public void Poll()
    {
        var m = RL.GetMousePosition();
        var wheel = RL.GetMouseWheelMoveV();
        typed.Clear();
        Span<char> utf16 = stackalloc char[2];
        for (int cp = RL.GetCharPressed(); cp != 0; cp = RL.GetCharPressed())
        {
            if (!Rune.TryCreate(cp, out var rune) || Rune.IsControl(rune)) continue;
            int n = rune.EncodeToUtf16(utf16);
            typed.Append(utf16[..n]);
        }
        Input.BeginFrame(new InputFrame
        {
            mousePosition = new Vector2(m.X, RlFrame.ScreenY(m.Y)),
            leftButton = RL.IsMouseButtonDown(MouseButton.Left),
            rightButton = RL.IsMouseButtonDown(MouseButton.Right),
            middleButton = RL.IsMouseButtonDown(MouseButton.Middle),
            scroll = new Vector2(wheel.X, wheel.Y),
            // A string only in the frames where something was typed.
            typed = typed.Length > 0 ? typed.ToString() : null,
            backspace = RL.IsKeyPressed(KeyboardKey.Backspace) || RL.IsKeyPressedRepeat(KeyboardKey.Backspace),
            enter = RL.IsKeyPressed(KeyboardKey.Enter) || RL.IsKeyPressed(KeyboardKey.KpEnter),
        });
    }
}
