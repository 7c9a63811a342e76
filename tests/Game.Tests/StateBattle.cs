using Engine;
using Game.Combat.Banes;
using Game.Combat.Soldiers;
using Game.Core.Tables;

namespace Game.Tests;

/// <summary>
/// A battle of soldiers that run their own states, with the real thrown objects. The ground is solid as well as
/// walkable (thrown objects land on it); the home area lies over the spawn area, the ammunition warehouse to the
/// east of it and the equipment warehouse to the west.
/// </summary>
public abstract class StateBattle : SoldierBattle
{
    protected static readonly Vector3 ammoStorage = new(12f, 0f, -10f);
    protected static readonly Vector3 equipmentStorage = new(-12f, 0f, -10f);

    protected StateBattle() : base(plainStates: false)
    {
        new GameObject("Floor").AddComponent<PlaneCollider>();
        // Standing on the ground, as a map's areas do, so their random points lie on it.
        Area(Tag.homeArea, new Vector3(0f, 1f, -10f), new Vector3(10f, 2f, 10f));
        Area(Tag.ammoStorageArea, ammoStorage + Vector3.up, new Vector3(1f, 2f, 1f));
        Area(Tag.equipmentStorageArea, equipmentStorage + Vector3.up, new Vector3(1f, 2f, 1f));
    }

    /// <summary>Runs the battle for about that long.</summary>
    protected void Run(float seconds) => host.Run((int)MathF.Ceiling(seconds / Frame), Frame);

    /// <summary>Runs the battle until the soldier's state is the named one, at most for the seconds given; whether it got there.</summary>
    protected bool RunUntil(Soldier soldier, string state, float seconds)
    {
        for (float t = 0f; t < seconds; t += Frame)
        {
            if (soldier.GetNowFsmStateName() == state) return true;
            host.Step(Frame);
        }
        return soldier.GetNowFsmStateName() == state;
    }
}
