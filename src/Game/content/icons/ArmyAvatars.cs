/*
 * Draws portrait sprites from flat shapes in a unit square whose y axis points up. Soldier looks
 * up a tunic colour, a collar and a headgear method by army, while Commander fixes its own; both
 * then run Portrait, Bust, Face and the headgear in that order on one IconBuilder and build it.
 * The order matters because later shapes lie over earlier ones: the face covers the top of the
 * neck and the helmet covers the forehead. Nothing is cached here, so a call builds a new sprite,
 * and the calls share only read-only colours.
 */
using Engine;
using Engine.UI;
using Game.Core.Model;
using static Game.Content.Icons.IconColors;

namespace Game.Content.Icons;

/// <summary>
/// Head-and-shoulders portraits: one per army, told apart by uniform colour and headgear alone (no flags or
/// badges), and the commander in a plain peaked cap.
/// </summary>
public static class ArmyAvatars
{
    static readonly Color britishHelmet = Hex("#6E6B45");
    static readonly Color germanHelmet = Hex("#596058");
    static readonly Color japanCap = Hex("#C2AE78");
    static readonly Color sovietHelmet = Hex("#5B6A3E");
    static readonly Color usHelmet = Hex("#58653A");
    /// <summary>
    /// Used for both the tunic and the cap of the commander, so a change here recolours the two
    /// together.
    /// </summary>
    static readonly Color commanderUniform = Hex("#56583C");
    static readonly Color leather = Hex("#4A3524");
    static readonly Color hair = Hex("#5A4030");

    public static Sprite Soldier(SoldierGroupType army)
    {
        // The cast gives the tuple a delegate type to which the bare method names in the other
        // arms can convert. A value outside the four named armies takes the last arm and gets the
        // American look.
        var (uniform, collar, headgear) = army switch
        {
            SoldierGroupType.British => (Palette.British, Collar.Closed, (Action<IconBuilder>)Brodie),
            SoldierGroupType.German => (Palette.German, Collar.Closed, Stahlhelm),
            SoldierGroupType.Japan => (Palette.Japanese, Collar.Standing, FlapCap),
            SoldierGroupType.Soviet => (Palette.Soviet, Collar.Standing, Ssh40),
            _ => (Palette.American, Collar.Shirt, (Action<IconBuilder>)M1Helmet),
        };
        var b = Portrait();
        Bust(b, uniform, collar);
        Face(b);
        // The headgear goes on last because its brims and peaks reach down to about 0.58 and have
        // to hide the top of the face.
        headgear(b);
        // The sprite's name ends in the enum value's own name, so renaming a member of
        // SoldierGroupType also renames its sprite.
        return b.Build("Avatar" + army);
    }

    public static Sprite Commander()
    {
        var b = Portrait();
        // Drawn after Face, the moustache below fills the space between the nose, which ends at
        // 0.505, and the mouth at 0.46.
        Bust(b, commanderUniform, Collar.Lapels);
        Face(b);
        // A moustache marks the older officer.
        b.Polygon(hair, new(0.45f, 0.485f), new(0.5f, 0.5f), new(0.55f, 0.485f), new(0.56f, 0.47f), new(0.5f, 0.482f), new(0.44f, 0.47f));
        PeakedCap(b);
        return b.Build("AvatarCommander");
    }

    enum Collar { Closed, Standing, Shirt, Lapels }

    /// <summary>A builder that enlarges the figure about the bottom centre, so the head fills the square.</summary>
    static IconBuilder Portrait() => new IconBuilder().Push(IconTransform.Scale(1.1f, 1.1f, new Vector2(0.5f, 0f)));

