using Engine;
using Game.Combat.Actors;
using Game.Combat.Banes;
using Game.Combat.Objects;
using Game.Combat.Projectiles;
using Game.Combat.Soldiers;
using Game.Core.Model;
using Game.Core.Tables;
using Game.Stage.Registry;

namespace Game.Stage.Managers;

/// <summary>
/// Decides every hit of the battle: a direct hit of one actor on another (evasion, damage, head shot, reload
/// counter, damage return), a rocket's range hit and the blast of an oil drum or grenade. It applies the result
/// through the actors' own operations and shows it with the damage texts and effects. Draws come from the
/// engine's uniform generator, in the order the rules take them.
/// </summary>
public sealed class DamageManager : ManagerBase<DamageManager>
{
    const float evasionChance = 0.25f;
    const float damageReturnRate = 0.2f;
    const float blastShareOfMaxHp = 0.25f;
    const int oilDrumBlastDamage = 100;
    static readonly Vector3 blastScale = new(1.8f, 1.8f, 1.8f);

    // The drums in reach of a blast, gathered before any goes off, since a drum that explodes leaves the list.
    readonly List<OilDrum> drumsInReach = new();

    /// <summary>
    /// A hit of <paramref name="attacker"/> on <paramref name="defender"/>; a <paramref name="damage"/> of 0 or
    /// less is computed here. Returns the damage dealt, 0 when evaded, refused or turned into a counter.
    /// </summary>
    public int DirectHit(Actor? attacker, Actor? defender, DamageType type, out bool isCritical, int damage, bool showHitEffect)
    {
        isCritical = false;
        if (!attacker.Exists() || !defender.Exists())
        {
            Log.Error("attacker is null or defender is null.");
            return 0;
        }
        if (attacker!.IsDead || defender!.IsDead) return 0;

        var soldier = SoldierSide(defender);
        var weapon = soldier?.GetHadEquipment();
        if (weapon != null)
        {
            float chance = 0f;
            if (weapon.type == EquipmentType.Smg && SetOptionManager.Inst.IsSetOptionApplying(EquipmentType.Smg, SetOptionType.L_AttackEvasion25))
                chance = evasionChance;
            if (soldier!.IsUsingEvasion25Prob()) chance += evasionChance;
            if (chance > 0f && Rng.value < chance && !(InfectorSide(attacker) is { } bane && bane.IsAntiEvasion()))
            {
                DamageTextManager.Inst.Evasion(defender);
                return 0;
            }
        }

        if (damage <= 0) damage = CalculateDamage(attacker, defender, type, out isCritical);

        if (soldier != null && soldier.IsReloading() && soldier.IsReloadCounter())
        {
            DirectHit(soldier, attacker, DamageType.Bullet, out _, damage * 2, true);
            return 0;
        }

        defender.TakeDamage(attacker, damage, isCritical);
        defender.Knockback(attacker.transform.forward, attacker.GetKnockbackPower());
        if (showHitEffect) EffectManager.Inst.Hitted(defender);
        DamageTextManager.Inst.Damage(defender, damage, isCritical);

        if (weapon != null && weapon.type == EquipmentType.Shotgun &&
            SetOptionManager.Inst.IsSetOptionApplying(EquipmentType.Shotgun, SetOptionType.L_DamageReturn20WhenTakeDamage))
        {
            int returned = (int)(damage * damageReturnRate);
            if (returned >= 1) DirectHit(defender, attacker, DamageType.Bullet, out _, returned, true);
        }
        return damage;
    }

    /// <summary>The damage of one hit of <paramref name="attacker"/>, with its own head-shot draw; the defender may be none.</summary>
    public int CalculateDamage(Actor attacker, Actor? defender, DamageType type, out bool isCritical)
    {
        isCritical = false;
        float scale = 1f;
        var infector = InfectorSide(defender);
        if (defender != null)
        {
            scale = defender.TakeDamageScale;
            if (SoldierSide(defender)?.GetHadEquipment() is { } weapon)
                scale = MathF.Max(0f, scale - SetOptionManager.Inst.GetTakeDamageScaleDownPerFlamingBane(weapon.type));
            if (infector != null) scale = infector.GetDamageDownScaleByType(type);
        }
        var soldier = SoldierSide(attacker);
        bool overhit = soldier != null && soldier.IsMgOverhiting();

        int d = (int)(scale * attacker.GetDirectHitDamage());
        if (overhit || Rng.value <= attacker.HeadShotRate)
        {
            isCritical = true;
            d = (int)(d * (double)attacker.HeadShotDamageRate);
        }
        d = (int)(d * attacker.DamageScale);
        if (soldier != null && infector != null)
        {
            float m = 1f;
            if (soldier.IsEliteBaneKiller()) m = infector.GetBaneInfo() is { isElite: true } ? 2f : 0.2f;
            d = (int)(d * (m + infector.GetTakeDamageScaleUp(type)));
        }
        return d;
    }

