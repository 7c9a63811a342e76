/*
 * Covers an infector as a whole: its stats and looks at spawn, its answers to option queries, the
 * start of a blow, and the two ways it leaves. Tests of spawn areas and missing templates call
 * BaneFactory.Create after laying out a Field, while the others go through Spawn. An elite spawned
 * without an options argument draws its own by level, so tests that want a bare or chosen set pass
 * one. Death stops the options and takes their effects back, whereas despawning a living infector
 * just drops them.
 */
using Engine;
using Game.Combat.Banes;
using Game.Core.Model;
using Game.Core.Tables;
using Game.Core.Texts;
using Game.Stage.Areas;
using Game.Stage.Registry;

namespace Game.Tests.Combat;

public sealed class BaneTests : Battle
{
    const float frame = 0.05f;

    /// <summary>
    /// A merge level multiplies health by 3.5 and speed by 1.2, and attack power by 1.5 with the
    /// fraction dropped: 22.5 becomes 22 and 33.75 becomes 33. A level adds 25 health, so level 11
    /// gives 100 + 10 × 25 = 350.
    /// </summary>
    [Theory]
    // level, merge level → health, attack power, move speed
    [InlineData(1, 1, 100, 15, 1f)]
    [InlineData(1, 2, 350, 22, 1.2f)]
    [InlineData(1, 3, 1225, 33, 1.44f)]
    [InlineData(11, 1, 350, 53, 1f)]
    public void Stats_follow_the_level_and_the_merge_level(int level, int merge, int hp, int attackPower, float moveSpeed)
    {
        var bane = Spawn(Vector3.zero, level, merge);
        Assert.Equal((hp, hp, attackPower), (bane.Hp, bane.MaxHp, bane.AttackPower));
        Assert.Equal(1f, bane.AttackSpeed);
        Assert.Equal(moveSpeed, bane.MoveSpeed, 5);
    }

    /// <summary>
    /// The scale grows by 0.2 for each merge level above the first, and an elite is 0.5 larger:
    /// 1.65 + 4 × 0.2 = 2.45.
    /// </summary>
    [Theory]
    // elite, merge level → scale
    [InlineData(false, 1, 1.15f)]
    [InlineData(false, 2, 1.35f)]
    [InlineData(true, 1, 1.65f)]
    [InlineData(true, 5, 2.45f)]
    public void The_factory_sizes_an_infector_by_its_elite_flag_and_merge_level(bool elite, int merge, float scale)
    {
        var bane = Spawn(Vector3.zero, mergeLevel: merge, elite: elite, options: []);
        Assert.Equal(scale, bane.transform.localScale.x, 5);
        Assert.Equal(scale, bane.transform.localScale.z, 5);
    }

    [Fact]
    public void The_factory_numbers_registers_and_places_each_infector_in_its_spawn_area_with_its_gauges()
    {
        var areas = Field(new Vector3(0f, 0f, 50f), new Vector3(60f, 0f, 50f));
        // The index counts from 0, so 1 means the area around x = 60, and both infectors are
        // expected there.
        var first = BaneFactory.Create(new BaneSpawnInfo { prefabName = "01", spawnAreaIndex = 1 }, null)!;
        // An index past the last area takes the last.
        var second = BaneFactory.Create(new BaneSpawnInfo { type = BaneType.Female, prefabName = "13", spawnAreaIndex = 7 }, null)!;

        Assert.Equal([first, second], WorldRegistry.Inst.GetBanes());
        Assert.True(first.Id > 0 && second.Id > 0 && first.Id != second.Id);
        foreach (var bane in new[] { first, second })
        {
            Assert.InRange(bane.transform.position.x, 50f, 70f);
            Assert.True(areas.IsInArea(AreaType.Town, bane.GetBasicMovePosition()));
            Assert.Equal(bane.transform, Assert.Single(Children(bane, TemplatePaths.hpGauge)).parent);
            Assert.Single(Children(bane, TemplatePaths.baneMergeLevel));
        }
    }

