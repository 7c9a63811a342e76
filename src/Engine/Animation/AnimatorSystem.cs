/*
 * Steps animators from a list in which each one stores its own slot index, so removal needs no
 * search. Remove only blanks the slot, which keeps the other indices valid while Step is looping.
 * Step closes the gaps once its loop is done.
 */
namespace Engine;

/// <summary>Steps every enabled animator once a frame, after routines, on scaled time.</summary>
public sealed class AnimatorSystem : IFrameSystem
{
    readonly List<Animator?> animators = new(256);
    int removed;

    public FramePhase Phase => FramePhase.Animation;

    /// <summary>Enabled animators.</summary>
    public int Count => animators.Count - removed;

    internal void Add(Animator animator)
    {
        animator.systemIndex = animators.Count;
        animators.Add(animator);
    }

    internal void Remove(Animator animator)
    {
        int i = animator.systemIndex;
        // The identity check rejects an index whose slot holds another animator; -1 makes a
        // repeated Remove do nothing.
        if (i < 0 || i >= animators.Count || animators[i] != animator) return;
        animators[i] = null;
        animator.systemIndex = -1;
        removed++;
    }

    public void Step()
    {
        float dt = Time.deltaTime;
        // Animators enabled by a behaviour during this step start with the next one.
        int n = animators.Count;
        for (int i = 0; i < n; i++)
        {
            var a = animators[i];
            if (a == null) continue;
            try { a.Tick(dt); }
            catch (Exception e) { Log.Error($"Animator of {a} failed: {e}"); }
        }
        if (removed > 0) Compact();
    }

    void Compact()
    {
        // [A, null, C] becomes [A, C] and C's index drops from 2 to 1.
        int w = 0;
        for (int r = 0; r < animators.Count; r++)
        {
            var a = animators[r];
            if (a == null) continue;
            a.systemIndex = w;
            animators[w++] = a;
        }
        animators.RemoveRange(w, animators.Count - w);
        removed = 0;
    }
}
