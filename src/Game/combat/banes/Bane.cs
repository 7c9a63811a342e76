using Engine;
using Game.Combat.Actors;
using Game.Core.Model;
using Game.Core.Tables;

namespace Game.Combat.Banes;

/// <summary>
/// An infector. So far only what the battle services and the buffs use is declared; the unit itself fills
/// these in and caches its movement in <see cref="move"/> when it is created.
/// </summary>
public abstract class Bane : Actor
{
    /// <summary>The infector's movement component.</summary>
    public Movement? move;
    /// <summary>The target the move state chose (a soldier, another infector or a supply), or none.</summary>
    public Transform? targetTrans;

    /// <summary>The spawn record the infector was made from; none while it is in the pool.</summary>
    public abstract BaneSpawnInfo? GetBaneInfo();

    /// <summary>False while stunned: no attack starts.</summary>
    public abstract void SetAttackable(bool attackable);

    /// <summary>Which kind of actor the move state looks for: soldiers, other infectors (confused) or none (afraid).</summary>
    public abstract void SetAttackTargetType(ActorType type);

    /// <summary>A forced target (provocation), or none.</summary>
    public abstract void SetFixedAttackTarget(Transform? target);

    /// <summary>Where the infector walks without a target: a random point of the area.</summary>
    public abstract void SetBasicMovePosition(AreaType area);

    /// <summary>Switches every option on again (once per earlier stop).</summary>
    public abstract void ApplyOptions();

    /// <summary>Switches every option off.</summary>
    public abstract void StopOptions();

    /// <summary>An option of the infector forbids the soldiers' evasion.</summary>
    public abstract bool IsAntiEvasion();

    /// <summary>The multiplier of damage of that type the infector takes: 1 without a reducing option, never below 0.001.</summary>
    public abstract float GetDamageDownScaleByType(DamageType type);

    /// <summary>The sum of the options' extra damage-taken rates for that type, 0 without them.</summary>
    public abstract float GetTakeDamageScaleUp(DamageType type);
}
