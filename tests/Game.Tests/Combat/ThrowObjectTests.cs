/*
 * Follows throw objects from the hand to their landing, pickup, explosion or removal. Aim brings a
 * commander into the throw state and returns the object in its hand; SetThrowDistance then lets it
 * go or calls the throw off, and the tests step frames to watch what follows. Others make an
 * object through the factory or take it off a back, and call Throw directly. Landings are noticed
 * by their sound, so the constructor sets up a recording audio output and a named clip before any
 * throw.
 */
using Engine;
using Game.Combat.Objects;
using Game.Combat.Soldiers;
using Game.Core.Data;
using Game.Core.Model;
using Game.Core.Tables;
using Game.Stage.Registry;

namespace Game.Tests.Combat;

public sealed class ThrowObjectTests : StateBattle
{
    readonly NullAudioOutput output = new();

    public ThrowObjectTests()
    {
        host.GetSystem<AudioSystem>().Output = output;
        areas.effectSource = new GameObject("EffectAudio").AddComponent<AudioSource>();
        // Landings looks for this clip by name, so the two strings must match. 441 samples at
        // 44100 a second make a clip of 10 ms.
        new GameObject("Resources").AddComponent<ResourceStorage>().throwObjectLanding = new AudioClip("landing", new float[441], 1, 44100);
    }

    int Landings() => output.Played.Count(p => p.clipName == "landing");

    /// <summary>The commander with an object of the kind in its throwing hand, as a throw command gives it.</summary>
    ThrowObject Aim(ThrowObjectType type, out Soldier commander)
    {
        commander = Create(commander: true);
        // Set before the command is given, so that the commander may enter the throw state.
        commander.IsThrowable = true;
        commander.SetManualCommand(CommandType.Throw, new CommandInfo { throwObjectType = type });
        Run(0.5f);
        // Checked before the hand is read, so that a throw that never began fails here with the
        // name of the state.
        Assert.Equal(StateNames.throwG, commander.GetNowFsmStateName());
        return commander.throwHandContainer!.GetChild(0).gameObject.GetComponent<ThrowObject>()!;
    }

    [Theory]
    [InlineData(ThrowObjectType.AmmoBox, 2f)]
    [InlineData(ThrowObjectType.FlameTank, 5f)]
    [InlineData(ThrowObjectType.RocketProjectile, 8f)]
    public void A_thrown_supply_lands_where_aimed_once_and_is_there_for_the_taking_when_it_has_come_to_rest(ThrowObjectType type, float aim)
    {
        var supply = Aim(type, out var commander);
        Assert.Contains(supply, WorldRegistry.Inst.GetThrowObjects());
        commander.SetThrowDistance(aim);

        Vector3 release = default, landing = default;
        // -1 stands for not seen yet, so each moment is taken only the first time it occurs.
        float releasedAt = -1f, landedAt = -1f, restedAt = -1f;
        for (float t = 0f; t < 8f && restedAt < 0f; t += Frame)
        {
            host.Step(Frame);
            // The object hangs under the hand until it is released; losing its parent marks the
            // start of the flight.
            if (releasedAt < 0f && supply.transform.parent == null) (releasedAt, release) = (t, supply.transform.position);
            if (landedAt < 0f && Landings() == 1) (landedAt, landing) = (t, supply.transform.position);
            // Nobody may take the supply out of the hand or out of the air.
            if (landedAt < 0f) Assert.False(supply.IsPickupable());
            if (landedAt >= 0f && supply.IsStopping()) restedAt = t;
        }
        Assert.Equal(StateNames.idle, commander.GetNowFsmStateName());
        Assert.InRange(restedAt - landedAt, 0f, 1.2f);

        // The flight of a throw of that aim from the release point: launched 15° up at the speed whose flat range is aim × 36.314 / 8.
        float range = aim * 36.314f / 8f, g = 9.81f;
        // A launch at 15° has a flat range of v² × sin 30° / g = v² / 2g, hence v = √(2g × range).
        // An aim of 2 gives a range of about 9.08 and a speed of about 13.3.
        float v = MathF.Sqrt(2f * g * range), vx = v * MathF.Cos(15f * Mathf.Deg2Rad), vy = v * MathF.Sin(15f * Mathf.Deg2Rad);
        float drop = release.y - landing.y;
        // The later root of drop = ½gt² − vy × t: the object lands below the hand, so it flies
        // longer than the flat range suggests.
        float flight = (vy + MathF.Sqrt(vy * vy + 2f * g * drop)) / g;
        // Both points are read at the end of a frame, so each may be a physics step off.
        Assert.Equal(vx * flight, landing.z - release.z, vx * flight * 0.08f);
        Assert.Equal(release.x, landing.x, 0.05f);

        // Further bounces or rolling must not play the landing sound again, and the supply stays
        // registered until it is taken.
        Run(3f);
        Assert.Equal(1, Landings());
        Assert.True(supply.IsPickupable());
        Assert.Contains(supply, WorldRegistry.Inst.GetThrowObjects());
    }

