/*
 * Checks how buffs change a soldier or an infector while they last and what is left when they end:
 * durations, stack counts, stats, attack targets and pooled effects. A test adds buffs through
 * AddBuff, lets time pass through the host of the base class, and then reads the actor or the buff
 * object. Renewing a held buff goes through the same AddBuff call, so the number of calls decides
 * how long it lasts or how many stacks it has. The last test asks the factory directly, with
 * values that name no buff.
 */
using Engine;
using Game.Combat.Actors.Buffs;
using Game.Core.Model;
using Game.Stage.Managers;

namespace Game.Tests.Combat;

public sealed class BuffTests : Battle
{
    /// <summary>
    /// A quarter second has an exact binary value, so whole numbers of frames add up to whole
    /// durations without rounding error, and the tests can name the very frame a buff ends on.
    /// </summary>
    const float frame = 0.25f;

    [Fact]
    public void A_stun_holds_once_and_a_renewal_adds_its_time_to_what_is_left()
    {
        var bane = Infector();
        var moves = bane.move!;
        bane.AddBuff(BuffType.Stun, null);
        Assert.False(bane.attackable);
        Assert.Equal(1, moves.GetHoldStackCount());
        host.Run(2, frame);
        bane.AddBuff(BuffType.Stun, null);
        var stun = bane.GetBuffs()[0];
        // A stun lasts 2 seconds. Two frames leave 1.5, and the renewal adds 2 to make 3.5, which
        // the 14 frames below use up exactly. The hold count stays at 1, because a second hold
        // would outlive the single release at the end.
        Assert.Equal(3.5f, stun.GetDuration(), 4);
        Assert.Equal(1, moves.GetHoldStackCount());

        host.Run(14, frame);
        Assert.Empty(bane.GetBuffs());
        Assert.Equal(0, moves.GetHoldStackCount());
        Assert.True(bane.attackable);

        // The next stun is the same object again, fresh.
        bane.AddBuff(BuffType.Stun, null);
        // The ended buff object is used again, so its duration and stack count must start over; a
        // leftover from the 3.5 seconds would show here.
        Assert.Same(stun, bane.GetBuffs()[0]);
        Assert.Equal((2f, 1), (stun.GetDuration(), stun.GetStackCount()));
        Assert.Equal(1, moves.GetHoldStackCount());
    }

    [Fact]
    public void The_burst_rifles_combination_lengthens_every_bullet_buff_when_added_and_renewed()
    {
        var sets = SetOptionManager.Inst.activeSetOptions[EquipmentType.RifleBurst];
        sets.Add(SetOptionType.W_BulletDurationUp1);
        var bane = Infector();
        bane.AddBuff(BuffType.Slow, null);
        Assert.Equal(5f, bane.GetBuffs()[0].GetDuration());
        sets.Add(SetOptionType.W_BulletSetOptionsX2);
        bane.AddBuff(BuffType.Slow, null);
        // No frame has run, so the renewal brought 6 to the 5 already there. The numbers fit a
        // base of 4, lengthened by 1 at first and by 2 once the doubling option is in the set.
        Assert.Equal(11f, bane.GetBuffs()[0].GetDuration());
    }

    [Theory]
    [InlineData(BuffType.Confusion, BuffType.Fear, ActorType.None)]
    [InlineData(BuffType.Fear, BuffType.Confusion, ActorType.Bane)]
    public void Of_confusion_and_fear_the_one_still_held_decides_whom_the_infector_attacks(BuffType first, BuffType longer, ActorType expected)
    {
        var areas = Areas();
        var bane = Infector();
        bane.AddBuff(first, null);
        bane.AddBuff(longer, null);
        // One application runs out within 16 frames and two last beyond them, so at the first
        // check only this buff is left. The second 16 frames end it too, and the infector must be
        // back to attacking soldiers and heading for the town.
        bane.AddBuff(longer, null);
        host.Run(16, frame);
        Assert.Equal([longer], bane.GetBuffs().Select(b => b.GetBuffType()));
        Assert.Equal(expected, bane.attackTargetType);
        Assert.True(areas.IsInArea(longer == BuffType.Fear ? AreaType.Bane : AreaType.Town, bane.GetBasicMovePosition()));

        host.Run(16, frame);
        Assert.Equal(ActorType.Soldier, bane.attackTargetType);
        Assert.True(areas.IsInArea(AreaType.Town, bane.GetBasicMovePosition()));
    }

    [Theory]
    [InlineData(BuffType.Slow, true)]
    [InlineData(BuffType.Slow, false)]
    [InlineData(BuffType.Silence, true)]
    [InlineData(BuffType.Silence, false)]
    public void A_slow_stands_in_for_the_move_speed_so_an_option_and_a_silence_in_any_order_leave_it_right(BuffType first, bool firstOutlasts)
    {
        var bane = Infector();
        bane.MoveSpeed = 3.2f;
        bane.Carry(BaneOptionType.MoveSpeed);
        var second = first == BuffType.Slow ? BuffType.Silence : BuffType.Slow;
        // Renewals make one of the two outlast the other.
        var longer = firstOutlasts ? first : second;
        bane.AddBuff(first, null);
        bane.AddBuff(second, null);
        bane.AddBuff(longer, null);
        bane.AddBuff(longer, null);

        var speeds = new List<float> { bane.MoveSpeed };
        for (int i = 0; i < 60; i++)
        {
            host.Step(frame);
            speeds.Add(bane.MoveSpeed);
        }
        Assert.Empty(bane.GetBuffs());
        // While the slow holds, the speed is 0.5. Taking the option's 1 away from that value
        // instead of from the speed behind it would give -0.5, which this catches in whichever
        // frame it happens.
        Assert.All(speeds, s => Assert.True(s >= 0f));
        Assert.Equal(0.5f, speeds[0]);
        // 3.2 plus the option's 1. Both must come back whole, whichever of the two buffs ended
        // last.
        Assert.Equal(4.2f, bane.MoveSpeed, 5);
        Assert.Equal(1f, bane.MoveSpeedDelta, 5);
    }

