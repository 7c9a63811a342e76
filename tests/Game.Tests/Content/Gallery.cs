using Engine;
using Engine.Raylib;
using Engine.UI;
using Game.UI.Kit;

namespace Game.Tests.Content;

/// <summary>
/// Pictures of templates for review, drawn in a real window: each sheet is built, posed for a few fixed frames,
/// written as a PNG and cleared away again.
/// </summary>
internal sealed class Gallery : IDisposable
{
    const float Step = 1f / 60f;
    public const int PoseFrames = 12;

    readonly Host host;
    readonly DesktopWindow window;
    readonly List<GameObject> made = new();
    public readonly string folder;
    public readonly List<string> written = new();
    Camera? camera;
    RectTransform? labels;

    Gallery(Host host, DesktopWindow window, string folder)
    {
        this.host = host;
        this.window = window;
        this.folder = folder;
    }

    /// <summary>A window to draw in, or none (with the reason) where no display can show one.</summary>
    public static Gallery? Open(Host host, string folder, out string why)
    {
        if (!UI.ScreenCapture.EnsureDisplay(out why)) return null;
        try
        {
            var window = DesktopWindow.Open(host, 1280, 720);
            Directory.CreateDirectory(folder);
            why = "";
            return new Gallery(host, window, folder);
        }
        catch (InvalidOperationException e)
        {
            why = e.Message;
            return null;
        }
    }

    /// <summary>Starts a sheet: a camera looking at <paramref name="centre"/> from above at <paramref name="pitch"/> degrees, turned by <paramref name="yaw"/>.</summary>
    public void Begin(Vector3 centre, float size, float pitch = 40f, float yaw = 0f)
    {
        var cam = new GameObject("Gallery Camera") { tag = Camera.MainCameraTag };
        cam.transform.rotation = Quaternion.Euler(pitch, yaw, 0f);
        cam.transform.position = centre - cam.transform.forward * 40f;
        camera = cam.AddComponent<Camera>();
        camera.orthographic = true;
        camera.orthographicSize = size;
        camera.nearClipPlane = 0.3f;
        camera.farClipPlane = 200f;
        camera.backgroundColor = Color.FromHex("#2A3038");
        made.Add(cam);
        var sun = new GameObject("Sun");
        sun.transform.rotation = Quaternion.Euler(48f, 28f, 0f);
        sun.AddComponent<Light>();
        made.Add(sun);
        var ground = new GameObject("Ground");
        PrimitiveRenderer.Create(ground.transform, "Grass", PrimitiveShape.Plane, Color.FromHex("#6E7F4E"), Vector3.zero, new Vector3(200f, 1f, 200f));
        made.Add(ground);
        labels = PanelKit.Canvas("Labels");
        made.Add(labels.gameObject);
    }

    public Camera Camera => camera!;

    /// <summary>Keeps an object of the sheet, to be cleared with it.</summary>
    public GameObject Keep(GameObject go)
    {
        made.Add(go);
        return go;
    }

    /// <summary>An instance of a template, active, at a place on the ground facing <paramref name="yaw"/>.</summary>
    public GameObject Place(string path, Vector3 position, float yaw = 180f)
    {
        var go = host.Templates.Load(path)!.Instantiate(position, Quaternion.Euler(0f, yaw, 0f));
        go.SetActive(true);
        return Keep(go);
    }

    /// <summary>A caption centred on a point of the world.</summary>
    public void Label(Vector3 world, string text)
    {
        Vector3 s = camera!.WorldToScreenPoint(world);
        float k = 1920f / Screen.width;
        PanelKit.Label(labels!, text, PanelKit.bottomLeft, new Vector2(s.x * k - 150f, s.y * k - 20f), new Vector2(300f, 40f), 22,
            Color.white, TextAnchor.MiddleCenter);
    }

    public void Frames(int count)
    {
        for (int i = 0; i < count; i++) host.Step(Step);
    }

    /// <summary>Draws the sheet, writes it and clears it away.</summary>
    public void Shoot(string name)
    {
        foreach (var go in made)
            if (go.GetComponent<Animator>() is { } a) a.speed = 0f;
        Frames(2);
        string path = Path.Combine(folder, name + ".png");
        window.Renderer.RequestScreenshot(path);
        Frames(2);
        if (window.Renderer.ScreenshotWritten == true) written.Add(path);
        foreach (var go in made) GameObject.Destroy(go);
        made.Clear();
        Frames(1);
    }

    /// <summary>
    /// Plays <paramref name="state"/> and holds it at <paramref name="time"/> (normalized) after <see cref="PoseFrames"/>
    /// frames, so every figure of a sheet shows the same moment.
    /// </summary>
    public static void Hold(Animator animator, string state, float time)
    {
        animator.Play(state);
        float length = 1f;
        var c = animator.runtimeAnimatorController!;
        foreach (var s in c.States)
            if (s.name == state) length = s.length;
        animator.speed = time * length / (PoseFrames * Step);
    }

    public void Dispose() => window.Dispose();
}
