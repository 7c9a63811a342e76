using Engine;
using Game.Core.Data;
using Game.Core.Tables;
using Game.Core.Utils;

namespace Game.Combat.Gear;

/// <summary>Turns stored records into live pieces of equipment and makes the soldiers' fallback knives.</summary>
public static class EquipmentFactory
{
    /// <summary>
    /// A new fallback knife with a record of its own, owned by the soldier that asked: neither listed in the
    /// registry nor kept in the game data. None when its template cannot be made.
    /// </summary>
    public static Equipment? CreateBasicEquipment()
    {
        var template = TemplateLoader.Load(TemplatePaths.basicEquipment);
        if (template == null) return null;
        var go = Pool.Current.Spawn(template, template.position, template.rotation);
        var equipment = go.GetComponent<Equipment>();
        if (equipment == null)
        {
            Log.Error(TemplatePaths.basicEquipment + " carries no equipment; nothing is made.");
            Pool.Current.Despawn(go);
            return null;
        }
        var info = new StoredEquipmentInfo { id = UniqueId.Next(), prefabName = TemplatePaths.basicEquipment };
        equipment.Id = info.id;
        equipment.OnCreatedByFactory(info, true, null);
        return equipment;
    }
}
