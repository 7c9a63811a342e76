using Engine;
using Game.Core.Tables;

namespace Game.Content.Animators;

/// <summary>
/// The soldier's seven animator controllers, one per family of weapons, built once and shared by every soldier.
/// Each has the three stance poses (locomotion, tagged "Move", each sending its stance message on entry), the
/// stance changes between them (0.5 s, 1 s to or from prone), the actions raised by triggers (shots, reload,
/// heal, pickup, throw, a flinch) that return to the pose of the current stance, and death from any state.
/// The poses themselves are drawn by <see cref="SoldierPoser"/> from the state, its time and the parameters.
/// </summary>
public static class SoldierControllers
{
    public const string Stand = "Stand";
    public const string Crouch = "Crouch";
    public const string Prone = "Prone";
    public const string Shoot = "Shoot";
    public const string ShootBurst = "ShootBurst";
    public const string Shotgun = "Shotgun";
    public const string Flame = "Flame";
    public const string Reload = "Reload";
    public const string Heal = "Heal";
    public const string Pickup = "Pickup";
    public const string Throw = "Throw";
    public const string TakeDamage = "TakeDamage";
    public const string Death = "Death";

    /// <summary>Clip lengths in seconds.</summary>
    public const float StanceChangeSeconds = 0.5f, ProneChangeSeconds = 1f;
    public const float SingleShotSeconds = 0.5f, BurstSeconds = 0.8f;
    public const float PistolReloadSeconds = 2.667f, ReloadSeconds = 3.667f;
    public const float HealSeconds = 2.5f, PickupSeconds = 2.5f, ThrowSeconds = 1.6f;
    public const float TakeDamageSeconds = 0.4f, DeathSeconds = 1f;

    /// <summary>Moments of the shot in a single shot's clip and in a burst's.</summary>
    public static readonly float[] SingleShotTimes = [0.3f];
    public static readonly float[] BurstTimes = [0.2f, 0.45f, 0.7f];

    static readonly string[] stanceNames = [Stand, Crouch, Prone];
    static readonly string[] stanceMessages = [AnimationEventNames.onStandEnter, AnimationEventNames.onCrouchEnter, AnimationEventNames.onProneEnter];
    static readonly float[] stanceCycles = [0.8f, 1f, 1.4f];

    public static readonly AnimatorController knife = Build("SoldierKnife", ReloadSeconds);
    public static readonly AnimatorController pistol = Build("SoldierPistol", PistolReloadSeconds);
    public static readonly AnimatorController rifle = Build("SoldierRifle", ReloadSeconds);
    public static readonly AnimatorController smg = Build("SoldierSmg", ReloadSeconds);
    public static readonly AnimatorController mg = Build("SoldierMg", ReloadSeconds);
    public static readonly AnimatorController sniper = Build("SoldierSniper", ReloadSeconds);
    public static readonly AnimatorController rocket = Build("SoldierRocket", ReloadSeconds);

    /// <summary>The seven, in the order of <see cref="SoldierStyle"/>.</summary>
    public static readonly AnimatorController[] all = [knife, pistol, rifle, smg, mg, sniper, rocket];

    /// <summary>The locomotion state of a stance value ("StanceState"); an unknown value stands.</summary>
    public static string StanceStateName(int stance) => stance is >= 0 and <= 2 ? stanceNames[stance] : Stand;

