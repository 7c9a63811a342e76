using Game.Combat.Soldiers;
using Game.Core.Model;

namespace Game.Combat.Banes.Options;

/// <summary>The soldiers' move speed reads its base value alone.</summary>
public sealed class AntiMoveSpeedUpBaneOption : AntiStatUpBaneOption
{
    public AntiMoveSpeedUpBaneOption() : base(BaneOptionType.AntiMoveSpeedUp) { }

    protected override void SetSwitch(Soldier soldier, bool useOrg) => soldier.UseOrgMoveSpeed = useOrg;
}