    [Fact]
    public void A_grenade_goes_off_three_seconds_after_the_throw_and_costs_everyone_within_five_units_a_quarter_of_their_health()
    {
        GameData.Inst.Grenade = 5;
        var grenade = Aim(ThrowObjectType.Grenade, out var commander);
        // Unlike supplies, a grenade is never listed for pickup.
        Assert.DoesNotContain(grenade, WorldRegistry.Inst.GetThrowObjects());
        commander.SetThrowDistance(2f);
        Assert.True(RunUntil(commander, StateNames.idle, 2f));
        Run(1.5f);
        // Read only now, after the grenade has had time to land and roll, so that the distances of
        // 4.9 and 5.1 lie just on either side of the radius of 5.
        Vector3 at = grenade.transform.position;
        var near = Dummy(at + new Vector3(4.9f, 0f, 0f));
        var beyond = Dummy(at + new Vector3(0f, 0f, 5.1f));
        var soldier = Create();
        Place(soldier, at + new Vector3(-3f, 0f, 0f));

        // 1.5 + 1.3 = 2.8 seconds after the commander is idle again the grenade is still whole;
        // the next 0.3 takes it past three seconds.
        Run(1.3f);
        Assert.True(grenade.Exists());
        Assert.Equal(1000, near.Hp);
        Run(0.3f);
        Assert.False(grenade.Exists());
        Assert.Equal(750, near.Hp);
        Assert.Equal(1000, beyond.Hp);
        // The thrower's own side is hurt too: a quarter of 100 is 25.
        Assert.Equal(75, soldier.Hp);
        Assert.Equal(4, GameData.Inst.Grenade);
    }

    /// <summary>
    /// Moved through the agent, because a position written to the transform alone would be at odds
    /// with the agent's own.
    /// </summary>
    static void Place(Soldier soldier, Vector3 position) => MovementOf(soldier).GetNaveMeshAgent()!.Warp(position);

    [Theory]
    [InlineData(0f, true)]
    [InlineData(60f, false)]
    public void A_supply_that_comes_to_rest_out_of_reach_of_walkable_ground_is_taken_away_a_second_later(float z, bool kept)
    {
        var supply = ThrowObjectFactory.Create(ThrowObjectType.AmmoBox, true)!;
        supply.transform.position = new Vector3(0f, 1f, z);
        // Thrown without direction or force, the box simply drops from a height of 1, which takes
        // about 0.45 seconds.
        supply.Throw(Vector3.zero, 0f);
        // After the fall about a second of grace follows, so the box still exists at 1.4 seconds
        // in both rows and is judged at 2.0.
        Run(1.4f);
        Assert.True(supply.Exists());
        Run(0.6f);
        Assert.Equal(kept, supply.Exists());
        Assert.Equal(kept, WorldRegistry.Inst.GetThrowObjects().Contains(supply));
    }

    [Fact]
    public void A_throw_aimed_under_the_shortest_distance_is_called_off_and_the_object_goes_unthrown()
    {
        var supply = Aim(ThrowObjectType.AmmoBox, out var commander);
        // An aim of 2 is thrown in the tests above; 1 is too short, and a single frame is enough
        // to call it off.
        commander.SetThrowDistance(1f);
        host.Step(Frame);
        Assert.Equal(StateNames.idle, commander.GetNowFsmStateName());
        Assert.False(supply.Exists() || supply.IsThrowDone());
        Assert.DoesNotContain(supply, WorldRegistry.Inst.GetThrowObjects());
        Assert.Equal(CommandType.None, commander.GetManualCommand());
    }

    [Fact]
    public void A_flame_tank_on_a_back_is_never_for_the_taking_and_an_unknown_kind_is_not_made()
    {
        var soldier = Create();
        soldier.Equip(Weapon(EquipmentType.Flame));
        var tank = soldier.backpackContainer!.GetChild(0).gameObject.GetComponent<ThrowObject>()!;
        // Taken off the back and dropped like a supply. A tank thrown from the hand can be picked
        // up, so the refusal here comes from its having been made for a back.
        tank.transform.SetParent(null, true);
        tank.Throw(Vector3.zero, 0f);
        Run(2f);
        Assert.True(tank.IsStopping() && !tank.IsPickupable());

        using var log = Log.Capture();
        // A kind without a prefab path gives null and a logged error, so callers have to check the
        // result.
        Assert.Null(ThrowObjectFactory.Create((ThrowObjectType)7, true));
        Assert.True(log.Contains(LogLevel.Error, "Not found prefabPath of 7"));
    }
}
