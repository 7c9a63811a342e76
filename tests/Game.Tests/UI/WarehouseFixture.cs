using Game.Combat.Gear;
using Game.Core.Data;
using Game.Core.Model;
using Game.Core.Utils;
using Game.Stage.Registry;
using Game.UI.Panels;

namespace Game.Tests.UI;

/// <summary>
/// The panel host with real pieces of the weapon templates in the game data and the registry, and the warehouse
/// made as the game scene makes it, set up and closed.
/// </summary>
public abstract class WarehouseFixture : PanelFixture
{
    protected const EquipmentOptionType Hp = EquipmentOptionType.Hp;
    protected const EquipmentOptionType Stun = EquipmentOptionType.BulletStun;
    protected const EquipmentOptionType GoldPerHead = EquipmentOptionType.GainGoldPerHeadShot;
    protected const EquipmentOptionType GoldOnElite = EquipmentOptionType.GainGoldWhenDieOnEliteStage;

    /// <summary>A new record and the piece the factory makes of it, with exactly the listed options.</summary>
    internal static Equipment Piece(string prefabName, int level = 1, float durability = 100f, params EquipmentOptionType[] options)
    {
        var info = new StoredEquipmentInfo { id = UniqueId.Next(), prefabName = prefabName, level = level, durability = durability };
        GameData.Inst.AddEquipmentInfo(info);
        var piece = EquipmentFactory.Create(info, options)!;
        piece.durability = durability;
        info.durability = durability;
        return piece;
    }

    /// <summary>The warehouse of the scene, set up for the stage; open when asked.</summary>
    protected EquipmentPanel Warehouse(bool open = true)
    {
        var panel = PanelFactory.CreateEquipmentPanel(mainPanel)!;
        ui.Step();
        panel.OnStageResetDone();
        if (open)
        {
            panel.OpenCloseAnimation();
            WaitForTween();
        }
        return panel;
    }

    /// <summary>The pieces shown, in display order.</summary>
    protected static List<Equipment> Shown(EquipmentPanel panel)
    {
        var shown = new List<Equipment>();
        var content = panel.scrollView!;
        for (int i = 0; i < content.childCount; i++)
            if (content.GetChild(i).gameObject.GetComponent<EquipmentItem>()?.GetEquipment() is { } piece) shown.Add(piece);
        return shown;
    }

    protected static EquipmentItem Tile(EquipmentPanel panel, Equipment piece)
    {
        var content = panel.scrollView!;
        for (int i = 0; i < content.childCount; i++)
            if (content.GetChild(i).gameObject.GetComponent<EquipmentItem>() is { } tile && tile.GetEquipment() == piece) return tile;
        throw new Xunit.Sdk.XunitException("no tile of the piece");
    }

    /// <summary>A soldier of the registry holding <paramref name="piece"/>, with a stored record of its number and army.</summary>
    internal static TestSoldier Owner(Equipment? piece, int soldierIndex, SoldierGroupType army)
    {
        var info = new StoredSoldierInfo { id = UniqueId.Next(), soldierIndex = soldierIndex, groupType = army, lastHadEquipmentId = piece?.Id ?? 0 };
        GameData.Inst.SoldierInfos.Add(info);
        var soldier = new Engine.GameObject("Soldier" + soldierIndex).AddComponent<TestSoldier>();
        soldier.Id = info.id;
        soldier.OnCreatedByFactory(info);
        WorldRegistry.Inst.AddSoldier(soldier);
        if (piece != null)
        {
            soldier.weapon = piece;
            piece.owner = soldier;
        }
        return soldier;
    }

    /// <summary>Brings the purse to exactly <paramref name="gold"/> and <paramref name="gems"/>.</summary>
    internal static void Purse(int gold, int gems = 0)
    {
        var data = GameData.Inst;
        data.SpendGold(data.Gold, SpendType.Repair);
        data.SpendGem(data.Gem, SpendType.Repair);
        data.GainGold(gold);
        data.GainGem(gems);
    }

    protected static bool InWarehouse(Equipment piece) => WorldRegistry.Inst.GetEquipment(piece.Id) == piece;
}
