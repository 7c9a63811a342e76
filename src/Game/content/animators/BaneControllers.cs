using Engine;
using Game.Core.Tables;

namespace Game.Content.Animators;

/// <summary>
/// The infector's three animator controllers, one per behaviour type, built once and shared. Each starts with
/// the emergence from the ground (1 s, "OnEmergeExit" as it ends), then walks in a locomotion tagged "Move"
/// ("OnMoveEnter" on every entry), attacks (1 s, the blow at 0.45) and screams (1.2 s) from there and back, and
/// dies from any state, holding the last pose. They differ in the pace of the walk; <see cref="BanePoser"/>
/// draws each in its own way.
/// </summary>
public static class BaneControllers
{
    public const string Emerge = "Emerge";
    public const string Move = "Move";
    public const string Attack = "Attack";
    public const string Scream = "Scream";
    public const string Death = "Death";

    public const float EmergeSeconds = 1f, AttackSeconds = 1f, ScreamSeconds = 1.2f, DeathSeconds = 1f;
    public const float AttackTiming = 0.45f;

    public static readonly AnimatorController aggressive = Build("BaneAggressive", 0.6f);
    public static readonly AnimatorController broken = Build("BaneBroken", 1.1f);
    public static readonly AnimatorController crawl = Build("BaneCrawl", 1.5f);

    /// <summary>The three, in the order of the behaviour types.</summary>
    public static readonly AnimatorController[] all = [aggressive, broken, crawl];

    static AnimatorController Build(string name, float stepCycle)
    {
        var c = new AnimatorController(name);
        c.AddFloat("MoveZ");
        c.AddTrigger("Attack");
        c.AddTrigger("Scream");
        c.AddTrigger("Death");
        var emerge = c.AddState(Emerge, EmergeSeconds);
        Messages.OnExit(emerge, AnimationEventNames.onEmergeExit);
        var move = c.AddState(Move, stepCycle, loop: true, tag: "Move");
        Messages.OnEnter(move, AnimationEventNames.onMoveEnter);
        var attack = c.AddState(Attack, AttackSeconds);
        Messages.At(attack, AnimationEventNames.onAttackTiming, AttackTiming);
        var scream = c.AddState(Scream, ScreamSeconds);
        var death = c.AddState(Death, DeathSeconds);
        c.defaultState = emerge;

        c.AddAnyStateTransition(death).AddCondition(AnimatorConditionMode.If, 0f, "Death").WithoutSelfTransition();
        emerge.AddTransition(move).WithExitTime(1f);
        move.AddTransition(attack).AddCondition(AnimatorConditionMode.If, 0f, "Attack");
        move.AddTransition(scream).AddCondition(AnimatorConditionMode.If, 0f, "Scream");
        attack.AddTransition(move).WithExitTime(1f);
        scream.AddTransition(move).WithExitTime(1f);
        return c;
    }
}
