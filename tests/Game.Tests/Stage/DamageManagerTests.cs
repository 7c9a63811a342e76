/*
 * Checks how DamageManager turns an attack into lost health, evasion, knockback and returned
 * damage. The tests place soldiers, infectors and drums with the helpers inherited from Battle,
 * set their combat fields directly, then call the shared manager. CalculateDamage is judged by the
 * number it returns, DirectHit also by the health left on both sides, and the area calls by who
 * stood inside the radius. Soldiers and infectors that are given no other values start with 1000
 * health and deal 10 a blow, which the expected numbers rely on.
 */
using Engine;
using Game.Combat.Actors;
using Game.Combat.Projectiles;
using Game.Core.Model;
using Game.Stage.Managers;

namespace Game.Tests.Stage;

public sealed class DamageManagerTests : Battle
{
    /// <summary>
    /// A rocket component whose Set does nothing, so a test can put it on a plain object and use
    /// that object as the centre of a blast.
    /// </summary>
    sealed class TestRocket : RocketProjectile
    {
        public override void Set(Actor owner, float baseSpeed, float speed, bool reflected) { }
    }

    /// <summary>
    /// Read anew at each use instead of being kept in a field, so a test reaches the instance that
    /// is current at that moment.
    /// </summary>
    static DamageManager hits => DamageManager.Inst;

    /// <summary>
    /// Puts a combination option straight into the active set of a weapon type, so no equipment
    /// pieces have to be collected first. It must run before the blow it is meant to affect.
    /// </summary>
    static void InForce(EquipmentType type, SetOptionType option) => SetOptionManager.Inst.activeSetOptions[type].Add(option);

    /// <summary>
    /// The two sources add up: 0.25 from the combination and 0.25 from the option give 0.5, where
    /// two separate rolls would give 0.4375 and miss the band. The combination needs its own weapon
    /// type, hence 0.25 for the rifle, and without a weapon neither source counts.
    /// </summary>
    [Theory]
    [InlineData(null, true, true, false, 0f)]
    [InlineData(EquipmentType.Smg, false, false, false, 0f)]
    [InlineData(EquipmentType.Smg, true, false, false, 0.25f)]
    [InlineData(EquipmentType.RifleSingle, true, true, false, 0.25f)]
    [InlineData(EquipmentType.Smg, true, true, false, 0.5f)]
    [InlineData(EquipmentType.Smg, true, true, true, 0f)]
    public void Evasion_takes_the_sub_machine_gun_combination_and_the_weapon_option_together_and_anti_evasion_cancels_it(
        EquipmentType? weapon, bool smgCombination, bool evasionOption, bool antiEvasion, float chance)
    {
        if (smgCombination) InForce(EquipmentType.Smg, SetOptionType.L_AttackEvasion25);
        var soldier = Soldier(weapon: weapon);
        // Health far above the 8,000 that 800 blows of 10 can take. With the usual 1000 the
        // soldier could die after 100 landed blows, and later blows returning 0 would be counted
        // as evaded.
        soldier.MaxHp = 1_000_000;
        soldier.Hp = 1_000_000;
        soldier.evasion = evasionOption;
        var bane = Infector();
        if (antiEvasion) bane.Carry(BaneOptionType.AntiEvasion);

        const int blows = 800;
        int evaded = 0;
        for (int i = 0; i < blows; i++)
            if (hits.DirectHit(bane, soldier, DamageType.Bane, out _, 0, false) == 0) evaded++;

        // Rolls vary, so a chance is accepted within 0.05, or 40 blows either way: 360 to 440 of
        // 800 for 0.5. A chance of zero must hold exactly.
        if (chance == 0f) Assert.Equal(0, evaded);
        else Assert.InRange((float)evaded / blows, chance - 0.05f, chance + 0.05f);
        // Ties the return value to the health: a blow that returned 0 took nothing, and each other
        // blow took the full damage.
        Assert.Equal(1_000_000 - (blows - evaded) * bane.directHitDamage, soldier.Hp);
    }

