using Engine;
using Game.Combat.Actors;
using Game.Combat.Fsm;
using Game.Core.Tables;

namespace Game.Combat.Soldiers.States;

/// <summary>
/// One reload of the gun in hand, shown on the behaviour gauge: a spare magazine becomes a full one when the
/// reload animation returns to its stance, or after four seconds at the latest, and the soldier rests again.
/// Without a spare the soldier goes to fetch ammunition; left early, it keeps its empty magazine.
/// </summary>
public sealed class Reload : BaseState
{
    public const float transitionLimitSeconds = 4f;

    Soldier soldier = null!;
    float elapsedSeconds;
    bool isReloading;
    readonly AnimationCallback onReloadEnd;

    public Reload() => onReloadEnd = OnReloadEnd;

    protected override void Awake()
    {
        base.Awake();
        soldier = GetComponent<Soldier>()!;
    }

    public override string GetStateName() => StateNames.reload;

    public override void OnEnter()
    {
        base.OnEnter();
        elapsedSeconds = 0f;
        isReloading = false;
        soldier.GetMovement()?.FocusTo(null);
        if (!soldier.ReloadStart())
        {
            fsm?.Event(StateNames.pickupAmmo);
            return;
        }
        isReloading = true;
        soldier.SetStanceChangedCallbackForOnce(onReloadEnd);
    }

    public override void OnExit()
    {
        base.OnExit();
        if (isReloading)
        {
            isReloading = false;
            soldier.ReloadCancel();
        }
        soldier.BehaviourProgress = 0d;
    }

    protected override void Update()
    {
        if (soldier.GetHadEquipment() is not { } held || held.IsBasicEquipment())
        {
            fsm?.Event(StateNames.idle);
            return;
        }
        soldier.ShowActionProgress();
        elapsedSeconds += Time.deltaTime;
        if (elapsedSeconds > transitionLimitSeconds) OnReloadEnd();
    }

    /// <summary>The reload has ended: one spare is spent on a full magazine. A late call after the state was left does nothing.</summary>
    public void OnReloadEnd()
    {
        if (fsm?.currState != this) return;
        isReloading = false;
        soldier.ReloadDone();
        fsm.Event(StateNames.idle);
    }
}
