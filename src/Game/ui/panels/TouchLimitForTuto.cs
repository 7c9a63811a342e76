using Engine;
using Game.Core.Model;

namespace Game.UI.Panels;

/// <summary>
/// The tutorial's cover that darkens and blocks the screen but one control. So far only what the battle display asks
/// of it is declared; the tutorial fills it in.
/// </summary>
public abstract class TouchLimitForTuto : Component
{
    /// <summary>Replaces the current limit by the one of <paramref name="kind"/>.</summary>
    public abstract void Show(TouchLimitType kind);
}