    /// <summary>
    /// The first row is 100 * 1.5 = 150, then 0.8 and 1.3 for the two bullet options, giving 156. A
    /// head shot multiplies that by 2.5 to 390. With the elite killer on, the same head shot falls
    /// to 150 on an ordinary infector and rises to 690 on an elite one.
    /// </summary>
    [Theory]
    // head-shot rate, overheating, elite killer, elite target → damage, head shot
    [InlineData(0f, false, false, false, 156, false)]
    [InlineData(1f, false, false, false, 390, true)]
    [InlineData(0f, true, false, false, 390, true)]
    [InlineData(1f, false, true, false, 150, true)]
    [InlineData(1f, false, true, true, 690, true)]
    public void Damage_runs_the_scales_head_shot_and_the_elite_multiplier_in_order_cutting_each_step(
        float headShotRate, bool overheating, bool eliteKiller, bool elite, int expected, bool headShot)
    {
        var soldier = Soldier();
        soldier.directHitDamage = 100;
        soldier.DamageScale = 1.5f;
        soldier.HeadShotRate = headShotRate;
        soldier.HeadShotDamageRate = 2.5f;
        // Overheating forces the head shot by itself: its row has a head-shot rate of 0 and still
        // expects 390.
        soldier.overhit = overheating;
        soldier.eliteKiller = eliteKiller;
        var bane = Infector();
        // Set to 5 to show that it stays out of a bullet's damage: 156 is reached without it, and
        // with it the first row would be 780.
        bane.TakeDamageScale = 5f;
        bane.Carry(BaneOptionType.DamageReduceBullet).paramFloat = 0.2f;
        bane.Carry(BaneOptionType.TakeDamageScaleUpBullet).paramFloat = 0.3f;
        bane.info.isElite = elite;

        Assert.Equal(expected, hits.CalculateDamage(soldier, bane, DamageType.Bullet, out bool critical));
        Assert.Equal(headShot, critical);
    }

    [Theory]
    [InlineData(0, 100)]
    [InlineData(4, 80)]
    // 1 - 0.8 in single precision is just below 0.2, and the cut takes the rest.
    [InlineData(20, 19)]
    public void A_flame_thrower_holder_takes_less_per_burning_infector_down_to_a_fifth(int burning, int expected)
    {
        InForce(EquipmentType.Flame, SetOptionType.L_TakeDamageScaleDown5PerFlamingBane);
        var holder = Soldier(weapon: EquipmentType.Flame);
        var attacker = Infector();
        attacker.directHitDamage = 100;
        // Each burning infector takes off 5 percent, so 4 leave 80 of 100. Twenty would take off
        // everything, but the reduction stops at 80 percent. The attacker itself does not burn and
        // adds nothing to the count.
        for (int i = 0; i < burning; i++) Infector().IsFlaming = true;
        Assert.Equal(expected, hits.CalculateDamage(attacker, holder, DamageType.Bane, out _));
    }

    [Fact]
    public void A_hit_lands_with_knockback_along_the_attackers_facing_and_a_missing_or_dead_side_does_nothing()
    {
        var soldier = Soldier();
        var bane = Infector(new Vector3(0f, 0f, 3f));
        // A quarter turn makes the infector face along x although it was placed on the z axis, so
        // a push along its facing can be told from one along the line between the two.
        bane.transform.rotation = Quaternion.Euler(0f, 90f, 0f);
        bane.knockbackPower = 30f;
        Assert.Equal(10, hits.DirectHit(bane, soldier, DamageType.Bane, out _, 0, true));
        Assert.Equal(990, soldier.Hp);
        var (direction, power) = Assert.Single(soldier.knockbacks);
        // Compared by squared distance, because turning a vector by a quaternion leaves small
        // rounding errors.
        Assert.True((direction - Vector3.right).sqrMagnitude < 1e-6f);
        Assert.Equal(30f, power);

        using var log = Log.Capture();
        Assert.Equal(0, hits.DirectHit(null, soldier, DamageType.Bane, out _, 0, true));
        // 5000 is more than the infector's 1000 health, so it is dead for the next call. That call
        // returns 0 silently; the single log entry comes from the null attacker.
        bane.TakeDamage(null, 5000, false);
        Assert.Equal(0, hits.DirectHit(bane, soldier, DamageType.Bane, out _, 0, true));
        Assert.Equal(["attacker is null or defender is null."], log.Entries.Select(e => e.Text));
        Assert.Equal(990, soldier.Hp);
    }

    [Fact]
    public void A_reloading_soldier_with_the_counter_takes_nothing_and_hits_back_twice_as_hard()
    {
        var soldier = Soldier();
        soldier.reloading = true;
        soldier.reloadCounter = true;
        var bane = Infector();
        bane.directHitDamage = 35;
        Assert.Equal(0, hits.DirectHit(bane, soldier, DamageType.Bane, out _, 0, false));
        Assert.Equal(1000, soldier.Hp);
        // The counter deals double the blow that was stopped: 35 * 2 = 70.
        Assert.Equal(1000 - 70, bane.Hp);
    }

    /// <summary>
    /// A fifth of 10 is 2, while a fifth of 4 is 0.8 and is cut to 0, so small blows return
    /// nothing. The soldier still takes the full damage in both rows.
    /// </summary>
    [Theory]
    [InlineData(10, 2)]
    [InlineData(4, 0)]
    public void A_shotgun_holder_of_the_combination_returns_a_fifth_of_the_damage_cut_to_a_whole_number(int damage, int returned)
    {
        InForce(EquipmentType.Shotgun, SetOptionType.L_DamageReturn20WhenTakeDamage);
        var soldier = Soldier(weapon: EquipmentType.Shotgun);
        var bane = Infector();
        bane.directHitDamage = damage;
        Assert.Equal(damage, hits.DirectHit(bane, soldier, DamageType.Bane, out _, 0, false));
        Assert.Equal(1000 - damage, soldier.Hp);
        Assert.Equal(1000 - returned, bane.Hp);
    }

