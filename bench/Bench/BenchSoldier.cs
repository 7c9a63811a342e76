/*
 * Overrides a soldier's stat and state queries with constants, leaving only the weapon to be set
 * from outside, so the load of a battle benchmark does not vary with the soldier's own state.
 */
using Game.Combat.Banes;
using Game.Combat.Gear;
using Game.Combat.Soldiers;
using Game.Core.Model;

namespace Bench;

/// <summary>A rifleman of the battle benchmarks: answers the battle services and the infectors plainly and never dodges.</summary>
sealed class BenchSoldier : Soldier
{
    /// <summary>
    /// May be null, in which case GetHadEquipment reports no weapon.
    /// </summary>
    public Equipment? weapon;
    public override ActorType GetActorType() => ActorType.Soldier;
    public override Equipment? GetHadEquipment() => weapon;
    public override int GetOrgAttackPower() => 120;
    public override int GetDirectHitDamage() => 37;
    public override bool IsMedic() => false;
    public override bool IsUsingRemoteHeal() => false;
    public override bool IsReloading() => false;
    public override bool IsUsingEvasion25Prob() => false;
    public override bool IsReloadCounter() => false;
    public override bool IsMgOverhiting() => false;
    public override bool IsEliteBaneKiller() => false;
    public override bool IsNoRocketDamageToSoldiers() => false;
    public override bool IsNoDieMedic() => false;
    public override void AddBaneFocus(Bane bane, float sqrDistance) { }
    public override void RemoveBaneFocus(Bane bane) { }
    /// <summary>
    /// Accepts at any distance, and the two methods above record nothing, so no count of infectors
    /// builds up.
    /// </summary>
    public override bool IsBaneFocusAddable(float sqrDistance) => true;
}
