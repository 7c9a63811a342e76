using System.Globalization;
using Game.Combat.Actors;
using Game.Combat.Soldiers;
using Game.Core.Model;

namespace Game.Combat.Banes.Options;

/// <summary>
/// One option of an elite infector. It works while its activation count is above 0: <see cref="Apply"/> and
/// <see cref="Stop"/> count it up and down around a silence, running <see cref="OnAdd"/> on the first activation
/// and <see cref="OnRemove"/> when the count falls back to 0. The owner calls the hooks whose enable flags the
/// option set in <see cref="OnInit"/>; every hook checks that the option works, unless its class says otherwise.
/// </summary>
public abstract class BaneOption
{
    public BaneOptionType type;
    /// <summary>Display parameter; no option sets it.</summary>
    public bool paramBool;
    /// <summary>1 for the attack power, attack speed and move speed options.</summary>
    public int paramInt;
    /// <summary>The rate of the health, damage-reduce and take-damage-scale-up options.</summary>
    public float paramFloat;
    /// <summary>Display parameter; no option sets it.</summary>
    public string paramString = "";

    public bool enableHit;
    public bool enableDirectHit;
    public bool enableTakeDamage;
    public bool enableBuffOverride;
    public bool enableDamageReduceByType;
    public bool enableGetTakeDamageScaleUp;
    public bool enableUpdate;
    public bool enableDead;

    protected Bane? owner;
    protected int stackCount;

    /// <summary>Whether the option works now.</summary>
    protected bool IsWorking => stackCount > 0;

    /// <summary>Binds the option to its infector, switched off, and lets it set itself up.</summary>
    public void Init(Bane owner)
    {
        stackCount = 0;
        this.owner = owner;
        OnInit();
    }

    public void Apply()
    {
        if (stackCount++ == 0) OnAdd();
    }

    /// <summary>Counts down, never below 0; the last stop takes the option's effect back.</summary>
    public void Stop()
    {
        if (stackCount-- == 1) OnRemove();
        if (stackCount < 0) stackCount = 0;
    }

    /// <summary>The parameter as shown: the flag's text when set, else the whole number when not 0, else the text or the rate.</summary>
    public string GetParam()
    {
        if (paramBool) return bool.TrueString;
        if (paramInt != 0) return paramInt.ToString(CultureInfo.InvariantCulture);
        if (paramFloat == 0f) return paramString;
        return paramFloat.ToString(CultureInfo.InvariantCulture);
    }

    public Bane? GetOwner() => owner;

    public int GetStackCount() => stackCount;

    /// <summary>Health, attack power, attack speed and move speed: the options that change the infector's own stats.</summary>
    public bool IsStatOption() => type <= BaneOptionType.MoveSpeed;

    public virtual void OnInit() { }

    public virtual void OnAdd() { }

    public virtual void OnRemove() { }

    /// <summary>The owner damaged <paramref name="target"/>, by any means.</summary>
    public virtual void OnHit(Actor target, int damage) { }

    /// <summary>The owner's own blow landed on <paramref name="target"/> (0 when evaded).</summary>
    public virtual void OnDirectHit(Actor target, int damage) { }

    /// <summary>The owner survived a hit.</summary>
    public virtual void OnTakeDamage(Actor? attacker, int damage) { }

    /// <summary>The buff that really lands on the owner; none refuses it.</summary>
    public virtual BuffType OnBuffOverride(BuffType buff) => buff;

    /// <summary>The share of damage of that type the owner is spared; 0 for none.</summary>
    public virtual float OnDamageReduceByType(DamageType damageType) => 0f;

    /// <summary>The extra rate of damage of that type the owner takes; 0 for none.</summary>
    public virtual float OnGetTakeDamageScaleUp(DamageType damageType) => 0f;

    public virtual void OnUpdate() { }

    /// <summary>The owner died; the options are stopped right after.</summary>
    public virtual void OnDead() { }

    /// <summary>The actor as a soldier: not of the infectors' side and a soldier component.</summary>
    protected static Soldier? AsSoldier(Actor? actor) =>
        actor != null && actor.GetActorType() != ActorType.Bane ? actor as Soldier : null;
}
