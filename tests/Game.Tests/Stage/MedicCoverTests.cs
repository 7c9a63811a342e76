/*
 * Tests MedicCoverManager, which gives each medic a soldier to cover and also handles clicks on an
 * equipment type icon. The cover map is rebuilt by its Update, which the tests hang on a
 * DirectorStand component so that the host's frames drive it. Results are read by soldier id,
 * where 0 means that nobody is covered. The tests run enough frames to pass the rebuild interval
 * before reading the map.
 */
using Engine;
using Game.Core.Model;
using Game.Stage.Managers;

namespace Game.Tests.Stage;

public sealed class MedicCoverTests : Battle
{
    static MedicCoverManager cover => MedicCoverManager.Inst;

    TestSoldier Medic(bool remote = false)
    {
        var medic = Soldier(weapon: EquipmentType.Knife);
        medic.medic = true;
        medic.remoteHeal = remote;
        return medic;
    }

    /// <summary>
    /// A soldier's pressure is set up through targetTrans alone; the infectors need not strike.
    /// </summary>
    void Attack(TestSoldier soldier, int infectors)
    {
        for (int i = 0; i < infectors; i++) Infector().targetTrans = soldier.transform;
    }

    /// <summary>
    /// 26 frames of 0.02 s make 0.52 s, just over the half second between two rebuilds.
    /// </summary>
    void Rebuild() => host.Run(26, 0.02f);

    [Fact]
    public void Medics_in_list_order_cover_the_busiest_soldiers_first_then_the_furthest_up_and_the_remote_one_the_commander()
    {
        var commander = Soldier(new Vector3(0f, 0f, -5f), commander: true);
        var first = Medic();
        var remote = Medic(remote: true);
        var back = Soldier(new Vector3(0f, 0f, 1f));
        var front = Soldier(new Vector3(0f, 0f, 4f));
        var besieged = Soldier(new Vector3(0f, 0f, -2f));
        var second = Medic();
        var third = Medic();
        Attack(besieged, 2);
        // A medic under more attackers than anyone else must still not be given to another medic:
        // none of the results below is first's id.
        Attack(first, 3);
        var dead = Infector();
        dead.targetTrans = back.transform;
        // A dead infector keeps its target but must not count. If it did, back at z 1 would be
        // covered before front at z 4, and the last two medics would swap.
        dead.TakeDamage(null, 5000, false);

        new GameObject("Director").AddComponent<DirectorStand>().step = cover.Update;
        Rebuild();

        Assert.Equal(besieged.Id, cover.GetCoverAttackSoldierId(first.Id));
        // The remote medic gets the commander although he stands furthest back and unattacked, and
        // it uses up no place in the queue: second still gets the next soldier, front.
        Assert.Equal(commander.Id, cover.GetCoverAttackSoldierId(remote.Id));
        Assert.Equal(front.Id, cover.GetCoverAttackSoldierId(second.Id));
        Assert.Equal(back.Id, cover.GetCoverAttackSoldierId(third.Id));
        Assert.Equal(0u, cover.GetCoverAttackSoldierId(besieged.Id));
    }

    [Fact]
    public void With_more_medics_than_soldiers_the_last_cover_nobody_and_the_map_changes_only_every_half_second()
    {
        var soldier = Soldier();
        var a = Medic();
        var b = Medic();
        new GameObject("Director").AddComponent<DirectorStand>().step = cover.Update;
        Rebuild();
        Assert.Equal(soldier.Id, cover.GetCoverAttackSoldierId(a.Id));
        Assert.Equal(0u, cover.GetCoverAttackSoldierId(b.Id));

        var other = Soldier(new Vector3(0f, 0f, 9f));
        // Only 0.2 s since the last check, so the new soldier is not in the map yet. The 16 frames
        // that follow bring it to 0.52 s.
        host.Run(10, 0.02f);
        Assert.Equal(0u, cover.GetCoverAttackSoldierId(b.Id));
        host.Run(16, 0.02f);
        // At z 9 the newcomer is ahead of the first soldier, so the first medic moves to him and
        // the second takes over the one left.
        Assert.Equal(other.Id, cover.GetCoverAttackSoldierId(a.Id));
        Assert.Equal(soldier.Id, cover.GetCoverAttackSoldierId(b.Id));
    }

    [Fact]
    public void A_combination_icon_selects_the_living_holders_of_real_pieces_of_its_type_only()
    {
        var commander = Soldier(weapon: EquipmentType.RifleSingle, commander: true);
        var holder = Soldier(weapon: EquipmentType.RifleSingle);
        var basic = Soldier(weapon: null);
        basic.weapon = Weapon(EquipmentType.RifleSingle, basic: true);
        var other = Soldier(weapon: EquipmentType.Mg);
        var fallen = Soldier(weapon: EquipmentType.RifleSingle);
        fallen.TakeDamage(null, 5000, false);

        cover.ActiveEquipmentTypeClick(EquipmentType.RifleSingle);

        // Only the ordinary living holder gets 1. The commander has a real rifle too but ends at
        // 0, like the fallen soldier, while the basic rifle and the machine gun give -1.
        Assert.Equal([0, 1, -1, -1, 0], new[] { commander, holder, basic, other, fallen }.Select(s => s.selected));
        Assert.Equal(EquipmentType.RifleSingle, cover.GetClickingType());
        cover.DeactiveEquipmentTypeClick();
        // NumOfType serves as "no type clicked".
        Assert.Equal(EquipmentType.NumOfType, cover.GetClickingType());
    }
}

/// <summary>Stands in for the stage director's per-frame step, which drives the managers' updates.</summary>
public sealed class DirectorStand : Component
{
    public Action? step;

    protected override void Update() => step?.Invoke();
}
