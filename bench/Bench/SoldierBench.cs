using Engine;
using Game;
using Game.Combat.Fsm;
using Game.Combat.Soldiers;
using Game.Content;
using Game.Core.Data;
using Game.Core.Model;
using Game.Core.Tables;
using Game.Stage.Areas;

namespace Bench;

/// <summary>
/// Sixteen soldiers of the army templates, made by the soldier factory, walking back and forth and shooting now
/// and then, at 60 frames a second. The soldiers run as units (their own step, movement and animation, orders
/// through the unit); the baseline is the same bodies with the unit's components off, walked by their agents
/// and triggered on their animators directly, so the difference is what the unit costs.
/// </summary>
public static class SoldierBench
{
    const float frame = 1f / 60f;
    const int count = 16;

    /// <summary>Walks every soldier between two points and fires a shot every second and a half, staggered, standing for it.</summary>
    sealed class Drill : Component
    {
        public readonly List<Soldier> soldiers = new();
        public readonly List<Vector3> homes = new();
        readonly List<bool> away = new();
        public bool asUnits;
        int beat;

        protected internal override void Update()
        {
            beat++;
            for (int i = 0; i < soldiers.Count; i++)
            {
                if (away.Count <= i) away.Add(false);
                var soldier = soldiers[i];
                var movement = soldier.GetComponent<Movement>()!;
                var agent = movement.GetNaveMeshAgent()!;
                int phase = (beat + i * 7) % 90;
                if (phase == 0)
                {
                    var target = soldiers[(i + 1) % soldiers.Count];
                    if (asUnits)
                    {
                        movement.FocusTo(target.transform);
                        movement.AttackSign();
                        soldier.Attack(target);
                    }
                    else
                    {
                        agent.ResetPath();
                        soldier.GetComponent<Animator>()!.SetTrigger(AnimatorParams.shoot);
                    }
                }
                // Both stand through the shot: the unit because its movement waits for a move state again.
                if (phase < 30) continue;
                if (asUnits && phase == 30) movement.FocusTo(null);
                float left = asUnits ? movement.GetRemainingDistance() : agent.remainingDistance;
                if (left >= 0.3f) continue;
                away[i] = !away[i];
                var to = away[i] ? homes[i] + new Vector3(0f, 0f, 6f) : homes[i];
                if (asUnits) movement.MoveTo(to, MoveType.Run);
                else agent.SetDestination(to);
            }
        }
    }

    public static void Run()
    {
        GameServices.Reset();
        using var host = new Host();
        ContentRegistry.Register(host.Templates);
        host.Templates.Register(TemplatePaths.basicEquipment, () => Weapon(EquipmentType.Knife, active: false));
        new GameObject("Ground").AddComponent<NavSurface>().size = new Vector3(60f, 0f, 60f);
        var area = new GameObject("Spawn") { tag = Tag.soldierSpawnArea };
        area.transform.position = new Vector3(0f, 0f, -4f);
        area.AddComponent<BoxCollider>().size = new Vector3(30f, 1f, 20f);
        new GameObject("StaticObjects").AddComponent<StaticObjects>();

        var drill = new GameObject("Drill").AddComponent<Drill>();
        for (int i = 0; i < count; i++)
        {
            var info = new StoredSoldierInfo { id = 100u + (uint)i, groupType = (SoldierGroupType)(i % 5) };
            GameData.Inst.SoldierInfos.Add(info);
            var soldier = SoldierFactory.Create(info, AreaType.SoldierSpawn)!;
            // The drill gives the orders, so the soldier's own states stay asleep.
            soldier.GetComponent<uFSM>()!.currState!.enabled = false;
            soldier.Equip(Weapon(EquipmentType.Pistol, active: true).GetComponent<BenchEquipment>());
            drill.soldiers.Add(soldier);
            drill.homes.Add(soldier.transform.position);
        }

        // Both ways once untimed first, so neither is measured while the runtime still compiles its code.
        foreach (bool on in new[] { true, false })
        {
            SetUnits(drill, on);
            Measure.Frames("", 0, 900, () => host.Step(frame), quiet: true);
        }
        SetUnits(drill, false);
        double bodies = Measure.Frames("soldiers: 16 bodies walked and shot by their agents and animators", 300, 1800, () => host.Step(frame));
        SetUnits(drill, true);
        double units = Measure.Frames("soldiers: 16 soldiers walking and shooting as units", 300, 1800, () => host.Step(frame));
        Console.WriteLine($"soldiers: {units:F4} ms/frame as units against {bodies:F4} for the bodies alone ({units / bodies:F2}x); budget 0 B/frame");
    }

    static void SetUnits(Drill drill, bool on)
    {
        drill.asUnits = on;
        foreach (var soldier in drill.soldiers)
        {
            soldier.enabled = on;
            soldier.GetComponent<Movement>()!.enabled = on;
            soldier.GetComponent<Animate>()!.enabled = on;
        }
    }

    static GameObject Weapon(EquipmentType type, bool active)
    {
        var go = new GameObject(type.ToString());
        go.SetActive(active);
        go.AddComponent<BenchEquipment>().type = type;
        return go;
    }
}
