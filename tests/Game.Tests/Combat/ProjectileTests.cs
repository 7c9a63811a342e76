/*
 * Sends each kind of projectile and lasting effect into a small battle and reads the damage or
 * healing from the actors' health. EffectManager creates the object, the test gives it an owner or
 * an amount, and Run then steps the host so that flight, hits and ticks happen. The soldier has to
 * be armed before the shot, because the options of the weapon decide about penetration, burning
 * and fire fields. Infectors start with 1000 health, so a result such as 910 reads directly as 90
 * damage.
 */
using Engine;
using Game.Combat.Banes;
using Game.Combat.Projectiles;
using Game.Combat.Soldiers;
using Game.Core.Model;
using Game.Core.Tables;
using Game.Stage.Managers;

namespace Game.Tests.Combat;

public sealed class ProjectileTests : SoldierBattle
{
    static EffectManager effects => EffectManager.Inst;

    /// <summary>
    /// Rounds up to whole frames, so at least the time asked for passes. Checks close to a tick
    /// must leave room for the extra part of a frame.
    /// </summary>
    void Run(float seconds) => host.Run((int)MathF.Ceiling(seconds / Frame), Frame);

    static void Place(Soldier soldier, Vector3 position) => MovementOf(soldier).GetNaveMeshAgent()!.Warp(position);

    static BulletProjectile Fire(Soldier owner, Vector3 from, Vector3 direction)
    {
        var bullet = effects.CreateBullet(EffectTemplatePaths.bulletProjectile, from, direction)!.GetComponent<BulletProjectile>()!;
        bullet.Set(owner, 45f);
        return bullet;
    }

    static RocketProjectile Launch(Soldier owner, Vector3 from)
    {
        var rocket = effects.CreateRocket(from, Vector3.forward)!.GetComponent<RocketProjectile>()!;
        rocket.Set(owner, 30f, 30f, false);
        return rocket;
    }

    /// <summary>
    /// An index of -1 means that no infector has that role, and the string lists the indexes that
    /// lost health. With penetration and infector 1 carrying AntiPenetration, the bullet hits 0,
    /// hits 1 and ends there, giving "01".
    /// </summary>
    [Theory]
    [InlineData(false, -1, -1, "0")]
    [InlineData(true, -1, -1, "012")]
    [InlineData(true, 1, -1, "01")]
    [InlineData(true, -1, 0, "12")]
    [InlineData(false, -1, 0, "1")]
    public void A_bullet_hits_the_nearest_living_infector_on_its_line_and_flies_on_through_infectors_only_with_penetration(
        bool penetration, int antiPenetration, int dead, string damaged)
    {
        var soldier = Create();
        Arm(soldier, EquipmentType.RifleSingle, penetration ? [EquipmentOptionType.Penetration] : []);
        var banes = new[] { Dummy(new Vector3(0f, 0f, 2f)), Dummy(new Vector3(0f, 0f, 4f)), Dummy(new Vector3(0f, 0f, 6f)) };
        var aside = Dummy(new Vector3(1.5f, 0f, 3f));
        if (antiPenetration >= 0) banes[antiPenetration].Carry(BaneOptionType.AntiPenetration);
        if (dead >= 0) banes[dead].TakeDamage(null, 1000, false);
        // Stands behind the last infector on the line of fire, so a bullet that passes all three
        // still meets something. The test expects the bullet to be gone in each row.
        Wall(new Vector3(0f, 0f, 11f), new Vector3(0f, 0f, 13f));

        var bullet = Fire(soldier, new Vector3(0f, 1f, 0f), Vector3.forward);
        Run(1f);

        string hit = "";
        // The dead one lost its health before the shot, so it is left out; otherwise it would
        // count as hit.
        for (int i = 0; i < banes.Length; i++)
            if (i != dead && banes[i].Hp < 1000) hit += i;
        Assert.Equal(damaged, hit);
        Assert.Equal(1000, aside.Hp);
        Assert.False(bullet.Exists());
    }

