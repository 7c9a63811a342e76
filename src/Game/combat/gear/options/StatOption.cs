using Game.Combat.Soldiers;

namespace Game.Combat.Gear.Options;

/// <summary>
/// A stat option: its rolled value is on the carrier's delta of one stat while the piece is carried. It comes off at
/// every unequip, a stats rebuild's too, and goes back on with the following equip, so it counts once at any time.
/// </summary>
public abstract class StatOption : OptionBase
{
    readonly bool intValued;

    /// <param name="intValued">The value lies in <see cref="OptionBase.paramInt"/>, else in <see cref="OptionBase.paramFloat"/>.</param>
    protected StatOption(bool intValued) => this.intValued = intValued;

    float Value => intValued ? paramInt : paramFloat;

    /// <summary>Draws a value of the option's range at the level, handing back the range.</summary>
    protected abstract float Draw(int level, out float min, out float max);

    /// <summary>An integer draw with its integer range, as the float range <see cref="Draw"/> hands back.</summary>
    protected static float WholeRange(int value, int low, int high, out float min, out float max)
    {
        min = low;
        max = high;
        return value;
    }

    /// <summary>Adds the value, <paramref name="sign"/> times, to the carrier's delta of the option's stat.</summary>
    protected abstract void AddTo(Soldier carrier, int sign);

    /// <summary>A fresh value at the level.</summary>
    internal void Roll(int level)
    {
        float value = Draw(level, out _, out _);
        if (intValued) paramInt = (int)value;
        else paramFloat = value;
    }

    /// <summary>The range is drawn again at the piece's level, whose value is thrown away.</summary>
    public override float GetParamRangeRate()
    {
        Draw(equipment?.Level ?? 1, out float min, out float max);
        return max > min ? (Value - min) / (max - min) : 1f;
    }

    protected override void OnInit()
    {
        enableEquiped = true;
        enableUnequiped = true;
    }

    public override void OnEquiped()
    {
        if (owner != null) AddTo(owner, 1);
    }

    public override void OnUnequiped(bool isRemoved)
    {
        if (owner != null) AddTo(owner, -1);
    }
}
