using Game.Combat.Soldiers;
using Game.Core.Model;

namespace Game.Combat.Banes.Options;

/// <summary>The soldiers' attack speed reads its base value alone.</summary>
public sealed class AntiAttackSpeedUpBaneOption : AntiStatUpBaneOption
{
    public AntiAttackSpeedUpBaneOption() : base(BaneOptionType.AntiAttackSpeedUp) { }

    protected override void SetSwitch(Soldier soldier, bool useOrg) => soldier.UseOrgAttackSpeed = useOrg;
}
