using Engine;
using Game.Content.Panels;
using Game.Core.Tables;
using Game.Stage.Battle;
using Game.Stage.Flow;
using Game.Stage.Managers;
using Game.UI.Kit;

namespace Game.Content.Scenes;

/// <summary>
/// "Common/Essential", the objects every game scene gets once it has loaded: the battle screen (its touch surface,
/// display, buttons, the panels' parent and, in front of it, the parent of boxes and notices, with the battle's
/// input and display); the stage director; the automatic throwing; the floating texts. The scene panels join them
/// here as they are built.
/// </summary>
internal static class Essential
{
    public const string Root = "Essential", MainPanel = BattleLayouts.MainPanel, RootPanel = BattleLayouts.RootPanel;

    public static void AddTo(TemplateBuilders builders) => builders.Add(TemplatePaths.essential, Build);

    // Built asleep: the components wake together when the scene loader activates the made objects.
    static GameObject Build()
    {
        var canvas = BattleLayouts.Screen(Root);
        canvas.gameObject.AddComponent<Director>();
        canvas.gameObject.AddComponent<AutoThrow>();
        canvas.gameObject.AddComponent<FloatingTextHost>();
        EquipmentLayouts.Panel(canvas.FindDeep(MainPanel));
        return canvas.gameObject;
    }
}
