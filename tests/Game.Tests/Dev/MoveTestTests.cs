/*
 * Checks that a mouse press sends the soldiers running to the ground point under the pointer, and
 * that holding the button does not repeat the order. An orthographic camera looks straight down at
 * a ground plane, so a pixel offset maps to a plain world distance. Input.BeginFrame supplies a
 * frame's input and must come before the host step that handles it.
 */
using Engine;
using Game.Combat.Soldiers;
using Game.Content.Animators;
using Game.Core.Model;
using Game.Dev;

namespace Game.Tests.Dev;

public class MoveTestTests
{
    /// <summary>
    /// The object stays inactive while it is put together, so the animator already has its
    /// controller when Movement first becomes active.
    /// </summary>
    static Movement Soldier(string name)
    {
        var go = new GameObject(name);
        go.SetActive(false);
        go.AddComponent<Animator>().runtimeAnimatorController = SoldierControllers.rifle;
        var movement = go.AddComponent<Movement>();
        go.SetActive(true);
        return movement;
    }

    /// <summary>
    /// The left button is down in both rows; adding the right one must also give each soldier the
    /// camera as its focus.
    /// </summary>
    [Theory]
    [InlineData(false, null)]
    [InlineData(true, "cam")]
    public void A_press_sends_every_soldier_to_the_point_under_it(bool rightButton, string? focus)
    {
        using var host = new Host();
        Screen.SetSize(1280, 720);
        var camObject = new GameObject("cam") { tag = Camera.MainCameraTag };
        camObject.transform.position = new Vector3(0f, 30f, 0f);
        camObject.transform.rotation = Quaternion.Euler(90f, 0f, 0f);
        var cam = camObject.AddComponent<Camera>();
        cam.orthographic = true;
        cam.orthographicSize = 10f;
        new GameObject("ground").AddComponent<PlaneCollider>();
        var soldiers = new[] { Soldier("a"), Soldier("b") };
        new GameObject("dev").AddComponent<MoveTest>();
        // A frame without a press comes first, so the next one counts as a new press.
        host.Step(1f / 60f);

        using var log = Log.Capture();
        Input.BeginFrame(new InputFrame { mousePosition = new Vector2(640f + 64f, 360f), leftButton = true, rightButton = rightButton });
        host.Step(1f / 60f);

        // Ten world units over 360 pixels: 64 pixels right of the centre is 1.78 units along x.
        Assert.True(log.Contains(LogLevel.Info, "MoveTest OnTouchBegan pos = (1.78, 0.00, 0.00)"), string.Join(" / ", log.Entries.Select(e => e.Text)));
        Assert.Equal(rightButton ? 2 : 0, log.Entries.Count(e => e.Text == "Right Click"));
        foreach (var s in soldiers)
        {
            // The exact offset is 64 * 10 / 360 = 1.7778, about 0.002 from the rounded 1.78, hence
            // the tolerance.
            Assert.True(Vector3.Distance(new Vector3(1.78f, 0f, 0f), s.destination) < 0.01f, $"{s.destination}");
            Assert.True(s.destinationPending);
            Assert.Equal((int)MoveType.Run, s.GetComponent<Animator>()!.GetInteger("MoveState"));
            Assert.Equal(focus, s.GetFocusTrans()?.name);
        }

        // A press held down sends nobody again.
        soldiers[0].MoveTo(new Vector3(-3f, 0f, 0f), MoveType.Walk);
        // Same pointer position, left button still down: a repeated order would overwrite the
        // destination of -3 with 1.78.
        Input.BeginFrame(new InputFrame { mousePosition = new Vector2(640f + 64f, 360f), leftButton = true });
        host.Step(1f / 60f);
        Assert.Equal(new Vector3(-3f, 0f, 0f), soldiers[0].destination);
    }
}
