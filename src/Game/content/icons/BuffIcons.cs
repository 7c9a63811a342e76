/*
 * Draws the round effect badges, with a method for each effect. A method starts from Badge, which
 * lays the red or green disc, puts its sign on top and builds the sprite under a name beginning
 * with "Buff". Since later shapes cover earlier ones, speed lines go under the sign and the arrow
 * goes over it. The results are not stored here, so a repeated call draws the badge again.
 */
using Engine;
using Engine.UI;
using static Game.Content.Icons.IconColors;

namespace Game.Content.Icons;

/// <summary>
/// Round badges for the effects on a unit, made to read at 48 px: effects that hurt stand on red, those that
/// help on green, each with one bold sign.
/// </summary>
public static class BuffIcons
{
    static readonly Color harmful = Hex("#7A2630");
    static readonly Color helpful = Hex("#2A6236");
    static readonly Color yellow = Hex("#F6D04D");
    static readonly Color pale = Hex("#EDE6D6");

    public static Sprite Stun()
    {
        var b = Badge(harmful);
        // Stars circling a dazed head, on a tilted orbit.
        b.Push(IconTransform.Rotate(-14f, new Vector2(0.5f, 0.5f)));
        // The orbit is laid first and the stars are set on it. The star in front, at y = 0.38, is
        // the largest and the one behind, at 0.63, is the smallest and darker, which gives the
        // ring its depth.
        b.Outline(0.04f, Shade(yellow, 0.25f), EllipsePoints(0.5f, 0.5f, 0.31f, 0.12f, 28));
        b.Star(0.2f, 0.5f, 0.11f, 0.045f, 5, yellow);
        b.Star(0.5f, 0.38f, 0.14f, 0.06f, 5, yellow);
        b.Star(0.8f, 0.5f, 0.11f, 0.045f, 5, yellow);
        b.Star(0.5f, 0.63f, 0.08f, 0.035f, 5, Shade(yellow, 0.2f));
        b.Pop();
        return b.Build("BuffStun");
    }

    public static Sprite Confusion()
    {
        var b = Badge(harmful);
        const int steps = 40;
        var spiral = new Vector2[steps];
        for (int i = 0; i < steps; i++)
        {
            // Dividing by steps - 1 makes t reach exactly 1 at the last point. The angle then has
            // made two full turns from straight up and the radius has grown from 0.03 to 0.31, so
            // the spiral ends at (0.5, 0.81).
            float t = i / (steps - 1f);
            float angle = 90f + t * 720f, r = 0.03f + t * 0.28f;
            spiral[i] = new Vector2(0.5f, 0.5f) + IconBuilder.Direction(angle) * r;
        }
        b.Polyline(0.065f, Hex("#E3A6FF"), StrokeCap.Round, spiral);
        return b.Build("BuffConfusion");
    }

    public static Sprite Silence()
    {
        var b = Badge(harmful);
        b.RoundedRect(0.2f, 0.38f, 0.8f, 0.76f, 0.12f, pale);
        b.Polygon(pale, new(0.3f, 0.4f), new(0.44f, 0.4f), new(0.26f, 0.24f));
        // Taken from the badge's own red, so that the dots look like holes in the bubble.
        Color dot = Shade(harmful, 0.2f);
        b.Circle(0.36f, 0.57f, 0.045f, dot, 12);
        b.Circle(0.5f, 0.57f, 0.045f, dot, 12);
        b.Circle(0.64f, 0.57f, 0.045f, dot, 12);
        // The stroke has to come last to cross out both the bubble and its dots.
        b.Line(new(0.2f, 0.22f), new(0.8f, 0.82f), 0.1f, Hex("#FF5A4E"), StrokeCap.Round);
        return b.Build("BuffSilence");
    }

