using Game.Combat.Soldiers;
using Game.Core.Model;

namespace Game.Combat.Banes.Options;

/// <summary>The soldiers' attack power reads its base value alone.</summary>
public sealed class AntiAttackPowerUpBaneOption : AntiStatUpBaneOption
{
    public AntiAttackPowerUpBaneOption() : base(BaneOptionType.AntiAttackPowerUp) { }

    protected override void SetSwitch(Soldier soldier, bool useOrg) => soldier.UseOrgAttackPower = useOrg;
}
