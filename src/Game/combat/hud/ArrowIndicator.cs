using Game.Combat.Soldiers;

namespace Game.Combat.Hud;

/// <summary>The arrow the tutorial puts high over a soldier or the commander to point at it; a plain copy, not pooled.</summary>
public sealed class ArrowIndicator : UnitGauge
{
    public const float heightOffset = 4.7f;

    public ArrowIndicator() : base(heightOffset) { }

    /// <summary>Sizes and lifts the arrow over <paramref name="unit"/>, just parented to it.</summary>
    public void OnAttachedActor(Soldier unit) => Place(unit);

    protected override void LateUpdate() => FaceCamera();
}
