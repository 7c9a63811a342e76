using Engine;

namespace Bench;

/// <summary>
/// Navigation at battle scale: agents on a map with box obstacles, each choosing a new destination near it
/// twice a second, as infectors chase the soldiers in front of them. Measured with and without an obstacle
/// that moves every frame, and on a map sixteen times larger at the same density (agents, obstacles and moving
/// obstacles per area), which should cost about sixteen times as much.
/// </summary>
public static class NavBench
{
    const float Side = 100f;
    const int AgentsPerMap = 200, ObstaclesPerMap = 30;
    const float Reach = 15f;

    sealed class Wanderer : Component
    {
        public System.Random rng = null!;
        public int phase;
        public float half;
        NavAgent agent = null!;

        protected internal override void Start() => agent = GetComponent<NavAgent>()!;

        protected internal override void Update()
        {
            if ((Time.frameCount + phase) % 30 != 0) return;
            var p = transform.position;
            agent.SetDestination(new Vector3(
                Math.Clamp(p.x + Next(rng, -Reach, Reach), -half, half), 0f, Math.Clamp(p.z + Next(rng, -Reach, Reach), -half, half)));
        }
    }

    /// <summary>Slides its obstacle to and fro across the map.</summary>
    sealed class Mover : Component
    {
        public Vector3 from, to;
        public float speed = 3f;
        float t;

        protected internal override void Update()
        {
            t += Time.deltaTime * speed / Vector3.Distance(from, to);
            float k = t % 2f;
            transform.position = Vector3.Lerp(from, to, k <= 1f ? k : 2f - k);
        }
    }

    public static void Run()
    {
        double still = Frames("navigation: 200 agents, 30 obstacles standing", 1, moving: false);
        double moving = Frames("navigation: 200 agents, one obstacle moving", 1, moving: true);
        double large = Frames("navigation: the map 16 times larger (3200 agents, 480 obstacles, 16 moving)", 4, moving: true);
        Measure.Ratio("navigation: one moving obstacle", moving, still, "at most 1.5 times none");
        Measure.Ratio("navigation: 16 times the map", large, moving, "about 16 times, linear");
    }

    static double Frames(string label, int scale, bool moving)
    {
        using var host = new Host();
        Build(scale, moving);
        return Measure.Frames(label, 300, 600, () => host.Step(1f / 60f));
    }

    static void Build(int scale, bool moving)
    {
        var rng = new System.Random(4321);
        float half = Side * scale * 0.5f;
        var ground = new GameObject("ground");
        ground.AddComponent<NavSurface>().size = new Vector3(2f * half, 0f, 2f * half);
        int maps = scale * scale;
        for (int i = 0; i < ObstaclesPerMap * maps; i++)
        {
            var go = new GameObject("obstacle" + i);
            go.transform.position = new Vector3(Next(rng, -half + 10f, half - 10f), 1.5f, Next(rng, -half + 10f, half - 10f));
            go.AddComponent<NavObstacle>().size = new Vector3(Next(rng, 2f, 6f), 3f, Next(rng, 2f, 6f));
        }
        if (moving)
        {
            // One per map-sized block, crossing it.
            for (int bx = 0; bx < scale; bx++)
                for (int bz = 0; bz < scale; bz++)
                {
                    float x0 = -half + bx * Side, z0 = -half + bz * Side;
                    var go = new GameObject("mover");
                    go.AddComponent<NavObstacle>().size = new Vector3(3f, 3f, 3f);
                    go.AddComponent(new Mover { from = new Vector3(x0 + 10f, 1.5f, z0 + Side * 0.5f), to = new Vector3(x0 + Side - 10f, 1.5f, z0 + Side * 0.5f) });
                }
        }
        for (int i = 0; i < AgentsPerMap * maps; i++)
        {
            var go = new GameObject("agent" + i);
            go.transform.position = new Vector3(Next(rng, -half, half), 0f, Next(rng, -half, half));
            go.AddComponent(new NavAgent { speed = 3.125f, acceleration = 40f, angularSpeed = 360f, stoppingDistance = 0.1f, radius = 0.35f });
            go.AddComponent(new Wanderer { rng = new System.Random(i), phase = i, half = half });
        }
    }

    static float Next(System.Random r, float lo, float hi) => lo + (float)r.NextDouble() * (hi - lo);
}