    /// <summary>
    /// Cuts off the leading HUD/ by its length, so path has to start with it. Matching by prefix
    /// also accepts a child whose name has something added to the template's.
    /// </summary>
    static IEnumerable<Transform> Children(Bane bane, string path)
    {
        string name = path["HUD/".Length..];
        for (int i = 0; i < bane.transform.childCount; i++)
            if (bane.transform.GetChild(i).name.StartsWith(name, StringComparison.Ordinal)) yield return bane.transform.GetChild(i);
    }

    [Fact]
    public void A_record_without_a_template_logs_one_line_and_spawns_nothing()
    {
        Field();
        using var log = Log.Capture();
        Assert.Null(BaneFactory.Create(new BaneSpawnInfo { type = BaneType.Special, prefabName = "99" }, null));
        Assert.Equal(["Not exist Special/99 prefab."], log.Entries.Select(e => e.Text));
        Assert.Empty(WorldRegistry.Inst.GetBanes());
    }

    /// <summary>
    /// The elite tint shows at merge level 1; at level 9 an elite takes the colour of its merge
    /// level.
    /// </summary>
    [Theory]
    [InlineData(1, false, "#FFFFFF")]
    [InlineData(1, true, "eliteBane")]
    [InlineData(2, false, "#C8E6A0")]
    [InlineData(9, true, "#803088")]
    [InlineData(12, false, "#402050")]
    public void Head_body_and_legs_take_the_tint_of_the_merge_level_and_the_elite_flag(int merge, bool elite, string color)
    {
        new GameObject("Resources").AddComponent<ResourceStorage>();
        var bane = Spawn(Vector3.zero, mergeLevel: merge, elite: elite, options: []);
        // Attribute arguments must be constants, so one row carries a word that is turned into the
        // colour here.
        var expected = color == "eliteBane" ? UiColors.eliteBane : Color.FromHex(color);
        foreach (string part in new[] { ModelChildren.head, ModelChildren.body, ModelChildren.legs })
            Assert.Equal(expected, bane.transform.FindDeep(part)!.gameObject.GetComponent<ModelPart>()!.tint);
    }

    [Fact]
    public void An_ordinary_infector_answers_every_option_query_plainly()
    {
        var bane = Spawn(Vector3.zero);
        Assert.Empty(bane.options);
        Assert.Equal(1f, bane.GetDamageDownScaleByType(DamageType.Bullet));
        Assert.Equal(0f, bane.GetTakeDamageScaleUp(DamageType.Flame));
        Assert.True(bane.IsFlameAttachable());
        Assert.False(bane.IsAntiEvasion() || bane.IsAntiPenetration() || bane.IsAntiImmediatelyDie() || bane.IsEatableThrowObject());
        Assert.Equal(BuffType.Stun, bane.OnBuffOverride(BuffType.Stun));
        Assert.Equal(30f, bane.GetKnockbackPower());
    }

    [Fact]
    public void Of_two_reductions_of_one_damage_type_only_the_first_counts_and_the_knockback_option_multiplies()
    {
        var bane = Spawn(Vector3.zero, elite: true,
            options: [BaneOptionType.DamageReduceBullet, BaneOptionType.DamageReduceBullet, BaneOptionType.KnockbackUp]);
        // Set by hand because the drawn values vary. With 0.2 first the result is 1 - 0.2 = 0.8;
        // counting both would give 0.4 or 0.48.
        bane.options[0].paramFloat = 0.2f;
        bane.options[1].paramFloat = 0.4f;
        Assert.Equal(0.8f, bane.GetDamageDownScaleByType(DamageType.Bullet), 5);
        Assert.Equal(1f, bane.GetDamageDownScaleByType(DamageType.Rocket));
        Assert.Equal(30f * 5.44f, bane.GetKnockbackPower(), 3);
    }

