/*
 * Checks which soldiers the equipment overview lists, and how the selection kept by the shared
 * input object follows them. The test creates soldiers out of number order, opens the panel,
 * selects one, starts a stage and then kills the selected soldier. Rows reads the ids back from
 * the child objects in display order.
 */
using Game.Core.Model;
using Game.Stage.Registry;
using Game.UI.Panels;

namespace Game.Tests.UI;

public sealed class AllEquipPanelTests : WarehouseFixture
{
    static List<uint> Rows(AllEquipPanel panel)
    {
        var ids = new List<uint>();
        for (int i = 0; i < panel.scrollView!.childCount; i++)
            if (panel.scrollView.GetChild(i).gameObject.GetComponent<AllEquipItem>()?.GetSoldier() is { } soldier) ids.Add(soldier.Id);
        return ids;
    }

    [Fact]
    public void Living_soldiers_are_listed_by_number_and_the_selection_survives_a_stage_start_and_moves_on_a_death()
    {
        var third = Owner(Piece("Pistol_Colt"), 3, SoldierGroupType.US);
        var first = Owner(null, 1, SoldierGroupType.British);
        var second = Owner(null, 2, SoldierGroupType.German);
        var fallen = Owner(null, 4, SoldierGroupType.Japan);
        fallen.Hp = 0;

        var panel = PanelFactory.CreateAllEquipPanel(mainPanel)!;
        Assert.Equal([first.Id, second.Id, third.Id], Rows(panel));
        // The fallen soldier is still in the registry, so his absence from the rows comes from the
        // panel's own filtering.
        Assert.Equal([first, second, third, fallen], WorldRegistry.Inst.GetSoldiers().Cast<object>());
        Assert.Same(first, input.GetEquipmentChangingSoldier());

        var secondRow = panel.scrollView!.GetChild(1).gameObject.GetComponent<AllEquipItem>()!;
        secondRow.OnClicked();
        Assert.Same(second, input.GetEquipmentChangingSoldier());
        panel.OnStageStart();
        Assert.Same(second, input.GetEquipmentChangingSoldier());

        second.Hp = 0;
        // The soldier who dies is the selected one, so the selection has to move to a living row.
        second.RaiseMessage(ObjectMessageType.Dead, null);
        Assert.Equal([first.Id, third.Id], Rows(panel));
        Assert.Same(first, input.GetEquipmentChangingSoldier());
    }
}
