namespace Engine;

/// <summary>
/// The rule for a slot that holds one component (a scene manager's process-wide instance, an element's
/// graphic): a component clears the slot in its destroy hook only while the slot still holds it. A scene
/// change creates the new scene's objects before it destroys the old scene's, so by the time the old
/// holder is destroyed its successor may already sit in the slot.
/// </summary>
public static class ComponentSlot
{
    /// <summary>Clears <paramref name="slot"/> if it holds <paramref name="holder"/>; leaves a successor in place.</summary>
    public static void Release<T>(ref T? slot, T holder) where T : class
    {
        if (ReferenceEquals(slot, holder)) slot = null;
    }
}
