using Engine;
using Game.Content;
using Game.Content.Effects;
using Game.Content.Models;

namespace Game.Dev.Demo;

/// <summary>
/// The drawing benchmark's scene: 70 walking units of about twelve primitives, 200 particles, about 100 UI
/// elements (screen panels and gauges over half the units) and the town. The content registry must be registered.
/// </summary>
public static class BenchScene
{
    sealed class Walker : Component
    {
        public Vector3 centre;
        public float radius, speed, angle;

        protected override void Update()
        {
            angle += speed * Time.deltaTime;
            var p = centre + new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle)) * radius;
            transform.position = p;
            transform.rotation = Quaternion.Euler(0f, -angle * Mathf.Rad2Deg, 0f);
        }
    }

    /// <returns>The camera, which the benchmark switches off to measure the empty window.</returns>
    public static Camera Build()
    {
        var camera = DemoScene.BuildCameraAndLight(new Vector3(0f, 0f, -2f), 11f);
        var gauged = new List<GameObject>();
        var ground = new GameObject("Ground").transform;
        PrimitiveRenderer.Create(ground, "Grass", PrimitiveShape.Plane, Palette.Grass, Vector3.zero, new Vector3(120f, 1f, 120f));
        for (int i = 0; i < 8; i++)
            Buildings.House(new Vector3(-16f + i * 4.5f, 0f, 11f), 0f, new Vector3(3.6f, 2.6f, 3.2f), Palette.Wall, Palette.Roof);
        for (int i = 0; i < 70; i++)
        {
            var centre = new Vector3(-12f + (i % 10) * 2.7f, 0f, -12f + (i / 10) * 3.2f);
            var unit = i % 2 == 0
                ? Figures.Soldier("Soldier", centre, 0f, Palette.British, Palette.Darker(Palette.British, 0.7f))
                : Figures.Infector("Infector", centre, 0f);
            var w = unit.AddComponent<Walker>();
            w.centre = centre;
            w.radius = 0.6f;
            w.speed = 0.8f + (i % 5) * 0.2f;
            w.angle = i;
            if (i % 2 == 1 || i < 6) gauged.Add(unit);
        }
        DemoUi.Build(camera, Array.Empty<GameObject>(), gauged);
        for (int i = 0; i < 5; i++) Fire.Create(new Vector3(-10f + i * 5f, 0.2f, -4f));
        return camera;
    }
}
