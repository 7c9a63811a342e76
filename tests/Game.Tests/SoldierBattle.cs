using Engine;
using Game.Combat.Actors;
using Game.Combat.Fsm;
using Game.Combat.Gear;
using Game.Combat.Objects;
using Game.Combat.Soldiers;
using Game.Core.Data;
using Game.Core.Model;
using Game.Core.Tables;
using Game.Content.Models;
using Game.Stage.Areas;
using Game.Stage.Flow;
using Game.Stage.Managers;
using Game.Stage.Registry;
using Game.Tests.UI;
using Game.UI.Panels;

namespace Game.Tests;

/// <summary>
/// A battle of real soldier units, made by the soldier factory from the armies' own templates, each with a machine
/// of plain states a test can give work to (or, without <c>plainStates</c>, the soldier's own states and the real
/// thrown objects). The scene has walkable ground, a spawn and a commander area, and templates of the basic
/// knife and the thrown objects; the gauges are the game's own.
/// </summary>
public abstract class SoldierBattle : Battle
{
    protected const float Frame = 1f / 60f;

    protected readonly StaticObjects areas;
    protected readonly TestDisplay display;
    protected readonly TestDirector director;

    protected SoldierBattle(bool plainStates = true)
    {
        new GameObject("Ground").AddComponent<NavSurface>().size = new Vector3(80f, 0f, 80f);
        Area(Tag.soldierSpawnArea, new Vector3(0f, 0f, -10f), new Vector3(10f, 2f, 10f));
        Area(Tag.commanderArea, new Vector3(0f, 0f, -20f), new Vector3(2f, 2f, 2f));
        areas = new GameObject("StaticObjects").AddComponent<StaticObjects>();
        WorldRegistry.Inst.UiUpdate = display = new GameObject("Display").AddComponent<TestDisplay>();
        WorldRegistry.Inst.Director = director = new GameObject("Director").AddComponent<TestDirector>();
        host.Templates.Register(TemplatePaths.basicEquipment, () => PooledWeapon(EquipmentType.Knife));
        if (plainStates)
        {
            host.Templates.Register(TemplatePaths.britishSoldier, () => WithStates(SoldierModels.Build(SoldierModels.British, withStates: false)));
            host.Templates.Register(TemplatePaths.germanSoldier, () => WithStates(SoldierModels.Build(SoldierModels.German, withStates: false)));
            host.Templates.Register(TemplatePaths.japanSoldier, () => WithStates(SoldierModels.Build(SoldierModels.Japanese, withStates: false)));
            host.Templates.Register(TemplatePaths.sovietSoldier, () => WithStates(SoldierModels.Build(SoldierModels.Soviet, withStates: false)));
            host.Templates.Register(TemplatePaths.usSoldier, () => WithStates(SoldierModels.Build(SoldierModels.American, withStates: false)));
            foreach (string path in new[] { TemplatePaths.ammoBox, TemplatePaths.flameTank, TemplatePaths.rocket, TemplatePaths.medikit, TemplatePaths.grenade })
                host.Templates.Register(path, () => Inactive("Thrown").AddComponent<TestThrowObject>().gameObject);
        }
    }

    static GameObject Inactive(string name)
    {
        var go = new GameObject(name);
        go.SetActive(false);
        return go;
    }

    static GameObject PooledWeapon(EquipmentType type)
    {
        var weapon = Inactive("Knife").AddComponent<TestEquipment>();
        weapon.type = type;
        return weapon.gameObject;
    }

    /// <summary>The army's own template with a machine of plain states.</summary>
    static GameObject WithStates(GameObject soldier)
    {
        foreach (string name in SoldierMachine.stateNames) soldier.AddComponent(new TestState(name));
        SoldierMachine.Attach(soldier);
        return soldier;
    }

    /// <summary>A stored info of the game data and the soldier the factory makes of it, after its first frame.</summary>
    protected Soldier Create(int level = 1, bool commander = false, bool special = false, SoldierGroupType army = SoldierGroupType.British)
    {
        var info = new StoredSoldierInfo { id = 1000u + (uint)GameData.Inst.SoldierInfos.Count, level = level, isCommander = commander, isSpecial = special, groupType = army };
        GameData.Inst.SoldierInfos.Add(info);
        var soldier = SoldierFactory.Create(info, commander ? AreaType.Commander : AreaType.SoldierSpawn)!;
        host.Step(Frame);
        return soldier;
    }

    /// <summary>Puts a weapon of the type in the soldier's hand.</summary>
    protected static TestEquipment Arm(Soldier soldier, EquipmentType type, params EquipmentOptionType[] options)
    {
        var weapon = Weapon(type);
        foreach (var option in options) weapon.AddOption(new TestOption(option));
        soldier.Equip(weapon);
        return weapon;
    }

    protected static Animator AnimatorOf(Soldier soldier) => soldier.GetComponent<Animator>()!;

    protected static Movement MovementOf(Soldier soldier) => soldier.GetComponent<Movement>()!;

    protected static Animate AnimateOf(Soldier soldier) => soldier.GetComponent<Animate>()!;

    protected static uFSM MachineOf(Soldier soldier) => soldier.GetComponent<uFSM>()!;

    /// <summary>The soldier's state of that name, to give it work on entry.</summary>
    protected static TestState StateOf(Soldier soldier, string name) => (TestState)MachineOf(soldier).stateList.Find(s => s.GetStateName() == name)!;
}

/// <summary>A soldier state that only names itself, counts its entries and runs what a test gives it on entry.</summary>
public sealed class TestState : BaseState
{
    readonly string stateName;
    public int entries;
    public Action<TestState>? onEnter;

    public TestState(string stateName) { this.stateName = stateName; }

    public override string GetStateName() => stateName;

    public override void OnEnter()
    {
        base.OnEnter();
        entries++;
        onEnter?.Invoke(this);
    }
}

/// <summary>
/// A director that runs no stage: its book rates are a test's, and it counts the returns to the title it was asked
/// for. With <see cref="driveCamera"/> it drives the camera manager each frame, as the stage's own frame does.
/// </summary>
public sealed class TestDirector : Director
{
    public int mainSceneLoads;
    public bool driveCamera;

    protected override void Start() { }

    protected override void Update()
    {
        if (driveCamera) CameraManager.Inst.Update(this);
    }

    public override void LoadMainSceneProcess() => mainSceneLoads++;
}

