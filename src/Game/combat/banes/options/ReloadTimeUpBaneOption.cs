using Game.Core.Model;

namespace Game.Combat.Banes.Options;

/// <summary>While any infector carries it, soldiers reload slower.</summary>
public sealed class ReloadTimeUpBaneOption : BattleWideBaneOption
{
    const float reloadDeltaSpeed = -0.5f;

    public ReloadTimeUpBaneOption() : base(BaneOptionType.ReloadTimeUp) { }

    /// <summary>What a soldier adds to its reload speed when a reload starts: −0.5 while the option works anywhere, else 0.</summary>
    public static float GetReloadDeltaSpeed() => ActiveCountOf(BaneOptionType.ReloadTimeUp) > 0 ? reloadDeltaSpeed : 0f;
}
