using Engine;
using Engine.UI;

namespace Bench;

/// <summary>
/// Spawning and despawning pooled units that carry a gauge (a world canvas with two images) under one parent
/// that already holds 100 or 3 200 of them: each step returns one of a hundred units spread through the crowd
/// and spawns a new one. The same hundred take part in both crowds, so the memory touched is alike and what
/// is left is what grows with the lists of siblings and canvases: that must not grow.
/// </summary>
public static class PoolBench
{
    const int Churned = 100;

    public static void Run()
    {
        double few = Crowd(100);
        double many = Crowd(3200);
        Measure.Ratio("pool: a spawn and a despawn among 3200 siblings against 100", many, few, "at most 1.2 times");
    }

    static double Crowd(int siblings)
    {
        using var host = new Host();
        host.Templates.Register("Unit", BuildUnit);
        var template = host.Templates.Load("Unit")!;
        var parent = new GameObject("Units").transform;
        var live = new List<GameObject>(Churned);
        int every = siblings / Churned;
        for (int i = 0; i < siblings; i++)
        {
            var unit = host.Pool.Spawn(template, new Vector3(i % 60, 0f, i / 60), Quaternion.identity, parent);
            if (i % every == 0 && live.Count < Churned) live.Add(unit);
        }
        host.Step(1f / 60f);
        var rng = new System.Random(3);
        return Measure.Frames($"pool: spawn and despawn a unit with a gauge among {siblings} siblings", 2000, 20000, () =>
        {
            int k = rng.Next(live.Count);
            host.Pool.Despawn(live[k]);
            live[k] = host.Pool.Spawn(template, new Vector3(k % 60, 0f, k / 60), Quaternion.identity, parent);
        });
    }

    static GameObject BuildUnit()
    {
        var unit = new GameObject("unit");
        var rt = new RectTransform();
        var gauge = new GameObject("Gauge", rt);
        gauge.AddComponent<Canvas>().renderMode = RenderMode.WorldSpace;
        rt.SetParent(unit.transform, false);
        rt.sizeDelta = new Vector2(100f, 12f);
        var back = new RectTransform();
        new GameObject("Back", back).AddComponent<Image>().color = Color.black;
        back.SetParent(rt, false);
        var fill = new RectTransform();
        new GameObject("Fill", fill).AddComponent<Image>().color = Color.green;
        fill.SetParent(back, false);
        return unit;
    }
}
