/*
 * Exercises the marks AttachManager draws on the ground: coloured rings under actors, a pulse at a
 * chosen point and a throw area. The tests call the manager through its Inst singleton, then
 * search the host or the actor for the resulting SelectionCircle, SelectionPulse and Projector
 * components and read colour, size and decal from them. Rings are requested by a number and a
 * colour per actor, so most checks turn on which requests still stand. Circles come from a pool
 * shared by rings and throw areas, which is why look and size are checked again after reuse.
 */
using Engine;
using Game.Content;
using Game.Core.Model;
using Game.Core.Tables;
using Game.Services.Visuals;
using Game.Stage.Managers;

namespace Game.Tests.Stage;

public sealed class GroundMarkTests : Battle
{
    static AttachManager marks => AttachManager.Inst;

    /// <summary>
    /// Asserts the circle first, so a missing ring fails here as an assertion and not as a null
    /// dereference in the caller.
    /// </summary>
    static Projector RingOf(Game.Combat.Actors.Actor actor)
    {
        var circle = actor.GetComponentInChildren<SelectionCircle>();
        Assert.NotNull(circle);
        return circle!.GetComponentInChildren<Projector>()!;
    }

    static Color ColorOf(Game.Combat.Actors.Actor actor) => RingOf(actor).material!.color;

    [Fact]
    public void A_ring_shows_the_latest_standing_request_and_leaves_with_the_last()
    {
        var soldier = Soldier();
        marks.Attach(1, soldier, CircleColor.Gray);
        marks.Attach(2, soldier, CircleColor.Red);
        // The same request made twice must count once: the single Detach of request 2 below is
        // enough to bring the ring back to gray.
        marks.Attach(2, soldier, CircleColor.Red);
        Assert.Equal(Palette.RingRed, ColorOf(soldier));

        marks.Detach(2, soldier, CircleColor.Red);
        Assert.Equal(Palette.RingGray, ColorOf(soldier));
        marks.Attach(3, soldier, CircleColor.Green);
        // Request 9 was never made, so withdrawing it must leave the green of request 3 in place.
        marks.Detach(9, soldier, CircleColor.Yellow);
        Assert.Equal(Palette.RingGreen, ColorOf(soldier));

        marks.Detach(3, soldier, CircleColor.Green);
        // Fetched before the last request goes, because afterwards the lookup under the soldier
        // returns null and the circle itself could no longer be tested.
        var circle = soldier.GetComponentInChildren<SelectionCircle>()!;
        marks.Detach(1, soldier, CircleColor.Gray);
        Assert.False(circle.Exists());
        Assert.Null(soldier.GetComponentInChildren<SelectionCircle>());
    }

    [Fact]
    public void A_unit_back_from_the_pool_gets_a_new_ring_and_death_takes_every_request_away()
    {
        host.Templates.Register("Test/Soldier", () => new GameObject("Soldier").AddComponent<TestSoldier>().gameObject);
        var template = host.Templates.Load("Test/Soldier")!;
        var soldier = host.Pool.Spawn(template).GetComponent<TestSoldier>()!;
        marks.Attach(1, soldier, CircleColor.Yellow);
        host.Pool.Despawn(soldier.gameObject);
        // The result is dropped and the test goes on with the old soldier reference, which relies
        // on the pool handing the same instance out again.
        host.Pool.Spawn(template);

        // Request 1 was never detached before the despawn. If it still counted as standing, this
        // call could pass for a repeat and the soldier would have no ring.
        marks.Attach(1, soldier, CircleColor.Green);
        Assert.Equal(Palette.RingGreen, ColorOf(soldier));
        marks.Attach(2, soldier, CircleColor.Red);
        marks.DetachAll(soldier);
        Assert.Null(soldier.GetComponentInChildren<SelectionCircle>());
    }

    [Fact]
    public void There_is_one_pulse_and_one_throw_area_at_a_time_and_the_area_becomes_a_ring_again_in_the_pool()
    {
        marks.Place(new Vector3(1f, 0f, 1f));
        marks.Place(new Vector3(2f, 0f, 3f));
        var pulses = new List<SelectionPulse>();
        host.FindComponents(pulses);
        var pulse = Assert.Single(pulses);
        Assert.Equal(new Vector3(2f, 0f, 3f), pulse.transform.position);

        marks.ShowArea(Vector3.zero, 8f);
        // A second call moves the one area; two circles would fail the Assert.Single below.
        marks.ShowArea(new Vector3(0f, 0f, 1f), 8f);
        var circles = new List<SelectionCircle>();
        host.FindComponents(circles);
        var area = Assert.Single(circles).GetComponentInChildren<Projector>()!;
        Assert.Equal(8f, area.orthographicSize);
        Assert.Equal(DecalShape.Area, area.material!.decal);

        marks.HideArea();
        marks.Displace();
        Assert.False(pulse.Exists());
        marks.Attach(1, Soldier(), CircleColor.Gray);
        // The list still holds the circle from the first search, so Assert.Single also depends on
        // FindComponents refilling the list, not adding to it.
        host.FindComponents(circles);
        var ring = Assert.Single(circles).GetComponentInChildren<Projector>()!;
        // The projector is the very one the area used, so size 8 and the Area decal must have been
        // set back to 0.6 and Ring on reuse.
        Assert.Same(area, ring);
        Assert.Equal(0.6f, ring.orthographicSize);
        Assert.Equal(DecalShape.Ring, ring.material!.decal);
    }

    [Theory]
    [InlineData(null, CircleColor.Gray)]
    [InlineData(ActorType.Soldier, CircleColor.Green)]
    [InlineData(ActorType.Commander, CircleColor.Green)]
    [InlineData(ActorType.Bane, CircleColor.Red)]
    [InlineData(ActorType.OilDrum, CircleColor.Yellow)]
    public void A_command_target_is_coloured_by_its_side(ActorType? type, CircleColor expected)
    {
        // Soldier and Commander share the last arm, which differs only in the commander flag; null
        // stands for a command with no target and expects gray.
        Game.Combat.Actors.Actor? actor = type switch
        {
            null => null,
            ActorType.Bane => Infector(),
            ActorType.OilDrum => Drum(Vector3.zero),
            _ => Soldier(commander: type == ActorType.Commander),
        };
        Assert.Equal(expected, marks.GetCommandTargetColor(actor));
    }

    [Fact]
    public void Without_the_templates_the_marks_log_what_is_missing_and_stay_away()
    {
        // No mark templates are registered with this host, so both calls must log the missing
        // prefab and return without spawning or throwing.
        using var bare = new Host();
        using var log = Log.Capture();
        var soldier = new GameObject("soldier").AddComponent<TestSoldier>();
        marks.Attach(1, soldier, CircleColor.Gray);
        marks.Place(Vector3.zero);
        Assert.Contains("Not found selectionCirclePrefab.", log.Entries.Select(e => e.Text));
        Assert.Contains("Not found selectionPulsePrefab.", log.Entries.Select(e => e.Text));
        Assert.Equal(0, bare.Pool.SpawnedCount);
    }
}
