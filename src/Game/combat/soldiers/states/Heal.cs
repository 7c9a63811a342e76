using Engine;
using Game.Combat.Actors;
using Game.Combat.Fsm;
using Game.Core.Tables;

namespace Game.Combat.Soldiers.States;

/// <summary>
/// One heal of a medic on the patient <see cref="Prepare"/> chose, shown on the behaviour gauge: both stand
/// still until the heal animation returns to its stance, or for three seconds at the latest, and the patient
/// gains its health then. A patient that stops being healable (it moves, dies, fetches ammunition) ends the heal
/// at once, without health.
/// </summary>
public sealed class Heal : BaseState
{
    public const float transitionLimitSeconds = 3f;

    Soldier soldier = null!;
    LiveRef<Soldier> patient;
    bool isHealing;
    float elapsedSeconds;
    readonly AnimationCallback onHealEnd;

    public Heal() => onHealEnd = OnHealEnd;

    protected override void Awake()
    {
        base.Awake();
        soldier = GetComponent<Soldier>()!;
    }

    public override string GetStateName() => StateNames.heal;

    /// <summary>The parameter is the patient's transform.</summary>
    public override void OnEnter()
    {
        base.OnEnter();
        ResetOnEnter();
        soldier.GetMovement()?.FocusTo(null);
        isHealing = soldier.HealStart(patient.Get());
        if (!isHealing) fsm?.Event(StateNames.idle);
        else soldier.SetStanceChangedCallbackForOnce(onHealEnd);
    }

    public override void OnExit()
    {
        base.OnExit();
        if (isHealing)
        {
            isHealing = false;
            soldier.HealCancel(patient.Get());
        }
        soldier.BehaviourProgress = 0d;
    }

    void ResetOnEnter()
    {
        patient = (param as Transform)?.gameObject.GetComponent<Soldier>();
        isHealing = false;
        elapsedSeconds = 0f;
    }

    protected override void Update()
    {
        if (patient.Get() is not { } healed || !healed.IsTakeHealState())
        {
            fsm?.Event(StateNames.idle);
            return;
        }
        soldier.ShowActionProgress();
        elapsedSeconds += Time.deltaTime;
        if (elapsedSeconds > transitionLimitSeconds) OnHealEnd();
    }

    /// <summary>The heal has ended: the holds are let go and the patient gains its health. A late call after the state was left does nothing.</summary>
    public void OnHealEnd()
    {
        if (fsm?.currState != this) return;
        soldier.HealDone(patient.Get());
        isHealing = false;
        fsm.Event(StateNames.idle);
    }
}
