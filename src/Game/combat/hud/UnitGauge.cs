using Engine;
using Game.Combat.Actors;

namespace Game.Combat.Hud;

/// <summary>
/// What the gauges over units share: a pooled gauge comes at a hundredth of a world unit per canvas unit, is sized
/// against its unit's scale and lifted over it when attached, and turns to the camera after every frame's updates,
/// lying parallel to the screen so it reads upright from the strategy view.
/// </summary>
public abstract class UnitGauge : Component
{
    /// <summary>The local scale of a gauge taken from the pool, before its unit's size corrects it.</summary>
    public const float spawnScale = 0.01f;

    readonly float heightOffset;
    Transform trans = null!;
    Transform? cameraTransform;

    protected UnitGauge(float heightOffset) => this.heightOffset = heightOffset;

    protected override void Awake() => trans = transform;

    protected override void OnSpawned()
    {
        trans.localScale = new Vector3(spawnScale, spawnScale, spawnScale);
        trans.localPosition = Vector3.zero;
    }

    protected override void OnDespawned() => cameraTransform = null;

    /// <summary>A larger unit gets a smaller gauge, lower down: both by 2 less the unit's scale.</summary>
    protected void Place(Actor unit)
    {
        float k = 2f - unit.transform.localScale.x;
        float scale = k * trans.localScale.x;
        trans.localScale = new Vector3(scale, scale, scale);
        trans.localPosition = new Vector3(0f, k * heightOffset, 0f);
    }

    /// <summary>Turns the gauge the way the main camera looks, its up the camera's up; the camera is found once per life.</summary>
    protected void FaceCamera()
    {
        if (!cameraTransform.Exists())
        {
            cameraTransform = Camera.main?.transform;
            if (cameraTransform == null) return;
        }
        var rotation = cameraTransform!.rotation;
        if (trans.rotation != rotation) trans.rotation = rotation;
    }
}
