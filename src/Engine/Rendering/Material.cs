namespace Engine;

/// <summary>What a ground projector lays down inside its rectangle.</summary>
public enum DecalShape
{
    /// <summary>The whole rectangle (the body of a move or throw line).</summary>
    Quad,
    /// <summary>A filled circle.</summary>
    Disc,
    /// <summary>A circle outline whose width is set by <see cref="Material.innerRadius"/>.</summary>
    Ring,
    /// <summary>A translucent filled circle with a stronger rim (a throw area).</summary>
    Area,
    /// <summary>A triangle pointing along the rectangle's local x axis (the head of a line).</summary>
    ArrowHead,
}

/// <summary>
/// Colour and pattern shared by whatever draws with it; changing a shared material changes every user at once.
/// </summary>
public sealed class Material
{
    Color col;

    public Material(Color color, DecalShape decal = DecalShape.Quad) { col = color; this.decal = decal; }

    public DecalShape decal;
    /// <summary>Inner radius of a ring as a share of its outer radius.</summary>
    public float innerRadius = 0.78f;

    public Color color
    {
        get => col;
        set => col = value;
    }

    /// <summary>The colour properties "_Color" and "_TintColor" both tint this material; other names are ignored.</summary>
    public void SetColor(string property, Color value)
    {
        if (property == "_Color" || property == "_TintColor") col = value;
    }
}
