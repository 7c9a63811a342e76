using Engine;
using Game.Combat.Soldiers;

namespace Game.Combat.Hud;

/// <summary>
/// The soldier's number and, when few shots are left, its remaining shots.
/// So far only its binding to the unit and what the stage clear asks are declared; the gauge itself fills it in.
/// </summary>
public abstract class BulletIndicator : Component
{
    /// <summary>Binds the gauge to its unit, right after it was parented to it.</summary>
    public abstract void OnAttachedActor(Soldier unit);

    /// <summary>Whether the gauge shows the shots running short.</summary>
    public abstract bool IsBulletShortage();
}
