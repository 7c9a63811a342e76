using Engine;
using Game;
using Game.Combat.Banes;
using Game.Combat.Fsm;
using Game.Combat.Soldiers;
using Game.Content;
using Game.Core.Data;
using Game.Core.Model;
using Game.Core.Tables;
using Game.Stage.Areas;
using Game.Stage.Registry;

namespace Bench;

/// <summary>
/// Sixteen soldiers of the army templates, made by the soldier factory and running their own states, against fifty
/// infectors of the game that hunt and strike them, at 60 frames a second: target searches, line-of-fire casts,
/// attacks, reloads of magazines that run dry, walks to the warehouse for more. Nobody falls, so the battle stays
/// as busy as it is. The baseline is the same battle with the soldiers' states asleep (the soldiers stand, the
/// infectors still hunt and strike), so the difference is what the states cost.
/// </summary>
public static class SoldierStateBench
{
    const float frame = 1f / 60f;
    const int Soldiers = 16, Infectors = 50;

    static readonly EquipmentType[] weapons =
    [
        EquipmentType.Pistol, EquipmentType.RifleSingle, EquipmentType.RifleBurst, EquipmentType.Sniper,
        EquipmentType.Smg, EquipmentType.Mg, EquipmentType.Shotgun, EquipmentType.Rocket,
    ];

    public static void Run()
    {
        GameServices.Reset();
        using var host = new Host();
        ContentRegistry.Register(host.Templates);
        host.Templates.Register(TemplatePaths.basicEquipment, () => Weapon(EquipmentType.Knife, active: false));
        Rng.Seed(5);
        new GameObject("Ground").AddComponent<NavSurface>().size = new Vector3(120f, 0f, 120f);
        new GameObject("Floor").AddComponent<PlaneCollider>();
        BaneBench.Area(Tag.soldierSpawnArea, new Vector3(0f, 1f, -10f), new Vector3(20f, 2f, 10f));
        BaneBench.Area(Tag.homeArea, new Vector3(0f, 1f, -10f), new Vector3(20f, 2f, 10f));
        BaneBench.Area(Tag.ammoStorageArea, new Vector3(18f, 1f, -14f), new Vector3(2f, 2f, 2f));
        BaneBench.Area(Tag.equipmentStorageArea, new Vector3(-18f, 1f, -14f), new Vector3(2f, 2f, 2f));
        BaneBench.Area(Tag.townArea, new Vector3(0f, 1f, 0f), new Vector3(40f, 2f, 30f));
        BaneBench.Area(Tag.baneArea, new Vector3(0f, 1f, 30f), new Vector3(40f, 2f, 8f));
        new GameObject("StaticObjects").AddComponent<StaticObjects>();
        BaneBench.Prewarm(host);

        var soldiers = new List<Soldier>();
        for (int i = 0; i < Soldiers; i++)
        {
            var info = new StoredSoldierInfo { id = 100u + (uint)i, groupType = (SoldierGroupType)(i % 5) };
            GameData.Inst.SoldierInfos.Add(info);
            var soldier = SoldierFactory.Create(info, AreaType.SoldierSpawn)!;
            var weapon = Weapon(weapons[i % weapons.Length], active: true).GetComponent<BenchEquipment>()!;
            soldier.Equip(weapon);
            soldier.MaxHp = 1_000_000_000;
            soldier.Hp = 1_000_000_000;
            soldiers.Add(soldier);
        }
        for (int i = 0; i < Infectors; i++)
        {
            var info = new BaneSpawnInfo
            {
                type = BaneType.Male,
                prefabName = (1 + i % TemplatePaths.BaneModelCount(BaneType.Male)).ToString("00", System.Globalization.CultureInfo.InvariantCulture),
                behaviourType = BaneBehaviourType.Aggressive,
                level = 1,
            };
            BaneFactory.Create(info, null);
        }

        // Both ways untimed first, so neither is measured while the runtime still compiles its code or the
        // battle's lists and pools still grow to their size.
        foreach (bool on in new[] { true, false })
        {
            SetStates(soldiers, on);
            Measure.Frames("", 0, 3600, () => host.Step(frame), quiet: true);
        }
        SetStates(soldiers, false);
        double asleep = Measure.Frames($"soldier states: baseline, {Soldiers} soldiers standing with their states asleep among {Infectors} infectors", 300, 1800, () => host.Step(frame));
        SetStates(soldiers, true);
        var census = new Dictionary<string, int>();
        double busy = Measure.Frames($"soldier states: {Soldiers} soldiers running their states against {Infectors} infectors", 300, 1800, () => host.Step(frame),
            untimed: () => Count(soldiers, census));
        int visits = census.Values.Sum();
        string shares = string.Join(", ", census.OrderByDescending(p => p.Value).Select(p => $"{p.Key} {100.0 * p.Value / visits:F0} %"));
        Console.WriteLine($"soldier states: {busy - asleep:F4} ms/frame over the baseline ({busy / asleep:F2}x); time in states: {shares}; 0 B/frame expected");
        Console.WriteLine($"soldier states: {WorldRegistry.Inst.GetBanes().Count} infectors, {WorldRegistry.Inst.GetSoldiers().Count} soldiers still in the battle");
    }

    // Asleep, the current state runs no step; the machine itself is left as it is.
    static void SetStates(List<Soldier> soldiers, bool on)
    {
        foreach (var soldier in soldiers) soldier.GetComponent<uFSM>()!.currState!.enabled = on;
    }

    static void Count(List<Soldier> soldiers, Dictionary<string, int> census)
    {
        foreach (var soldier in soldiers)
        {
            string state = soldier.GetNowFsmStateName();
            census[state] = census.GetValueOrDefault(state) + 1;
        }
    }

    // With the shoot marker the line-of-fire casts start from.
    static GameObject Weapon(EquipmentType type, bool active)
    {
        var go = new GameObject(type.ToString());
        go.SetActive(active);
        var weapon = go.AddComponent<BenchEquipment>();
        weapon.type = type;
        var marker = new GameObject(Markers.shootMarker).transform;
        marker.SetParent(go.transform, false);
        marker.localPosition = new Vector3(0f, 0f, 0.5f);
        weapon.shootMarkerTrans = marker;
        return go;
    }
}
