using Engine;
using Game.Combat.Actors;
using Game.Combat.Fsm;
using Game.Core.Tables;

namespace Game.Combat.Soldiers.States;

/// <summary>
/// One attack on the target <see cref="Prepare"/> chose: the soldier starts it and goes back to preparing when
/// the attack animation returns to its stance, or after two seconds at the latest. The weapon's cooldown, checked
/// in <see cref="Prepare"/>, sets the pace of the attacks.
/// </summary>
public sealed class Attack : BaseState
{
    public const float transitionLimitSeconds = 2f;

    Soldier soldier = null!;
    float elapsedSeconds;
    // Made once, so no attack allocates its callback.
    readonly AnimationCallback onAttackEnd;

    public Attack() => onAttackEnd = OnAttackEnd;

    protected override void Awake()
    {
        base.Awake();
        soldier = GetComponent<Soldier>()!;
    }

    public override string GetStateName() => StateNames.attack;

    /// <summary>The parameter is the target's transform.</summary>
    public override void OnEnter()
    {
        base.OnEnter();
        elapsedSeconds = 0f;
        var target = (param as Transform)?.gameObject.GetComponent<Actor>();
        if (target != null && soldier.Attack(target)) soldier.SetStanceChangedCallbackForOnce(onAttackEnd);
        else OnAttackEnd();
    }

    protected override void Update()
    {
        elapsedSeconds += Time.deltaTime;
        if (elapsedSeconds > transitionLimitSeconds) OnAttackEnd();
    }

    /// <summary>The attack is over; a late call after the state was left does nothing.</summary>
    public void OnAttackEnd()
    {
        if (fsm?.currState == this) fsm.Event(StateNames.prepare);
    }
}
