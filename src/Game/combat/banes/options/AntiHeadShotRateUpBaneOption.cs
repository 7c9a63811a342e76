using Game.Combat.Soldiers;
using Game.Core.Model;

namespace Game.Combat.Banes.Options;

/// <summary>The soldiers' head-shot rate reads its base value alone.</summary>
public sealed class AntiHeadShotRateUpBaneOption : AntiStatUpBaneOption
{
    public AntiHeadShotRateUpBaneOption() : base(BaneOptionType.AntiHeadShotRateUp) { }

    protected override void SetSwitch(Soldier soldier, bool useOrg) => soldier.UseOrgHeadShotRate = useOrg;
}
