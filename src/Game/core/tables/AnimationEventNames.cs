namespace Game.Core.Tables;

/// <summary>Names with which animation states report their moments to a unit's animation component.</summary>
public static class AnimationEventNames
{
    public const string onStandEnter = "OnStandEnter";
    public const string onCrouchEnter = "OnCrouchEnter";
    public const string onProneEnter = "OnProneEnter";
    public const string onEmergeExit = "OnEmergeExit";
    public const string onMoveEnter = "OnMoveEnter";
    /// <summary>The moment a blow or shot takes effect.</summary>
    public const string onAttackTiming = "OnAttackTiming";
    /// <summary>The moment a thrown object leaves the hand.</summary>
    public const string onThrowTiming = "OnThrowTiming";
}
