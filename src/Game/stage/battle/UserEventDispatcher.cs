using Engine;
using Game.Combat.Banes;
using Game.Combat.Soldiers;
using Game.Core.Model;
using Game.Stage.Registry;

namespace Game.Stage.Battle;

/// <summary>
/// Carries every command the player or the automatic throwing gives to units, and the making of random equipment:
/// input, panels and the store build an argument record and hand it over with the event's type; nothing else gives
/// these commands. It keeps no state and no reference to the record.
/// </summary>
public sealed class UserEventDispatcher
{
    static readonly UserEventDispatcher inst = new();
    // Every event but the equipment answers true; boxed once, so a command allocates no answer.
    static readonly object done = true;

    UserEventDispatcher() { }

    /// <summary>
    /// Runs the event with its record (the one the event's type names); answers the new equipment for
    /// <see cref="UserEventType.AddRandomEquipment"/> and true for every other type.
    /// </summary>
    public static object? Execute(UserEventType type, object? args) => inst.Dispatch(type, args);

    object? Dispatch(UserEventType type, object? args)
    {
        switch (type)
        {
            case UserEventType.SelectSoldier: SelectSoldier((UserEventInfo)args!); break;
            case UserEventType.SelectBane: SelectBane((UserEventInfo)args!); break;
            case UserEventType.DeselectActor: DeselectActor(); break;
            case UserEventType.MoveCommandToSoldier:
                Command((UserEventInfo)args!, CommandType.Move, static e => new CommandInfo { dest = e.dest });
                break;
            case UserEventType.AttackCommandToSoldier:
                Command((UserEventInfo)args!, CommandType.Attack, static e => new CommandInfo { target = e.target });
                break;
            case UserEventType.HoldCommandToSoldier:
                Command((UserEventInfo)args!, CommandType.Hold, static _ => CommandInfo.empty);
                break;
            case UserEventType.HealCommandToSoldier:
                Command((UserEventInfo)args!, CommandType.Heal, static e => new CommandInfo { target = e.target });
                break;
            case UserEventType.ThrowCommandToSoldier:
                Command((UserEventInfo)args!, CommandType.Throw, static e => new CommandInfo
                {
                    target = e.actor,
                    throwObjectType = e.throwObjectType,
                    isThrowCameraActionOn = e.isThrowCameraActionOn,
                    isAutoThrow = e.isAutoThrow,
                });
                break;
            case UserEventType.ChangeEquipment: ChangeEquipment((ChangeEquipmentInfo)args!); break;
            default:
                Log.Error("Unknown UserEventType. type = " + type);
                break;
        }
        return done;
    }

    static void SelectSoldier(UserEventInfo e)
    {
        if (e.actor is not Soldier soldier || !soldier.Exists()) return;
        soldier.SetManualCommand(CommandType.None, CommandInfo.empty);
        soldier.OnSelect();
        if (soldier.IsDead) return;
        WorldRegistry.Inst.UiInput?.ShowSoldierDetailPanel(soldier);
        soldier.SetWaitTime(2f);
    }

    static void SelectBane(UserEventInfo e)
    {
        if (e.actor is not Bane bane || !bane.Exists()) return;
        bane.OnSelect();
        if (!bane.IsDead) WorldRegistry.Inst.UiInput?.ShowBaneDetailPanel(bane);
    }

    static void DeselectActor()
    {
        var registry = WorldRegistry.Inst;
        var soldiers = registry.GetSoldiers();
        for (int i = 0; i < soldiers.Count; i++) soldiers[i].OnDeselect();
        var banes = registry.GetBanes();
        for (int i = 0; i < banes.Count; i++) banes[i].OnDeselect();
        var input = registry.UiInput;
        if (input == null) return;
        input.HideNormalPanels(null);
        input.HideDetailPanels(null);
    }

    // The record is made only for a soldier, so a command to anything else costs nothing.
    static void Command(UserEventInfo e, CommandType command, Func<UserEventInfo, CommandInfo> record)
    {
        if (e.actor is Soldier soldier && soldier.Exists()) soldier.SetManualCommand(command, record(e));
    }

    /// <summary>The soldier takes the piece; a soldier holding it takes the first one's piece in exchange.</summary>
    static void ChangeEquipment(ChangeEquipmentInfo e)
    {
        var soldier = e.soldier;
        var equipment = e.equipment;
        if (soldier == null || equipment == null) return;
        soldier.SetManualCommand(CommandType.ChangeEquipment, new CommandInfo { targetEquipment = equipment });
        var owner = equipment.GetOwner();
        if (owner != null && owner != soldier)
            owner.SetManualCommand(CommandType.ChangeEquipment, new CommandInfo { targetEquipment = soldier.GetHadEquipment() });
    }
}