    /// <summary>
    /// Paints the tunic, then the neck, then the collar, so that the collar hides the lower end of
    /// the neck. The scale pushed by Portrait is still in force: the shoulder at x = 0.93 lands at
    /// 0.5 + 0.43 * 1.1 = 0.973.
    /// </summary>
    static void Bust(IconBuilder b, Color uniform, Collar collar)
    {
        var body = Paint.Vertical(Shade(uniform, 0.25f), 0f, Light(uniform, 0.08f), 0.3f);
        b.Polygon(body, new(0.07f, 0f), new(0.93f, 0f), new(0.92f, 0.15f), new(0.84f, 0.25f), new(0.64f, 0.31f),
            new(0.36f, 0.31f), new(0.16f, 0.25f), new(0.08f, 0.15f));
        // Seams of the sleeves give the shoulders shape.
        b.Line(new(0.2f, 0.24f), new(0.17f, 0.01f), 0.012f, Shade(uniform, 0.3f));
        b.Line(new(0.8f, 0.24f), new(0.83f, 0.01f), 0.012f, Shade(uniform, 0.3f));
        // The neck bridges the gap between the tunic's top at 0.31 and the chin at 0.36, and runs
        // past both so that no background shows through.
        b.Rect(0.42f, 0.25f, 0.58f, 0.42f, Shade(Palette.Skin, 0.22f));
        Color dark = Shade(uniform, 0.22f);
        switch (collar)
        {
            case Collar.Closed:
                b.Polygon(dark, new(0.36f, 0.31f), new(0.5f, 0.2f), new(0.64f, 0.31f), new(0.58f, 0.34f), new(0.5f, 0.27f), new(0.42f, 0.34f));
                // The front seam ends at 0.22, inside the collar's point that starts at 0.2; both
                // have the same dark colour and merge.
                b.Rect(0.495f, 0f, 0.505f, 0.22f, dark);
                break;
            case Collar.Standing:
                b.Rect(0.4f, 0.26f, 0.6f, 0.33f, dark);
                b.Rect(0.495f, 0f, 0.505f, 0.26f, dark);
                break;
            case Collar.Shirt:
                b.Polygon(Light(uniform, 0.12f), new(0.38f, 0.31f), new(0.5f, 0.22f), new(0.47f, 0.34f));
                b.Polygon(Light(uniform, 0.12f), new(0.62f, 0.31f), new(0.5f, 0.22f), new(0.53f, 0.34f));
                b.Rect(0.495f, 0f, 0.505f, 0.22f, dark);
                break;
            // Lapels lands here, as would any value added to Collar without a case of its own.
            // Shirt, tie and lapels are laid in that order, and the lapels meet at 0.12, just
            // under the tie's tip at 0.13.
            default:
                b.Polygon(Hex("#C9B98C"), new(0.4f, 0.31f), new(0.6f, 0.31f), new(0.5f, 0.14f));
                b.Polygon(Hex("#4A3C28"), new(0.48f, 0.29f), new(0.52f, 0.29f), new(0.53f, 0.17f), new(0.5f, 0.13f), new(0.47f, 0.17f));
                b.Polygon(dark, new(0.34f, 0.31f), new(0.42f, 0.31f), new(0.5f, 0.12f), new(0.46f, 0.06f), new(0.36f, 0.2f));
                b.Polygon(dark, new(0.66f, 0.31f), new(0.58f, 0.31f), new(0.5f, 0.12f), new(0.54f, 0.06f), new(0.64f, 0.2f));
                break;
        }
    }

    static void Face(IconBuilder b)
    {
        Color shadow = Shade(Palette.Skin, 0.18f);
        // The ears come before the head, whose edge at x = 0.33 covers their inner part; of an ear
        // from 0.29 to 0.36 about 0.04 stays in sight.
        b.Ellipse(0.325f, 0.55f, 0.035f, 0.06f, shadow, 12);
        b.Ellipse(0.675f, 0.55f, 0.035f, 0.06f, shadow, 12);
        b.Ellipse(0.5f, 0.56f, 0.17f, 0.2f, Paint.Vertical(Shade(Palette.Skin, 0.08f), 0.36f, Light(Palette.Skin, 0.1f), 0.7f), 28);
        Color eye = Hex("#2A2420");
        b.Ellipse(0.44f, 0.575f, 0.018f, 0.022f, eye, 10);
        b.Ellipse(0.56f, 0.575f, 0.018f, 0.022f, eye, 10);
        b.Line(new(0.41f, 0.615f), new(0.47f, 0.62f), 0.014f, hair);
        b.Line(new(0.53f, 0.62f), new(0.59f, 0.615f), 0.014f, hair);
        b.Polygon(shadow, new(0.5f, 0.565f), new(0.515f, 0.505f), new(0.485f, 0.505f));
        b.Line(new(0.465f, 0.46f), new(0.535f, 0.46f), 0.012f, Hex("#8C5A48"));
    }

