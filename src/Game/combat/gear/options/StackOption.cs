using System.Globalization;
using Engine;
using Game.Combat.Actors;
using Game.Combat.Banes.Options;
using Game.Combat.Soldiers;
using Game.Core.Texts;

namespace Game.Combat.Gear.Options;

/// <summary>
/// A kill stack: every kill of the carrier adds one stack, up to 1000, and each stack adds the class's step to one
/// stat of the carrier while the piece is carried. The count is saved with the piece, so stacks last across stages
/// and restarts; while an infector carries the halving option, the carrier's death halves them.
/// </summary>
public abstract class StackOption : OptionBase
{
    public const int maxStackCount = 1000;

    /// <summary>The stat gained per stack.</summary>
    protected abstract float Delta { get; }

    /// <summary>Adds <paramref name="amount"/> to the carrier's delta of the option's stat.</summary>
    protected abstract void AddTo(Soldier carrier, float amount);

    protected override void OnInit()
    {
        enableEquiped = true;
        enableUnequiped = true;
        enableHit = true;
        enableDead = true;
    }

    public override void OnEquiped()
    {
        if (owner != null) AddTo(owner, paramInt * Delta);
    }

    public override void OnUnequiped(bool isRemoved)
    {
        if (owner != null) AddTo(owner, -paramInt * Delta);
    }

    /// <summary>A hit that killed its target (the piece passes hits on after they were applied) adds a stack.</summary>
    public override void OnHit(Actor target, int damage, bool isHeadShot)
    {
        if (!target.IsDead || paramInt >= maxStackCount || owner == null) return;
        paramInt++;
        AddTo(owner, Delta);
        Save();
    }

    /// <summary>The halved count takes effect from the next equip; the stat is left as it is now.</summary>
    public override void OnDead()
    {
        if (!ReduceStackOfSoldierBaneOption.IsActive()) return;
        paramInt = Mathf.RoundToInt(paramInt * 0.5f);
        Save();
    }

    public override string GetMetaInfoString()
        => string.Format(CultureInfo.InvariantCulture, OptionTexts.stackMetaInfo, paramInt,
            (paramInt * Delta * 100f).ToString("0.0", CultureInfo.InvariantCulture));
}