    [Fact]
    public void An_elite_infector_draws_the_options_of_its_level_and_starts_with_the_health_they_raise()
    {
        var bane = Spawn(Vector3.zero, level: 59, elite: true);
        var drawn = Game.Combat.Banes.Options.BaneOptionFactory.GetOptionList(59);
        Assert.Equal(drawn.Select(o => o.type), bane.options.Select(o => o.type));
        Assert.All(bane.options, o => Assert.Equal(1, o.GetStackCount()));
        // 1550 raised by 25 %, 387.5 rounding to the even 388.
        Assert.Equal((1938, 1938), (bane.MaxHp, bane.Hp));
    }

    [Fact]
    public void A_blow_starts_only_when_allowed_and_its_cooldown_follows_the_attack_speed()
    {
        // Far enough that the infector's own hunt strikes nothing meanwhile.
        var soldier = Soldier(new Vector3(0f, 0f, 40f));
        var bane = Spawn(Vector3.zero);
        host.Run(2, frame);

        // A refused blow leaves neither cooldown nor target behind, first for the ban and then for
        // a dead soldier.
        bane.SetAttackable(false);
        bane.Attack(soldier);
        Assert.Equal(0f, bane.GetAttackCooldownRemaining());
        Assert.Null(bane.GetAttackTarget());

        bane.SetAttackable(true);
        soldier.Hp = 0;
        bane.Attack(soldier);
        Assert.Null(bane.GetAttackTarget());

        soldier.Hp = 1000;
        // Double speed halves the 1.5 s cooldown to 0.75 s. After 14 steps 0.70 s have passed and
        // the next blow is still barred; after 16 it is 0.80 s.
        bane.AttackSpeed = 2f;
        bane.Attack(soldier);
        Assert.Equal(0.75f, bane.GetAttackCooldownRemaining());
        Assert.Same(soldier, bane.GetAttackTarget());
        Assert.False(bane.IsAttackable());
        host.Run(14, frame);
        Assert.False(bane.IsAttackable());
        host.Run(2, frame);
        Assert.True(bane.IsAttackable());
    }

    [Fact]
    public void Death_tells_the_registry_and_the_body_leaves_four_seconds_later_in_one_frame()
    {
        var bane = Spawn(Vector3.zero, elite: true, options: [BaneOptionType.MoveSpeed]);
        var heard = new List<ObjectMessageType>();
        WorldRegistry.Inst.AddBaneMessageReceiver((_, type, _) => heard.Add(type));
        host.Run(5, frame);
        // Includes the 1 that the option adds, so the drop after death shows that the option was
        // stopped.
        float speed = bane.MoveSpeed;

        bane.TakeDamage(null, 10_000, false);
        Assert.Contains(ObjectMessageType.Dead, heard);
        Assert.Equal(speed - 1f, bane.MoveSpeed, 5);
        Assert.Equal(0, bane.options[0].GetStackCount());

        // 80 steps make four seconds and the body is still there; the next step takes it out of
        // the registry, ends its object and clears its options together.
        host.Run(80, frame);
        Assert.Contains(bane, WorldRegistry.Inst.GetBanes());
        Assert.True(bane.gameObject.Exists());
        host.Step(frame);
        Assert.Empty(WorldRegistry.Inst.GetBanes());
        Assert.False(bane.gameObject.Exists());
        Assert.Empty(bane.options);
        Assert.Null(bane.GetBaneInfo());
    }

    [Fact]
    public void Despawning_a_living_infector_drops_its_options_without_taking_them_back()
    {
        var soldier = Soldier();
        var bane = Spawn(Vector3.zero, elite: true, options: [BaneOptionType.AntiHpUp]);
        Assert.True(soldier.UseOrgMaxHp);
        // Despawn empties the list without stopping the options, so the battle-wide switch that
        // the soldier reads stays on though its carrier has gone.
        Pool.Current.Despawn(bane.gameObject);
        Assert.Empty(bane.options);
        Assert.True(soldier.UseOrgMaxHp);
    }
}
