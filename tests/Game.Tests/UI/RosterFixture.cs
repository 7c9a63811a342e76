using Engine;
using Game.Combat.Banes;
using Game.Combat.Soldiers;
using Game.Core.Data;
using Game.Core.Model;
using Game.Core.Tables;
using Game.Stage.Registry;

namespace Game.Tests.UI;

/// <summary>
/// The panel host with a corps: stored soldier infos in the game data and, for those in the field, soldiers
/// registered in the world registry that answer for themselves (<see cref="TestSoldier"/>), and infectors to pick.
/// </summary>
public abstract class RosterFixture : PanelFixture
{
    uint nextId = 100;

    /// <summary>A stored soldier; an alive one also fights, with its stats reset from its info.</summary>
    protected StoredSoldierInfo Enlist(SoldierGroupType army, int level = 1, int exp = 0, bool alive = true, bool commander = false,
        string name = "")
    {
        var info = new StoredSoldierInfo
        {
            id = nextId++,
            soldierIndex = GameData.Inst.SoldierInfos.Count,
            groupType = army,
            level = level,
            exp = exp,
            isCommander = commander,
            isAlived = alive,
            customName = name,
        };
        GameData.Inst.SoldierInfos.Add(info);
        if (alive) Fighter(info);
        return info;
    }

    protected static TestSoldier Fighter(StoredSoldierInfo info)
    {
        var go = new GameObject("Soldier");
        new GameObject(Markers.spineBone).transform.SetParent(go.transform, false);
        var soldier = go.AddComponent<TestSoldier>();
        soldier.Id = info.id;
        soldier.type = info.isCommander ? ActorType.Commander : ActorType.Soldier;
        WorldRegistry.Inst.AddSoldier(soldier);
        soldier.OnCreatedByFactory(info);
        soldier.Level = info.level;
        soldier.Exp = info.exp;
        return soldier;
    }

    protected static TestSoldier FighterOf(StoredSoldierInfo info) => (TestSoldier)WorldRegistry.Inst.GetSoldier(info.id)!;

    protected TestBane Infector(int hp, int attackPower, float attackSpeed, float moveSpeed)
    {
        var go = new GameObject("Bane");
        new GameObject(Markers.spineBone).transform.SetParent(go.transform, false);
        var bane = go.AddComponent<TestBane>();
        bane.Id = nextId++;
        bane.MaxHp = hp;
        bane.Hp = hp;
        bane.AttackPower = attackPower;
        bane.AttackSpeed = attackSpeed;
        bane.MoveSpeed = moveSpeed;
        WorldRegistry.Inst.AddBane(bane);
        return bane;
    }

    /// <summary>The battle screen's own part of <paramref name="path"/>, standing in the main panel.</summary>
    protected T Part<T>(string path) where T : Component
    {
        var go = host.Templates.Load(path)!.Instantiate();
        go.transform.SetParent(mainPanel, false);
        ui.Step();
        return go.GetComponent<T>()!;
    }
}
