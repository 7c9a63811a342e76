/*
 * Measures the bare cost of calling Update and resuming routines, with 10 000 calls a frame in
 * both scenes but ten times as many objects in the second.
 */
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
        /// <summary>
        /// One wait object serves all the routines, so looping creates no new one.
        /// </summary>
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
        Scene(objects: 1000, perObject: 10);
        Scene(objects: 10000, perObject: 1);
    }

    static void Scene(int objects, int perObject)
    {
        using var host = new Host();
        for (int i = 0; i < objects; i++)
        {
            var go = new GameObject("o" + i);
            for (int j = 0; j < perObject; j++) go.AddComponent<Empty>();
            // Gives 100 waiters in both scenes: every 10th of 1000 objects, every 100th of 10 000.
            // Fewer than 100 objects would divide by zero.
            if (i % (objects / 100) == 0) go.AddComponent<Waiter>();
        }
        Measure.Frames($"core: {objects} objects x {perObject} empty Update + 100 routines", 200, 1000, () => host.Step(1f / 60f));
    }
}
