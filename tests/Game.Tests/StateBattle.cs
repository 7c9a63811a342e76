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

    /// <summary>An infector that stands where it is put, with a body on the "Bane" layer that casts meet.</summary>
    protected TestBane Dummy(Vector3 position, int hp = 1000)
    {
        var bane = Infector(position, hp);
        bane.gameObject.layer = Layers.NameToLayer("Bane");
        var body = bane.gameObject.AddComponent<CapsuleCollider>();
        body.radius = 0.35f;
        body.height = 1.8f;
        body.center = new Vector3(0f, 0.9f, 0f);
        return bane;
    }

    /// <summary>A wall on "Default" across the line from <paramref name="from"/> to <paramref name="to"/>, halfway.</summary>
    protected static void Wall(Vector3 from, Vector3 to, float width = 2f)
    {
        var wall = new GameObject("Wall");
        wall.transform.position = (from + to) * 0.5f;
        wall.transform.rotation = Quaternion.LookRotation(to - from, Vector3.up);
        wall.AddComponent<BoxCollider>().size = new Vector3(width, 4f, 0.3f);
    }
}
