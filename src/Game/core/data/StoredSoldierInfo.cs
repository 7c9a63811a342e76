using Engine;
using Game.Core.Model;
using Game.Core.Tables;

namespace Game.Core.Data;

/// <summary>What the game data keeps of one soldier, the commander included. The members and their order are a stored format.</summary>
public sealed class StoredSoldierInfo : IStoredRecord
{
    public uint id;
    /// <summary>0 is the commander, 1 to 11 the normal soldiers, 12 to 15 the soldiers added by the store.</summary>
    public int soldierIndex;
    public SoldierGroupType groupType;
    public int level = 1;
    /// <summary>Experience gathered inside the current level.</summary>
    public int exp;
    /// <summary>The last non-basic equipment the soldier held; 0 for none.</summary>
    public uint lastHadEquipmentId;
    public bool isCommander;
    /// <summary>False when it died, left on a search or waits to be deployed.</summary>
    public bool isAlived = true;
    public bool isSpecial;
    /// <summary>The soldier's tick in the search panel, remembered between openings.</summary>
    public bool needSearchCheck;
    /// <summary>Empty means the roster name.</summary>
    public string customName = "";

    /// <summary>Experience for a soldier that is not on the battlefield; no level cap.</summary>
    public void AddExp(int amount)
    {
        while (amount > 0)
        {
            int need = SoldierBalance.GetMaxExp(level) - exp;
            if (amount < need)
            {
                exp += amount;
                return;
            }
            level++;
            exp = 0;
            amount -= need;
        }
    }

    RecordCheck IStoredRecord.Check()
    {
        customName ??= "";
        bool repaired = RecordRepair.Clamp(ref level, 1, int.MaxValue, "soldier", id, "level");
        repaired |= RecordRepair.Clamp(ref exp, 0, int.MaxValue, "soldier", id, "experience");
        // The army picks the soldier's template; an unknown one would leave the soldier without a body.
        if (groupType < SoldierGroupType.British || groupType > SoldierGroupType.US)
        {
            Log.Warning($"Stored soldier {id}: unknown army {(int)groupType} replaced by {SoldierGroupType.British}.");
            groupType = SoldierGroupType.British;
            repaired = true;
        }
        return repaired ? RecordCheck.Repaired : RecordCheck.Good;
    }
}
