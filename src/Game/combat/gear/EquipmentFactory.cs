using Engine;
using Game.Core.Data;
using Game.Core.Model;
using Game.Core.Tables;
using Game.Core.Utils;
using Game.Stage.Registry;

namespace Game.Combat.Gear;

/// <summary>Turns stored records into live pieces of equipment and makes the soldiers' fallback knives.</summary>
public static class EquipmentFactory
{
    /// <summary>
    /// A live piece of a stored record, listed in the registry: a saved piece comes back as it was saved, a new one
    /// rolls its options, or takes <paramref name="optionTypes"/>. The record's model name is looked up in the weapon
    /// table only, so a damaged or hostile name never names a template; such a record (kept in the game data) and a
    /// template that cannot be made give none, with a log line. The caller adds the record to the game data.
    /// </summary>
    public static Equipment? Create(StoredEquipmentInfo info, EquipmentOptionType[]? optionTypes)
    {
        if (!EquipmentTable.Inst.FindPrefab(info.prefabName, out _, out _))
        {
            Log.Error($"Stored equipment {info.id} names no weapon model of the table; it is not placed in the scene.");
            return null;
        }
        var equipment = Spawn(TemplatePaths.EquipmentModel(info.prefabName));
        if (equipment == null) return null;
        equipment.Id = info.id;
        equipment.Level = info.level;
        WorldRegistry.Inst.AddEquipment(equipment);
        equipment.OnCreatedByFactory(info, false, optionTypes);
        return equipment;
    }

    /// <summary>
    /// A new fallback knife with a record of its own, owned by the soldier that asked: neither listed in the
    /// registry nor kept in the game data. None when its template cannot be made.
    /// </summary>
    public static Equipment? CreateBasicEquipment()
    {
        var equipment = Spawn(TemplatePaths.basicEquipment);
        if (equipment == null) return null;
        var info = new StoredEquipmentInfo { id = UniqueId.Next(), prefabName = TemplatePaths.basicEquipment };
        equipment.Id = info.id;
        equipment.OnCreatedByFactory(info, true, null);
        return equipment;
    }

    static Equipment? Spawn(string path)
    {
        var template = TemplateLoader.Load(path);
        if (template == null) return null;
        var go = Pool.Current.Spawn(template, template.position, template.rotation);
        var equipment = go.GetComponent<Equipment>();
        if (equipment != null) return equipment;
        Log.Error(path + " carries no equipment; nothing is made.");
        Pool.Current.Despawn(go);
        return null;
    }
}
