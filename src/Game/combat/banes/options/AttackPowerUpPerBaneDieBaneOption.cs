using Game.Stage.Registry;

namespace Game.Combat.Banes.Options;

/// <summary>
/// The owner's death raises the attack power of every living infector by a tenth of the owner's; the boosts
/// handed out in the battle stop once their rates add up to 2 (tested once per death, so the last may pass it).
/// </summary>
public sealed class AttackPowerUpPerBaneDieBaneOption : BaneOption
{
    const float shareOfAttackPower = 0.1f;
    const float totalAttackPowerUpLimit = 2f;

    static float totalAttackPowerUpRate;

    public override void OnInit()
    {
        enableDead = true;
        totalAttackPowerUpRate = 0f;
    }

    public override void OnDead()
    {
        if (!IsWorking || owner == null || totalAttackPowerUpRate >= totalAttackPowerUpLimit) return;
        int boost = (int)(owner.AttackPower * shareOfAttackPower);
        var banes = WorldRegistry.Inst.GetBanes();
        for (int i = 0; i < banes.Count; i++)
        {
            if (banes[i].Hp <= 0) continue;
            banes[i].AttackPowerDelta += boost;
            totalAttackPowerUpRate += shareOfAttackPower;
        }
    }

    internal static void ResetTotal() => totalAttackPowerUpRate = 0f;
}
