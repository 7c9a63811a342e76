using Engine;

namespace Game.Services.Utils;

/// <summary>Draws a random variant for the state it sits on: an integer parameter from 1 to <see cref="range"/>.</summary>
public sealed class RandomBehavior : StateBehaviour
{
    public string intParameter = "";
    public int range;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo)
        => animator.SetInteger(intParameter, Rng.Range(1, range + 1));
}