    public static Sprite Fear()
    {
        var b = Badge(harmful);
        b.Circle(0.5f, 0.5f, 0.3f, Paint.Vertical(Hex("#A7B9D8"), 0.2f, Hex("#D6E0F0"), 0.8f), 28);
        b.Circle(0.4f, 0.56f, 0.075f, Color.white, 14);
        b.Circle(0.6f, 0.56f, 0.075f, Color.white, 14);
        // The class name is needed: in a local called ink, a bare ink on the right would mean the
        // local itself and would not compile.
        Color ink = IconColors.ink;
        b.Circle(0.4f, 0.55f, 0.032f, ink, 10);
        b.Circle(0.6f, 0.55f, 0.032f, ink, 10);
        // The brows rise from 0.66 at the outside to 0.71 near the middle, which makes the face
        // look worried; swapping the heights would make it angry.
        b.Line(new(0.3f, 0.66f), new(0.44f, 0.71f), 0.035f, ink, StrokeCap.Round);
        b.Line(new(0.7f, 0.66f), new(0.56f, 0.71f), 0.035f, ink, StrokeCap.Round);
        b.Ellipse(0.5f, 0.35f, 0.07f, 0.085f, ink, 14);
        b.Polygon(Hex("#7CC8F8"), new(0.78f, 0.78f), new(0.72f, 0.64f), new(0.78f, 0.6f), new(0.84f, 0.64f));
        return b.Build("BuffFear");
    }

    public static Sprite Slow()
    {
        var b = Badge(harmful);
        Color body = Hex("#D9CDB0"), shell = Hex("#D99A3C");
        b.Polygon(body, new(0.14f, 0.27f), new(0.84f, 0.27f), new(0.84f, 0.33f), new(0.3f, 0.35f), new(0.26f, 0.5f),
            new(0.18f, 0.52f), new(0.14f, 0.44f));
        b.Line(new(0.2f, 0.5f), new(0.16f, 0.66f), 0.025f, body, StrokeCap.Round);
        b.Line(new(0.24f, 0.5f), new(0.27f, 0.66f), 0.025f, body, StrokeCap.Round);
        // The shell is painted after the body so that it sits on the snail's back, and the coil
        // goes on top of it.
        b.Circle(0.57f, 0.5f, 0.22f, Paint.Vertical(Shade(shell, 0.2f), 0.28f, Light(shell, 0.2f), 0.72f), 28);
        var coil = new Vector2[26];
        for (int i = 0; i < coil.Length; i++)
        {
            float t = i / (coil.Length - 1f);
            // Winds one and a half turns while the radius grows from 0.02 to 0.17. It ends on the
            // left at (0.4, 0.5), well inside the shell's radius of 0.22.
            coil[i] = new Vector2(0.57f, 0.5f) + IconBuilder.Direction(t * 540f) * (0.02f + t * 0.15f);
        }
        b.Polyline(0.03f, Shade(shell, 0.45f), StrokeCap.Round, coil);
        return b.Build("BuffSlow");
    }

    public static Sprite Provocation()
    {
        var b = Badge(harmful);
        Color vein = Hex("#FF6A5A");
        // Four bulges that face each other: the sign of a temper raised.
        for (int q = 0; q < 4; q++)
        {
            var d = IconBuilder.Direction(45f + 90f * q);
            var c = new Vector2(0.5f, 0.5f) + d * 0.24f;
            // Points from the bulge's centre back to the middle of the badge. For q = 0 the centre
            // lies at 45 degrees, near (0.67, 0.67), and the arc runs from 155 to 295 degrees
            // around 225. The arcs come within 0.24 - 0.15 = 0.09 of the middle.
            float toward = 225f + 90f * q;
            b.Arc(c.x, c.y, 0.15f, 0.065f, toward - 70f, toward + 70f, vein, 24);
        }
        return b.Build("BuffProvocation");
    }

    public static Sprite AttackPowerUp() => SwordBadge("BuffAttackPowerUp", fast: false);

    public static Sprite AttackSpeedUp() => SwordBadge("BuffAttackSpeedUp", fast: true);

    /// <summary>
    /// The two attack badges differ only in their name and the speed lines, which go in before the
    /// sword so that it lies over them.
    /// </summary>
    static Sprite SwordBadge(string name, bool fast)
    {
        var b = Badge(helpful);
        if (fast) SpeedLines(b);
        Sword(b);
        UpArrow(b, Hex("#8CF07A"));
        return b.Build(name);
    }

    public static Sprite MoveSpeedUp()
    {
        var b = Badge(helpful);
        SpeedLines(b);
        Color boot = Hex("#C89A62");
        b.Polygon(Paint.Vertical(Shade(boot, 0.25f), 0.22f, Light(boot, 0.15f), 0.7f), new(0.36f, 0.72f), new(0.56f, 0.72f),
            new(0.56f, 0.42f), new(0.74f, 0.34f), new(0.76f, 0.24f), new(0.32f, 0.24f), new(0.34f, 0.42f));
        // The sole reaches up to 0.25 and the boot down to 0.24, so the overlap leaves no gap.
        b.Rect(0.32f, 0.2f, 0.76f, 0.25f, Shade(boot, 0.5f));
        b.Rect(0.35f, 0.66f, 0.57f, 0.72f, Light(boot, 0.25f));
        UpArrow(b, Hex("#8CF07A"));
        return b.Build("BuffMoveSpeedUp");
    }

