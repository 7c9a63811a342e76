using Game.Core.Model;
using Game.Stage.Managers;
using Game.Stage.Registry;

namespace Game.Combat.Banes.Options;

/// <summary>While any infector carries it, every heal a soldier completes also heals every living infector.</summary>
public sealed class HpUpWhenSoldierHealBaneOption : BattleWideBaneOption
{
    const float healRate = 0.1f;

    public HpUpWhenSoldierHealBaneOption() : base(BaneOptionType.HpUpWhenSoldierHeal) { }

    /// <summary>A soldier's heal has completed: each living infector gains a tenth of its maximum health.</summary>
    public static void OnHeal()
    {
        if (ActiveCountOf(BaneOptionType.HpUpWhenSoldierHeal) <= 0) return;
        var banes = WorldRegistry.Inst.GetBanes();
        for (int i = 0; i < banes.Count; i++)
        {
            var bane = banes[i];
            if (bane.Hp > 0 && bane.Heal((int)(bane.MaxHp * healRate))) EffectManager.Inst.Heal(bane.transform.position);
        }
    }
}
