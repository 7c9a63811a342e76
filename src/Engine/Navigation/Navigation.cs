namespace Engine;

/// <summary>Queries against the walkable ground of the running host.</summary>
public static class Navigation
{
    public static NavigationWorld World => Host.Current.GetSystem<NavigationWorld>();

    /// <summary>The nearest walkable point within <paramref name="maxDistance"/> of <paramref name="sourcePosition"/>; false when there is none.</summary>
    public static bool SamplePosition(Vector3 sourcePosition, float maxDistance, out Vector3 hit)
        => World.SamplePosition(sourcePosition, maxDistance, out hit);
}
