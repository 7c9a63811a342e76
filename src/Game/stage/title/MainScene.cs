using Engine;
using Engine.UI;

namespace Game.Stage.Title;

/// <summary>
/// The title scene's component. So far only its kind and the members the panels read exist; the title scene
/// itself fills them in.
/// </summary>
public abstract class MainScene : Component
{
    static LiveRef<MainScene> slot;

    /// <summary>The title component while the title scene runs; none in a game scene.</summary>
    public static MainScene? inst { get => slot.Get(); protected set => slot = value; }

    /// <summary>Parent of the title's message boxes, the wait overlay and the panels it opens.</summary>
    public RectTransform? rootPanel;
}
