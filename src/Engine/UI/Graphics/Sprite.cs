namespace Engine.UI;

/// <summary>The kinds of picture a sprite describes; the backend draws or rasterises each.</summary>
public enum SpriteShape
{
    /// <summary>The whole rectangle.</summary>
    Rectangle,
    /// <summary>A rectangle with round corners of <see cref="Sprite.cornerRadius"/>.</summary>
    RoundedRectangle,
    /// <summary>The ellipse inscribed in the rectangle (a circle in a square).</summary>
    Ellipse,
    /// <summary>The triangles of <see cref="Sprite.triangles"/> stretched over the rectangle.</summary>
    Triangles,
    /// <summary>A decoded picture (<see cref="Sprite.texture"/>) stretched over the rectangle.</summary>
    Picture,
}

/// <summary>One colour's shapes of a multi-colour icon: triangles in the unit square (0..1, y up), three corners each.</summary>
public readonly record struct IconShape(Color color, Vector2[] triangles);

/// <summary>
/// A picture described as data, since the game ships no image files: a shape the backend draws over an
/// element's rectangle, tinted by the graphic's colour (a multi-colour icon's colours are multiplied by it). Lengths (corner radius, outline thickness) are in
/// canvas units and do not stretch with the rectangle. Sprites are immutable and shared.
/// </summary>
public sealed class Sprite
{
    public readonly string name;
    public readonly SpriteShape shape;
    public readonly float cornerRadius;
    /// <summary>0 for a filled shape; otherwise the width of its outline (a ring, a frame).</summary>
    public readonly float thickness;
    /// <summary>For <see cref="SpriteShape.Triangles"/>: corners in the unit square (0..1, y up), three per triangle.</summary>
    public readonly Vector2[] triangles;
    /// <summary>For <see cref="SpriteShape.Triangles"/>: one colour per corner of <see cref="triangles"/>, or none for a one-colour icon.</summary>
    public readonly Color[] colors;
    /// <summary>For <see cref="SpriteShape.Picture"/>: the picture; drawing a disposed one draws nothing.</summary>
    public readonly Texture2D? texture;

    Sprite(string name, SpriteShape shape, float cornerRadius, float thickness, Vector2[]? triangles, Texture2D? texture = null, Color[]? colors = null)
    {
        this.colors = colors ?? Array.Empty<Color>();
        this.texture = texture;
        this.name = name;
        this.shape = shape;
        this.cornerRadius = MathF.Max(0f, cornerRadius);
        this.thickness = MathF.Max(0f, thickness);
        this.triangles = triangles ?? Array.Empty<Vector2>();
    }

    public static Sprite Rectangle(string name = "Rectangle", float thickness = 0f) => new(name, SpriteShape.Rectangle, 0f, thickness, null);

    public static Sprite RoundedRectangle(float cornerRadius, float thickness = 0f, string name = "RoundedRectangle")
        => new(name, SpriteShape.RoundedRectangle, cornerRadius, thickness, null);

    public static Sprite Circle(string name = "Circle") => new(name, SpriteShape.Ellipse, 0f, 0f, null);

    public static Sprite Ring(float thickness, string name = "Ring") => new(name, SpriteShape.Ellipse, 0f, thickness, null);

    /// <summary>An icon made of triangles in the unit square; the count of corners must be a multiple of three.</summary>
    public static Sprite Icon(string name, Vector2[] triangles)
    {
        if (triangles.Length % 3 != 0) throw new ArgumentException("three corners per triangle", nameof(triangles));
        return new Sprite(name, SpriteShape.Triangles, 0f, 0f, (Vector2[])triangles.Clone());
    }

    /// <summary>A multi-colour icon with a colour for each corner of its triangles (shading within a shape).</summary>
    public static Sprite Icon(string name, Vector2[] triangles, Color[] colors)
    {
        if (triangles.Length % 3 != 0) throw new ArgumentException("three corners per triangle", nameof(triangles));
        if (colors.Length != triangles.Length) throw new ArgumentException("one colour per corner", nameof(colors));
        return new Sprite(name, SpriteShape.Triangles, 0f, 0f, (Vector2[])triangles.Clone(), colors: (Color[])colors.Clone());
    }

    /// <summary>A multi-colour icon drawn from its shapes in order, each in its own colour (later shapes on top).</summary>
    public static Sprite MultiColorIcon(string name, params IconShape[] shapes)
    {
        int count = 0;
        foreach (var s in shapes)
        {
            if (s.triangles.Length % 3 != 0) throw new ArgumentException("three corners per triangle", nameof(shapes));
            count += s.triangles.Length;
        }
        var corners = new Vector2[count];
        var colors = new Color[count];
        int at = 0;
        foreach (var s in shapes)
        {
            s.triangles.CopyTo(corners, at);
            colors.AsSpan(at, s.triangles.Length).Fill(s.color);
            at += s.triangles.Length;
        }
        return new Sprite(name, SpriteShape.Triangles, 0f, 0f, corners, colors: colors);
    }

    /// <summary>A sprite showing a decoded picture (a downloaded icon).</summary>
    public static Sprite FromTexture(Texture2D texture, string name = "Picture")
        => new(name, SpriteShape.Picture, 0f, 0f, null, texture ?? throw new ArgumentNullException(nameof(texture)));

    public override string ToString() => name;
}
