using Game.Combat.Soldiers;
using Game.Core.Model;
using Game.Stage.Registry;

namespace Game.Combat.Banes.Options;

/// <summary>
/// While any infector carries the option, one stat of every registered soldier reads its base value alone, so
/// what equipment, options and buffs add to it lapses. The switch goes on with the first working instance and
/// off after the last; soldiers added meanwhile are not touched.
/// </summary>
public abstract class AntiStatUpBaneOption : BattleWideBaneOption
{
    protected AntiStatUpBaneOption(BaneOptionType kind) : base(kind) { }

    /// <summary>Sets or clears the soldier's base-value switch of the stat.</summary>
    protected abstract void SetSwitch(Soldier soldier, bool useOrg);

    public override void OnAdd()
    {
        base.OnAdd();
        if (ActiveCount == 1) SwitchAll(true);
    }

    public override void OnRemove()
    {
        if (--ActiveCount > 0) return;
        SwitchAll(false);
        ActiveCount = 0;
    }

    void SwitchAll(bool useOrg)
    {
        var soldiers = WorldRegistry.Inst.GetSoldiers();
        for (int i = 0; i < soldiers.Count; i++) SetSwitch(soldiers[i], useOrg);
    }
}
