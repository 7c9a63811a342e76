using Engine;
using Game.Combat.Banes;
using Game.Combat.Gear;
using Game.Combat.Soldiers;
using Game.Core.Data;
using Game.Core.Model;
using Game.Core.Tables;

namespace Game.Stage.Battle;

/// <summary>
/// Carries the events with which the stage director fills the game scene: the stored equipment and soldiers, the
/// commander, and each infector. It keeps nothing between events.
/// </summary>
public sealed class GameEventDispatcher
{
    static readonly GameEventDispatcher inst = new();

    GameEventDispatcher() { }

    /// <summary>Carries out the event; <paramref name="args"/> is the <see cref="BaneSpawnInfo"/> of <c>AddBane</c>, none otherwise.</summary>
    public static void Execute(GameEventType type, object? args)
    {
        switch (type)
        {
            case GameEventType.LoadInstances: inst.LoadInstances(); break;
            case GameEventType.AddCommander: inst.AddCommander(); break;
            case GameEventType.AddBane: BaneFactory.Create((BaneSpawnInfo)args!, null); break;
        }
    }

    // The equipment first, so every soldier finds the piece it held last when it is made.
    void LoadInstances()
    {
        var data = GameData.Inst;
        foreach (var info in data.EquipmentInfos) EquipmentFactory.Create(info, null);
        foreach (var info in data.SoldierInfos)
            if (!info.isCommander) SoldierFactory.Create(info, AreaType.SoldierSpawn);
    }

    // The first stored commander only; it never leaves its place and is the one that throws supplies.
    void AddCommander()
    {
        foreach (var info in GameData.Inst.SoldierInfos)
        {
            if (!info.isCommander) continue;
            var commander = SoldierFactory.Create(info, AreaType.Commander);
            if (commander == null) return;
            commander.GetMovement()?.HoldPosition(true, this);
            commander.IsThrowable = true;
            return;
        }
    }
}
