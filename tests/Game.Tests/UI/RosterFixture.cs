using Engine;
using Game.Combat.Banes;
using Game.Combat.Soldiers;
using Game.Core.Data;
using Game.Core.Model;
using Game.Core.Tables;
using Game.Stage.Registry;

namespace Game.Tests.UI;

/// <summary>The panel host with a corps (<see cref="Corps"/>) and the battle screen's own parts.</summary>
public abstract class RosterFixture : PanelFixture
{
    protected static StoredSoldierInfo Enlist(SoldierGroupType army, int level = 1, int exp = 0, bool alive = true, bool commander = false,
        string name = "") => Corps.Enlist(army, level, exp, alive, commander, name);

    protected static TestSoldier FighterOf(StoredSoldierInfo info) => Corps.FighterOf(info);

    protected static TestBane Infector(int hp, int attackPower, float attackSpeed, float moveSpeed) => Corps.Infector(hp, attackPower, attackSpeed, moveSpeed);

    /// <summary>The battle screen's own part of <paramref name="path"/>, standing in the main panel.</summary>
    protected T Part<T>(string path) where T : Component => Corps.Part<T>(host, mainPanel, ui, path);
}

/// <summary>
/// A corps for the panels to show: stored soldier infos in the game data and, for those in the field, soldiers
/// registered in the world registry that answer for themselves (<see cref="TestSoldier"/>), and infectors to pick.
/// </summary>
public static class Corps
{
    static uint NextId() => 100u + (uint)GameData.Inst.SoldierInfos.Count;

    /// <summary>A stored soldier; an alive one also fights, with its stats reset from its info.</summary>
    public static StoredSoldierInfo Enlist(SoldierGroupType army, int level = 1, int exp = 0, bool alive = true, bool commander = false,
        string name = "")
    {
        var info = new StoredSoldierInfo
        {
            id = NextId(),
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

    public static TestSoldier Fighter(StoredSoldierInfo info)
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

    public static TestSoldier FighterOf(StoredSoldierInfo info) => (TestSoldier)WorldRegistry.Inst.GetSoldier(info.id)!;

    public static TestBane Infector(int hp, int attackPower, float attackSpeed, float moveSpeed)
    {
        var go = new GameObject("Bane");
        new GameObject(Markers.spineBone).transform.SetParent(go.transform, false);
        var bane = go.AddComponent<TestBane>();
        bane.Id = 90000u + (uint)WorldRegistry.Inst.GetBanes().Count;
        bane.MaxHp = hp;
        bane.Hp = hp;
        bane.AttackPower = attackPower;
        bane.AttackSpeed = attackSpeed;
        bane.MoveSpeed = moveSpeed;
        WorldRegistry.Inst.AddBane(bane);
        return bane;
    }

    /// <summary>The battle screen's own part of <paramref name="path"/>, standing in the main panel.</summary>
    public static T Part<T>(Host host, Transform mainPanel, UiDriver ui, string path) where T : Component
    {
        var go = host.Templates.Load(path)!.Instantiate();
        go.transform.SetParent(mainPanel, false);
        ui.Step();
        return go.GetComponent<T>()!;
    }
}
