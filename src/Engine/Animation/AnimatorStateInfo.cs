namespace Engine;

/// <summary>What an animator plays: the state's name and tag hashes, its normalized time and clip length.</summary>
public readonly struct AnimatorStateInfo
{
    public readonly int nameHash;
    public readonly int tagHash;
    /// <summary>Clip lengths played since entry: grows past 1 (the integer part counts loops; a held state stays at its end pose).</summary>
    public readonly float normalizedTime;
    /// <summary>Clip length in seconds at speed 1.</summary>
    public readonly float length;
    public readonly bool loop;

    internal AnimatorStateInfo(AnimatorState state, float normalizedTime)
    {
        nameHash = state.nameHash;
        tagHash = state.tagHash;
        this.normalizedTime = normalizedTime;
        length = state.length;
        loop = state.loop;
    }

    public bool IsName(string name) => Animator.StringToHash(name) == nameHash;
    public bool IsTag(string tag) => Animator.StringToHash(tag) == tagHash;
}