    [Fact]
    public void A_blast_rolls_one_head_shot_for_the_soldiers_and_one_per_infector_and_sets_drums_off()
    {
        // Stands 50 away, outside its own blast, and on the side from which a push away from the
        // shooter would point along negative x.
        var shooter = Soldier(new Vector3(50f, 0f, 0f));
        shooter.directHitDamage = 100;
        shooter.HeadShotRate = 0.5f;
        shooter.knockbackPower = 12f;
        var centre = new GameObject("Blast").transform;
        // These lie 1, 1.5 and about 1.41 from the centre, inside the radius of 2.1, while the
        // next soldier at 2.2 is just outside.
        var near = new[] { Soldier(new Vector3(1f, 0f, 0f)), Soldier(new Vector3(0f, 0f, -1.5f)), Soldier(new Vector3(-1f, 0f, 1f)) };
        var far = Soldier(new Vector3(0f, 0f, 2.2f));
        var infectors = Enumerable.Range(0, 10).Select(i => Infector(new Vector3(i * 0.2f, 0f, 0.5f))).ToList();
        var drum = Drum(new Vector3(0f, 0f, 2f));
        var farDrum = Drum(new Vector3(3f, 0f, 0f));

        Assert.True(hits.RangeHit(shooter, centre, 2.1f, DamageType.Rocket));

        var soldierLosses = near.Select(s => 1000 - s.Hp).Distinct().ToList();
        // One distinct loss among three soldiers means they shared one roll. Soldiers take half of
        // the shooter's 100, so the loss is 50, or 100 with the head shot.
        Assert.Single(soldierLosses);
        Assert.Contains(soldierLosses[0], new[] { 50, 100 });
        // Infectors roll one by one, so both outcomes should appear. Ten of them make it unlikely,
        // 2 in 1,024, that all even rolls agree.
        Assert.Equal(2, infectors.Select(b => 1000 - b.Hp).Distinct().Count());
        Assert.Equal(1000, far.Hp);
        Assert.True(drum.IsDead);
        Assert.False(farDrum.IsDead);
        var (direction, power) = Assert.Single(near[0].knockbacks);
        // The push points from the centre of the blast to the soldier at (1, 0, 0), with the
        // shooter's full power.
        Assert.True((direction - Vector3.right).sqrMagnitude < 1e-6f);
        Assert.Equal(12f, power);
    }

    [Fact]
    public void A_rocket_of_a_soldier_sparing_the_corps_hurts_only_infectors_and_one_without_infectors_reports_no_hit()
    {
        var shooter = Soldier(new Vector3(50f, 0f, 0f));
        shooter.spareSoldiers = true;
        var rocket = new GameObject("Rocket");
        rocket.AddComponent<TestRocket>();
        var friend = Soldier(new Vector3(0.5f, 0f, 0f));
        Drum(new Vector3(-0.5f, 0f, 0f));

        // The friend and the drum are both within the radius, yet the result is false: the return
        // value tells whether an infector was hit.
        Assert.False(hits.RangeHit(shooter, rocket.transform, 2.1f, DamageType.Rocket));
        Assert.Equal(1000, friend.Hp);

        var bane = Infector(new Vector3(0.2f, 0f, 0f));
        Assert.True(hits.RangeHit(shooter, rocket.transform, 2.1f, DamageType.Rocket));
        Assert.Equal(990, bane.Hp);
        Assert.Equal(1000, friend.Hp);
    }

    [Fact]
    public void A_drum_or_grenade_blast_takes_a_quarter_of_each_ones_own_maximum_on_both_sides_and_spares_drums()
    {
        // Exactly 5 from the centre (3, 4, 5), so the edge of the blast still counts, while the
        // infector at 5.1 is spared.
        var soldier = Soldier(new Vector3(3f, 0f, 4f));
        soldier.MaxHp = 402;
        soldier.Hp = 402;
        var bane = Infector(new Vector3(-2f, 0f, 0f), hp: 1000);
        var beyond = Infector(new Vector3(5.1f, 0f, 0f));
        var drum = Drum(Vector3.zero);

        hits.Bomb(Vector3.zero, 25f);

        // A quarter of 402 is 100.5, cut to 100.
        Assert.Equal(402 - 100, soldier.Hp);
        Assert.Equal(750, bane.Hp);
        Assert.Equal(1000, beyond.Hp);
        Assert.Equal(100, drum.Hp);
        var explosion = GameObject.Find("RocketExplosion");
        Assert.NotNull(explosion);
        Assert.Equal(new Vector3(1.8f, 1.8f, 1.8f), explosion!.transform.localScale);
    }
}
