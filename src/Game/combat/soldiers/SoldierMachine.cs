using Engine;
using Game.Combat.Fsm;
using Game.Combat.Soldiers.States;
using Game.Core.Tables;

namespace Game.Combat.Soldiers;

/// <summary>The soldier's state machine: one state component per name, and from every state the event named after a state leads into it.</summary>
public static class SoldierMachine
{
    /// <summary>The soldier's states, in the order a unit carries them; the machine starts in the first.</summary>
    public static readonly string[] stateNames =
    [
        StateNames.idle, StateNames.prepare, StateNames.attack, StateNames.reload, StateNames.moveToDest,
        StateNames.pickupAmmo, StateNames.heal, StateNames.throwG, StateNames.changeEquipment, StateNames.death,
    ];

    /// <summary>Adds the soldier's ten states to a unit, in the order of <see cref="stateNames"/>; the machine comes after with <see cref="Attach"/>.</summary>
    public static void AddStates(GameObject unit)
    {
        unit.AddComponent<Idle>();
        unit.AddComponent<Prepare>();
        unit.AddComponent<Attack>();
        unit.AddComponent<Reload>();
        unit.AddComponent<MoveToDest>();
        unit.AddComponent<PickupAmmo>();
        unit.AddComponent<Heal>();
        unit.AddComponent<Throw>();
        unit.AddComponent<ChangeEquipment>();
        unit.AddComponent<Death>();
    }

    /// <summary>
    /// Adds the machine to a unit that already carries its states, built inactive as templates are, so the
    /// machine takes them in before any of them wakes. A state missing from the unit is logged.
    /// </summary>
    public static uFSM Attach(GameObject unit)
    {
        var fsm = unit.AddComponent<uFSM>();
        if (fsm.stateList.Count == 0) fsm.CollectStates();
        fsm.ConnectStatesByName();
        foreach (string name in stateNames)
            if (Find(fsm, name) == null) Log.Error($"The soldier {unit.name} has no {name} state.");
        fsm.initState = Find(fsm, StateNames.idle) ?? fsm.initState;
        return fsm;
    }

    static BaseState? Find(uFSM fsm, string name)
    {
        foreach (var state in fsm.stateList)
            if (state.GetStateName() == name) return state;
        return null;
    }
}
