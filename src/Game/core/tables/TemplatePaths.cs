using Game.Core.Model;

namespace Game.Core.Tables;

/// <summary>Template paths of the pooled objects: soldiers, equipment, gauges, thrown objects and ground marks.</summary>
public static class TemplatePaths
{
    public const string britishSoldier = "Soldier/British";
    public const string germanSoldier = "Soldier/German";
    public const string japanSoldier = "Soldier/Japan";
    public const string sovietSoldier = "Soldier/Soviet";
    public const string usSoldier = "Soldier/Us";
    public const string basicEquipment = "Equipment/Knife_German";
    public const string hpGauge = "HUD/HpGauge";
    public const string behaviourGauge = "HUD/BehaviourGauge";
    public const string bulletIndicator = "HUD/BulletIndicator";
    public const string baneMergeLevel = "HUD/BaneMergeLevel";
    public const string arrowIndicator = "HUD/ArrowIndicator";
    public const string ammoBox = "Throw/AmmoBox";
    public const string flameTank = "Throw/FlameTank";
    public const string rocket = "Throw/Rocket";
    public const string medikit = "Throw/Medikit";
    public const string grenade = "Throw/Grenade";
    public const string selectionCircle = "ETC/SelectionCircle";
    public const string selectionPulse = "ETC/SelectionPulse";
    public const string moveLine = "ETC/MoveLine";
    public const string throwLine = "ETC/ThrowLine";
    public const string essential = "Common/Essential";

    /// <summary>The template of an infector: its kind and the spawner's two-digit model number ("Bane/Male/07").</summary>
    public static string Bane(BaneType type, string prefabName) => "Bane/" + type + "/" + prefabName;

    /// <summary>How many infector models each kind has, numbered from "01": 21 men, 13 women, 7 special ones.</summary>
    public static int BaneModelCount(BaneType type) => type switch
    {
        BaneType.Male => 21,
        BaneType.Female => 13,
        BaneType.Special => 7,
        _ => 0,
    };

    /// <summary>The template of a weapon model, by its name in <see cref="EquipmentTable.prefabNames"/>.</summary>
    public static string EquipmentModel(string prefabName) => "Equipment/" + prefabName;
}
