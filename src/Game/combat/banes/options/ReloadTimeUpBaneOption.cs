namespace Game.Combat.Banes.Options;

/// <summary>
/// While any infector carries it, every soldier reloads at half speed. So far only its battle-wide count and the
/// query the soldiers ask are here; the option itself comes with the infectors.
/// </summary>
public abstract class ReloadTimeUpBaneOption
{
    /// <summary>The options of this kind in force in the battle.</summary>
    public static int activeCount;

    /// <summary>What a reload starting now adds to its speed: −0.5 while the option is in force, else 0.</summary>
    public static float GetReloadDeltaSpeed() => activeCount > 0 ? -0.5f : 0f;

    internal static void Reset() => activeCount = 0;
}
