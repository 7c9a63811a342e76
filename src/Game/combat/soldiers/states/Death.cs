using Engine;
using Game.Combat.Fsm;
using Game.Core.Tables;
using Game.Stage.Registry;

namespace Game.Combat.Soldiers.States;

/// <summary>
/// The soldier's last state: the body lies four seconds, then the carried weapon is taken off (not counted as
/// removed), the soldier leaves the registry and its object goes back to the pool.
/// </summary>
public sealed class Death : BaseState
{
    public const float waitSecondsBeforeDestroy = 4f;

    Soldier soldier = null!;
    float elapsedSeconds;

    protected override void Awake()
    {
        base.Awake();
        soldier = GetComponent<Soldier>()!;
    }

    public override string GetStateName() => StateNames.death;

    public override void OnEnter()
    {
        base.OnEnter();
        soldier.GetMovement()?.FocusTo(null);
        elapsedSeconds = 0f;
    }

    protected override void Update()
    {
        elapsedSeconds += Time.deltaTime;
        if (elapsedSeconds <= waitSecondsBeforeDestroy) return;
        elapsedSeconds = 0f;
        soldier.Unequip(false, true);
        WorldRegistry.Inst.RemoveSoldier(soldier);
        Pool.Current.Despawn(gameObject);
    }
}
