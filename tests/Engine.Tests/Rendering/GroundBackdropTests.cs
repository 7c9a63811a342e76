using Engine.Raylib;

namespace Engine.Tests.Rendering;

/// <summary>When a ground plane may be drawn as the frame's clear: only when it lies level under the camera and fills the view.</summary>
public class GroundBackdropTests
{
    [Theory]
    // orthographic, plane size, plane tilt, plane height, plane centre x, far plane, fills
    [InlineData(true, 120f, 0f, 0f, 0f, 1000f, true)]
    [InlineData(false, 120f, 0f, 0f, 0f, 1000f, true)]
    [InlineData(true, 120f, 0f, -3f, 0f, 1000f, true)]
    [InlineData(true, 12f, 0f, 0f, 0f, 1000f, false)]      // the view's corners fall off it
    [InlineData(true, 120f, 0f, 0f, 62f, 1000f, false)]    // moved so one side of the view overhangs its edge
    [InlineData(true, 120f, 5f, 0f, 0f, 1000f, false)]     // not level
    [InlineData(true, 120f, 0f, 30f, 0f, 1000f, false)]    // above the camera
    [InlineData(false, 120f, 0f, 0f, 0f, 30f, false)]      // the far plane cuts the view before the ground
    public void A_plane_fills_the_view_only_when_every_corner_of_the_view_lands_on_it(
        bool orthographic, float size, float tilt, float height, float centreX, float far, bool fills)
    {
        using var host = new Host();
        Screen.SetSize(1280, 720);
        var eye = new GameObject("cam");
        eye.transform.position = new Vector3(2f, 20f, -3f);
        eye.transform.rotation = Quaternion.Euler(60f, 30f, 0f);
        var cam = eye.AddComponent<Camera>();
        cam.orthographic = orthographic;
        cam.orthographicSize = 8f;
        cam.farClipPlane = far;
        var plane = new GameObject("ground").transform;
        plane.position = new Vector3(centreX, height, 0f);
        plane.rotation = Quaternion.Euler(tilt, 0f, 0f);
        plane.localScale = new Vector3(size, 1f, size);

        Assert.Equal(fills, WorldPainter.FillsView(cam, plane));
    }

    [Fact]
    public void A_camera_looking_up_never_has_the_ground_fill_its_view()
    {
        using var host = new Host();
        Screen.SetSize(1280, 720);
        var eye = new GameObject("cam");
        eye.transform.position = new Vector3(0f, 5f, 0f);
        eye.transform.rotation = Quaternion.Euler(-60f, 0f, 0f);
        var cam = eye.AddComponent<Camera>();
        var plane = new GameObject("ground").transform;
        plane.localScale = new Vector3(1000f, 1f, 1000f);

        Assert.False(WorldPainter.FillsView(cam, plane));
    }
}
