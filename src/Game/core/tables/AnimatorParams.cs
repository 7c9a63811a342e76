/*
 * Hashes each parameter name once, when the class is first initialised, and keeps the result as an
 * int that callers can hand to the animator in place of the string. The text inside each call must
 * match the controller's parameter name exactly, including case, because a different spelling
 * gives a different hash and the compiler cannot notice.
 */
using Engine;

namespace Game.Core.Tables;

/// <summary>Name hashes of the animator parameters the units set.</summary>
public static class AnimatorParams
{
    /// <summary>
    /// The values come from a call at run time, so they are readonly fields rather than constants
    /// and cannot serve as case labels.
    /// </summary>
    public static readonly int moveX = Animator.StringToHash("MoveX");
    public static readonly int moveZ = Animator.StringToHash("MoveZ");
    public static readonly int throwGTime = Animator.StringToHash("ThrowGTime");
    public static readonly int stanceState = Animator.StringToHash("StanceState");
    public static readonly int moveState = Animator.StringToHash("MoveState");
    public static readonly int shoot = Animator.StringToHash("Shoot");
    public static readonly int shootBurst = Animator.StringToHash("ShootBurst");
    public static readonly int reload = Animator.StringToHash("Reload");
    public static readonly int takeDamage = Animator.StringToHash("TakeDamage");
    public static readonly int death = Animator.StringToHash("Death");
    /// <summary>The throw trigger; the state the soldier is in meanwhile is "Throw".</summary>
    public static readonly int throwG = Animator.StringToHash("ThrowG");
    public static readonly int attack = Animator.StringToHash("Attack");
    public static readonly int shotgun = Animator.StringToHash("Shotgun");
    public static readonly int flame = Animator.StringToHash("Flame");
    public static readonly int heal = Animator.StringToHash("Heal");
    public static readonly int pickup = Animator.StringToHash("Pickup");
    public static readonly int forcedMove = Animator.StringToHash("ForcedMove");
    public static readonly int scream = Animator.StringToHash("Scream");
}
