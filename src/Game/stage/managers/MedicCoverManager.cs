using Engine;
using Game.Combat.Soldiers;
using Game.Core.Model;
using Game.Stage.Registry;

namespace Game.Stage.Managers;

/// <summary>
/// Decides about every half second which soldier each medic stays close to: a medic that heals from a distance
/// covers the commander, the others the soldiers most infectors are after, one each, busiest first. It also
/// holds two battle flags: the weapon type whose holders a combination icon highlighted, and the tutorial's
/// stop of every infector.
/// </summary>
public sealed class MedicCoverManager : ManagerBase<MedicCoverManager>
{
    public const float UpdateInterval = 0.5f;

    struct MedicCoverEntry
    {
        public uint medicId;
        public uint coverSoldierId;
        public bool isRemoteHeal;
    }

    // Kept in the soldier list's order, which decides who gets the busiest soldier.
    readonly List<MedicCoverEntry> coverMap = new();
    readonly List<Soldier> candidates = new();
    readonly Dictionary<Soldier, int> attackerCounts = new();
    readonly Comparison<Soldier> busiestFirst;
    float elapsedSeconds;
    EquipmentType clickingType = EquipmentType.NumOfType;
    bool allBaneStop;

    public MedicCoverManager() => busiestFirst = BusiestFirst;

    public override void OnSceneLoaded() => allBaneStop = false;

    /// <summary>Once a frame, from the stage director: the map is rebuilt when more than half a second has passed.</summary>
    public void Update()
    {
        elapsedSeconds += Time.deltaTime;
        if (elapsedSeconds <= UpdateInterval) return;
        UpdateMedicCoverMap();
        elapsedSeconds = 0f;
    }

    /// <summary>The soldier the medic covers, 0 for nobody or a medic the map does not know.</summary>
    public uint GetCoverAttackSoldierId(uint medicId)
    {
        for (int i = 0; i < coverMap.Count; i++)
            if (coverMap[i].medicId == medicId) return coverMap[i].coverSoldierId;
        return 0;
    }

    void UpdateMedicCoverMap()
    {
        var registry = WorldRegistry.Inst;
        var soldiers = registry.GetSoldiers();
        coverMap.Clear();
        for (int i = 0; i < soldiers.Count; i++)
            if (soldiers[i].IsMedic())
                coverMap.Add(new MedicCoverEntry { medicId = soldiers[i].Id, isRemoteHeal = soldiers[i].IsUsingRemoteHeal() });

        attackerCounts.Clear();
        var banes = registry.GetBanes();
        for (int i = 0; i < banes.Count; i++)
        {
            var bane = banes[i];
            if (bane.IsDead || !bane.targetTrans.Exists()) continue;
            var target = bane.targetTrans!.gameObject.GetComponent<Soldier>();
            if (target == null || target.IsDead || target.IsMedic()) continue;
            attackerCounts[target] = attackerCounts.GetValueOrDefault(target) + 1;
        }

        candidates.Clear();
        for (int i = 0; i < soldiers.Count; i++)
            if (!soldiers[i].IsDead && !soldiers[i].IsMedic()) candidates.Add(soldiers[i]);
        candidates.Sort(busiestFirst);

        uint commanderId = registry.GetCommander()?.Id ?? 0;
        int next = 0;
        for (int i = 0; i < coverMap.Count; i++)
        {
            var entry = coverMap[i];
            if (entry.isRemoteHeal) entry.coverSoldierId = commanderId;
            else entry.coverSoldierId = next < candidates.Count ? candidates[next++].Id : 0;
            coverMap[i] = entry;
        }
    }

    // Most attackers first; then the one further up the map (larger z).
    int BusiestFirst(Soldier a, Soldier b)
    {
        int byCount = attackerCounts.GetValueOrDefault(b).CompareTo(attackerCounts.GetValueOrDefault(a));
        return byCount != 0 ? byCount : b.transform.position.z.CompareTo(a.transform.position.z);
    }

    /// <summary>A second press on a combination icon: every living soldier but the commander holding that type is selected, the others deselected.</summary>
    public void ActiveEquipmentTypeClick(EquipmentType type)
    {
        var soldiers = WorldRegistry.Inst.GetSoldiers();
        for (int i = 0; i < soldiers.Count; i++)
        {
            var soldier = soldiers[i];
            if (soldier.IsDead || soldier.GetActorType() == ActorType.Commander) continue;
            var weapon = soldier.GetHadEquipment();
            if (weapon == null || weapon.IsBasicEquipment() || weapon.type != type) soldier.OnDeselect();
            else soldier.OnSelect();
        }
        clickingType = type;
    }

    public void DeactiveEquipmentTypeClick() => clickingType = EquipmentType.NumOfType;

    public EquipmentType GetClickingType() => clickingType;

    /// <summary>While set, infectors choose no target and stand still (the tutorial).</summary>
    public void SetAllBaneStop(bool stop) => allBaneStop = stop;

    public bool GetAllBaneStop() => allBaneStop;
}
