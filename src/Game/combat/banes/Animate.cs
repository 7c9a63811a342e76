using Engine;
using Game.Combat.Actors;
using Game.Core.Model;
using Game.Core.Tables;

namespace Game.Combat.Banes;

/// <summary>
/// The infector's animation: one controller per behaviour, triggers raised at the right playback speed, and the
/// animator's state messages turned into the callbacks of the unit and its states: once when the emerge ends,
/// once when a move animation starts, at every hit moment.
/// </summary>
public sealed class Animate : Component, AnimatorMessageListener
{
    public AnimatorController? aggressiveAnimator;
    public AnimatorController? brokenAnimator;
    public AnimatorController? crawlAnimator;

    Animator? animator;
    AnimationCallback? emergeExitCallback;
    AnimationCallback? moveEnterCallback;
    AnimationCallback? attackTimingCallback;
    float attackSpeed = 1f;
    float moveSpeed = 1f;

    protected override void Awake() => animator = GetComponent<Animator>();

    protected override void OnDespawned()
    {
        emergeExitCallback = null;
        moveEnterCallback = null;
        attackTimingCallback = null;
        attackSpeed = 1f;
        moveSpeed = 1f;
    }

    /// <summary>Installs the behaviour's controller (another value keeps the current one) and starts it afresh.</summary>
    public void ChangeAnimator(BaneBehaviourType behaviour)
    {
        if (animator == null) return;
        var controller = behaviour switch
        {
            BaneBehaviourType.Aggressive => aggressiveAnimator,
            BaneBehaviourType.Broken => brokenAnimator,
            BaneBehaviourType.Crawl => crawlAnimator,
            _ => animator.runtimeAnimatorController,
        };
        animator.runtimeAnimatorController = controller;
        animator.Rebind();
    }

    /// <summary>A blow plays at the attack speed, everything else at 1.</summary>
    public void RaiseTrigger(int trigger)
    {
        if (animator == null) return;
        animator.speed = trigger == AnimatorParams.attack ? attackSpeed : 1f;
        animator.SetTrigger(trigger);
    }

    public void SetEmergeExitCallbackForOnce(AnimationCallback? callback) => emergeExitCallback = callback;

    public void SetMoveEnterCallbackForOnce(AnimationCallback? callback) => moveEnterCallback = callback;

    public void SetAttackTimingCallback(AnimationCallback? callback) => attackTimingCallback = callback;

    public void SetAttackSpeed(float value) => attackSpeed = value;

    /// <summary>A move animation playing now takes the new speed at once.</summary>
    public void SetMoveSpeed(float value)
    {
        moveSpeed = value;
        if (IsMoveState(animator)) animator!.speed = moveSpeed;
    }

    /// <summary>The normalized time of the state playing now.</summary>
    public float GetNowAniProgress() => animator != null ? animator.normalizedTime : 0f;

    public void OnAnimatorBehaviourMessage(string message, object? value)
    {
        switch (message)
        {
            case AnimationEventNames.onEmergeExit:
                var emerged = emergeExitCallback;
                emergeExitCallback = null;
                emerged?.Invoke();
                break;
            case AnimationEventNames.onMoveEnter:
                if (animator != null) animator.speed = moveSpeed;
                var moved = moveEnterCallback;
                moveEnterCallback = null;
                moved?.Invoke();
                break;
            case AnimationEventNames.onAttackTiming:
                attackTimingCallback?.Invoke();
                break;
        }
    }

    /// <summary>Whether the animator plays a state tagged as locomotion.</summary>
    internal static bool IsMoveState(Animator? animator) =>
        animator != null && animator.currentState is { } state && state.tagHash == AnimatorTags.move;
}
