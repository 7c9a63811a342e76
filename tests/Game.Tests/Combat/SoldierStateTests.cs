using Engine;
using Game.Combat.Actors;
using Game.Combat.Banes.Options;
using Game.Combat.Soldiers;
using Game.Combat.Soldiers.States;
using Game.Content.Models;
using Game.Core.Model;
using Game.Core.Tables;

namespace Game.Tests.Combat;

public sealed class SoldierStateTests : StateBattle
{
    static void Enter(Soldier soldier, string state, object? param = null) => MachineOf(soldier).Event(state, param);

    static Vector3 Ahead(Soldier soldier, float x, float z) => soldier.transform.position + new Vector3(x, 0f, z);

    [Theory]
    [InlineData("nearest", "near")]
    [InlineData("tie", "left")]
    [InlineData("flame", "far")]
    [InlineData("command", "far")]
    [InlineData("lost command", "near")]
    [InlineData("medic", "rifleman")]
    [InlineData("medic, heals banned", "near")]
    public void Prepare_aims_at_the_commanded_target_else_a_hurt_soldier_for_a_medic_else_the_nearest_infector(string setup, string chosen)
    {
        var soldier = Create();
        Arm(soldier, setup == "flame" ? EquipmentType.Flame : EquipmentType.Pistol, setup.StartsWith("medic") ? [EquipmentOptionType.Medic] : []);
        var actors = new Dictionary<string, Actor>
        {
            ["near"] = Dummy(Ahead(soldier, 0f, 8f)),
            ["far"] = Dummy(Ahead(soldier, 0f, 14f)),
        };
        if (setup == "tie")
        {
            actors["left"] = Dummy(Ahead(soldier, -1f, 12f));
            actors["right"] = Dummy(Ahead(soldier, 1f, 12f));
            actors["near"].transform.position = Ahead(soldier, 0f, 13f);
        }
        if (setup == "flame") actors["near"].IsFlaming = true;
        if (setup.StartsWith("medic"))
        {
            var medic = Create();
            Arm(medic, EquipmentType.Knife, EquipmentOptionType.Medic);
            var rifleman = Create();
            foreach (var (patient, x) in new[] { (medic, 3f), (rifleman, -3f) })
            {
                patient.transform.position = Ahead(soldier, x, 0f);
                patient.Hp = 50;
            }
            actors["rifleman"] = rifleman;
            if (setup.EndsWith("banned")) new BanHealBaneOption().OnAdd();
        }
        if (setup.EndsWith("command"))
        {
            soldier.SetManualCommand(CommandType.Attack, new CommandInfo { target = actors["far"] });
            if (setup == "lost command") actors["far"].TakeDamage(null, 5000, false);
        }
        else Enter(soldier, StateNames.prepare);

        host.Step(Frame);

        Assert.Equal(StateNames.prepare, soldier.GetNowFsmStateName());
        Assert.Same(actors[chosen].transform, MovementOf(soldier).GetFocusTrans());
        Assert.Equal(setup == "command" ? CommandType.Attack : CommandType.None, soldier.GetManualCommand());
    }

