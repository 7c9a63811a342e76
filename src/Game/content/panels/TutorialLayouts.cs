using Engine;
using Engine.UI;
using Game.UI.Kit;
using Game.UI.Panels;

namespace Game.Content.Panels;

/// <summary>The tutorial's touch limit: the holder of its pieces, and one dark piece that takes the touches it covers.</summary>
internal static class TutorialLayouts
{
    /// <summary>Dark enough that the free control stands out, light enough that the battle still reads behind.</summary>
    static readonly Color shade = Color.FromHex("#0B0D10").WithAlpha(0.62f);

    /// <summary>An empty holder over its parent: it takes no touch itself, only its pieces do.</summary>
    public static GameObject Limit()
    {
        var root = PanelKit.Root("TouchLimitForTuto");
        root.gameObject.AddComponent<TouchLimitForTuto>();
        return PanelKit.Finish(root);
    }

    public static GameObject Piece()
    {
        var piece = PanelKit.Element("TouchLimitPiece", null, PanelKit.center, Vector2.zero, new Vector2(100f, 100f));
        piece.gameObject.AddComponent<Image>().color = shade;
        return piece.gameObject;
    }
}
