using Engine;
using Game.Combat.Actors;
using Game.Core.Model;
using Game.Core.Tables;

namespace Game.Combat.Soldiers;

/// <summary>
/// The soldier's animation: the controller of the carried weapon type, action triggers at their playback speeds,
/// stance changes, and its own measure of how far a timed action has come (the behaviour gauge and the states
/// read it; the throw motion is driven by it and holds while the player aims). It turns the animation states'
/// messages into callbacks: once when a stance pose is entered again (an action has ended), at every attack
/// moment, and at the throw moment.
/// </summary>
public sealed class Animate : Component, AnimatorMessageListener
{
    const double pistolReloadSeconds = 2.667;
    const double reloadSeconds = 3.667;
    const double healSeconds = 2.5;
    const double throwSeconds = 1.6;
    /// <summary>A hold point this close ahead of the progress counts as reached.</summary>
    const double holdMargin = 0.05;

    public AnimatorController? knifeAnimator;
    public AnimatorController? pistolAnimator;
    public AnimatorController? rifleAnimator;
    public AnimatorController? smgAnimator;
    public AnimatorController? mgAnimator;
    public AnimatorController? sniperAnimator;
    public AnimatorController? rocketAnimator;

    Animator? animator;
    AnimationCallback? stanceChangedCallback;
    AnimationCallback? attackTimingCallback;
    AnimationCallback? throwTimingCallback;
    StanceType prevStance = StanceType.Stand;
    int lastTrigger;
    double aniProgressSpeed;
    double aniProgress;
    float aniTargetNormalizedTime;
    float attackSpeed = 1f;
    float moveSpeed = 1f;
    float healSpeed = 1f;
    float reloadSpeed = 1f;
    bool stanceChangeRequested;
    // Seconds until a settled stance change reports its end; 0 when none is pending. A countdown rather than a
    // routine, so the many stance changes of a battle allocate nothing.
    float stanceSettleSeconds;

    protected override void Awake() => animator = GetComponent<Animator>();

    protected override void OnDespawned()
    {
        stanceChangedCallback = null;
        attackTimingCallback = null;
        throwTimingCallback = null;
        prevStance = StanceType.Stand;
        lastTrigger = 0;
        aniProgressSpeed = 0d;
        aniProgress = 0d;
        aniTargetNormalizedTime = 0f;
        stanceChangeRequested = false;
        attackSpeed = moveSpeed = healSpeed = reloadSpeed = 1f;
        stanceSettleSeconds = 0f;
    }

    /// <summary>
    /// Installs the controller of the weapon type, keeping the stance and the gait. The controller in place already
    /// is left as it is, so an action in progress goes on; an unknown type keeps the current one.
    /// </summary>
    public void ChangeAnimator(EquipmentType type)
    {
        var controller = type switch
        {
            EquipmentType.Knife => knifeAnimator,
            EquipmentType.Pistol => pistolAnimator,
            EquipmentType.RifleSingle or EquipmentType.RifleBurst => rifleAnimator,
            EquipmentType.Sniper => sniperAnimator,
            EquipmentType.Smg or EquipmentType.Shotgun => smgAnimator,
            EquipmentType.Mg or EquipmentType.Flame => mgAnimator,
            EquipmentType.Rocket => rocketAnimator,
            _ => null,
        };
        if (animator == null || controller == null || animator.runtimeAnimatorController == controller) return;
        int stance = animator.GetInteger(AnimatorParams.stanceState);
        int gait = animator.GetInteger(AnimatorParams.moveState);
        animator.runtimeAnimatorController = controller;
        animator.SetInteger(AnimatorParams.stanceState, stance);
        animator.SetInteger(AnimatorParams.moveState, gait);
    }

    /// <summary>Starts an action: the trigger at its playback speed, and the tracked progress from 0 towards 1.</summary>
    public void RaiseTrigger(int trigger)
    {
        lastTrigger = trigger;
        if (animator != null)
        {
            animator.SetTrigger(trigger);
            animator.speed = PlaybackSpeedOf(trigger);
        }
        aniProgressSpeed = ProgressSpeedOf(trigger);
        aniTargetNormalizedTime = 1f;
        aniProgress = 0d;
    }

    float PlaybackSpeedOf(int trigger)
    {
        if (trigger == AnimatorParams.shoot || trigger == AnimatorParams.shootBurst ||
            trigger == AnimatorParams.shotgun || trigger == AnimatorParams.flame) return attackSpeed;
        if (trigger == AnimatorParams.heal) return healSpeed;
        if (trigger == AnimatorParams.reload) return reloadSpeed;
        return 1f;
    }