    [Theory]
    [InlineData(149, 2)]
    [InlineData(40, 0)]
    public void An_attack_power_stack_adds_two_percent_of_the_base_cut_to_a_whole_number(int orgAttackPower, int perStack)
    {
        var soldier = Soldier();
        soldier.orgAttackPower = orgAttackPower;
        soldier.AddBuff(BuffType.AttackPowerUp1During2Secs, null);
        soldier.AddBuff(BuffType.AttackPowerUp1During2Secs, null);
        // Each stack is cut on its own: 2% of 149 is 2.98 and gives 2, so two stacks give 4, where
        // cutting their sum of 5.96 would give 5. For 40 a stack is 0.8 and gives nothing.
        Assert.Equal(2 * perStack, soldier.AttackPowerDelta);
        host.Run(8, frame);
        Assert.Empty(soldier.GetBuffs());
        Assert.Equal(0, soldier.AttackPowerDelta);
    }

    [Theory]
    [InlineData(BuffType.AttackPowerUp1During2Secs, 20)]
    [InlineData(BuffType.AttackSpeedUp1During2Secs, 20)]
    [InlineData(BuffType.MoveSpeedUp5During3Secs, 10)]
    public void Stacks_stop_at_their_limit_and_a_further_hit_then_changes_nothing_not_even_the_time(BuffType type, int limit)
    {
        var soldier = Soldier();
        for (int i = 0; i < limit + 3; i++) soldier.AddBuff(type, null);
        var buff = soldier.GetBuffs()[0];
        Assert.Equal(limit, buff.GetStackCount());
        // One frame takes time off the buff first; otherwise a hit that wrongly set the full
        // duration again could not be told from one that changed nothing.
        host.Step(frame);
        float left = buff.GetDuration();
        float speed = soldier.AttackSpeed + soldier.MoveSpeed + soldier.AttackPowerDelta;
        soldier.AddBuff(type, null);
        Assert.Equal(left, buff.GetDuration());
        Assert.Equal(speed, soldier.AttackSpeed + soldier.MoveSpeed + soldier.AttackPowerDelta);
    }

    [Theory]
    [InlineData(BuffType.AttackSpeedUp1During2Secs, 5f)]
    [InlineData(BuffType.MoveSpeedUp5During3Secs, 3f)]
    public void A_stack_kept_alive_by_later_ones_leaves_at_the_first_frame_past_its_life(BuffType type, float stackLife)
    {
        var soldier = Soldier();
        soldier.AddBuff(type, null);
        var buff = soldier.GetBuffs()[0];
        int frames = (int)(stackLife / frame);
        for (int step = 1; step <= frames; step++)
        {
            // A new stack every 1.5 seconds keeps the buff from running out while its first stack
            // ages. With a life of 5 there are 20 frames and additions at steps 6, 12 and 18, so 4
            // stacks are held; with 3 there are 12 frames, additions at 6 and 12, and 3 held.
            if (step % 6 == 0) soldier.AddBuff(type, null);
            host.Step(frame);
        }
        int held = 1 + frames / 6;
        Assert.Equal(held, buff.GetStackCount());
        // After the loop the first stack is exactly as old as its life and still counts; this
        // frame takes it past that, and it alone leaves.
        host.Step(frame);
        Assert.Equal(held - 1, buff.GetStackCount());
    }

    [Fact]
    public void A_stats_reset_keeps_the_attack_speed_its_stacks_gave()
    {
        var soldier = Soldier();
        soldier.AttackSpeed = 1f;
        for (int i = 0; i < 7; i++) soldier.AddBuff(BuffType.AttackSpeedUp1During2Secs, null);
        soldier.AddBuff(BuffType.AttackSpeedUp30During3Secs, null);
        float before = soldier.AttackSpeed;

        // Stands for a stats rebuild, which puts the plain value back. The buffs must then add
        // their share again; 1.44 fits seven stacks of 0.02 and 0.3 from the other buff.
        soldier.AttackSpeed = 1f;
        foreach (var buff in soldier.GetBuffs()) buff.OnResetStats();

        Assert.Equal(1.44f, before, 5);
        Assert.Equal(before, soldier.AttackSpeed, 5);
    }

    [Fact]
    public void Buff_effects_ride_on_the_spine_and_go_back_to_the_pool_with_the_buff()
    {
        var bane = Infector();
        bane.AddBuff(BuffType.Provocation, Soldier().gameObject);
        var spine = bane.SpineBone;
        Assert.Equal(1, spine.childCount);
        var effect = spine.GetChild(0).gameObject;
        Assert.True(host.Pool.IsSpawned(effect));

        bane.TakeDamage(null, 5000, false);
        Assert.Empty(bane.GetBuffs());
        // The reference is still held here, yet an effect that went back to the pool no longer
        // counts as existing.
        Assert.False(effect.Exists());
        Assert.Null(bane.GetFixedAttackTarget());
    }

    [Fact]
    public void A_value_that_is_no_buff_is_logged_by_the_factory_and_makes_none()
    {
        using var log = Log.Capture();
        Assert.Null(BuffFactory.Create((BuffType)12, new GameObject("x"), null));
        Assert.Null(BuffFactory.Create(BuffType.None, new GameObject("x"), null));
        // An enum value without a name prints as its number, hence the 12 beside the None.
        Assert.Equal(["Create to buff failed. unknown buff type. buffType = 12", "Create to buff failed. unknown buff type. buffType = None"],
            log.Entries.Select(e => e.Text));
    }
}
