/*
 * Times a crowded map under several loads, so that the cost of walking and of sphere casting can
 * be told apart. Run calls Frames once per load; each call makes its own host, has Build fill the
 * map, and returns the median step time. Walking comes from Wanderer components on the agents,
 * casting from a single Shooter. The two figures for casts alone have the idle map's time taken
 * off before they are compared.
 */
using Engine;

namespace Bench;

/// <summary>
/// A 100 × 100 map with 30 box obstacles; 200 agents (capsule, rigid body) that each pick a new destination
/// twice a second, as chasing infectors do; 70 more static colliders; and 500 sphere casts of radius 0.2 a
/// frame from agent to agent, as lines of fire are tested.
/// </summary>
public static class PhysicsBench
{
    const int Agents = 200, Obstacles = 30, Props = 70, Casts = 500;
    const float Half = 50f;

    sealed class Wanderer : Component
    {
        public System.Random rng = null!;
        public int phase;
        NavAgent agent = null!;

        protected internal override void Start() => agent = GetComponent<NavAgent>()!;

        protected internal override void Update()
        {
            // At 60 steps a second this passes every half second for each agent. Phases 0 to 199
            // spread the path requests, so six or seven agents ask in any one frame instead of all
            // at once.
            if ((Time.frameCount + phase) % 30 != 0) return;
            agent.SetDestination(new Vector3(Next(rng, -Half, Half), 0f, Next(rng, -Half, Half)));
        }
    }

    sealed class Shooter : Component
    {
        public Transform[] units = null!;
        public System.Random rng = null!;
        public int casts = Casts;
        public float radius = 0.2f;
        public int hits;

        protected internal override void Update()
        {
            for (int i = 0; i < casts; i++)
            {
                // Agents stand at height 0 and their capsules are centred at 1, so the raise sends
                // the cast through the bodies rather than along the ground.
                var from = units[rng.Next(units.Length)].position + new Vector3(0f, 1f, 0f);
                var to = units[rng.Next(units.Length)].position + new Vector3(0f, 1f, 0f);
                if (Engine.Physics.SphereCast(from, radius, to - from, out _, 100f)) hits++;
            }
        }
    }

    public static void Run()
    {
        Frames("physics: 200 agents with paths + 500 sphere casts (300 colliders)", Agents, Casts);
        Frames("  200 agents with paths alone", Agents, 0);
        double none = Frames("  agents standing, no casts", 0, 0);
        double narrow = Frames("  500 sphere casts of radius 0.25 alone (agents standing)", 0, Casts, 0.25f);
        double wide = Frames("  500 sphere casts of radius 1 alone (agents standing)", 0, Casts, 1f);
        // Subtracting the idle frame leaves the casts alone; comparing whole frames would let the
        // shared cost hide the growth with radius.
        Measure.Ratio("physics: casts of radius 1 against radius 0.25", wide - none, narrow - none, "at most 2 times");
    }

    static double Frames(string label, int walkers, int casts, float radius = 0.2f)
    {
        using var host = new Host();
        // Build is handed no host, so the host has to exist before it runs.
        Build(walkers, casts, radius);
        return Measure.Frames(label, 300, 1000, () => host.Step(1f / 60f));
    }

    internal static void Build(int walkers, int casts, float radius)
    {
        // The fixed seed gives every run the same layout, and an extra draw would shift all that
        // is placed after it.
        var rng = new System.Random(1234);
        var ground = new GameObject("ground");
        ground.AddComponent<NavSurface>().size = new Vector3(2f * Half, 0f, 2f * Half);
        ground.AddComponent<PlaneCollider>();

        for (int i = 0; i < Obstacles; i++)
        {
            var go = new GameObject("obstacle" + i);
            go.transform.position = new Vector3(Next(rng, -40f, 40f), 1.5f, Next(rng, -40f, 40f));
            // One size serves both components, so paths and casts meet the same box. With height 3
            // and centre 1.5 it stands on the ground.
            var size = new Vector3(Next(rng, 2f, 6f), 3f, Next(rng, 2f, 6f));
            go.AddComponent<NavObstacle>().size = size;
            go.AddComponent<BoxCollider>().size = size;
        }
        for (int i = 0; i < Props; i++)
        {
            var go = new GameObject("prop" + i);
            go.transform.position = new Vector3(Next(rng, -45f, 45f), 0.5f, Next(rng, -45f, 45f));
            go.AddComponent<CapsuleCollider>().height = 1f;
        }

        var units = new Transform[Agents];
        for (int i = 0; i < Agents; i++)
        {
            var go = new GameObject("agent" + i) { layer = 9 };
            go.transform.position = new Vector3(Next(rng, -Half, Half), 0f, Next(rng, -Half, Half));
            go.AddComponent(new NavAgent { speed = 3.125f, acceleration = 40f, angularSpeed = 360f, stoppingDistance = 0.1f, radius = 0.35f });
            go.AddComponent(new Rigidbody { drag = 6f });
            var capsule = go.AddComponent<CapsuleCollider>();
            capsule.center = new Vector3(0f, 1f, 0f);
            capsule.radius = 0.35f;
            // Agents past the walker count keep their body and collider but get no destination, so
            // the collider count stays the same in every run. The wanderer's own generator leaves
            // the shared sequence, and so the layout, untouched.
            if (i < walkers) go.AddComponent(new Wanderer { rng = new System.Random(i), phase = i });
            units[i] = go.transform;
        }
        new GameObject("shooter").AddComponent(new Shooter { units = units, rng = new System.Random(99), casts = casts, radius = radius });
    }

    /// <summary>
    /// Scales a draw from 0 up to 1 onto the range: 0.25 between 2 and 6 gives 3.
    /// </summary>
    static float Next(System.Random r, float lo, float hi) => lo + (float)r.NextDouble() * (hi - lo);
}
