using Engine;
using Game.Combat.Actors;
using Game.Combat.Fsm;
using Game.Combat.Gear;
using Game.Combat.Hud;
using Game.Combat.Objects;
using Game.Combat.Soldiers;
using Game.Core.Data;
using Game.Core.Model;
using Game.Core.Tables;
using Game.Stage.Areas;
using Game.Stage.Flow;
using Game.Stage.Registry;
using Game.Tests.UI;
using Game.UI.Panels;

namespace Game.Tests;

/// <summary>
/// A battle of real soldier units, made by the soldier factory from small templates of every army: a body that
/// slides when pushed, an agent, an animator with a small controller per weapon family, the markers, containers
/// and role parts, a machine of plain states, the movement and the animation. The scene has walkable ground, a
/// spawn and a commander area, and templates of the basic knife, the thrown objects and the gauges.
/// </summary>
public abstract class SoldierBattle : Battle
{
    protected const float Frame = 1f / 60f;

    protected static readonly AnimatorController knifeController = TestControllers.Soldier("Knife", 3.667f);
    protected static readonly AnimatorController pistolController = TestControllers.Soldier("Pistol", 2.667f);
    protected static readonly AnimatorController rifleController = TestControllers.Soldier("Rifle", 3.667f);
    protected static readonly AnimatorController smgController = TestControllers.Soldier("Smg", 3.667f);
    protected static readonly AnimatorController mgController = TestControllers.Soldier("Mg", 3.667f);
    protected static readonly AnimatorController sniperController = TestControllers.Soldier("Sniper", 3.667f);
    protected static readonly AnimatorController rocketController = TestControllers.Soldier("Rocket", 3.667f);

    protected readonly StaticObjects areas;
    protected readonly TestDisplay display;
    protected readonly TestDirector director;

    protected SoldierBattle()
    {
        new GameObject("Ground").AddComponent<NavSurface>().size = new Vector3(80f, 0f, 80f);
        Area(Tag.soldierSpawnArea, new Vector3(0f, 0f, -10f), new Vector3(10f, 2f, 10f));
        Area(Tag.commanderArea, new Vector3(0f, 0f, -20f), new Vector3(2f, 2f, 2f));
        areas = new GameObject("StaticObjects").AddComponent<StaticObjects>();
        WorldRegistry.Inst.UiUpdate = display = new GameObject("Display").AddComponent<TestDisplay>();
        WorldRegistry.Inst.Director = director = new GameObject("Director").AddComponent<TestDirector>();
        foreach (string path in new[] { TemplatePaths.britishSoldier, TemplatePaths.germanSoldier, TemplatePaths.japanSoldier, TemplatePaths.sovietSoldier, TemplatePaths.usSoldier })
            host.Templates.Register(path, BuildSoldier);
        host.Templates.Register(TemplatePaths.basicEquipment, () => PooledWeapon(EquipmentType.Knife));
        (string path, ThrowObjectType type)[] thrown =
        [
            (TemplatePaths.ammoBox, ThrowObjectType.AmmoBox), (TemplatePaths.flameTank, ThrowObjectType.FlameTank),
            (TemplatePaths.rocket, ThrowObjectType.RocketProjectile), (TemplatePaths.medikit, ThrowObjectType.Medikit),
            (TemplatePaths.grenade, ThrowObjectType.Grenade),
        ];
        foreach (var (path, _) in thrown) host.Templates.Register(path, () => Inactive("Thrown").AddComponent<TestThrowObject>().gameObject);
        host.Templates.Register(TemplatePaths.hpGauge, () => Inactive("HpGauge").AddComponent<TestHpGauge>().gameObject);
        host.Templates.Register(TemplatePaths.behaviourGauge, () => Inactive("BehaviourGauge").AddComponent<TestBehaviourGauge>().gameObject);
        host.Templates.Register(TemplatePaths.bulletIndicator, () => Inactive("BulletIndicator").AddComponent<TestBulletIndicator>().gameObject);
        host.Templates.Register(TemplatePaths.arrowIndicator, () => Inactive("ArrowIndicator").AddComponent<TestArrowIndicator>().gameObject);
    }

