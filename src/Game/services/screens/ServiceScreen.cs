using Engine;
using Engine.UI;
using Game.UI.Kit;

namespace Game.Services.Screens;

/// <summary>
/// The screens the local services draw in place of a platform's own (an advert, the leaderboard): a canvas over
/// every panel of the game, kept across scene loads, a backdrop that takes every touch and a centred frame.
/// </summary>
internal static class ServiceScreen
{
    /// <summary>Above every canvas of the game, the wait overlay included.</summary>
    public const int SortingOrder = 30000;

    /// <summary>Opens the screen and returns its centred frame; <paramref name="root"/> is what closing destroys.</summary>
    public static RectTransform Open(string name, Vector2 frameSize, float backdropAlpha, out GameObject root)
    {
        var canvas = PanelKit.Canvas(name, SortingOrder);
        root = canvas.gameObject;
        SceneManager.KeepAcrossLoads(root);
        PanelKit.Backdrop(canvas, backdropAlpha);
        return PanelKit.Frame("Panel", canvas, PanelKit.center, Vector2.zero, frameSize, radius: 27f, solid: true);
    }
}
