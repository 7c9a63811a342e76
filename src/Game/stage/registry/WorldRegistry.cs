using Engine;
using Game.Combat.Banes;
using Game.Combat.Gear;
using Game.Combat.Objects;
using Game.Combat.Soldiers;
using Game.Core.Model;
using Game.Stage.Battle;
using Game.Stage.Flow;
using Game.UI.Panels;
using Object = Game.Core.Model.Object;
using Timer = Game.UI.Panels.Timer;

namespace Game.Stage.Registry;

/// <summary>
/// Where every part of the game finds the live battle objects, hears their messages, and finds the stage
/// director, the battle input and display and the open panels. It holds references only and outlives scene
/// changes: the stage flow empties it by <see cref="Reset"/> and <see cref="ResetReceivers"/>. A slot that is
/// none means the panel is not open; a slot whose component was destroyed, or went back to the pool and was
/// spawned again, reads as none.
/// </summary>
public sealed class WorldRegistry
{
    static WorldRegistry? inst;

    public static WorldRegistry Inst => inst ??= new WorldRegistry();

    /// <summary>Starts the registry over, as before any scene used it.</summary>
    internal static void ResetInstance() => inst = null;

    readonly List<Soldier> soldiers = new();
    readonly List<Bane> banes = new();
    readonly List<Equipment> equipments = new();
    readonly List<ThrowObject> throwObjects = new();
    readonly List<OilDrum> oilDrums = new();

    readonly List<MessageReceiver> soldierMessageReceivers = new();
    readonly List<MessageReceiver> baneMessageReceivers = new();
    readonly List<MessageReceiver> equipmentMessageReceivers = new();

    // Made once, so subscribing an object allocates nothing.
    readonly MessageReceiver relaySoldierMessage;
    readonly MessageReceiver relayBaneMessage;
    readonly MessageReceiver relayEquipmentMessage;

    // A relay calls a copy of its receiver list; a receiver may raise further messages, so each depth of nested
    // relays keeps its own copy, made once and reused.
    readonly List<List<MessageReceiver>> relayCopies = new();
    int relayDepth;

    WorldRegistry()
    {
        relaySoldierMessage = RelaySoldierMessage;
        relayBaneMessage = RelayBaneMessage;
        relayEquipmentMessage = RelayEquipmentMessage;
    }

    LiveRef<Director> director;
    LiveRef<UiInput> uiInput;
    LiveRef<UiUpdate> uiUpdate;
    LiveRef<SoldierPanel> soldierPanel;
    LiveRef<SoldierDetailPanel> soldierDetailPanel;
    LiveRef<BaneDetailPanel> baneDetailPanel;
    LiveRef<EquipmentPanel> equipmentPanel;
    LiveRef<EquipmentDetailPanel> equipmentDetailPanel;
    LiveRef<EquipmentOptionListPanel> equipmentOptionListPanel;
    LiveRef<EquipmentOptionDescPanel> equipmentOptionDescPanel;
    LiveRef<EquipmentSetDesc> equipmentSetDesc;
    LiveRef<SearchPanel> searchPanel;
    LiveRef<SearchResult> searchResult;
    LiveRef<StorePanel> storePanel;
    LiveRef<OptionPanel> optionPanel;
    LiveRef<AllEquipPanel> allEquipPanel;
    LiveRef<Timer> timer;
    LiveRef<BossStageChallenge> bossStageChallenge;
    LiveRef<Dialog> dialog;

    public Director? Director { get => director.Get(); set => director = value; }
    public UiInput? UiInput { get => uiInput.Get(); set => uiInput = value; }
    public UiUpdate? UiUpdate { get => uiUpdate.Get(); set => uiUpdate = value; }
    public SoldierPanel? SoldierPanel { get => soldierPanel.Get(); set => soldierPanel = value; }
    public SoldierDetailPanel? SoldierDetailPanel { get => soldierDetailPanel.Get(); set => soldierDetailPanel = value; }
    public BaneDetailPanel? BaneDetailPanel { get => baneDetailPanel.Get(); set => baneDetailPanel = value; }
    public EquipmentPanel? EquipmentPanel { get => equipmentPanel.Get(); set => equipmentPanel = value; }
    public EquipmentDetailPanel? EquipmentDetailPanel { get => equipmentDetailPanel.Get(); set => equipmentDetailPanel = value; }
    public EquipmentOptionListPanel? EquipmentOptionListPanel { get => equipmentOptionListPanel.Get(); set => equipmentOptionListPanel = value; }
    public EquipmentOptionDescPanel? EquipmentOptionDescPanel { get => equipmentOptionDescPanel.Get(); set => equipmentOptionDescPanel = value; }
    public EquipmentSetDesc? EquipmentSetDesc { get => equipmentSetDesc.Get(); set => equipmentSetDesc = value; }
    public SearchPanel? SearchPanel { get => searchPanel.Get(); set => searchPanel = value; }
    public SearchResult? SearchResult { get => searchResult.Get(); set => searchResult = value; }
    public StorePanel? StorePanel { get => storePanel.Get(); set => storePanel = value; }
    public OptionPanel? OptionPanel { get => optionPanel.Get(); set => optionPanel = value; }
    public AllEquipPanel? AllEquipPanel { get => allEquipPanel.Get(); set => allEquipPanel = value; }
    public Timer? Timer { get => timer.Get(); set => timer = value; }
    public BossStageChallenge? BossStageChallenge { get => bossStageChallenge.Get(); set => bossStageChallenge = value; }
    public Dialog? Dialog { get => dialog.Get(); set => dialog = value; }

