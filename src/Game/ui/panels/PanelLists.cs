using Engine;

namespace Game.UI.Panels;

/// <summary>What the panels do with the rows of their lists.</summary>
internal static class PanelLists
{
    /// <summary>Gives every row of <paramref name="content"/> back to the pool, last first.</summary>
    public static void DespawnChildren(Transform content)
    {
        for (int i = content.childCount - 1; i >= 0; i--) Pool.Current.Despawn(content.GetChild(i).gameObject);
    }
}
