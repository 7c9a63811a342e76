/*
 * Checks that ResourceStorage.Inst gives the storage added last and that its icon lookup answers
 * with the knife for any tested value outside the ten weapon types, including a negative one.
 */
using Engine;
using Engine.UI;
using Game.Core.Model;
using Game.Core.Tables;

namespace Game.Tests.Tables;

public class ResourceStorageTests
{
    [Theory]
    [InlineData(EquipmentType.Knife, "knife")]
    [InlineData(EquipmentType.Flame, "flame")]
    [InlineData(EquipmentType.Mg, "mg")]
    [InlineData(EquipmentType.NumOfType, "knife")]
    [InlineData(EquipmentType.BrokenTap, "knife")]
    [InlineData((EquipmentType)(-1), "knife")]
    public void Weapon_icons_fall_back_to_the_knife_outside_the_ten_types(EquipmentType type, string icon)
    {
        using var host = new Host();
        // This earlier storage is there so that Inst has to prefer the newer one.
        new GameObject("old").AddComponent<ResourceStorage>();
        var storage = new GameObject("resources").AddComponent<ResourceStorage>();
        storage.iconKnife = Sprite.Rectangle("knife");
        storage.iconFlame = Sprite.Rectangle("flame");
        storage.iconMg = Sprite.Rectangle("mg");
        Assert.Same(storage, ResourceStorage.Inst);
        Assert.Equal(icon, storage.GetEquipmentIcon(type)!.name);
    }
}