    public static Sprite TakeDamageScaleUp()
    {
        // Taking more damage hurts the unit, so this rise stands on red with a red arrow, unlike
        // the green arrows of the helpful badges.
        var b = Badge(harmful);
        var shield = new Vector2[] { new(0.24f, 0.74f), new(0.5f, 0.8f), new(0.76f, 0.74f), new(0.74f, 0.46f), new(0.5f, 0.2f), new(0.26f, 0.46f) };
        b.Polygon(Paint.Vertical(Hex("#8E98A4"), 0.2f, Hex("#D4DAE0"), 0.8f), shield);
        b.Polyline(0.04f, Shade(harmful, 0.3f), StrokeCap.Butt, new(0.52f, 0.8f), new(0.45f, 0.62f), new(0.56f, 0.52f), new(0.46f, 0.36f), new(0.5f, 0.22f));
        UpArrow(b, Hex("#FF6A5A"));
        return b.Build("BuffTakeDamageScaleUp");
    }

    // ---- shared pieces ----

    static IconBuilder Badge(Color tone)
    {
        var b = new IconBuilder();
        // The darker disc reaches 0.05 further out than the one above it, which leaves a rim. The
        // builder is returned unfinished: the caller adds its sign and calls Build.
        b.Circle(0.5f, 0.5f, 0.48f, Shade(tone, 0.45f), 32);
        b.Circle(0.5f, 0.5f, 0.43f, Paint.Vertical(Shade(tone, 0.15f), 0.07f, Light(tone, 0.12f), 0.93f), 32);
        return b;
    }

    static void Sword(IconBuilder b)
    {
        // The sword is drawn upright and turned about the centre. The Pop at the end matters
        // because SwordBadge draws the arrow next, and it has to stay straight.
        b.Push(IconTransform.Rotate(-45f, new Vector2(0.5f, 0.5f)));
        b.Polygon(Paint.Linear(Hex("#B8C2CC"), new(0.44f, 0.5f), Color.white, new(0.56f, 0.5f)),
            new(0.455f, 0.42f), new(0.545f, 0.42f), new(0.545f, 0.78f), new(0.5f, 0.86f), new(0.455f, 0.78f));
        b.Rect(0.37f, 0.38f, 0.63f, 0.43f, gold);
        b.Rect(0.47f, 0.22f, 0.53f, 0.38f, Hex("#6A4628"));
        b.Circle(0.5f, 0.2f, 0.04f, gold, 12);
        b.Pop();
    }

    static void SpeedLines(IconBuilder b)
    {
        // The tint comes from the helpful green, so these lines suit green badges only.
        Color line = Light(helpful, 0.55f);
        b.Line(new(0.13f, 0.6f), new(0.3f, 0.6f), 0.035f, line, StrokeCap.Round);
        b.Line(new(0.1f, 0.48f), new(0.3f, 0.48f), 0.035f, line, StrokeCap.Round);
        b.Line(new(0.13f, 0.36f), new(0.3f, 0.36f), 0.035f, line, StrokeCap.Round);
    }

    /// <summary>A bold arrow in the lower right, outlined so it reads on any sign.</summary>
    static void UpArrow(IconBuilder b, Color color)
    {
        var arrow = new Vector2[] { new(0.66f, 0.1f), new(0.78f, 0.1f), new(0.78f, 0.24f), new(0.86f, 0.24f), new(0.72f, 0.4f), new(0.58f, 0.24f), new(0.66f, 0.24f) };
        // The outline goes first, and the fill then covers the part of it that falls inside the
        // arrow.
        b.Outline(0.05f, IconColors.ink, arrow);
        b.Polygon(color, arrow);
    }

    static Vector2[] EllipsePoints(float cx, float cy, float rx, float ry, int count)
    {
        var points = new Vector2[count];
        for (int i = 0; i < count; i++)
        {
            // Divides by count, not count - 1, because the ring is closed: with 28 points the last
            // one is at about 347 degrees and the first is not repeated.
            var d = IconBuilder.Direction(360f * i / count);
            points[i] = new Vector2(cx + d.x * rx, cy + d.y * ry);
        }
        return points;
    }
}
