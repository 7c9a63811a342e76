using Game.Stage.Managers;
using Game.Stage.Registry;

namespace Game.Combat.Banes.Options;

/// <summary>
/// While any infector carries it, every soldier's heal also heals the infectors. So far only its battle-wide
/// count and the reaction to a heal are here; the option itself comes with the infectors.
/// </summary>
public abstract class HpUpWhenSoldierHealBaneOption
{
    const float healShareOfMaxHp = 0.1f;

    /// <summary>The options of this kind in force in the battle.</summary>
    public static int activeCount;

    /// <summary>A soldier's heal has completed: while in force, every living infector gains a tenth of its maximum health.</summary>
    public static void OnHeal()
    {
        if (activeCount <= 0) return;
        var banes = WorldRegistry.Inst.GetBanes();
        for (int i = 0; i < banes.Count; i++)
        {
            var bane = banes[i];
            if (bane.Heal((int)(bane.MaxHp * healShareOfMaxHp))) EffectManager.Inst.Heal(bane.transform.position);
        }
    }

    internal static void Reset() => activeCount = 0;
}
