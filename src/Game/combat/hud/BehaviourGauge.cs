using Engine.UI;
using Game.Combat.Actors;

namespace Game.Combat.Hud;

/// <summary>
/// The bar over a soldier that fills while it reloads, fetches ammunition or heals, from the progress the states
/// set on it; hidden the rest of the time.
/// </summary>
public sealed class BehaviourGauge : UnitGauge
{
    public const float heightOffset = 2.8f;

    /// <summary>The fill and the well behind it; set by the template.</summary>
    public Image? fillImage, bgImage;

    internal Actor? actor;

    public BehaviourGauge() : base(heightOffset) { }

    /// <summary>Binds the gauge, just parented to <paramref name="unit"/>, to it, hidden.</summary>
    public void OnAttachedActor(Actor unit)
    {
        actor = unit;
        Place(unit);
        Show(false);
    }

    protected override void LateUpdate()
    {
        if (actor != null && actor.BehaviourProgress > 0d)
        {
            if (fillImage != null) fillImage.fillAmount = (float)actor.BehaviourProgress;
            Show(true);
            FaceCamera();
        }
        else Show(false);
    }

    void Show(bool shown)
    {
        if (fillImage != null && fillImage.enabled != shown) fillImage.enabled = shown;
        if (bgImage != null && bgImage.enabled != shown) bgImage.enabled = shown;
    }

    protected override void OnDespawned()
    {
        base.OnDespawned();
        if (fillImage != null) fillImage.fillAmount = 0f;
        actor = null;
    }
}