    /// <summary>
    /// The blast of a rocket (or another object of the attacker) at <paramref name="centre"/>: soldiers share one
    /// head-shot draw, each infector rolls its own, drums in reach go off. True when an infector was hit.
    /// </summary>
    public bool RangeHit(Actor? attacker, Transform centre, float radius, DamageType type)
    {
        if (!attacker.Exists())
        {
            Log.Error("attacker is null.");
            return false;
        }
        Vector3 point = centre.position;
        float power = attacker!.GetKnockbackPower();
        int baseDamage = CalculateDamage(attacker, null, type, out bool baseCritical);
        float sqrRadius = radius * radius;
        var registry = WorldRegistry.Inst;

        bool sparesSoldiers = centre.gameObject.GetComponent<RocketProjectile>() != null &&
                              SoldierSide(attacker) is { } shooter && shooter.IsNoRocketDamageToSoldiers();
        if (!sparesSoldiers)
        {
            int soldierDamage = (int)MathF.Round(baseDamage * EquipmentTable.rocketDamageRateForSoldier);
            var soldiers = registry.GetSoldiers();
            for (int i = 0; i < soldiers.Count; i++)
            {
                var s = soldiers[i];
                if (s.IsDead || (s.transform.position - point).sqrMagnitude > sqrRadius) continue;
                s.TakeDamage(attacker, soldierDamage, baseCritical);
                s.Knockback((s.transform.position - point).normalized, power);
                DamageTextManager.Inst.Damage(s, soldierDamage, baseCritical);
            }
        }

        bool hitInfector = false;
        var banes = registry.GetBanes();
        for (int i = 0; i < banes.Count; i++)
        {
            var b = banes[i];
            if (b.IsDead || (b.transform.position - point).sqrMagnitude > sqrRadius) continue;
            int d = CalculateDamage(attacker, b, type, out bool critical);
            b.TakeDamage(attacker, d, critical);
            b.Knockback((b.transform.position - point).normalized, power);
            DamageTextManager.Inst.Damage(b, d, critical);
            hitInfector = true;
        }

        var drums = registry.GetOilDrums();
        for (int i = 0; i < drums.Count; i++)
            if (!drums[i].IsDead && (drums[i].transform.position - point).sqrMagnitude <= sqrRadius) drumsInReach.Add(drums[i]);
        for (int i = 0; i < drumsInReach.Count; i++) drumsInReach[i].TakeDamage(null, oilDrumBlastDamage, false);
        drumsInReach.Clear();
        return hitInfector;
    }

    /// <summary>
    /// The blast of an oil drum or grenade: a quarter of its own maximum health from every living infector, then
    /// every living soldier, within reach; no attacker, head shot, evasion or knockback, and drums are spared.
    /// </summary>
    public void Bomb(Vector3 centre, float squaredRange)
    {
        var registry = WorldRegistry.Inst;
        var banes = registry.GetBanes();
        for (int i = 0; i < banes.Count; i++) Blast(banes[i], centre, squaredRange);
        var soldiers = registry.GetSoldiers();
        for (int i = 0; i < soldiers.Count; i++) Blast(soldiers[i], centre, squaredRange);
        var explosion = EffectManager.Inst.RocketExplosion(centre);
        if (explosion != null) explosion.transform.localScale = blastScale;
        SoundManager.Inst.PlayEffect(null, SoundEffectType.ExplosionOilDrum);
    }

    static void Blast(Actor actor, Vector3 centre, float squaredRange)
    {
        if (actor.IsDead || (actor.transform.position - centre).sqrMagnitude > squaredRange) return;
        int d = (int)MathF.Round(actor.MaxHp * blastShareOfMaxHp);
        actor.TakeDamage(null, d, false);
        DamageTextManager.Inst.Damage(actor, d, false);
    }

    /// <summary>The actor as a soldier when it is on the soldier side (a soldier or the commander).</summary>
    static Soldier? SoldierSide(Actor? actor)
        => actor != null && TypeUtil.IsSoldierTeam(actor.GetActorType()) ? actor as Soldier : null;

    static Bane? InfectorSide(Actor? actor)
        => actor != null && TypeUtil.IsBaneTeam(actor.GetActorType()) ? actor as Bane : null;
}
