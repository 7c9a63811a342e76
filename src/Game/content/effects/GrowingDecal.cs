using Engine;

namespace Game.Content.Effects;

/// <summary>A mark on the ground that spreads from a small size to its full size, then fades before its effect ends.</summary>
internal sealed class GrowingDecal : Component
{
    public Projector? decal;
    public float startSize;
    public float endSize;
    public float growSeconds = 1f;
    public float fadeFrom;
    public float life = 1f;

    float age;
    // The material's own alpha, read at the first use (the template sets the decal after adding this).
    float alpha = -1f;

    protected override void OnSpawned()
    {
        age = 0f;
        Apply();
    }

    protected override void Update()
    {
        age += Time.deltaTime;
        Apply();
    }

    void Apply()
    {
        if (decal?.material is not { } material) return;
        if (alpha < 0f) alpha = material.color.a;
        float t = Mathf.Clamp01(age / growSeconds);
        decal.orthographicSize = startSize + (endSize - startSize) * (1f - (1f - t) * (1f - t));
        float fade = age <= fadeFrom ? 1f : Mathf.Clamp01(1f - (age - fadeFrom) / (life - fadeFrom));
        material.color = material.color.WithAlpha(alpha * fade);
    }
}
