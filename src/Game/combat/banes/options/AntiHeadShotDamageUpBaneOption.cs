using Game.Combat.Soldiers;
using Game.Core.Model;

namespace Game.Combat.Banes.Options;

/// <summary>The soldiers' head-shot damage reads its base value alone.</summary>
public sealed class AntiHeadShotDamageUpBaneOption : AntiStatUpBaneOption
{
    public AntiHeadShotDamageUpBaneOption() : base(BaneOptionType.AntiHeadShotDamageUp) { }

    protected override void SetSwitch(Soldier soldier, bool useOrg) => soldier.UseOrgHeadShotDamageRate = useOrg;
}
