using Engine;

namespace Engine.Tests.Rendering;

public class CameraTests
{
    static Camera TopDown(Host host, bool orthographic)
    {
        Screen.SetSize(1280, 720);
        var go = new GameObject("cam") { tag = Camera.MainCameraTag };
        go.transform.position = new Vector3(2f, 20f, -3f);
        go.transform.rotation = Quaternion.Euler(60f, 30f, 0f);
        var cam = go.AddComponent<Camera>();
        cam.orthographic = orthographic;
        cam.orthographicSize = 8f;
        return cam;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Screen_points_and_world_points_round_trip(bool orthographic)
    {
        using var host = new Host();
        var cam = TopDown(host, orthographic);
        foreach (var world in new[] { new Vector3(0f, 0f, 0f), new Vector3(5f, 1f, 12f), new Vector3(-4f, 0f, 9f) })
        {
            Vector3 s = cam.WorldToScreenPoint(world);
            Vector3 back = cam.ScreenToWorldPoint(s);
            Assert.True((back - world).magnitude < 1e-3f, $"{world} -> {s} -> {back}");
            // The ray through the pixel passes through the point.
            Ray ray = cam.ScreenPointToRay(s);
            float along = Vector3.Dot(world - ray.origin, ray.direction);
            Assert.True((ray.GetPoint(along) - world).magnitude < 1e-3f);
        }
    }

    [Fact]
    public void The_screen_centre_looks_along_forward_and_the_origin_is_bottom_left()
    {
        using var host = new Host();
        var cam = TopDown(host, orthographic: true);
        Vector3 ahead = cam.transform.position + cam.transform.forward * 10f;
        Vector3 s = cam.WorldToScreenPoint(ahead);
        Assert.Equal(640f, s.x, 2);
        Assert.Equal(360f, s.y, 2);
        Assert.Equal(10f, s.z, 3);
        // A point up in the view is higher on the screen; one to the right is further right.
        Assert.True(cam.WorldToScreenPoint(ahead + cam.transform.up).y > 360f);
        Assert.True(cam.WorldToScreenPoint(ahead + cam.transform.right).x > 640f);
        // Orthographic half height is the size: the top edge of the view is at the top of the screen.
        Assert.Equal(720f, cam.WorldToScreenPoint(ahead + cam.transform.up * 8f).y, 2);
    }

    [Theory]
    [InlineData(true, 0f, 0f, 5f, 1f, true)]       // in the middle of the view
    [InlineData(true, 200f, 0f, 5f, 1f, false)]    // far to the side
    [InlineData(true, 0f, -500f, 5f, 1f, false)]   // behind the near plane
    [InlineData(false, 0f, 0f, 5f, 1f, true)]
    [InlineData(false, 60f, 0f, 10f, 1f, false)]   // outside the perspective cone at that depth
    [InlineData(false, 60f, 0f, 10f, 120f, true)]  // a big box reaching into the view
    public void View_test_against_boxes(bool orthographic, float x, float y, float forwardDistance, float size, bool visible)
    {
        using var host = new Host();
        var cam = TopDown(host, orthographic);
        var t = cam.transform;
        Vector3 centre = t.position + t.forward * forwardDistance + t.right * x + t.up * y;
        if (y < 0f) centre = t.position + t.forward * y;
        Assert.Equal(visible, cam.CanSee(new Bounds(centre, Vector3.one * size)));
    }

    [Fact]
    public void Main_camera_prefers_the_tagged_one_and_forgets_disabled_cameras()
    {
        using var host = new Host();
        var plain = new GameObject("plain").AddComponent<Camera>();
        Assert.Same(plain, Camera.main);
        var tagged = new GameObject("main") { tag = Camera.MainCameraTag }.AddComponent<Camera>();
        Assert.Same(tagged, Camera.main);
        tagged.enabled = false;
        Assert.Same(plain, Camera.main);
        plain.gameObject.SetActive(false);
        Assert.Null(Camera.main);
    }
}
