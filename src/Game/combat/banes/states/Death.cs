using Engine;
using Game.Combat.Fsm;
using Game.Core.Tables;
using Game.Stage.Registry;

namespace Game.Combat.Banes.States;

/// <summary>The body lies a few seconds, still listed, then leaves the registry and goes back to the pool.</summary>
public sealed class Death : BaseState
{
    public const float waitSecondsBeforeDestroy = 4f;

    Bane? bane;
    float elapsedSeconds;

    protected override void Awake()
    {
        base.Awake();
        bane = GetComponent<Bane>();
    }

    public override string GetStateName() => StateNames.death;

    public override void OnEnter()
    {
        base.OnEnter();
        elapsedSeconds = 0f;
    }

    protected override void Update()
    {
        elapsedSeconds += Time.deltaTime;
        if (elapsedSeconds <= waitSecondsBeforeDestroy) return;
        elapsedSeconds = 0f;
        WorldRegistry.Inst.RemoveBane(bane);
        Pool.Current.Despawn(gameObject);
    }
}
