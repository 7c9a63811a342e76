using Engine;

namespace Game.Core.Tables;

/// <summary>Name hashes of animator state tags.</summary>
public static class AnimatorTags
{
    /// <summary>Locomotion: a soldier's animation speed follows its move speed only in states with this tag.</summary>
    public static readonly int move = Animator.StringToHash("Move");
}
