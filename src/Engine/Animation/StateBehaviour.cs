namespace Engine;

/// <summary>
/// Code run by a controller state: on entry, every frame while it plays, and when it is left. The instance
/// placed on the state is a template; each animator works with its own copy, so fields may hold per-unit state.
/// </summary>
public abstract class StateBehaviour
{
    public virtual void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo) { }
    public virtual void OnStateUpdate(Animator animator, AnimatorStateInfo stateInfo) { }
    public virtual void OnStateExit(Animator animator, AnimatorStateInfo stateInfo) { }

    /// <summary>The animator's own copy; override to copy arrays or objects the behaviour changes while it runs.</summary>
    protected internal virtual StateBehaviour Clone() => (StateBehaviour)MemberwiseClone();
}