    [Theory]
    [InlineData("clear", EquipmentType.Pistol, 12f, "stays", true)]
    [InlineData("drum", EquipmentType.Pistol, 12f, "stays", true)]
    [InlineData("wall", EquipmentType.Pistol, 12f, "aside", true)]
    [InlineData("wall", EquipmentType.Sniper, 12f, "stays", false)]
    [InlineData("clear", EquipmentType.Pistol, 6f, "back", true)]
    [InlineData("clear", EquipmentType.Pistol, 20f, "closer", true)]
    public void Prepare_shoots_along_a_clear_line_and_else_steps_aside_back_or_closer(string line, EquipmentType type, float distance, string step, bool attacks)
    {
        var soldier = Create();
        var weapon = Arm(soldier, type);
        Vector3 p = soldier.transform.position;
        var target = Dummy(Ahead(soldier, 0f, distance));
        if (line == "wall") Wall(p, target.transform.position);
        if (line == "drum") OilDrumModel.Build(Ahead(soldier, 0f, distance / 2f)).SetActive(true);
        Enter(soldier, StateNames.prepare);
        // The side step turns the muzzle's place about the target.
        Vector3 from = weapon.shootMarkerTrans!.position - target.transform.position;

        host.Step(Frame);
        var movement = MovementOf(soldier);
        Vector3 to = movement.destination - target.transform.position;
        switch (step)
        {
            case "stays": Assert.True((movement.destination - p).sqrMagnitude < 1E-4f, $"{movement.destination}"); break;
            case "aside": Assert.Equal(15f, Vector3.Angle(to, new Vector3(from.x, 0f, from.z)), 2); break;
            case "back":
                Assert.True((movement.destination - (p - new Vector3(0f, 0f, 3f))).sqrMagnitude < 1E-4f, $"{movement.destination}");
                Assert.Equal((int)TypeUtil.GetBackMovingTypeByEquipment(type), AnimatorOf(soldier).GetInteger(AnimatorParams.moveState));
                break;
            case "closer": Assert.True(movement.destination == target.transform.position, $"{movement.destination}"); break;
        }
        Run(5f);
        Assert.Equal(attacks, weapon.attacks > 0);
    }

    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, 2f)]
    public void Three_searches_in_a_row_without_a_target_send_Prepare_back_to_Idle_and_a_found_one_starts_the_count_again(bool foundOnce, float seconds)
    {
        var soldier = Create();
        Arm(soldier, EquipmentType.Flame);
        var bane = Dummy(Ahead(soldier, 0f, 10f));
        bane.IsFlaming = true;
        Enter(soldier, StateNames.prepare);

        float left = -1f;
        for (float t = 0f; t < 3f && left < 0f; t += Frame)
        {
            // A flame thrower wants no target that already burns; one that stops burning for a search is found.
            bane.IsFlaming = !(foundOnce && t > 0.4f && t < 0.6f);
            host.Step(Frame);
            if (soldier.GetNowFsmStateName() != StateNames.prepare) left = t;
        }
        Assert.Equal(StateNames.idle, soldier.GetNowFsmStateName());
        Assert.Equal(seconds, left, 0.05f);
    }

    [Theory]
    [InlineData(ActorType.Soldier, false, 1)]
    [InlineData(ActorType.Soldier, true, 0)]
    [InlineData(ActorType.Commander, false, 0)]
    public void Only_ordinary_soldiers_count_as_preparing_and_their_fight_pulls_idle_soldiers_in(ActorType type, bool medic, int counted)
    {
        var fighter = Create(commander: type == ActorType.Commander);
        // Cooling down, it keeps preparing rather than attacking.
        Arm(fighter, EquipmentType.Pistol, medic ? [EquipmentOptionType.Medic] : []).cooldowning = true;
        var idle = Create();
        idle.transform.position = fighter.transform.position + new Vector3(30f, 0f, 0f);
        Dummy(Ahead(fighter, 0f, 12f));
        Enter(fighter, StateNames.prepare);

        Assert.Equal(counted, Prepare.activeCount);
        Run(0.3f);
        Assert.Equal(counted > 0 ? StateNames.prepare : StateNames.idle, idle.GetNowFsmStateName());
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_weapon_exchange_that_turns_a_preparing_soldier_into_a_medic_or_back_leaves_the_count_right(bool medicFirst, bool medicAfter)
    {
        var soldier = Create();
        Arm(soldier, EquipmentType.Knife, medicFirst ? [EquipmentOptionType.Medic] : []);
        Dummy(Ahead(soldier, 0f, 8f));
        Enter(soldier, StateNames.prepare);
        Arm(soldier, EquipmentType.Knife, medicAfter ? [EquipmentOptionType.Medic] : []);
        Enter(soldier, StateNames.idle);
        Assert.Equal(0, Prepare.activeCount);
    }
}
