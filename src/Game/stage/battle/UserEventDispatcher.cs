using System.Globalization;
using Engine;
using Game.Combat.Banes;
using Game.Combat.Gear;
using Game.Combat.Soldiers;
using Game.Core.Data;
using Game.Core.Model;
using Game.Core.Tables;
using Game.Core.Texts;
using Game.Core.Utils;
using Game.Services.Analytics;
using Game.Stage.Registry;

namespace Game.Stage.Battle;

/// <summary>
/// Carries every command the player (or the automatic throwing) gives to units, and the making of random
/// equipment. Callers build the event's record and never call the soldiers or the factory for these themselves.
/// It keeps nothing between events.
/// </summary>
public sealed class UserEventDispatcher
{
    static readonly UserEventDispatcher inst = new();
    static readonly object done = true;

    UserEventDispatcher() { }

    /// <summary>
    /// Carries out the event with its record (<see cref="UserEventInfo"/>, <see cref="ChangeEquipmentInfo"/> or
    /// <see cref="EquipmentCreateInfo"/>): the new equipment for <c>AddRandomEquipment</c> (none when it could not be
    /// made), true for every other type.
    /// </summary>
    public static object? Execute(UserEventType type, object? args)
    {
        switch (type)
        {
            case UserEventType.AddRandomEquipment: return inst.AddRandomEquipment((EquipmentCreateInfo)args!);
            case UserEventType.SelectSoldier: inst.SelectSoldier((UserEventInfo)args!); break;
            case UserEventType.SelectBane: inst.SelectBane((UserEventInfo)args!); break;
            case UserEventType.DeselectActor: inst.DeselectActor(); break;
            case UserEventType.MoveCommandToSoldier: Command(args, CommandType.Move, new CommandInfo { dest = ((UserEventInfo)args!).dest }); break;
            case UserEventType.AttackCommandToSoldier: Command(args, CommandType.Attack, new CommandInfo { target = ((UserEventInfo)args!).target }); break;
            case UserEventType.HoldCommandToSoldier: Command(args, CommandType.Hold, CommandInfo.empty); break;
            case UserEventType.HealCommandToSoldier: Command(args, CommandType.Heal, new CommandInfo { target = ((UserEventInfo)args!).target }); break;
            case UserEventType.ThrowCommandToSoldier: inst.ThrowCommand((UserEventInfo)args!); break;
            case UserEventType.ChangeEquipment: inst.ChangeEquipment((ChangeEquipmentInfo)args!); break;
            default:
                Log.Error("Unknown UserEventType. type = " + type);
                break;
        }
        return done;
    }

    // A soldier gone back to the pool (dead and taken off, sent on a search) takes no command.
    static void Command(object? args, CommandType command, CommandInfo info)
    {
        if (((UserEventInfo)args!).actor is Soldier soldier && soldier.Exists()) soldier.SetManualCommand(command, info);
    }

    // A piece of a model drawn from the table, entered in the game data and the book; a find that completes the
    // book of its type says so.
    Equipment? AddRandomEquipment(EquipmentCreateInfo args)
    {
        var data = GameData.Inst;
        var info = new StoredEquipmentInfo
        {
            id = UniqueId.Next(),
            prefabName = EquipmentTable.Inst.GetRandomPrefabName(),
            level = args.level,
            optionGauge = args.optionGauge,
        };
        var equipment = EquipmentFactory.Create(info, null);
        if (equipment == null) return null;
        data.AddEquipmentInfo(info);
        var type = equipment.type;
        bool bookDone = data.AddEquipmentForBook(type, EquipmentTable.Inst.GetSkinIndex(type, info.prefabName), equipment.GetSpecialOptionIndexes(), true);
        AnalyticsHelper.Equipment_Get(data.BaneLevel, args.isByBox);
        if (bookDone)
            WorldRegistry.Inst.UiUpdate?.ShowNoticeMessage(string.Format(CultureInfo.InvariantCulture, MessageTexts.equipmentBookCountUp2x, NameTexts.GetEquipmentTypeName(type)), false);
        return equipment;
    }

    void SelectSoldier(UserEventInfo args)
    {
        if (args.actor is not Soldier soldier || !soldier.Exists()) return;
        soldier.SetManualCommand(CommandType.None, CommandInfo.empty);
        soldier.OnSelect();
        if (soldier.IsDead) return;
        WorldRegistry.Inst.UiInput?.ShowSoldierDetailPanel(soldier);
        soldier.SetWaitTime(2f);
    }

    void SelectBane(UserEventInfo args)
    {
        if (args.actor is not Bane bane || !bane.Exists()) return;
        bane.OnSelect();
        if (!bane.IsDead) WorldRegistry.Inst.UiInput?.ShowBaneDetailPanel(bane);
    }

    void DeselectActor()
    {
        var registry = WorldRegistry.Inst;
        var soldiers = registry.GetSoldiers();
        for (int i = 0; i < soldiers.Count; i++) soldiers[i].OnDeselect();
        var banes = registry.GetBanes();
        for (int i = 0; i < banes.Count; i++) banes[i].OnDeselect();
        registry.UiInput?.HideNormalPanels(null);
        registry.UiInput?.HideDetailPanels(null);
    }

    void ThrowCommand(UserEventInfo args)
    {
        if (args.actor is not Soldier soldier || !soldier.Exists()) return;
        soldier.SetManualCommand(CommandType.Throw, new CommandInfo
        {
            target = soldier,
            throwObjectType = args.throwObjectType,
            isThrowCameraActionOn = args.isThrowCameraActionOn,
            isAutoThrow = args.isAutoThrow,
        });
    }

    // The two soldiers swap: the owner of the piece is given the one the first soldier holds now, before the
    // exchange itself happens in their states.
    void ChangeEquipment(ChangeEquipmentInfo args)
    {
        var soldier = args.soldier;
        if (soldier == null) return;
        soldier.SetManualCommand(CommandType.ChangeEquipment, new CommandInfo { targetEquipment = args.equipment });
        var owner = args.equipment?.GetOwner();
        owner?.SetManualCommand(CommandType.ChangeEquipment, new CommandInfo { targetEquipment = soldier.GetHadEquipment() });
    }
}
