using Engine.UI;
using Game.Core.Data;
using Game.Core.Model;
using Game.Core.Tables;

namespace Game.UI.Panels;

/// <summary>The portrait of a soldier: the commander's own, else its army's.</summary>
internal static class SoldierAvatar
{
    /// <summary>The scene's picture for the soldier, or none for an army outside the five.</summary>
    public static Sprite? For(StoredSoldierInfo info)
    {
        var storage = ResourceStorage.Inst;
        if (storage == null) return null;
        if (info.isCommander) return storage.commanderAvatarIamge;
        return info.groupType switch
        {
            SoldierGroupType.British => storage.britishAvatarImage,
            SoldierGroupType.German => storage.germanAvatarIamge,
            SoldierGroupType.Japan => storage.japanAvatarIamge,
            SoldierGroupType.Soviet => storage.sovietAvatarIamge,
            SoldierGroupType.US => storage.usAvatarIamge,
            _ => null,
        };
    }
}
