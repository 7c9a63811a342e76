using Game.Core.Model;
using Game.Stage.Managers;

namespace Game.UI.Panels;

/// <summary>The sounds the panels make, on the scene's effect source.</summary>
internal static class PanelSounds
{
    /// <summary>Every button and toggle clicks.</summary>
    public static void Click() => SoundManager.Inst.PlayEffect(null, SoundEffectType.BtnClick);

    /// <summary>A new boost icon joins the battle display.</summary>
    public static void AddBoost() => SoundManager.Inst.PlayEffect(null, SoundEffectType.AddBoost);

    /// <summary>Equipment boxes open and show what they held.</summary>
    public static void EquipmentBoxOpen() => SoundManager.Inst.PlayEffect(null, SoundEffectType.EquipmentBoxOpen);
    /// <summary>A notice pops up on the battle display.</summary>
    public static void NoticePopup() => SoundManager.Inst.PlayEffect(null, SoundEffectType.NoticeMessagePopup);
}
