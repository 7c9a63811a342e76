using Game.Combat.Actors;

namespace Game.Combat.Banes.Options;

/// <summary>Each of the owner's blows on a living soldier wears the soldier's weapon (not the basic knife) by 10.</summary>
public sealed class SpentDurabilityWhenHitBaneOption : BaneOption
{
    const float durabilityPerHit = 10f;

    public override void OnInit() => enableDirectHit = true;

    public override void OnDirectHit(Actor target, int damage)
    {
        if (!IsWorking || AsSoldier(target) is not { Hp: > 0 } soldier) return;
        var weapon = soldier.GetHadEquipment();
        if (weapon != null && !weapon.IsBasicEquipment()) weapon.DownDurability(durabilityPerHit);
    }
}
