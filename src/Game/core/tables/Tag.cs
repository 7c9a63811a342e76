/*
 * Keeps the area tags as compile-time constants so that code naming an area shares one spelling;
 * each value must match the tag carried by the scene's area exactly, including case.
 */
namespace Game.Core.Tables;

/// <summary>Tags of the box areas of the battle scene.</summary>
public static class Tag
{
    public const string baneArea = "BaneArea";
    public const string homeArea = "HomeArea";
    public const string soldierSpawnArea = "SoldierSpawnArea";
    public const string commanderArea = "CommanderArea";
    public const string ammoStorageArea = "AmmoStorageArea";
    public const string equipmentStorageArea = "EquipmentStorageArea";
    public const string townArea = "TownArea";
    public const string cameraArea = "CameraArea";
    public const string targetFollowArea = "TargetFollowArea";
}