    /// <summary>The top half of an ellipse resting on its centre line.</summary>
    static void Dome(IconBuilder b, float cx, float cy, float rx, float ry, Color color)
    {
        // Scaling has to come before moving, or the centre would be scaled too. For the Brodie
        // dome the top (0, 1) becomes (0, 0.17) and then (0.5, 0.815). The paint runs from 0 to 1
        // in the same unit space, so the shading spans the dome whatever its height.
        b.Push(IconTransform.Scale(rx, ry).Then(IconTransform.Translate(cx, cy)));
        b.Sector(0f, 0f, 1f, 0f, 180f, Paint.Vertical(Shade(color, 0.12f), 0f, Light(color, 0.15f), 1f), 28);
        // Without this Pop the shapes that follow would be squeezed into the dome's space instead
        // of the portrait's.
        b.Pop();
    }

    static void ChinStrap(IconBuilder b, Color color, float top)
    {
        // The strap's ends sit at the given height, which the caller picks so that the helmet
        // drawn afterwards covers them; its lowest point, 0.37, lies just above the chin.
        b.Polyline(0.014f, color, StrokeCap.Butt, new(0.34f, top), new(0.37f, 0.45f), new(0.5f, 0.37f), new(0.63f, 0.45f), new(0.66f, top));
    }

    static void Brodie(IconBuilder b)
    {
        ChinStrap(b, leather, 0.63f);
        // A dark ellipse lies under the dome and a lighter, thinner one over it. The light one
        // reaches down to 0.619 and the dark one to 0.59, which leaves a strip of shade below the
        // brim and hides the foot of the dome.
        b.Ellipse(0.5f, 0.64f, 0.38f, 0.05f, Shade(britishHelmet, 0.25f), 28);
        Dome(b, 0.5f, 0.645f, 0.2f, 0.17f, britishHelmet);
        b.Ellipse(0.5f, 0.655f, 0.37f, 0.036f, Paint.Vertical(Shade(britishHelmet, 0.1f), 0.62f, Light(britishHelmet, 0.12f), 0.69f), 28);
    }

    static void Stahlhelm(IconBuilder b)
    {
        Color c = germanHelmet;
        ChinStrap(b, leather, 0.58f);
        // The skirt flares out and down over the ears.
        b.Polygon(Paint.Vertical(Shade(c, 0.25f), 0.5f, c, 0.66f), new(0.3f, 0.66f), new(0.7f, 0.66f), new(0.71f, 0.58f),
            new(0.745f, 0.5f), new(0.67f, 0.515f), new(0.64f, 0.6f), new(0.36f, 0.6f), new(0.33f, 0.515f), new(0.255f, 0.5f), new(0.29f, 0.58f));
        // The dome starts at 0.655, slightly below the skirt's top edge at 0.66, so the two
        // overlap without a gap.
        Dome(b, 0.5f, 0.655f, 0.205f, 0.2f, c);
        b.Polygon(Shade(c, 0.3f), new(0.36f, 0.64f), new(0.64f, 0.64f), new(0.62f, 0.615f), new(0.38f, 0.615f));
    }

