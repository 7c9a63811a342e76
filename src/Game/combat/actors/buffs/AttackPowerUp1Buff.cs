using Engine.UI;
using Game.Combat.Soldiers;
using Game.Core.Tables;

namespace Game.Combat.Actors.Buffs;

/// <summary>Each stack adds 2 % of the soldier's base attack power, cut to a whole number, for five seconds.</summary>
public sealed class AttackPowerUp1Buff : StackBuff<int>
{
    protected override int MaxStacks => 20;

    protected override float Seconds => 2f;

    protected override float StackLife => 5f;

    protected override string EffectPath => EffectTemplatePaths.buffAttackPowerUp;

    public override Sprite? GetIcon() => ResourceStorage.Inst?.buffAttackPowerUp;

    protected override int NewAmount(Soldier soldier) => (int)(soldier.GetOrgAttackPower() * 0.02f);

    protected override void Add(Soldier soldier, int amount) => soldier.AttackPowerDelta += amount;

    protected override void Subtract(Soldier soldier, int amount) => soldier.AttackPowerDelta -= amount;
}
