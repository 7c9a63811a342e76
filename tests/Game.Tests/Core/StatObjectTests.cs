/*
 * Pins down the rules of StatObject: how base values, deltas and the UseOrg switches combine, when
 * health is cut, which writes raise messages, and what a trip through the pool resets. Each test
 * makes its own Host and works on Unit, a minimal subclass that counts its spawns. Messages are
 * observed through receivers added with AddMessageReceiver, which run inside the write that raised
 * them. That timing lets the tests prove that a value has changed before its message goes out.
 */
using Engine;
using Game.Core.Model;

namespace Game.Tests.Core;

public class StatObjectTests
{
    /// <summary>
    /// Adds only a counter to StatObject. InitOnSpawn calls the base first, so the normal spawn
    /// work still happens.
    /// </summary>
    sealed class Unit : StatObject
    {
        public int spawns;
        public override void InitOnSpawn() { base.InitOnSpawn(); spawns++; }
    }

    static Unit NewUnit(Host host) => new GameObject("unit").AddComponent<Unit>();

    /// <summary>
    /// The receiver joins after the unit is made, so the list holds only what later writes raise.
    /// </summary>
    static (Unit unit, List<ObjectMessageType> heard) Listened(Host host)
    {
        var unit = NewUnit(host);
        var heard = new List<ObjectMessageType>();
        unit.AddMessageReceiver((_, type, _) => heard.Add(type));
        return (unit, heard);
    }

    [Theory]
    // max, delta, hp written, then max written → hp read
    [InlineData(200, 0, 150, 100, 100)] // a lower maximum cuts health
    [InlineData(200, 0, 150, 0, 150)]   // a maximum of 0 leaves health alone
    [InlineData(300, 0, 500, 300, 300)] // overhealing is cut at the maximum
    [InlineData(300, 0, -20, 300, -20)] // no lower bound
    [InlineData(100, 50, 140, 150, 140)] // the delta counts toward the maximum
    public void Health_is_cut_at_the_effective_maximum(int max, int delta, int hpWritten, int maxWritten, int expectedHp)
    {
        using var host = new Host();
        var unit = NewUnit(host);
        unit.MaxHp = max;
        // The delta has to be in place before health is written: in the last row 140 fits under
        // 100 + 50, while a maximum of 100 alone would cut it.
        unit.MaxHpDelta = delta;
        unit.Hp = hpWritten;
        unit.MaxHp = maxWritten;
        Assert.Equal(expectedHp, unit.Hp);
    }

    [Fact]
    public void Switching_to_the_base_maximum_lowers_it_and_cuts_health_in_one_message()
    {
        using var host = new Host();
        var (unit, heard) = Listened(host);
        unit.MaxHp = 100;
        unit.MaxHpDelta = 50;
        unit.Hp = 150;
        // Drops the messages of the three setup writes, leaving only those of the switch.
        heard.Clear();
        // With the delta of 50 hidden, the maximum falls from 150 to 100 and health follows.
        // Receivers get a single ChangedHp for both changes.
        unit.UseOrgMaxHp = true;
        Assert.Equal(100, unit.MaxHp);
        Assert.Equal(100, unit.Hp);
        Assert.Equal(new[] { ObjectMessageType.ChangedHp }, heard);
    }

    [Fact]
    public void Deltas_added_and_taken_back_leave_the_stat_as_it_was_and_the_base_switch_hides_them()
    {
        using var host = new Host();
        var unit = NewUnit(host);
        unit.AttackPower = 50;
        unit.AttackSpeed = 1.2f;
        unit.AttackPowerDelta += 10;
        unit.AttackSpeedDelta += 0.3f;
        Assert.Equal(60, unit.AttackPower);
        unit.UseOrgAttackPower = true;
        Assert.Equal(50, unit.AttackPower);
        unit.UseOrgAttackPower = false;
        unit.AttackPowerDelta -= 10;
        unit.AttackSpeedDelta -= 0.3f;
        Assert.Equal(50, unit.AttackPower);
        // Compared to five decimals, since adding 0.3 to a float and subtracting it again need not
        // restore the exact bits.
        Assert.Equal(1.2f, unit.AttackSpeed, 5);

        unit.AttackPowerDelta = 10;
        // Writing the stat itself discards the delta: the result is 70, not 70 + 10.
        unit.AttackPower = 70;
        Assert.Equal(0, unit.AttackPowerDelta);
        Assert.Equal(70, unit.AttackPower);
    }

