using Game.Combat.Soldiers;
using Game.Core.Model;

namespace Game.Combat.Banes.Options;

/// <summary>The soldiers' maximum health reads its base value alone.</summary>
public sealed class AntiHpUpBaneOption : AntiStatUpBaneOption
{
    public AntiHpUpBaneOption() : base(BaneOptionType.AntiHpUp) { }

    protected override void SetSwitch(Soldier soldier, bool useOrg) => soldier.UseOrgMaxHp = useOrg;
}