    static void Area(string tag, Vector3 centre, Vector3 size)
    {
        var go = new GameObject(tag) { tag = tag };
        go.transform.position = centre;
        var box = go.AddComponent<BoxCollider>();
        box.size = size;
        box.isTrigger = true;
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

    /// <summary>A soldier template: what the content's army templates carry, on a bare body.</summary>
    static GameObject BuildSoldier()
    {
        var go = Inactive("Soldier");
        Child(go, Markers.textMarker, new Vector3(0f, 2.2f, 0f));
        Child(go, Markers.spineBone, new Vector3(0f, 1.05f, 0f));
        var body = go.AddComponent<Rigidbody>();
        body.drag = 6f;
        var agent = go.AddComponent<NavAgent>();
        agent.radius = 0.3f;
        agent.stoppingDistance = 0.1f;
        agent.acceleration = 40f;
        go.AddComponent<Animator>().runtimeAnimatorController = knifeController;
        go.AddComponent<Soldier>();
        Child(go, ModelChildren.equipmentContainer, new Vector3(0.2f, 1.1f, 0.2f));
        Child(go, ModelChildren.backpackContainer, new Vector3(0f, 1.3f, -0.15f));
        Child(go, ModelChildren.throwHandContainer, new Vector3(-0.2f, 1.1f, 0.2f));
        foreach (string part in new[] { ModelChildren.infantryBody, ModelChildren.infantryEquip, ModelChildren.infantryHead, ModelChildren.medicBody, ModelChildren.medicEquip, ModelChildren.medicHead, ModelChildren.commanderHead })
            Part(go, part);
        foreach (string name in SoldierMachine.stateNames) go.AddComponent(new TestState(name));
        SoldierMachine.Attach(go);
        go.AddComponent<Movement>();
        var anim = go.AddComponent<Animate>();
        anim.knifeAnimator = knifeController;
        anim.pistolAnimator = pistolController;
        anim.rifleAnimator = rifleController;
        anim.smgAnimator = smgController;
        anim.mgAnimator = mgController;
        anim.sniperAnimator = sniperController;
        anim.rocketAnimator = rocketController;
        return go;
    }

    static Transform Child(GameObject parent, string name, Vector3 at)
    {
        var child = new GameObject(name);
        child.transform.SetParent(parent.transform, false);
        child.transform.localPosition = at;
        return child.transform;
    }

    static ModelPart Part(GameObject parent, string name) => Child(parent, name, Vector3.zero).gameObject.AddComponent<ModelPart>();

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
        foreach (var option in options) weapon.options.Add(new TestOption(option));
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

/// <summary>A thrown object that keeps its kind and its throw, lying still and fetchable once thrown.</summary>
public sealed class TestThrowObject : ThrowObject
{
    public ThrowObjectType type;
    public bool isRegistered, isThrown, isPickuping, used;
    public Vector3 direction;
    public float power;

    public override void OnCreatedByFactory(ThrowObjectType kind, bool register)
    {
        type = kind;
        isRegistered = register;
    }

    public override ThrowObjectType GetObjectType() => type;

    public override void Throw(Vector3 throwDirection, float throwPower)
    {
        isThrown = true;
        direction = throwDirection;
        power = throwPower;
    }

    public override bool IsPickupable() => isRegistered && isThrown && !isPickuping && !used;
    public override void OnPickupStart() => isPickuping = true;
    public override void OnPickupCancel() => isPickuping = false;

    public override void OnPickupDone()
    {
        isPickuping = false;
        used = true;
    }

    public override void ResetOnDespawn()
    {
        base.ResetOnDespawn();
        isRegistered = isThrown = isPickuping = used = false;
    }
}

public sealed class TestHpGauge : HpGauge
{
    public Actor? unit;
    public override void OnAttachedActor(Actor actor) => unit = actor;
}

public sealed class TestBehaviourGauge : BehaviourGauge
{
    public Actor? unit;
    public override void OnAttachedActor(Actor actor) => unit = actor;
}

public sealed class TestBulletIndicator : BulletIndicator
{
    public Soldier? unit;
    public override void OnAttachedActor(Soldier soldier) => unit = soldier;
}

public sealed class TestArrowIndicator : ArrowIndicator
{
    public Soldier? unit;
    public override void OnAttachedActor(Soldier soldier) => unit = soldier;
}

/// <summary>
/// Small soldier controllers of the shape the content's have: three stance poses tagged "Move" that announce
/// themselves on entry, direct changes between them, the actions raised by the triggers (the shots announce
/// their moment at 0.3) back to the pose of the stance, the throw driven by "ThrowGTime" and death from anywhere.
/// </summary>
public static class TestControllers
{
    public static AnimatorController Soldier(string name, float reloadSeconds)
    {
        var c = new AnimatorController(name);
        c.AddFloat("MoveX");
        c.AddFloat("MoveZ");
        c.AddFloat("ThrowGTime");
        c.AddInt("StanceState");
        c.AddInt("MoveState");
        foreach (string t in new[] { "Shoot", "ShootBurst", "Shotgun", "Flame", "Reload", "Heal", "Pickup", "ThrowG", "Death" }) c.AddTrigger(t);

        string[] poses = ["Stand", "Crouch", "Prone"];
        string[] messages = [AnimationEventNames.onStandEnter, AnimationEventNames.onCrouchEnter, AnimationEventNames.onProneEnter];
        var stances = new AnimatorState[3];
        for (int s = 0; s < 3; s++)
        {
            stances[s] = c.AddState(poses[s], 1f, loop: true, tag: "Move");
            stances[s].AddBehaviour(new MessagesBehavior { onEnterMessage = [new MesssageItem { message = messages[s] }] });
        }
        for (int from = 0; from < 3; from++)
            for (int to = 0; to < 3; to++)
                if (from != to) stances[from].AddTransition(stances[to]).AddCondition(AnimatorConditionMode.Equal, to, "StanceState");

        (string trigger, float seconds, bool strikes)[] actions =
        [
            ("Shoot", 0.5f, true), ("ShootBurst", 0.8f, true), ("Shotgun", 0.5f, true), ("Flame", 0.5f, true),
            ("Reload", reloadSeconds, false), ("Heal", 2.5f, false), ("Pickup", 2.5f, false),
        ];
        foreach (var (trigger, seconds, strikes) in actions)
        {
            var state = c.AddState(trigger, seconds);
            if (strikes) state.AddBehaviour(new MessagesBehavior { onTimeMessage = [new MesssageItem { message = AnimationEventNames.onAttackTiming, time = 0.3f }] });
            foreach (var pose in stances) pose.AddTransition(state).AddCondition(AnimatorConditionMode.If, 0f, trigger);
            for (int s = 0; s < 3; s++) state.AddTransition(stances[s]).WithExitTime(1f).AddCondition(AnimatorConditionMode.Equal, s, "StanceState");
        }
        var throwState = c.AddState("Throw", 1.6f);
        foreach (var pose in stances) pose.AddTransition(throwState).AddCondition(AnimatorConditionMode.If, 0f, "ThrowG");
        throwState.AddTransition(stances[0]).AddCondition(AnimatorConditionMode.Greater, 0.999f, "ThrowGTime");
        var death = c.AddState("Death", 1f);
        c.AddAnyStateTransition(death).AddCondition(AnimatorConditionMode.If, 0f, "Death").WithoutSelfTransition();
        return c;
    }
}

/// <summary>A director whose book rates a test sets.</summary>
public sealed class TestDirector : Director { }

/// <summary>A soldier detail panel showing the soldier a test gives it.</summary>
public sealed class TestSoldierDetailPanel : SoldierDetailPanel
{
    public Soldier? shown;
    public override Soldier? GetTargetSoldier() => shown;
}