    static AnimatorController Build(string name, float reloadSeconds)
    {
        var c = new AnimatorController(name);
        c.AddFloat("MoveX");
        c.AddFloat("MoveZ");
        c.AddFloat("ThrowGTime");
        c.AddInt("StanceState");
        c.AddInt("MoveState");
        string[] triggers = ["Shoot", "ShootBurst", "Shotgun", "Flame", "Reload", "Heal", "Pickup", "ThrowG", "TakeDamage", "Death", "ForcedMove"];
        foreach (string t in triggers) c.AddTrigger(t);

        var stances = new AnimatorState[3];
        for (int s = 0; s < 3; s++)
        {
            stances[s] = c.AddState(stanceNames[s], stanceCycles[s], loop: true, tag: "Move");
            Messages.OnEnter(stances[s], stanceMessages[s]);
        }
        var changes = new AnimatorState[3, 3];
        for (int from = 0; from < 3; from++)
        for (int to = 0; to < 3; to++)
            if (from != to)
                changes[from, to] = c.AddState(stanceNames[from] + "To" + stanceNames[to],
                    from == 2 || to == 2 ? ProneChangeSeconds : StanceChangeSeconds);

        var shoot = Action(c, Shoot, SingleShotSeconds, SingleShotTimes);
        var burst = Action(c, ShootBurst, BurstSeconds, BurstTimes);
        var shotgun = Action(c, Shotgun, SingleShotSeconds, SingleShotTimes);
        var flame = Action(c, Flame, SingleShotSeconds, SingleShotTimes);
        var reload = c.AddState(Reload, reloadSeconds);
        var heal = c.AddState(Heal, HealSeconds);
        var pickup = c.AddState(Pickup, PickupSeconds);
        var throwState = c.AddState(Throw, ThrowSeconds);
        throwState.AddBehaviour(new ThrowMotionBehaviour());
        var flinch = c.AddState(TakeDamage, TakeDamageSeconds);
        var death = c.AddState(Death, DeathSeconds);
        c.AddAnyStateTransition(death).AddCondition(AnimatorConditionMode.If, 0f, "Death").WithoutSelfTransition();

        (string trigger, AnimatorState to)[] actions =
        [
            ("ThrowG", throwState), ("Shoot", shoot), ("ShootBurst", burst), ("Shotgun", shotgun), ("Flame", flame),
            ("Reload", reload), ("Heal", heal), ("Pickup", pickup),
        ];
        foreach (var state in c.States)
        {
            if (state == death) continue;
            // A forced move ends whatever plays, back to the locomotion of the stance.
            for (int s = 0; s < 3; s++)
                state.AddTransition(stances[s]).AddCondition(AnimatorConditionMode.If, 0f, "ForcedMove")
                    .AddCondition(AnimatorConditionMode.Equal, s, "StanceState");
            foreach (var (trigger, to) in actions) state.AddTransition(to).AddCondition(AnimatorConditionMode.If, 0f, trigger);
        }

        for (int s = 0; s < 3; s++)
        {
            stances[s].AddTransition(flinch).AddCondition(AnimatorConditionMode.If, 0f, "TakeDamage");
            for (int to = 0; to < 3; to++)
                if (to != s) stances[s].AddTransition(changes[s, to]).AddCondition(AnimatorConditionMode.Equal, to, "StanceState");
        }
        // A stance change lands in the stance asked for by then, through one more change if it was changed meanwhile.
        for (int from = 0; from < 3; from++)
        for (int to = 0; to < 3; to++)
        {
            if (from == to) continue;
            for (int s = 0; s < 3; s++)
                changes[from, to].AddTransition(s == to ? stances[to] : changes[to, s]).WithExitTime(1f)
                    .AddCondition(AnimatorConditionMode.Equal, s, "StanceState");
        }
        foreach (var action in new[] { shoot, burst, shotgun, flame, reload, heal, pickup, flinch })
        {
            for (int s = 0; s < 3; s++)
                action.AddTransition(stances[s]).WithExitTime(1f).AddCondition(AnimatorConditionMode.Equal, s, "StanceState");
            action.AddTransition(stances[0]).WithExitTime(1f);
        }
        return c;
    }

    static AnimatorState Action(AnimatorController c, string name, float seconds, float[] times)
    {
        var state = c.AddState(name, seconds);
        Messages.At(state, AnimationEventNames.onAttackTiming, times);
        return state;
    }
}