    static void FlapCap(IconBuilder b)
    {
        Color c = japanCap;
        // Cloth flaps hang from the cap over the neck and cheeks.
        var flap = Paint.Vertical(Shade(c, 0.2f), 0.3f, c, 0.66f);
        // Painted after the face, the flaps cover the ears; the second is the first mirrored about
        // x = 0.5, so change both together.
        b.Polygon(flap, new(0.32f, 0.68f), new(0.36f, 0.6f), new(0.37f, 0.36f), new(0.27f, 0.3f), new(0.24f, 0.4f));
        b.Polygon(flap, new(0.68f, 0.68f), new(0.64f, 0.6f), new(0.63f, 0.36f), new(0.73f, 0.3f), new(0.76f, 0.4f));
        b.Line(new(0.3f, 0.6f), new(0.28f, 0.36f), 0.008f, Shade(c, 0.3f));
        b.Line(new(0.7f, 0.6f), new(0.72f, 0.36f), 0.008f, Shade(c, 0.3f));
        Dome(b, 0.5f, 0.655f, 0.185f, 0.15f, c);
        // The band from 0.64 to 0.675 hides the seam where the dome meets the flaps, and the peak
        // then overlaps the band.
        b.Rect(0.315f, 0.64f, 0.685f, 0.675f, Shade(c, 0.15f));
        b.Polygon(Hex("#4A3A26"), new(0.37f, 0.645f), new(0.63f, 0.645f), new(0.6f, 0.605f), new(0.5f, 0.595f), new(0.4f, 0.605f));
    }

    static void Ssh40(IconBuilder b)
    {
        Color c = sovietHelmet;
        b.Ellipse(0.5f, 0.625f, 0.215f, 0.04f, Shade(c, 0.2f), 28);
        Dome(b, 0.5f, 0.63f, 0.2f, 0.22f, c);
        b.Ellipse(0.5f, 0.632f, 0.205f, 0.026f, Paint.Vertical(Shade(c, 0.1f), 0.61f, Light(c, 0.1f), 0.66f), 28);
    }

    static void M1Helmet(IconBuilder b)
    {
        Color c = usHelmet;
        // Chin straps hang loose, the way they were worn.
        b.Line(new(0.33f, 0.62f), new(0.35f, 0.4f), 0.016f, Shade(c, 0.25f));
        b.Line(new(0.67f, 0.62f), new(0.65f, 0.4f), 0.016f, Shade(c, 0.25f));
        b.Ellipse(0.5f, 0.625f, 0.24f, 0.045f, Shade(c, 0.25f), 28);
        Dome(b, 0.5f, 0.63f, 0.21f, 0.21f, c);
        // Netting over the shell.
        Color net = Shade(c, 0.3f);
        b.Line(new(0.36f, 0.66f), new(0.55f, 0.83f), 0.007f, net);
        b.Line(new(0.45f, 0.64f), new(0.64f, 0.8f), 0.007f, net);
        b.Line(new(0.64f, 0.66f), new(0.45f, 0.83f), 0.007f, net);
        b.Line(new(0.55f, 0.64f), new(0.36f, 0.8f), 0.007f, net);
        // The rim comes last so that it covers the foot of the dome at 0.63 and the net lines that
        // start at 0.64.
        b.Ellipse(0.5f, 0.632f, 0.235f, 0.028f, Paint.Vertical(Shade(c, 0.1f), 0.6f, Light(c, 0.1f), 0.66f), 28);
    }

    static void PeakedCap(IconBuilder b)
    {
        Color c = commanderUniform;
        b.Polygon(Paint.Vertical(c, 0.68f, Light(c, 0.15f), 0.84f), new(0.34f, 0.68f), new(0.66f, 0.68f), new(0.75f, 0.8f),
            new(0.7f, 0.84f), new(0.3f, 0.84f), new(0.25f, 0.8f));
        b.Ellipse(0.5f, 0.815f, 0.25f, 0.04f, Light(c, 0.12f), 24);
        // The band overlaps the crown above it by 0.01 and the peak below it by 0.005, so the
        // three parts join without a gap.
        b.Rect(0.33f, 0.635f, 0.67f, 0.69f, Hex("#3B3A2A"));
        b.Line(new(0.34f, 0.66f), new(0.66f, 0.66f), 0.008f, leather);
        b.Polygon(Paint.Vertical(Hex("#15130F"), 0.59f, Hex("#3A352C"), 0.64f), new(0.32f, 0.64f), new(0.68f, 0.64f),
            new(0.62f, 0.6f), new(0.5f, 0.585f), new(0.38f, 0.6f));
    }
}