    [Fact]
    public void Every_stat_write_raises_its_own_message_after_the_value_changed()
    {
        using var host = new Host();
        var unit = NewUnit(host);
        var seen = new List<(ObjectMessageType, float)>();
        unit.AddMessageReceiver((sender, type, _) =>
        {
            // Reads the value back from the sender during delivery, so an early message would
            // record the old value. A type not listed in the switch gives NaN and would break the
            // comparison below.
            var s = (StatObject)sender;
            seen.Add((type, type switch
            {
                ObjectMessageType.ChangedMoveSpeed => s.MoveSpeed,
                ObjectMessageType.ChangedHeadShotRate => s.HeadShotRate,
                ObjectMessageType.ChangedHeadShotDamage => s.HeadShotDamageRate,
                ObjectMessageType.ChangedLevel => s.Level,
                ObjectMessageType.ChangedExp => s.Exp,
                _ => float.NaN,
            }));
        });
        unit.MoveSpeedDelta = 0.5f;
        unit.HeadShotRate = 0.25f;
        // The rate is 0 with or without its delta here, yet the message is still expected: the
        // switch announces itself even when the number stays the same.
        unit.UseOrgHeadShotDamageRate = true;
        unit.Level = 4;
        unit.Exp = 30;
        // The last three writes, both damage scales and the id, raise nothing; the expected list
        // ends with ChangedExp.
        unit.TakeDamageScale = 2f;
        unit.DamageScale = 2f;
        unit.Id = 9;
        Assert.Equal(new[]
        {
            (ObjectMessageType.ChangedMoveSpeed, 0.5f), (ObjectMessageType.ChangedHeadShotRate, 0.25f),
            (ObjectMessageType.ChangedHeadShotDamage, 0f), (ObjectMessageType.ChangedLevel, 4f),
            (ObjectMessageType.ChangedExp, 30f),
        }, seen);
    }

    [Fact]
    public void Receivers_hear_in_registration_order_twice_when_added_twice_and_a_throw_stops_delivery()
    {
        using var host = new Host();
        var unit = NewUnit(host);
        var order = new List<string>();
        // Kept in a variable so that the same delegate can be registered twice; the list does not
        // merge duplicates.
        MessageReceiver a = (_, _, _) => order.Add("a");
        unit.AddMessageReceiver(a);
        unit.AddMessageReceiver((_, _, p) => order.Add("b" + p));
        unit.AddMessageReceiver(a);
        unit.RaiseMessage(ObjectMessageType.Equip, 1);
        Assert.Equal(new[] { "a", "b1", "a" }, order);

        order.Clear();
        var thrower = NewUnit(host);
        thrower.AddMessageReceiver((_, _, _) => throw new InvalidOperationException("receiver failed"));
        thrower.AddMessageReceiver(a);
        // The receiver's exception comes out of the property write itself. The level is already 2
        // by then, and the receiver registered after the thrower is not reached.
        Assert.Throws<InvalidOperationException>(() => thrower.Level = 2);
        Assert.Equal(2, thrower.Level);
        Assert.Empty(order);
    }

    [Fact]
    public void The_pool_spawn_runs_InitOnSpawn_and_the_despawn_raises_Destory_then_wipes_the_object()
    {
        using var host = new Host();
        host.Templates.Register("Test/Unit", () =>
        {
            var go = new GameObject("Unit");
            go.AddComponent<Unit>();
            return go;
        });
        var template = host.Templates.Load("Test/Unit")!;
        var unit = host.Pool.Spawn(template).GetComponent<Unit>()!;
        Assert.Equal(1, unit.spawns);

        // Values away from their defaults, so that each one the despawn resets is visible
        // afterwards.
        unit.Id = 42;
        unit.Level = 5;
        unit.Exp = 12;
        unit.MaxHp = 300;
        unit.MaxHpDelta = 20;
        unit.Hp = 250;
        unit.AttackPower = 40;
        unit.UseOrgMoveSpeed = true;
        unit.HeadShotDamageRateDelta = 0.5f;
        unit.TakeDamageScale = 1.3f;
        unit.DamageScale = 0.7f;
        var heard = new List<(ObjectMessageType type, uint id)>();
        // The id is read inside the receiver. Hearing 42 instead of 0 shows that the message goes
        // out before the wipe.
        unit.AddMessageReceiver((s, type, _) => heard.Add((type, s.Id)));

        host.Pool.Despawn(unit.gameObject);
        Assert.Equal(new[] { (ObjectMessageType.Destory, 42u) }, heard);
        // A wiped object is not all zeros: the level returns to 1, as do both damage scales below.
        Assert.Equal((0u, 1, 0), (unit.Id, unit.Level, unit.Exp));
        Assert.Equal((0, 0, 0, 0), (unit.MaxHp, unit.MaxHpDelta, unit.Hp, unit.AttackPower));
        Assert.False(unit.UseOrgMoveSpeed);
        Assert.Equal((0f, 1f, 1f), (unit.HeadShotDamageRate, unit.TakeDamageScale, unit.DamageScale));

        var again = host.Pool.Spawn(template).GetComponent<Unit>()!;
        // The pool hands back the same object, so any state left by the despawn would leak into
        // its next life. The counter reaches 2 because it belongs to the test class and is not
        // wiped.
        Assert.Same(unit, again);
        Assert.Equal(2, again.spawns);
        again.Level = 3;
        // Had the old receiver survived the despawn, this level change would have added a second
        // entry.
        Assert.Single(heard);
    }
}
