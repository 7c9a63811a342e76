namespace Engine;

public enum TouchPhase { Began, Moved, Stationary, Ended }

/// <summary>Keys the engine reads besides typed text.</summary>
public enum KeyCode { Backspace, Return }

/// <summary>One finger on the screen, as seen in the current frame.</summary>
public readonly struct Touch
{
    public readonly int fingerId;
    public readonly Vector2 position;
    public readonly Vector2 deltaPosition;
    public readonly TouchPhase phase;
    /// <summary>1 for a single tap, 2 for the second tap of a double tap, and so on.</summary>
    public readonly int tapCount;

    public Touch(int fingerId, Vector2 position, Vector2 deltaPosition, TouchPhase phase, int tapCount)
    {
        this.fingerId = fingerId;
        this.position = position;
        this.deltaPosition = deltaPosition;
        this.phase = phase;
        this.tapCount = tapCount;
    }
}

/// <summary>The raw state of the input devices for one frame, as the backend (or a test) reads it.</summary>
public struct InputFrame
{
    /// <summary>Pointer position in screen pixels, origin bottom-left (see <see cref="Screen"/>).</summary>
    public Vector2 mousePosition;
    public bool leftButton, rightButton, middleButton;
    /// <summary>Wheel movement since the last frame; positive y is away from the user.</summary>
    public Vector2 scroll;
    /// <summary>Text typed since the last frame, already composed (a Hangul syllable arrives whole).</summary>
    public string? typed;
    public bool backspace, enter;
}

/// <summary>
/// The engine's input. The mouse is one finger: while the left button is held there is one touch, which
/// begins on the press, moves with the pointer and ends on the release; a second press soon after and near
/// the first counts as a double tap. The wheel stands in for the two-finger pinch. The backend feeds one
/// <see cref="InputFrame"/> per frame through <see cref="BeginFrame"/> before the host steps the frame.
/// </summary>
public static class Input
{
    /// <summary>Longest pause, in real seconds, between two presses of a double tap.</summary>
    public const float DoubleTapSeconds = 0.5f;
    /// <summary>Farthest two presses of a double tap may lie apart, in pixels.</summary>
    public const float DoubleTapPixels = 20f;

    static readonly bool[] buttons = new bool[3], buttonsBefore = new bool[3];
    static Vector2 position, lastPosition, scrollDelta;
    static string typedText = "";
    static bool backspaceDown, enterDown;
    static bool touchActive;
    static Touch touch;
    static int taps;
    static double lastTapTime = double.NegativeInfinity;
    static Vector2 lastTapPosition;

    public static Vector2 mousePosition => position;
    public static Vector2 mouseScrollDelta => scrollDelta;
    /// <summary>Text typed this frame.</summary>
    public static string inputString => typedText;
    public static bool mousePresent => true;

    public static int touchCount => touchActive ? 1 : 0;

    public static Touch GetTouch(int index)
    {
        if (index != 0 || !touchActive) throw new ArgumentOutOfRangeException(nameof(index), "no touch with this index");
        return touch;
    }

    public static bool GetMouseButton(int button) => (uint)button < 3 && buttons[button];
    public static bool GetMouseButtonDown(int button) => (uint)button < 3 && buttons[button] && !buttonsBefore[button];
    public static bool GetMouseButtonUp(int button) => (uint)button < 3 && !buttons[button] && buttonsBefore[button];

    public static bool GetKeyDown(KeyCode key) => key switch
    {
        KeyCode.Backspace => backspaceDown,
        KeyCode.Return => enterDown,
        _ => false,
    };

    /// <summary>Takes the device state of a new frame and works out presses, releases and the touch.</summary>
    public static void BeginFrame(in InputFrame frame)
    {
        for (int i = 0; i < 3; i++) buttonsBefore[i] = buttons[i];
        buttons[0] = frame.leftButton;
        buttons[1] = frame.rightButton;
        buttons[2] = frame.middleButton;
        lastPosition = position;
        position = frame.mousePosition;
        scrollDelta = frame.scroll;
        typedText = frame.typed ?? "";
        backspaceDown = frame.backspace;
        enterDown = frame.enter;
        UpdateTouch();
    }

    static void UpdateTouch()
    {
        bool down = buttons[0], before = buttonsBefore[0];
        if (down && !before)
        {
            double now = Time.realtimeAsDouble;
            bool repeat = now - lastTapTime <= DoubleTapSeconds && Vector2.Distance(position, lastTapPosition) <= DoubleTapPixels;
            taps = repeat ? taps + 1 : 1;
            lastTapTime = now;
            lastTapPosition = position;
            touch = new Touch(0, position, Vector2.zero, TouchPhase.Began, taps);
            touchActive = true;
        }
        else if (down)
        {
            Vector2 delta = position - lastPosition;
            var phase = delta.x != 0f || delta.y != 0f ? TouchPhase.Moved : TouchPhase.Stationary;
            touch = new Touch(0, position, delta, phase, taps);
            touchActive = true;
        }
        else if (before)
        {
            touch = new Touch(0, position, position - lastPosition, TouchPhase.Ended, taps);
            touchActive = true;
        }
        else touchActive = false;
    }

    /// <summary>Forgets all state (a new host, a test).</summary>
    internal static void Reset()
    {
        Array.Clear(buttons);
        Array.Clear(buttonsBefore);
        position = lastPosition = scrollDelta = Vector2.zero;
        typedText = "";
        backspaceDown = enterDown = false;
        touchActive = false;
        touch = default;
        taps = 0;
        lastTapTime = double.NegativeInfinity;
        lastTapPosition = Vector2.zero;
        Screen.Reset();
    }
}