    // The tracked progress runs at the clip's own pace, whatever the playback speed.
    double ProgressSpeedOf(int trigger)
    {
        if (trigger == AnimatorParams.reload)
            return 1d / (pistolAnimator != null && animator?.runtimeAnimatorController == pistolAnimator ? pistolReloadSeconds : reloadSeconds);
        if (trigger == AnimatorParams.heal || trigger == AnimatorParams.pickup) return 1d / healSeconds;
        if (trigger == AnimatorParams.throwG) return 1d / throwSeconds;
        return 0d;
    }

    /// <summary>Sets the stance, standing the gait at a run, and waits for the new pose to be entered.</summary>
    public void SetStanceState(StanceType stance)
    {
        prevStance = GetNowStance();
        animator?.SetInteger(AnimatorParams.stanceState, (int)stance);
        animator?.SetInteger(AnimatorParams.moveState, (int)MoveType.Run);
        stanceChangeRequested = true;
    }

    public StanceType GetNowStance() => (StanceType)(animator?.GetInteger(AnimatorParams.stanceState) ?? 0);

    /// <summary>Called once, at the next entry of a stance pose (or once a stance change has settled), then forgotten.</summary>
    public void SetStanceChangedCallbackForOnce(AnimationCallback? callback) => stanceChangedCallback = callback;

    public void SetAttackTimingCallback(AnimationCallback? callback) => attackTimingCallback = callback;

    public void SetThrowTimingCallback(AnimationCallback? callback) => throwTimingCallback = callback;

    /// <summary>Where the tracked action holds: below 1 it stops just short of the point, 0 runs it back.</summary>
    public void SetTriggerAniTargetNormalizedTime(float value) => aniTargetNormalizedTime = value;

    public void SetAttackSpeed(float value) => attackSpeed = value;

    public void SetHealSpeed(float value) => healSpeed = value;

    public void SetReloadSpeed(float value) => reloadSpeed = value;

    /// <summary>Locomotion plays at the move speed: at once while a move state plays, else from the next pose.</summary>
    public void SetMoveSpeed(float value)
    {
        moveSpeed = value;
        if (animator != null && animator.currentState?.tagHash == AnimatorTags.move) animator.speed = value;
    }

    /// <summary>The tracked action's progress, 0 to 1.</summary>
    public double GetNowAniProgress() => aniProgress;

    protected override void Update()
    {
        if (stanceSettleSeconds > 0f)
        {
            stanceSettleSeconds -= Time.deltaTime;
            if (stanceSettleSeconds <= 0f)
            {
                stanceSettleSeconds = 0f;
                RaiseStanceChanged();
            }
        }
        if (lastTrigger == 0 || aniProgressSpeed <= 0d) return;
        double target = aniTargetNormalizedTime, p = aniProgress;
        bool holding = target > 0d && target < 1d && target - p < holdMargin;
        if (!holding && p < target)
        {
            double old = p;
            p = Math.Min(p + Time.deltaTime * aniProgressSpeed, 1d);
            aniProgress = p;
            // The only place the throw moment is raised: once per forward pass, never while running back. Landing
            // exactly on the moment counts, so the throw never sticks.
            if (lastTrigger == AnimatorParams.throwG && old < SoldierBalance.throwTimingNormalizedTime &&
                p >= SoldierBalance.throwTimingNormalizedTime) throwTimingCallback?.Invoke();
        }
        else if (!holding && p > target)
        {
            p = Math.Max(p - Time.deltaTime * aniProgressSpeed, 0d);
            aniProgress = p <= 0d ? 1d : p;
        }
        if (lastTrigger == AnimatorParams.throwG) animator?.SetFloat(AnimatorParams.throwGTime, (float)aniProgress);
    }

    public void OnAnimatorBehaviourMessage(string message, object? value)
    {
        if (message == AnimationEventNames.onStandEnter || message == AnimationEventNames.onCrouchEnter ||
            message == AnimationEventNames.onProneEnter)
            OnStanceEnter(message);
        else if (message == AnimationEventNames.onAttackTiming) attackTimingCallback?.Invoke();
    }

    // A pose entered on the way to a new stance is not the end of the change: only the new stance's own pose is,
    // and its callback waits for the pose to settle.
    void OnStanceEnter(string message)
    {
        lastTrigger = 0;
        if (animator != null) animator.speed = moveSpeed;
        var stance = GetNowStance();
        if (stance != prevStance && stanceChangeRequested)
        {
            if (message != PoseEnterMessage(stance)) return;
            stanceSettleSeconds = stance == StanceType.Crouch ? 0.5f : 0.3f;
            stanceChangeRequested = false;
            return;
        }
        RaiseStanceChanged();
    }

    static string PoseEnterMessage(StanceType stance) => stance switch
    {
        StanceType.Crouch => AnimationEventNames.onCrouchEnter,
        StanceType.Prone => AnimationEventNames.onProneEnter,
        _ => AnimationEventNames.onStandEnter,
    };

    void RaiseStanceChanged()
    {
        var callback = stanceChangedCallback;
        if (callback == null) return;
        stanceChangedCallback = null;
        callback();
    }
}
