/*
 * Checks that the left mouse button is reported as a single touch with phases, movement and a tap
 * count. The test feeds one input state per frame through Frame, and each expectation depends on
 * the frames before it.
 */
namespace Engine.Tests.UI;

public class InputTests
{
    static void Frame(Host host, Vector2 at, bool down)
    {
        // The input has to be set before the step; each frame lasts 0.05 s, which the tap timing
        // below relies on.
        Input.BeginFrame(new InputFrame { mousePosition = at, leftButton = down });
        host.Step(0.05f);
    }

    [Fact]
    public void The_mouse_is_one_finger_whose_phases_follow_the_left_button_and_a_quick_second_press_is_a_double_tap()
    {
        using var host = new Host();
        var p = new Vector2(100, 100);
        Frame(host, p, false);
        Assert.Equal(0, Input.touchCount);

        Frame(host, p, true);
        Assert.Equal((1, TouchPhase.Began, 1), (Input.touchCount, Input.GetTouch(0).phase, Input.GetTouch(0).tapCount));
        Assert.True(Input.GetMouseButtonDown(0));
        Frame(host, p, true);
        Assert.Equal(TouchPhase.Stationary, Input.GetTouch(0).phase);
        Frame(host, p + new Vector2(3, 4), true);
        Assert.Equal(TouchPhase.Moved, Input.GetTouch(0).phase);
        Assert.Equal(new Vector2(3, 4), Input.GetTouch(0).deltaPosition);
        // A released touch stays listed for one frame as Ended.
        Frame(host, p, false);
        Assert.Equal((1, TouchPhase.Ended), (Input.touchCount, Input.GetTouch(0).phase));
        Assert.True(Input.GetMouseButtonUp(0));

        // Four frames, 0.2 s, after the first press: counted as a second tap.
        Frame(host, p, true);
        Assert.Equal(2, Input.GetTouch(0).tapCount);
        Frame(host, p, false);
        Frame(host, p, false);
        Assert.Equal(0, Input.touchCount);
        // The next press comes 0.7 s after the last release, so the count starts again at 1.
        for (int i = 0; i < 12; i++) Frame(host, p, false);
        Frame(host, p, true);
        Assert.Equal(1, Input.GetTouch(0).tapCount);
    }
}
