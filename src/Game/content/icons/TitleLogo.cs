using Engine;
using Engine.UI;
using static Game.Content.Icons.IconColors;

namespace Game.Content.Icons;

/// <summary>
/// The game's name in block stencil capitals, built from shapes: each letter is cut where a stencil keeps its
/// bridges, with a dark rim and a drop shadow so it stands on any scene. Drawn for a rectangle of
/// <see cref="aspect"/> (width over height); shown over another shape it stretches.
/// </summary>
public static class TitleLogo
{
    public const string name = "TitleEng";
    const string text = "RUVEVAVA";

    const float letterWidth = 0.72f, spacing = 0.12f, stroke = 0.22f, gap = 0.05f, pad = 0.16f;
    static readonly float width = text.Length * letterWidth + (text.Length - 1) * spacing + pad * 2f;
    static readonly float height = 1f + pad * 2f;

    /// <summary>Width over height of the rectangle the logo is made for.</summary>
    public static readonly float aspect = width / height;

    public static Sprite Build()
    {
        var b = new IconBuilder();
        b.Push(IconTransform.Scale(1f / width, 1f / height));
        var shadow = new Color(0f, 0f, 0f, 0.45f);
        var rim = Hex("#2A2216");
        var face = Paint.Vertical(Hex("#C98F22"), pad, Hex("#F8D77E"), pad + 1f);
        DrawText(b, shadow, 0.05f, new Vector2(0.05f, -0.06f));
        DrawText(b, rim, 0.07f, default);
        DrawText(b, face, 0f, default);
        b.Pop();
        return b.Build(name);
    }

    static void DrawText(IconBuilder b, Paint paint, float grow, Vector2 offset)
    {
        for (int i = 0; i < text.Length; i++)
        {
            b.Push(IconTransform.Translate(pad + i * (letterWidth + spacing) + offset.x, pad + offset.y));
            var pen = new LetterPen(b, paint, grow);
            switch (text[i])
            {
                case 'R': R(pen); break;
                case 'U': U(pen); break;
                case 'V': V(pen); break;
                case 'E': E(pen); break;
                default: A(pen); break;
            }
            b.Pop();
        }
    }

    /// <summary>Draws a letter's pieces, each grown by the rim width when drawing the rim.</summary>
    readonly struct LetterPen(IconBuilder b, Paint paint, float grow)
    {
        public void Shape(params Vector2[] points)
        {
            if (grow > 0f) b.Outline(grow * 2f, paint, points);
            b.Polygon(paint, points);
        }

        public void Stroke(params Vector2[] points) => b.Polyline(stroke + grow * 2f, paint, StrokeCap.Butt, points);

        public void Box(float x0, float y0, float x1, float y1)
            => Shape(new(x0, y0), new(x1, y0), new(x1, y1), new(x0, y1));
    }

    const float W = letterWidth, t = stroke, h = stroke * 0.5f;

    static void R(LetterPen p)
    {
        p.Box(0f, 0f, t, 1f);
        p.Stroke(new(t + gap, 1f - h), new(0.5f, 1f - h), new(W - h, 0.8f), new(W - h, 0.66f), new(0.5f, 0.42f + h), new(t + gap, 0.42f + h));
        p.Shape(new(0.3f, 0.42f), new(0.5f, 0.42f), new(W, 0f), new(0.5f, 0f));
    }

    static void U(LetterPen p)
    {
        p.Stroke(new(h, 1f), new(h, 0.28f), new(0.24f, h), new(W * 0.5f - gap * 0.5f, h));
        p.Stroke(new(W - h, 1f), new(W - h, 0.28f), new(W - 0.24f, h), new(W * 0.5f + gap * 0.5f, h));
    }

    static void V(LetterPen p)
    {
        float m = W * 0.5f;
        p.Shape(new(0f, 1f), new(0.23f, 1f), new(m - gap * 0.5f, 0.3f), new(m - gap * 0.5f, 0f), new(m - 0.16f, 0f));
        p.Shape(new(W, 1f), new(W - 0.23f, 1f), new(m + gap * 0.5f, 0.3f), new(m + gap * 0.5f, 0f), new(m + 0.16f, 0f));
    }

    static void E(LetterPen p)
    {
        p.Box(0f, 0f, t, 1f);
        p.Box(t + gap, 1f - t, W, 1f);
        p.Box(t + gap, 0.5f - t * 0.45f, W - 0.1f, 0.5f + t * 0.45f);
        p.Box(t + gap, 0f, W, t);
    }

    static void A(LetterPen p)
    {
        float m = W * 0.5f;
        p.Shape(new(0f, 0f), new(0.22f, 0f), new(m - gap * 0.5f, 0.7f), new(m - gap * 0.5f, 1f), new(m - 0.17f, 1f));
        p.Shape(new(W, 0f), new(W - 0.22f, 0f), new(m + gap * 0.5f, 0.7f), new(m + gap * 0.5f, 1f), new(m + 0.17f, 1f));
        p.Box(0.2f, 0.2f, W - 0.2f, 0.38f);
    }
}
