using Engine;
using Game.Core.Tables;
using Game.Stage.Flow;
using Game.Stage.Managers;
using Game.UI.Kit;

namespace Game.Content.Scenes;

/// <summary>
/// "Common/Essential", the objects every game scene gets once it has loaded: the battle's screen canvas with its
/// panels' parent and, in front of it, the parent of boxes and notices; the stage director; the floating texts.
/// The battle's input and display, the picking surface, the automatic throwing and the scene panels join them
/// here as they are built.
/// </summary>
internal static class Essential
{
    public const string Root = "Essential", MainPanel = "MainPanel", RootPanel = "RootPanel";

    public static void AddTo(TemplateBuilders builders) => builders.Add(TemplatePaths.essential, Build);

    // Built asleep: the components wake together when the scene loader activates the made objects.
    static GameObject Build()
    {
        var canvas = PanelKit.Canvas(Root);
        canvas.gameObject.SetActive(false);
        PanelKit.Stretch(MainPanel, canvas);
        PanelKit.Stretch(RootPanel, canvas);
        canvas.gameObject.AddComponent<Director>();
        canvas.gameObject.AddComponent<FloatingTextHost>();
        return canvas.gameObject;
    }
}
