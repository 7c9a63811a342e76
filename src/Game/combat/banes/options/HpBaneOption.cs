using Engine;

namespace Game.Combat.Banes.Options;

/// <summary>
/// Raises the owner's maximum health by its rate, once, when it is set up; the rise is not taken back, so it
/// outlasts a silence.
/// </summary>
public sealed class HpBaneOption : BaneOption
{
    public override void OnInit()
    {
        if (owner != null) owner.MaxHpDelta += Mathf.RoundToInt(owner.MaxHp * paramFloat);
    }
}
