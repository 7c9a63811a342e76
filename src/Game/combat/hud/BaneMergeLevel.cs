using Engine.UI;
using Game.Combat.Banes;

namespace Game.Combat.Hud;

/// <summary>The stars over a merged infector, as many as its merge level; none over an infector that never merged.</summary>
public sealed class BaneMergeLevel : UnitGauge
{
    public const float heightOffset = 3.15f;

    /// <summary>The stars in order; set by the template.</summary>
    public Image[] starIcons = [];

    internal Bane? bane;

    public BaneMergeLevel() : base(heightOffset) { }

    /// <summary>Binds the indicator, just parented to <paramref name="unit"/>, to it: size, height and stars.</summary>
    public void OnAttachedActor(Bane unit)
    {
        bane = unit;
        Place(unit);
        int mergeLevel = unit.GetBaneInfo()?.mergeLevel ?? 1;
        for (int i = 0; i < starIcons.Length; i++) starIcons[i].enabled = mergeLevel > 1 && i < mergeLevel;
    }

    protected override void LateUpdate()
    {
        if (bane != null) FaceCamera();
    }

    protected override void OnDespawned()
    {
        base.OnDespawned();
        bane = null;
    }
}