    [Fact]
    public void A_bullet_ends_on_a_drum_with_its_impact_and_the_drum_takes_exactly_a_hundred()
    {
        var soldier = Create();
        // Penetration is fitted on purpose: the infector behind stays unhurt because a drum ends
        // even a penetrating bullet.
        Arm(soldier, EquipmentType.Sniper, EquipmentOptionType.Penetration);
        var drum = Drum(new Vector3(0f, 0f, 3f));
        // The bullet finds its target by layer and collider, so both are set here. The box is
        // wider and taller than the line of the shot needs.
        drum.gameObject.layer = Layers.NameToLayer("OilDrum");
        drum.gameObject.AddComponent<BoxCollider>().size = new Vector3(1f, 2f, 1f);
        // Far more health than the hit takes, so the drum survives and the damage can be read:
        // 1000 - 100 = 900.
        drum.MaxHp = 1000;
        drum.Hp = 1000;
        var behind = Dummy(new Vector3(0f, 0f, 5f));

        var bullet = Fire(soldier, new Vector3(0f, 0.5f, 0f), Vector3.forward);
        Run(0.5f);

        Assert.Equal(900, drum.Hp);
        Assert.Equal(1000, behind.Hp);
        Assert.False(bullet.Exists());
        Assert.NotNull(GameObject.Find("BulletImpact"));
    }

    /// <summary>
    /// The two flags are tried one at a time: more power lengthens the reach to the infector at 6
    /// units, and the infinite option keeps the burn going.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_flame_sets_each_infector_in_reach_burning_once_and_an_ordinary_burn_ticks_once_an_infinite_one_on(bool powerUp, bool infinite)
    {
        var soldier = Create();
        var options = new List<EquipmentOptionType>();
        if (powerUp) options.Add(EquipmentOptionType.FlameThrowPowerUp100);
        if (infinite) options.Add(EquipmentOptionType.InfinityFlame);
        Arm(soldier, EquipmentType.Flame, options.ToArray());
        var inside = Dummy(new Vector3(0f, 0f, 2f));
        var fireproof = Dummy(new Vector3(0.3f, 0f, 2.5f));
        fireproof.Carry(BaneOptionType.NoFlame);
        var farther = Dummy(new Vector3(0f, 0f, 6f));
        var drum = Drum(new Vector3(-0.4f, 0f, 3f));
        // Enough health to outlast all the sweeps, since an exploding drum would hurt the
        // infectors and spoil their numbers.
        drum.MaxHp = 10_000;
        drum.Hp = 10_000;

        effects.CreateFlame(new Vector3(0f, 1f, 0f), Vector3.forward)!.GetComponent<FlameProjectile>()!.SetOwner(soldier);
        Run(0.5f);
        var burn = Assert.Single(Burns(inside));
        // The tick damage is taken from the burn itself, so the later sums hold whatever the
        // weapon's values give.
        int tick = burn.damage;
        Assert.True(inside.IsFlaming);
        Assert.False(fireproof.IsFlaming);
        Assert.Equal(powerUp, farther.IsFlaming);
        Run(0.7f);
        // The jet has swept again by now, yet an infector that already burns gets no second burn.
        Assert.Single(Burns(inside));

        // Brings the total to 3 seconds. An ordinary burn has ticked once and ended; an infinite
        // one has ticked twice and still burns.
        Run(1.8f);
        Assert.Equal(infinite ? 1000 - 2 * tick : 1000 - tick, inside.Hp);
        Assert.Equal(infinite, inside.IsFlaming);
        Assert.Equal(1000, fireproof.Hp);
        // The drum burns at every sweep while the jet plays.
        Assert.Equal(10_000 - 5 * FlameProjectile.oilDrumDamage, drum.Hp);
    }

    static List<FlameDamage> Burns(Bane bane)
    {
        var burns = new List<FlameDamage>();
        // Looks through the children too, so a burn attached below the infector is counted as well
        // as one on it.
        bane.gameObject.GetComponentsInChildren(burns);
        return burns;
    }

