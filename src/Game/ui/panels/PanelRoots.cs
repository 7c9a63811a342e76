using Engine.UI;
using Game.Stage.Registry;
using Game.Stage.Title;

namespace Game.UI.Panels;

/// <summary>Where the panels opened from both the title and a battle put their boxes and the wait overlay.</summary>
internal static class PanelRoots
{
    /// <summary>The title scene's root panel while the title runs, else the battle input's; none without either.</summary>
    public static RectTransform? Root()
    {
        var title = MainScene.inst;
        if (title != null) return title.rootPanel;
        return WorldRegistry.Inst.UiInput?.rootPanel;
    }
}
