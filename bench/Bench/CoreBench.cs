using Engine;

namespace Bench;

/// <summary>10 000 components with an empty Update on 1 000 objects, plus a few routines waiting on a shared wait.</summary>
public static class CoreBench
{
    sealed class Empty : Component
    {
        protected internal override void Update() { }
    }

    sealed class Waiter : Component
    {
        static readonly WaitSeconds wait = new(0.05f);
        protected internal override void Start() => StartRoutine(Loop());
        System.Collections.IEnumerator Loop()
        {
            while (true)
            {
                yield return wait;
                yield return null;
            }
        }
    }

    public static void Run()
    {
        using var host = new Host();
        for (int i = 0; i < 1000; i++)
        {
            var go = new GameObject("o" + i);
            for (int j = 0; j < 10; j++) go.AddComponent<Empty>();
            if (i % 10 == 0) go.AddComponent<Waiter>();
        }
        Measure.Frames("core: 10 000 empty Update + 100 routines", 200, 1000, () => host.Step(1f / 60f));
    }
}