    [Fact]
    public void A_fire_field_ticks_every_infector_that_came_in_once_a_period_and_touches_no_soldier()
    {
        var soldier = Create();
        // Inside the field, nearer than a unit from its centre, so unchanged health shows that
        // soldiers are spared and not merely out of reach.
        Place(soldier, new Vector3(0f, 0f, 0.8f));
        var stays = Dummy(new Vector3(0.5f, 0f, 0f));
        var leaves = Dummy(new Vector3(-0.5f, 0f, 0.3f));
        var outside = Dummy(new Vector3(4f, 0f, 0f));
        var field = effects.Play(EffectTemplatePaths.fireField, Vector3.zero, Vector3.zero, Quaternion.identity)!.GetComponent<FireField>()!;
        field.SetDamage(soldier, 30);
        int soldierHp = soldier.Hp;

        Run(0.7f);
        Assert.Equal(970, leaves.Hp);
        // Out of the field's reach for a second, but the field keeps those that came in on its
        // list, so the ticks go on.
        leaves.transform.position = new Vector3(10f, 0f, 0f);
        Run(1f);
        // Back in again: it was already in, so it takes no more than the others.
        leaves.transform.position = new Vector3(-0.5f, 0f, 0.3f);
        Run(1.5f);

        // Three ticks of 30 in 3.2 seconds give 1000 - 90 = 910, the same for the one that stayed
        // and the one that left and returned.
        Assert.Equal((910, 910, 1000), (stays.Hp, leaves.Hp, outside.Hp));
        Assert.Equal(soldierHp, soldier.Hp);
        Assert.False(field.Exists());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_rocket_blows_up_at_its_first_hit_hurting_everyone_in_reach_and_leaves_a_fire_field_with_its_option(bool fireField)
    {
        var soldier = Create();
        Place(soldier, new Vector3(0f, 0f, -6f));
        Arm(soldier, EquipmentType.Rocket, fireField ? [EquipmentOptionType.ContinueDamageByRocket] : []);
        var bystander = Create();
        // A soldier close to the target, to show that the blast hurts the owner's side too.
        Place(bystander, new Vector3(-1f, 0f, 0.5f));
        var target = Dummy(Vector3.zero);
        var near = Dummy(new Vector3(1.5f, 0f, 0.5f));
        var far = Dummy(new Vector3(3f, 0f, 0f));

        var rocket = Launch(soldier, new Vector3(0f, 1f, -5f));
        Run(0.5f);

        Assert.True(target.Hp < 1000);
        Assert.True(near.Hp < 1000);
        Assert.Equal(1000, far.Hp);
        Assert.True(bystander.Hp < bystander.MaxHp);
        // The rocket object is still read after the blast, so its end shows in the stopped flight
        // and the hidden mesh.
        Assert.False(rocket.isFlying);
        Assert.False(rocket.projectileMesh!.visible);
        Assert.NotNull(GameObject.Find("RocketExplosion"));
        Assert.Equal(fireField, GameObject.Find("FireField") != null);
    }

    [Fact]
    public void A_rocket_sent_back_by_an_infector_does_no_harm_there_and_blows_up_on_the_soldiers()
    {
        var soldier = Create();
        Place(soldier, new Vector3(0f, 0f, -6f));
        Arm(soldier, EquipmentType.Rocket);
        var target = Dummy(Vector3.zero);
        // The carrier stands far from the line of flight: the option works for the target although
        // another infector carries it.
        Dummy(new Vector3(20f, 0f, 20f)).Carry(BaneOptionType.ReflectRocket);
        // A seed whose first draw sends the rocket back.
        int seed = 1;
        while (true)
        {
            Rng.Seed(seed);
            if (Rng.value < RocketProjectile.reflectionChance) break;
            seed++;
        }
        // The loop's check used up the first draw of this seed. Seeding again makes the rocket's
        // draw the same low value.
        Rng.Seed(seed);

        Launch(soldier, new Vector3(0f, 1f, -5f));
        Run(0.4f);
        // Looks the rocket up anew instead of keeping the launched one, and expects a single
        // reflected rocket.
        var back = Assert.Single(FindRockets(), r => r.isReflected);
        Assert.Equal(1000, target.Hp);
        Assert.True(Vector3.Dot(back.transform.forward, Vector3.back) > 0.99f);
        // On its way back the rocket looks for soldiers, so it cannot go off on the infector it
        // came from.
        Assert.Equal(LayerMasks.defaultLayer | LayerMasks.oilDrum | LayerMasks.soldier, back.hitLayerMask);
        Run(0.5f);

        Assert.False(back.isFlying);
        Assert.True(soldier.Hp < soldier.MaxHp);
        Assert.Equal(1000, target.Hp);
    }

    List<RocketProjectile> FindRockets()
    {
        var found = new List<RocketProjectile>();
        host.FindComponents(found);
        // Drops found components that no longer exist, so a rocket already removed is not counted.
        return found.FindAll(r => r.Exists());
    }

    [Fact]
    public void A_heal_wave_heals_each_living_soldier_it_reaches_and_neither_the_dead_nor_infectors()
    {
        var patient = Create();
        var neighbour = Create();
        var fallen = Create();
        var away = Create();
        Place(patient, new Vector3(0f, 0f, -8f));
        Place(neighbour, new Vector3(1.2f, 0f, -8f));
        Place(fallen, new Vector3(-1.2f, 0f, -8f));
        Place(away, new Vector3(0f, 0f, -14f));
        // One frame after the warps, before positions are read for the wave.
        host.Step(Frame);
        // Fifty short of full, while the wave gives 40: those reached end 10 short, so the maximum
        // cannot hide a wrong amount.
        foreach (var s in new[] { patient, neighbour, away }) s.Hp = s.MaxHp - 50;
        fallen.TakeDamage(null, fallen.MaxHp, false);
        var bane = Dummy(new Vector3(0f, 0f, -7f));
        // Half health leaves room to heal, so an infector wrongly reached would show it.
        bane.Hp = 500;

        effects.Play(EffectTemplatePaths.rangeHeal, patient.transform.position, new Vector3(0f, 0.5f, 0f), Quaternion.identity)!
            .GetComponent<RangeHeal>()!.Set(40);
        Run(1.2f);

        Assert.Equal(patient.MaxHp - 10, patient.Hp);
        Assert.Equal(neighbour.MaxHp - 10, neighbour.Hp);
        Assert.Equal(away.MaxHp - 50, away.Hp);
        Assert.Equal(0, fallen.Hp);
        Assert.Equal(500, bane.Hp);
        Assert.Null(GameObject.Find("RangeHeal"));
    }

    [Fact]
    public void A_self_flame_hits_every_infector_within_its_reach_that_may_burn_just_after_each_two_seconds()
    {
        var soldier = Create();
        Place(soldier, new Vector3(0f, 0f, -8f));
        host.Step(Frame);
        Vector3 centre = soldier.transform.position;
        // The two distances enclose the reach: 2.5 units is still hit, 2.6 is not.
        var atEdge = Dummy(centre + new Vector3(2.5f, 0f, 0f));
        var burning = Dummy(centre + new Vector3(0f, 0f, 1f));
        // Already in flames, yet it must still take the damage; burning gives no exemption here.
        burning.IsFlaming = true;
        var fireproof = Dummy(centre + new Vector3(-1f, 0f, 0f));
        fireproof.Carry(BaneOptionType.NoFlame);
        var beyond = Dummy(centre + new Vector3(0f, 0f, -2.6f));
        effects.PlayOnParent(EffectTemplatePaths.selfFlame, soldier.transform, Vector3.zero)!.GetComponent<SelfFlame>()!.SetOwner(soldier);

        // Stops just short of two seconds, when nothing may be hurt yet. The next 0.1 second
        // crosses the mark.
        Run(1.95f);
        Assert.Equal(1000, atEdge.Hp);
        Run(0.1f);
        Assert.True(atEdge.Hp < 1000);
        Assert.True(burning.Hp < 1000);
        Assert.Equal((1000, 1000), (fireproof.Hp, beyond.Hp));
    }
}
