/*
 * Times one frame of model work across 200 units taken from the host's pool. Run registers a
 * builder for the unit, spawns the crowd, then steps the host while Measure times each step.
 * Spawning prepares each unit's stats, receivers and machine reference, and its Update then makes
 * the writes and state changes that are timed.
 */
using Engine;
using Game.Combat.Fsm;
using Game.Core.Model;

namespace Bench;

/// <summary>
/// 200 pooled units with gauges listening to their stats and a ten-state machine: every frame each unit takes
/// damage, gains and loses a buff's delta and changes state twice.
/// </summary>
public static class ModelBench
{
    static readonly string[] stateNames = { "Idle", "Prepare", "Attack", "Reload", "MoveToDest", "PickupAmmo", "Heal", "Throw", "ChangeEquipment", "Death" };

    sealed class BenchState : BaseState
    {
        public string stateName = "";
        public override string GetStateName() => stateName;
    }

    sealed class Unit : StatObject
    {
        public uFSM? fsm;
        public int heard;

        public override void InitOnSpawn()
        {
            base.InitOnSpawn();
            fsm = GetComponent<uFSM>();
            MaxHp = 1000;
            Hp = 1000;
            // The same handler is added three times, giving each unit the three receivers the
            // label speaks of.
            for (int i = 0; i < 3; i++) AddMessageReceiver(OnMessage);
        }

        void OnMessage(Game.Core.Model.Object sender, ObjectMessageType type, object? param) => heard++;

        protected internal override void Update()
        {
            Hp -= 1;
            // From 1000, the 901st update brings Hp to 99 and refills it, so a unit never runs
            // out.
            if (Hp < 100) Hp = MaxHp;
            AttackSpeedDelta += 0.3f;
            AttackSpeedDelta -= 0.3f;
            fsm!.Event("Attack");
            // Ending on Prepare makes the next frame's Attack a change again.
            fsm.Event("Prepare");
        }
    }

    public static void Run()
    {
        using var host = new Host();
        host.Templates.Register("Bench/Unit", () =>
        {
            var go = new GameObject("Unit");
            go.AddComponent<Unit>();
            // The named states go on before the machine connects them.
            foreach (var n in stateNames) go.AddComponent(new BenchState { stateName = n });
            go.AddComponent<uFSM>().ConnectStatesByName();
            return go;
        });
        var template = host.Templates.Load("Bench/Unit")!;
        for (int i = 0; i < 200; i++) host.Pool.Spawn(template);
        Measure.Frames("model: 200 units, stat writes to 3 receivers and 2 state changes each per frame", 200, 1000, () => host.Step(1f / 60f));
    }
}
