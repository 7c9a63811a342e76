/*
 * Builds oil drums with the map's own model and checks their start values, their end and their
 * blast. Each test damages a drum through TakeDamage with no attacker, then reads health from the
 * drum and the actors around it. WorldRegistry is the shared list of drums, so tests also check
 * that an exploded drum has left it.
 */
using Engine;
using Game.Combat.Objects;
using Game.Content.Models;
using Game.Core.Model;
using Game.Core.Tables;
using Game.Stage.Registry;

namespace Game.Tests.Combat;

public sealed class OilDrumTests : StateBattle
{
    /// <summary>A drum of the map, as the map builds it.</summary>
    static OilDrum MapDrum(Vector3 position)
    {
        var go = OilDrumModel.Build(position);
        go.SetActive(true);
        return go.GetComponent<OilDrum>()!;
    }

    [Fact]
    public void A_drum_of_the_map_stands_listed_with_ten_health_and_its_gauge()
    {
        var drum = MapDrum(new Vector3(3f, 0f, 0f));
        Assert.Contains(drum, WorldRegistry.Inst.GetOilDrums());
        Assert.Equal((10, 10), (drum.Hp, drum.MaxHp));
        Assert.NotEqual(0u, drum.Id);
        Assert.Equal(ActorType.OilDrum, drum.GetActorType());
        Assert.NotNull(drum.GetTextMarker());
        Assert.NotNull(drum.transform.Find("HpGauge"));
    }

    /// <summary>
    /// The row 10, 5 hits a drum that is already gone: the infector still ends at 750, so there was
    /// one blast and not two.
    /// </summary>
    [Theory]
    [InlineData(new[] { 100 }, 0, true)]
    [InlineData(new[] { 9 }, 1, false)]
    [InlineData(new[] { 9, 1 }, 0, true)]
    [InlineData(new[] { 10, 5 }, 0, true)]
    public void A_drum_explodes_when_its_health_is_gone_and_takes_no_damage_after(int[] damages, int hp, bool exploded)
    {
        var drum = MapDrum(Vector3.zero);
        var gauge = drum.transform.Find("HpGauge")!.gameObject;
        var bane = Dummy(new Vector3(0f, 0f, 3f));
        foreach (int d in damages) drum.TakeDamage(null, d, false);

        Assert.Equal(hp, drum.Hp);
        // A quarter of 1000 is 250, which leaves 750 after one blast.
        Assert.Equal(exploded ? 750 : 1000, bane.Hp);
        Assert.Equal(!exploded, drum.Exists() && gauge.Exists());
        Assert.Equal(!exploded, WorldRegistry.Inst.GetOilDrums().Contains(drum));
    }

    [Fact]
    public void The_blast_takes_a_quarter_of_each_ones_own_maximum_health_out_to_five_units_and_spares_other_drums()
    {
        var drum = MapDrum(Vector3.zero);
        var other = MapDrum(new Vector3(-2f, 0f, 0f));
        var atFive = Dummy(new Vector3(5f, 0f, 0f), hp: 400);
        var beyond = Dummy(new Vector3(0f, 0f, 5.01f), hp: 400);
        var soldier = Create();
        MovementOf(soldier).GetNaveMeshAgent()!.Warp(new Vector3(0f, 0f, -3f));
        // The blast is a fixed amount: no damage scale reduces it.
        soldier.TakeDamageScale = 0.5f;

        drum.TakeDamage(null, 100, false);

        Assert.Equal(300, atFive.Hp);
        Assert.Equal(400, beyond.Hp);
        // The loss is 25, a quarter of 100. Had the scale of 0.5 applied, it would be about half
        // that.
        Assert.Equal(75, soldier.Hp);
        Assert.Equal(10, other.Hp);
        Assert.Equal([other], WorldRegistry.Inst.GetOilDrums());
    }
}
