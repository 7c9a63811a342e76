using System.Text.Json;
using System.Text.Json.Nodes;
using Engine;
using Game.Combat.Gear.Options;
using Game.Core.Data;
using Game.Core.Model;
using Game.Core.Tables;
using JsonArray = Game.Core.Utils.JsonArray;

namespace Game.Combat.Gear;

/// <summary>One option as the serialised form holds it: its type and its four parameters. The members and their order are a stored format.</summary>
public sealed class OptionRecord
{
    public EquipmentOptionType type;
    public bool paramBool;
    public int paramInt;
    public float paramFloat;
    public string paramString = "";

    /// <summary>Writes the saved parameters over a freshly made option; a missing text counts as empty.</summary>
    internal void CopyParamsTo(OptionBase option)
    {
        option.paramBool = paramBool;
        option.paramInt = paramInt;
        option.paramFloat = paramFloat;
        option.paramString = paramString ?? "";
    }
}

/// <summary>
/// The piece's serialised form inside its stored record: a JSON object with its attack power and, when it holds
/// options, the text of the wrapped array of their records. Setting up a freshly spawned piece from its record
/// (a saved piece or a new one) and rolling its options are here too.
/// </summary>
public partial class Equipment
{
    const string attackPowerMember = "AttackPower";
    const string optionsMember = "Options";
    static readonly JsonSerializerOptions indented = new(Json.Options) { WriteIndented = true };

    /// <summary>The attack power and, when there are options, their records as one wrapped text.</summary>
    public JsonObject Serialize()
    {
        var data = new JsonObject { [attackPowerMember] = AttackPower };
        if (options.Count == 0) return data;
        var records = new OptionRecord[options.Count];
        for (int i = 0; i < options.Count; i++)
        {
            var option = options[i];
            records[i] = new OptionRecord
            {
                type = option.type,
                paramBool = option.paramBool,
                paramInt = option.paramInt,
                paramFloat = option.paramFloat,
                paramString = option.paramString,
            };
        }
        data[optionsMember] = JsonArray.ToArray(records);
        return data;
    }

    string SerializeText() => Serialize().ToJsonString(indented);

    /// <summary>
    /// Restores the attack power and the options of a serialised text. A text that is no JSON object, or an empty one,
    /// changes nothing; each option is made afresh from its type and takes the saved parameters, and a type the option
    /// factory does not know is left out.
    /// </summary>
    public void Deserialize(string text)
    {
        using var document = Json.Parse(text);
        if (document == null) return;
        var root = document.RootElement;
        if (root.ValueKind != JsonValueKind.Object || !root.EnumerateObject().MoveNext()) return;
        if (root.TryGetProperty(attackPowerMember, out var power) && power.ValueKind == JsonValueKind.Number && power.TryGetInt32(out int attackPower))
            AttackPower = attackPower;
        options.Clear();
        if (!root.TryGetProperty(optionsMember, out var member) || member.ValueKind != JsonValueKind.String) return;
        var records = JsonArray.FromArray<OptionRecord>(member.GetString());
        if (records == null) return;
        foreach (var record in records)
        {
            if (record == null) continue;
            var option = EquipmentOptionFactory.CreateOption(record.type, Level);
            if (option == null) continue;
            record.CopyParamsTo(option);
            options.Add(option);
        }
    }

    /// <summary>Writes the serialised form into the stored record, if the piece has one.</summary>
    public void UpdateSerializeData()
    {
        if (equipmentInfo != null) equipmentInfo.serializedData = SerializeText();
    }

    /// <summary>
    /// Sets up a piece just taken from the pool. A saved piece takes back its options and durability, and its attack
    /// power from its type and levels; a new one rolls its options (or takes the listed types) and starts at 100
    /// durability, a basic knife with no options and attack power 0. The piece is then hidden until a soldier carries it.
    /// </summary>
    public void OnCreatedByFactory(StoredEquipmentInfo record, bool isBasic, EquipmentOptionType[]? optionTypes)
    {
        equipmentInfo = record;
        isBasicEquipment = isBasic;
        if (!string.IsNullOrEmpty(record.serializedData))
        {
            Deserialize(record.serializedData);
            durability = record.durability;
            ResetStats();
        }
        else
        {
            if (!isBasic)
            {
                ResetStats();
                ResetOptions(optionTypes);
                record.serializedData = SerializeText();
            }
            ResetDurability();
        }
        Array.Clear(existOptionFlags);
        for (int i = 0; i < options.Count; i++)
        {
            options[i].Init(this);
            existOptionFlags[(int)options[i].type] = true;
        }
        if (meshRenderer != null) meshRenderer.visible = false;
        RaiseMessage(ObjectMessageType.Spawn, null);
    }

    /// <summary>
    /// New options: rolled from the record's gauge and the level (stat, bullet for the bullet guns, the knife's medic
    /// kit, special), or exactly the listed types; an empty list gives none at all.
    /// </summary>
    public void ResetOptions(EquipmentOptionType[]? optionTypes)
    {
        options.Clear();
        if (optionTypes == null)
        {
            float gauge = equipmentInfo?.optionGauge ?? 0f;
            options.AddRange(EquipmentOptionFactory.CreateStatOptions(Level, gauge));
            if (TypeUtil.IsBulletOptionEquipment(type)) options.AddRange(EquipmentOptionFactory.CreateBulletOptions(Level, gauge));
            options.AddRange(EquipmentOptionFactory.CreateFixedOptions(type, Level));
            options.AddRange(EquipmentOptionFactory.CreateSpecialOptions(type, Level, gauge));
            return;
        }
        foreach (var optionType in optionTypes)
            if (EquipmentOptionFactory.CreateOption(optionType, Level) is { } option) options.Add(option);
    }
}
