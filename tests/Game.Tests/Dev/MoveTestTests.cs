using Engine;
using Game.Combat.Soldiers;
using Game.Core.Model;
using Game.Dev;

namespace Game.Tests.Dev;

public class MoveTestTests
{
    sealed class RecordingMovement : Movement
    {
        public readonly List<string> calls = new();
        public override void MoveTo(Vector3 position, MoveType gait) => calls.Add($"MoveTo {position} {gait}");
        public override void FocusTo(Transform? target) => calls.Add("FocusTo " + (target?.name ?? "none"));
    }

    [Theory]
    [InlineData(false, "FocusTo none")]
    [InlineData(true, "FocusTo cam")]
    public void A_press_sends_every_soldier_to_the_point_under_it(bool rightButton, string focus)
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
        var soldiers = new[] { new GameObject("a").AddComponent<RecordingMovement>(), new GameObject("b").AddComponent<RecordingMovement>() };
        new GameObject("dev").AddComponent<MoveTest>();
        host.Step(1f / 60f);

        using var log = Log.Capture();
        Input.BeginFrame(new InputFrame { mousePosition = new Vector2(640f + 64f, 360f), leftButton = true, rightButton = rightButton });
        host.Step(1f / 60f);

        // Ten world units over 360 pixels: 64 pixels right of the centre is 1.78 units along x.
        Assert.True(log.Contains(LogLevel.Info, "MoveTest OnTouchBegan pos = (1.78, 0.00, 0.00)"), string.Join(" / ", log.Entries.Select(e => e.Text)));
        Assert.Equal(rightButton ? 2 : 0, log.Entries.Count(e => e.Text == "Right Click"));
        foreach (var s in soldiers)
            Assert.Equal(new[] { "MoveTo (1.78, 0.00, 0.00) Run", focus }, s.calls);

        Input.BeginFrame(new InputFrame { mousePosition = new Vector2(640f + 64f, 360f), leftButton = true });
        host.Step(1f / 60f);
        Assert.Equal(2, soldiers[0].calls.Count);
    }
}
