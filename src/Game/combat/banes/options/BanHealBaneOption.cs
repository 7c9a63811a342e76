namespace Game.Combat.Banes.Options;

/// <summary>
/// While any infector carries it, no medic heals. So far only its battle-wide count and the query the soldiers
/// ask are here; the option itself comes with the infectors.
/// </summary>
public abstract class BanHealBaneOption
{
    /// <summary>The options of this kind in force in the battle.</summary>
    public static int activeCount;

    public static bool IsActive() => activeCount > 0;

    internal static void Reset() => activeCount = 0;
}
