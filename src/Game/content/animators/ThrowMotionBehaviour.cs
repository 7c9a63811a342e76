using Engine;
using Game.Core.Tables;

namespace Game.Content.Animators;

/// <summary>
/// The throw state's own ending. The throw is posed from "ThrowGTime", which the soldier drives forward to the
/// release and on to 1, or back towards 0 when the throw is cancelled (where the value jumps to 1 and would run
/// back again, over and over). Once the value has reached its end after a release, or its start after a cancel,
/// the state gives way to the pose of the current stance, whose entry sends the stance message that ends the
/// soldier's tracking of the throw. A throw cancelled before it moved ends once a whole clip has passed at 0.
/// </summary>
internal sealed class ThrowMotionBehaviour : StateBehaviour
{
    const float End = 0.999f;

    /// <summary>The value has been seen between its ends since the state was entered (a stale 1 does not count).</summary>
    bool moved;
    float previous;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo)
    {
        moved = false;
        previous = animator.GetFloat(AnimatorParams.throwGTime);
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo stateInfo)
    {
        float v = animator.GetFloat(AnimatorParams.throwGTime);
        bool done = moved
            ? v >= End || (v <= 0f && previous > 0f)
            : v <= 0f && stateInfo.normalizedTime >= 1f;
        if (v > 0f && v < End) moved = true;
        previous = v;
        if (done) animator.Play(SoldierControllers.StanceStateName(animator.GetInteger(AnimatorParams.stanceState)));
    }
}