    public void AddSoldier(Soldier soldier)
    {
        soldiers.Add(soldier);
        soldier.AddMessageReceiver(relaySoldierMessage);
    }

    public void AddBane(Bane bane)
    {
        banes.Add(bane);
        bane.AddMessageReceiver(relayBaneMessage);
    }

    public void AddEquipment(Equipment equipment)
    {
        equipments.Add(equipment);
        equipment.AddMessageReceiver(relayEquipmentMessage);
    }

    public void AddThrowObject(ThrowObject throwObject) => throwObjects.Add(throwObject);

    /// <summary>A drum of the map enters itself when it is created and leaves when it goes off.</summary>
    public void AddOilDrum(OilDrum drum) => oilDrums.Add(drum);

    // Removal takes the first occurrence off, also of an object already back in the pool, so a late removal
    // never leaves a pooled object listed. The relay stays on the object until the pool drops its receivers.
    public void RemoveSoldier(Soldier? soldier) => RemoveFrom(soldiers, soldier);

    public void RemoveBane(Bane? bane) => RemoveFrom(banes, bane);

    public void RemoveEquipment(Equipment? equipment) => RemoveFrom(equipments, equipment);

    public void RemoveThrowObject(ThrowObject? throwObject) => RemoveFrom(throwObjects, throwObject);

    public void RemoveOilDrum(OilDrum? drum) => RemoveFrom(oilDrums, drum);

    static void RemoveFrom<T>(List<T> list, T? item) where T : class
    {
        if (item != null) list.Remove(item);
    }

    /// <summary>The soldiers, the commander included, in registration order: the live list. Callers skip the dead.</summary>
    public List<Soldier> GetSoldiers() => soldiers;

    /// <summary>The infectors in registration order; a dead one stays listed until its death state removes it.</summary>
    public List<Bane> GetBanes() => banes;

    public List<Equipment> GetEquipments() => equipments;

    public List<ThrowObject> GetThrowObjects() => throwObjects;

    public List<OilDrum> GetOilDrums() => oilDrums;

    public Soldier? GetCommander()
    {
        for (int i = 0; i < soldiers.Count; i++)
            if (soldiers[i].GetActorType() == ActorType.Commander) return soldiers[i];
        return null;
    }

    /// <summary>The first listed soldier with the id, dead or alive.</summary>
    public Soldier? GetSoldier(uint id) => FindById(soldiers, id);

    /// <summary>The first listed piece of equipment with the id.</summary>
    public Equipment? GetEquipment(uint id) => FindById(equipments, id);

    static T? FindById<T>(List<T> list, uint id) where T : Object
    {
        for (int i = 0; i < list.Count; i++)
            if (list[i].Id == id) return list[i];
        return null;
    }

    public void AddSoldierMessageReceiver(MessageReceiver receiver) => soldierMessageReceivers.Add(receiver);

    public void AddBaneMessageReceiver(MessageReceiver receiver) => baneMessageReceivers.Add(receiver);

    public void AddEquipmentMessageReceiver(MessageReceiver receiver) => equipmentMessageReceivers.Add(receiver);

    public void RemoveSoldierMessageReceiver(MessageReceiver receiver) => soldierMessageReceivers.Remove(receiver);

    public void RemoveBaneMessageReceiver(MessageReceiver receiver) => baneMessageReceivers.Remove(receiver);

    public void RemoveEquipmentMessageReceiver(MessageReceiver receiver) => equipmentMessageReceivers.Remove(receiver);

    /// <summary>Empties the object lists before a game scene loads; receivers and slots stay.</summary>
    public void Reset()
    {
        soldiers.Clear();
        banes.Clear();
        equipments.Clear();
        throwObjects.Clear();
        oilDrums.Clear();
    }

    /// <summary>Empties the receiver lists when a scene has loaded; objects and slots stay.</summary>
    public void ResetReceivers()
    {
        soldierMessageReceivers.Clear();
        baneMessageReceivers.Clear();
        equipmentMessageReceivers.Clear();
    }

    void RelaySoldierMessage(Object sender, ObjectMessageType type, object? param) => Relay(soldierMessageReceivers, sender, type, param);

    void RelayBaneMessage(Object sender, ObjectMessageType type, object? param) => Relay(baneMessageReceivers, sender, type, param);

    void RelayEquipmentMessage(Object sender, ObjectMessageType type, object? param) => Relay(equipmentMessageReceivers, sender, type, param);

    /// <summary>
    /// Calls the receivers registered when the message was raised, in order: one that adds or removes receivers
    /// changes the list for the next message only. A receiver whose component no longer exists (a panel of a
    /// destroyed scene, one back in the pool) is skipped.
    /// </summary>
    void Relay(List<MessageReceiver> receivers, Object sender, ObjectMessageType type, object? param)
    {
        if (receivers.Count == 0) return;
        if (relayDepth == relayCopies.Count) relayCopies.Add(new List<MessageReceiver>(receivers.Count));
        var copy = relayCopies[relayDepth++];
        copy.AddRange(receivers);
        try
        {
            for (int i = 0; i < copy.Count; i++)
            {
                var receiver = copy[i];
                if (receiver.Target is Component owner && !owner.Exists()) continue;
                receiver(sender, type, param);
            }
        }
        finally
        {
            copy.Clear();
            relayDepth--;
        }
    }
}
