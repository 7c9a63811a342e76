using Engine;

namespace Game.Services.Visuals;

/// <summary>
/// The marker at a move destination: a ground ring that swells and fades over and over while it stands there.
/// Its material is shared by every pulse, so a colour set on one shows on all.
/// </summary>
public sealed class SelectionPulse : Component
{
    const float period = 0.9f;
    const float swell = 0.45f;

    Projector? pulseRenderer;
    float builtSize;
    float builtAlpha;
    float phase;

    protected override void Awake()
    {
        pulseRenderer = GetComponentInChildren<Projector>(includeInactive: true);
        if (pulseRenderer == null)
        {
            Log.Error("must exist a Renderer.");
            enabled = false;
            return;
        }
        builtSize = pulseRenderer.orthographicSize;
        builtAlpha = pulseRenderer.material?.color.a ?? 1f;
    }

    /// <summary>Colours every pulse sharing the material.</summary>
    public void SetColor(Color color)
    {
        var material = pulseRenderer?.material;
        if (material == null) return;
        material.SetColor("_Color", color);
        material.SetColor("_TintColor", color);
        builtAlpha = color.a;
    }

    protected override void OnSpawned() => phase = 0f;

    protected override void Update()
    {
        if (pulseRenderer?.material is not { } material) return;
        phase = (phase + Time.deltaTime / period) % 1f;
        pulseRenderer.orthographicSize = builtSize * (1f + swell * phase);
        material.color = material.color.WithAlpha(builtAlpha * (1f - 0.7f * phase));
    }
}
