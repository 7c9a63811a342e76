using Game.Combat.Banes;

namespace Game.UI.Panels;

/// <summary>
/// One live infector picked in battle: its stats and buffs. So far only what the battle input asks of it is
/// declared, beside its kind for the world registry's slot; the panel itself fills it in.
/// </summary>
public abstract class BaneDetailPanel : TweenedPanel
{
    /// <summary>Shows <paramref name="bane"/> from now on.</summary>
    public abstract void Reset(Bane bane);
}
