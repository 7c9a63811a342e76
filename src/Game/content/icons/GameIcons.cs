/*
 * Draws the panels' pictures from simple shapes in a unit square with y pointing up and keeps them
 * as sprites. The properties are filled once, when the class is initialised, and Reward and Boost
 * only pick among them. Coloured pictures end in Build; button glyphs are drawn in white and end
 * in BuildShape. Boosts start from Tile, and signs such as coins, arrows, tickets and letters come
 * from helpers that draw into the caller's builder. Shapes cover those drawn before them, and a
 * pushed transform holds until its Pop, so the order of calls decides the picture.
 */
using Engine;
using Engine.UI;
using Game.Core.Model;
using static Game.Content.Icons.IconColors;

namespace Game.Content.Icons;

/// <summary>
/// The pictures the panels show besides the resource holder's. Goods, boosts and marks are in their own
/// colours; button glyphs (settings, close, search, the menu buttons and the tab icons) are one-colour shapes
/// that take the image's colour, so a button can grey them out or light them up.
/// </summary>
public static class GameIcons
{
    // Declared before the pictures: static fields are set in the order written.
    static readonly Color gemBlue = Hex("#4FC3F7");
    /// <summary>
    /// Also tints the dashed path in BuildAutoThrow, so a change here alters that picture as well
    /// as the equipment box.
    /// </summary>
    static readonly Color crate = Hex("#6F7D45");

    // ---- goods ----
    public static Sprite Gold { get; } = BuildGold();
    public static Sprite Gem { get; } = BuildGem();
    public static Sprite BoostVoucher { get; } = BuildVoucher();
    public static Sprite Grenade { get; } = BuildGrenade();
    public static Sprite EquipmentBox { get; } = BuildEquipmentBox();
    /// <summary>The ticket that shortens a search (the game data's search-period-down count).</summary>
    public static Sprite SearchTicket { get; } = BuildSearchTicket();

    // ---- timed boosts ----
    public static Sprite ExpBoost { get; } = BuildExpBoost();
    public static Sprite RewardBoost { get; } = BuildRewardBoost();
    public static Sprite AutoThrow { get; } = BuildAutoThrow();
    public static Sprite AutoRepair { get; } = BuildAutoRepair();
    public static Sprite BreakGoldUp { get; } = BuildBreakGoldUp();
    public static Sprite OptionValueChangeCostDown { get; } = BuildOptionCostDown();

    // ---- marks ----
    public static Sprite DeadMark { get; } = BuildSkull();
    /// <summary>
    /// Both stars come from one method and share the same outer shape, so swapping one for the
    /// other does not shift the picture.
    /// </summary>
    public static Sprite Star { get; } = BuildStar(filled: true);
    public static Sprite StarEmpty { get; } = BuildStar(filled: false);
    public static Sprite Bullets { get; } = BuildBullets();
    public static Sprite Equipable { get; } = BuildEquipable();
    public static Sprite NewBadge { get; } = BuildNewBadge();
    public static Sprite Done { get; } = BuildDone();

    // ---- button glyphs (one colour) ----
    public static Sprite Settings { get; } = BuildGear();
    public static Sprite Close { get; } = BuildClose();
    public static Sprite Search { get; } = BuildMagnifier();
    public static Sprite Lock { get; } = BuildLock();
    public static Sprite Book { get; } = BuildBook();
    public static Sprite Mission { get; } = BuildMission();
    public static Sprite Attendance { get; } = BuildCalendar();
    public static Sprite Leaderboard { get; } = BuildTrophy();
    public static Sprite Advert { get; } = BuildAdvert();
    public static Sprite Video { get; } = BuildClapper();
    /// <summary>The tab of all weapon types.</summary>
    public static Sprite AllTab { get; } = BuildAllTab();
    /// <summary>The tab of broken equipment.</summary>
    public static Sprite BrokenTab { get; } = BuildBrokenTab();

    /// <summary>The picture of a reward of a mission or an attendance day; none outside the six kinds.</summary>
    public static Sprite? Reward(RewardType type) => type switch
    {
        RewardType.Gold => Gold,
        RewardType.Gem => Gem,
        RewardType.Voucher => BoostVoucher,
        RewardType.EquipmentBox => EquipmentBox,
        RewardType.Grenade => Grenade,
        RewardType.SearchPeriodDown => SearchTicket,
        _ => null,
    };

    /// <summary>The picture of a running boost; none outside the six kinds.</summary>
    public static Sprite? Boost(BoostType type) => type switch
    {
        BoostType.Exp => ExpBoost,
        BoostType.Reward => RewardBoost,
        BoostType.AutoThrow => AutoThrow,
        BoostType.AutoRepair => AutoRepair,
        BoostType.BreakGoldUp => BreakGoldUp,
        BoostType.OptionValueChangeCostDown => OptionValueChangeCostDown,
        _ => null,
    };

    // ---- goods ----

    static void Coin(IconBuilder b, float cx, float cy, float r)
    {
        // Builds the coin from its lower edge upwards: a dark ellipse, a strip that joins it to
        // the top, then the lit face and an inset ring. With r = 0.26 the coin is 0.26 * 0.18,
        // about 0.047, thick and its face reaches about 0.109 above and below cy.
        b.Ellipse(cx, cy - r * 0.18f, r, r * 0.42f, goldDeep, 18);
        b.Rect(cx - r, cy - r * 0.18f, cx + r, cy, goldDeep);
        b.Ellipse(cx, cy, r, r * 0.42f, Paint.Vertical(Shade(gold, 0.1f), cy - r * 0.4f, Light(gold, 0.3f), cy + r * 0.4f), 18);
        b.Ellipse(cx, cy, r * 0.62f, r * 0.25f, Shade(gold, 0.12f), 14);
        b.Ellipse(cx, cy + r * 0.03f, r * 0.55f, r * 0.2f, Light(gold, 0.15f), 14);
    }

    static Sprite BuildGold()
    {
        var b = new IconBuilder();
        // Coins are stacked from the bottom up because each hides the back of the one below and
        // leaves its front edge in sight.
        for (int i = 0; i < 4; i++) Coin(b, 0.36f, 0.2f + i * 0.1f, 0.26f);
        // The shorter stack is drawn second and starts 0.04 lower, so it stands in front where the
        // two overlap between x = 0.4 and 0.62.
        for (int i = 0; i < 3; i++) Coin(b, 0.66f, 0.16f + i * 0.1f, 0.26f);
        return b.Build("Gold");
    }

    static Sprite BuildGem()
    {
        var b = new IconBuilder();
        // The facets below share these eight corners, so neighbours meet exactly. Moving a corner
        // reshapes all the facets that use it and opens no gap between them.
        Vector2 l = new(0.08f, 0.6f), r = new(0.92f, 0.6f), tl = new(0.28f, 0.84f), tr = new(0.72f, 0.84f), bottom = new(0.5f, 0.08f);
        Vector2 ml = new(0.36f, 0.6f), mr = new(0.64f, 0.6f), tm = new(0.5f, 0.84f);
        b.Polygon(Shade(gemBlue, 0.35f), l, bottom, ml);
        b.Polygon(Shade(gemBlue, 0.1f), ml, bottom, mr);
        b.Polygon(Shade(gemBlue, 0.45f), mr, bottom, r);
        // The five upper facets get different tones although they are cut from one colour; the
        // contrast between neighbours is what makes the stone look cut.
        b.Polygon(Light(gemBlue, 0.25f), l, ml, tl);
        b.Polygon(Light(gemBlue, 0.5f), tl, ml, tm);
        b.Polygon(Light(gemBlue, 0.35f), tm, ml, mr);
        b.Polygon(Light(gemBlue, 0.15f), tm, mr, tr);
        b.Polygon(gemBlue, tr, mr, r);
        b.Star(0.34f, 0.72f, 0.07f, 0.02f, 4, Color.white, 0f);
        return b.Build("Gem");
    }

    /// <summary>A ticket: a card with round notches cut into its short sides and a torn-off line.</summary>
    static void Ticket(IconBuilder b, Color color, float angle)
    {
        // The outline runs from the lower left corner to the right, up, back and down again, and
        // takes in the notches on the way. The Pop at the end undoes the turn, so a caller that
        // wants its sign tilted with the card has to push the same angle again.
        b.Push(IconTransform.Rotate(angle, new Vector2(0.5f, 0.5f)));
        const int arc = 8;
        var outline = new List<Vector2> { new(0.08f, 0.26f), new(0.92f, 0.26f) };
        // Sweeps from straight down through left to straight up, so the curve cuts into the card:
        // it goes from (0.92, 0.41) over (0.83, 0.5) to (0.92, 0.59). Sweeping the other way would
        // make a bulge instead of a notch.
        for (int i = 0; i <= arc; i++) outline.Add(new Vector2(0.92f, 0.5f) + IconBuilder.Direction(-90f - 180f * i / arc) * 0.09f);
        outline.Add(new(0.92f, 0.74f));
        outline.Add(new(0.08f, 0.74f));
        // The left notch runs from up through right to down, with its deepest point at (0.17,
        // 0.5).
        for (int i = 0; i <= arc; i++) outline.Add(new Vector2(0.08f, 0.5f) + IconBuilder.Direction(90f - 180f * i / arc) * 0.09f);
        b.Polygon(Paint.Vertical(Shade(color, 0.15f), 0.25f, Light(color, 0.15f), 0.75f), [.. outline]);
        // Five dashes 0.05 long with gaps of 0.04 run from 0.3 to 0.71, inside the card's height
        // of 0.26 to 0.74.
        for (int i = 0; i < 5; i++) b.Rect(0.67f, 0.3f + i * 0.09f, 0.69f, 0.35f + i * 0.09f, Shade(color, 0.35f));
        b.Pop();
    }

    static Sprite BuildVoucher()
    {
        var b = new IconBuilder();
        Ticket(b, Hex("#F08A3C"), 12f);
        // Must be the same angle and pivot as in the Ticket call above, or the bolt would lie
        // askew on the card.
        b.Push(IconTransform.Rotate(12f, new Vector2(0.5f, 0.5f)));
        b.Polygon(Color.white, new(0.38f, 0.68f), new(0.5f, 0.68f), new(0.44f, 0.53f), new(0.54f, 0.53f), new(0.36f, 0.3f), new(0.41f, 0.47f), new(0.3f, 0.47f));
        b.Pop();
        return b.Build("BoostVoucher");
    }

    static Sprite BuildSearchTicket()
    {
        var b = new IconBuilder();
        Ticket(b, Hex("#5DA9E9"), -10f);
        // Repeats the ticket's tilt so that the hourglass lies square on the card.
        b.Push(IconTransform.Rotate(-10f, new Vector2(0.5f, 0.5f)));
        // An hourglass: the search takes less time.
        b.Polygon(Color.white, new(0.3f, 0.67f), new(0.52f, 0.67f), new(0.43f, 0.5f), new(0.52f, 0.33f), new(0.3f, 0.33f), new(0.39f, 0.5f));
        b.Polygon(Hex("#F2C14E"), new(0.33f, 0.37f), new(0.49f, 0.37f), new(0.41f, 0.45f));
        b.Pop();
        // Drawn after the Pop, so the arrow points straight down whatever the ticket's tilt.
        DownArrow(b, 0.8f, 0.2f, 0.14f, green);
        return b.Build("SearchTicket");
    }

    static Sprite BuildGrenade()
    {
        var b = new IconBuilder();
        Color body = Hex("#6B7A3E");
        b.Ellipse(0.46f, 0.4f, 0.27f, 0.32f, Paint.Vertical(Shade(body, 0.3f), 0.1f, Light(body, 0.2f), 0.72f), 28);
        Color groove = Shade(body, 0.45f);
        // The index runs from -1 to 1 to centre the three grooves on the body's middle at 0.4:
        // they lie at 0.27, 0.4 and 0.53, each 0.024 thick.
        for (int i = -1; i <= 1; i++) b.Rect(0.21f, 0.4f + i * 0.13f - 0.012f, 0.71f, 0.4f + i * 0.13f + 0.012f, groove);
        b.Rect(0.38f - 0.012f, 0.1f, 0.38f + 0.012f, 0.7f, groove);
        b.Rect(0.54f - 0.012f, 0.1f, 0.54f + 0.012f, 0.7f, groove);
        // The neck starts at 0.68, below the body's top at 0.72, so it covers the curve there and
        // leaves no gap.
        b.Rect(0.37f, 0.68f, 0.55f, 0.8f, Hex("#8C949C"));
        b.Polygon(Hex("#A7B0B9"), new(0.54f, 0.8f), new(0.62f, 0.82f), new(0.72f, 0.5f), new(0.66f, 0.48f), new(0.55f, 0.74f));
        b.Ring(0.66f, 0.86f, 0.09f, 0.025f, Hex("#C8CED4"), 18);
        return b.Build("Grenade");
    }

    static Sprite BuildEquipmentBox()
    {
        var b = new IconBuilder();
        b.Rect(0.1f, 0.14f, 0.9f, 0.6f, Paint.Vertical(Shade(crate, 0.3f), 0.14f, crate, 0.6f));
        // The lid is 0.04 wider than the box on either side and reaches 0.02 below the box's top,
        // so it looks closed over it.
        b.Rect(0.06f, 0.58f, 0.94f, 0.76f, Paint.Vertical(crate, 0.58f, Light(crate, 0.2f), 0.76f));
        Color edge = Shade(crate, 0.5f);
        b.Rect(0.1f, 0.14f, 0.9f, 0.18f, edge);
        b.Rect(0.06f, 0.57f, 0.94f, 0.6f, edge);
        b.Rect(0.2f, 0.14f, 0.25f, 0.76f, Shade(crate, 0.2f));
        b.Rect(0.75f, 0.14f, 0.8f, 0.76f, Shade(crate, 0.2f));
        b.RoundedRect(0.43f, 0.46f, 0.57f, 0.64f, 0.02f, brass);
        b.Rect(0.48f, 0.48f, 0.52f, 0.55f, Shade(brass, 0.5f));
        b.RoundedRect(0.38f, 0.76f, 0.62f, 0.84f, 0.03f, Shade(crate, 0.45f));
        // A stencilled question mark: what is inside is a surprise.
        b.Polyline(0.05f, Hex("#E8D9A8"), StrokeCap.Butt, new(0.4f, 0.37f), new(0.42f, 0.42f), new(0.5f, 0.44f), new(0.58f, 0.41f), new(0.58f, 0.35f), new(0.5f, 0.31f), new(0.5f, 0.26f));
        // The dot of the question mark is a separate piece, 0.04 below the end of the stem at
        // 0.26.
        b.Rect(0.475f, 0.18f, 0.525f, 0.22f, Hex("#E8D9A8"));
        return b.Build("EquipmentBox");
    }

    // ---- boosts: a sign on a coloured tile ----

    static IconBuilder Tile(Color tone)
    {
        var b = new IconBuilder();
        // The darker square shows as a rim 0.04 wide around the lighter one. The builder comes
        // back unfinished, for the caller to add a sign and call Build.
        b.RoundedRect(0.04f, 0.04f, 0.96f, 0.96f, 0.18f, Shade(tone, 0.45f));
        b.RoundedRect(0.08f, 0.08f, 0.92f, 0.92f, 0.15f, Paint.Vertical(Shade(tone, 0.15f), 0.08f, Light(tone, 0.1f), 0.92f));
        return b;
    }

    static Sprite BuildExpBoost()
    {
        var b = Tile(Hex("#2F6FB0"));
        // Rank chevrons: experience, stacked upwards.
        for (int i = 0; i < 3; i++)
        {
            // The chevrons' feet are at 0.26, 0.43 and 0.6 and their tips 0.2 higher. The last,
            // with i == 2, is the top one and the only one in gold.
            float y = 0.26f + i * 0.17f;
            b.Polyline(0.09f, i == 2 ? gold : Color.white, StrokeCap.Butt, new(0.22f, y), new(0.5f, y + 0.2f), new(0.78f, y));
        }
        return b.Build("ExpBoost");
    }

    static Sprite BuildRewardBoost()
    {
        var b = Tile(Hex("#8C5A2A"));
        Coin(b, 0.4f, 0.3f, 0.2f);
        Coin(b, 0.4f, 0.4f, 0.2f);
        Coin(b, 0.4f, 0.5f, 0.2f);
        // The arrow comes after the coins so that its dark outline separates it from them.
        UpArrow(b, 0.72f, 0.5f, 0.2f, Hex("#8CF07A"));
        return b.Build("RewardBoost");
    }

    static Sprite BuildAutoThrow()
    {
        var b = Tile(Hex("#4E6B3A"));
        var arc = new Vector2[14];
        for (int i = 0; i < arc.Length; i++)
        {
            float t = i / (arc.Length - 1f);
            // The factor 4t(1 - t) is 0 at both ends and 1 in the middle, so the path starts at
            // (0.2, 0.3), peaks at y = 0.72 and comes down at (0.7, 0.3).
            arc[i] = new Vector2(0.2f + t * 0.5f, 0.3f + 4f * t * (1f - t) * 0.42f);
        }
        // Joins points in pairs and skips the stretch between pairs, so 14 points give seven
        // dashes. The test on i + 1 keeps the loop inside the array; with an odd number of points
        // the last would stay unused.
        for (int i = 0; i + 1 < arc.Length; i += 2) b.Line(arc[i], arc[i + 1], 0.035f, Light(crate, 0.6f));
        // The crate is painted over the end of the path at (0.7, 0.3), so the throw seems to drop
        // into it.
        b.Rect(0.56f, 0.16f, 0.84f, 0.36f, Paint.Vertical(Shade(Hex("#9A6636"), 0.25f), 0.16f, Hex("#9A6636"), 0.36f));
        b.Rect(0.56f, 0.24f, 0.84f, 0.27f, Shade(Hex("#9A6636"), 0.5f));
        b.Circle(0.2f, 0.3f, 0.07f, Color.white, 14);
        Letter(b, "A", 0.74f, 0.62f, 0.18f, gold);
        return b.Build("AutoThrow");
    }

    static Sprite BuildAutoRepair()
    {
        var b = Tile(Hex("#3A5A7A"));
        // The two arcs stop 30 degrees short of the horizontal on both sides, which leaves room
        // for the arrowheads at the left and right.
        b.Arc(0.5f, 0.5f, 0.33f, 0.05f, 30f, 150f, Light(Hex("#3A5A7A"), 0.55f), 32);
        b.Arc(0.5f, 0.5f, 0.33f, 0.05f, 210f, 330f, Light(Hex("#3A5A7A"), 0.55f), 32);
        // The left head points down and this one's partner on the right points up, so both show
        // the same turning direction. Flipping only one would break the circle.
        b.Polygon(Light(Hex("#3A5A7A"), 0.55f), new(0.1f, 0.5f), new(0.26f, 0.5f), new(0.18f, 0.38f));
        b.Polygon(Light(Hex("#3A5A7A"), 0.55f), new(0.74f, 0.5f), new(0.9f, 0.5f), new(0.82f, 0.62f));
        Wrench(b, Color.white);
        return b.Build("AutoRepair");
    }

    static Sprite BuildBreakGoldUp()
    {
        var b = Tile(Hex("#7A5A1E"));
        Coin(b, 0.42f, 0.3f, 0.24f);
        Coin(b, 0.42f, 0.42f, 0.24f);
        // The hammer is drawn upright and turned about the centre, after the coins so that it lies
        // over them. The turn is popped before the arrow, which has to stay upright.
        b.Push(IconTransform.Rotate(35f, new Vector2(0.5f, 0.5f)));
        b.Rect(0.47f, 0.4f, 0.53f, 0.86f, Hex("#9A6636"));
        b.Rect(0.36f, 0.78f, 0.64f, 0.9f, Paint.Vertical(Hex("#6A727A"), 0.78f, Hex("#C0C8D0"), 0.9f));
        b.Pop();
        UpArrow(b, 0.76f, 0.22f, 0.16f, Hex("#8CF07A"));
        return b.Build("BreakGoldUp");
    }

    static Sprite BuildOptionCostDown()
    {
        var b = Tile(Hex("#5A3E7A"));
        // A die: options roll anew; the arrow: it costs less.
        b.Push(IconTransform.Rotate(-12f, new Vector2(0.42f, 0.52f)));
        // The die's middle is (0.42, 0.52), the pivot of the turn above, so it tilts in place.
        // Moving the die means moving the pivot and the pips as well.
        b.RoundedRect(0.18f, 0.28f, 0.66f, 0.76f, 0.08f, Paint.Vertical(Hex("#D8D2E4"), 0.28f, Color.white, 0.76f));
        Color pip = Hex("#3A2A50");
        b.Circle(0.3f, 0.64f, 0.045f, pip, 12);
        b.Circle(0.42f, 0.52f, 0.045f, pip, 12);
        b.Circle(0.54f, 0.4f, 0.045f, pip, 12);
        b.Pop();
        DownArrow(b, 0.76f, 0.3f, 0.17f, Hex("#8CF07A"));
        return b.Build("OptionValueChangeCostDown");
    }

    // ---- marks ----

    static Sprite BuildSkull()
    {
        var b = new IconBuilder();
        Color bone = Hex("#E8E2D4"), hole = Hex("#2A2A2E");
        // The bones come first: they cross at (0.5, 0.32), where the jaw drawn later hides the
        // crossing.
        b.Line(new(0.14f, 0.12f), new(0.86f, 0.52f), 0.09f, Shade(bone, 0.1f), StrokeCap.Round);
        b.Line(new(0.14f, 0.52f), new(0.86f, 0.12f), 0.09f, Shade(bone, 0.1f), StrokeCap.Round);
        b.Circle(0.5f, 0.58f, 0.3f, Paint.Vertical(Shade(bone, 0.15f), 0.3f, bone, 0.85f), 28);
        b.RoundedRect(0.35f, 0.2f, 0.65f, 0.42f, 0.05f, Shade(bone, 0.1f));
        b.Ellipse(0.39f, 0.55f, 0.075f, 0.085f, hole, 14);
        b.Ellipse(0.61f, 0.55f, 0.075f, 0.085f, hole, 14);
        b.Polygon(hole, new(0.5f, 0.46f), new(0.47f, 0.39f), new(0.53f, 0.39f));
        // The gaps between the teeth start at 0.43, 0.49 and 0.55 and are 0.02 wide, which centres
        // the row on x = 0.5.
        for (int i = 0; i < 3; i++) b.Rect(0.43f + i * 0.06f, 0.22f, 0.45f + i * 0.06f, 0.3f, hole);
        return b.Build("DeadMark");
    }

    static Sprite BuildStar(bool filled)
    {
        var b = new IconBuilder();
        if (filled)
        {
            b.Star(0.5f, 0.47f, 0.5f, 0.22f, 5, goldDeep);
            b.Star(0.5f, 0.47f, 0.42f, 0.18f, 5, Paint.Vertical(gold, 0.1f, Light(gold, 0.35f), 0.9f));
        }
        else
        {
            // The empty star keeps the outer size of the filled one and changes only the colours
            // and the thickness of the rim.
            b.Star(0.5f, 0.47f, 0.5f, 0.22f, 5, Hex("#5A626C"));
            b.Star(0.5f, 0.47f, 0.4f, 0.17f, 5, Hex("#2A3038"));
        }
        return b.Build(filled ? "Star" : "StarEmpty");
    }

    static Sprite BuildBullets()
    {
        var b = new IconBuilder();
        for (int i = 0; i < 3; i++)
        {
            // The middles lie at 0.22, 0.5 and 0.78. The gradients below use x and w because they
            // have to be placed anew for each cartridge.
            float x = 0.22f + i * 0.28f, w = 0.1f;
            b.Rect(x - w, 0.1f, x + w, 0.58f, Paint.Linear(Shade(brass, 0.3f), new(x - w, 0f), Light(brass, 0.3f), new(x + w * 0.2f, 0f)));
            b.Rect(x - w, 0.1f, x + w, 0.15f, Shade(brass, 0.4f));
            // Uses the same start and end for its gradient as the casing, so the light runs on
            // from the brass into the copper tip.
            b.Polygon(Paint.Linear(Shade(copper, 0.3f), new(x - w, 0f), Light(copper, 0.3f), new(x + w * 0.2f, 0f)),
                new(x - w, 0.58f), new(x + w, 0.58f), new(x + w * 0.7f, 0.78f), new(x, 0.9f), new(x - w * 0.7f, 0.78f));
        }
        return b.Build("Bullets");
    }

    static Sprite BuildEquipable()
    {
        var b = new IconBuilder();
        // The same two discs form the ground of the Done mark, so a change to one should be made
        // in the other to keep them alike.
        b.Circle(0.5f, 0.5f, 0.48f, Shade(green, 0.5f), 28);
        b.Circle(0.5f, 0.5f, 0.42f, Paint.Vertical(Shade(green, 0.15f), 0.1f, Light(green, 0.15f), 0.9f), 28);
        UpArrow(b, 0.5f, 0.48f, 0.28f, Color.white);
        return b.Build("Equipable");
    }

    static Sprite BuildNewBadge()
    {
        var b = new IconBuilder();
        // The dark twelve-pointed star is larger than the red one by 0.05 at the points, which
        // gives the badge an edge.
        b.Star(0.5f, 0.5f, 0.5f, 0.4f, 12, Shade(red, 0.35f), 0f);
        b.Star(0.5f, 0.5f, 0.45f, 0.36f, 12, red, 0f);
        Letter(b, "N", 0.5f, 0.5f, 0.36f, Color.white);
        return b.Build("NewBadge");
    }

    static Sprite BuildDone()
    {
        var b = new IconBuilder();
        b.Circle(0.5f, 0.5f, 0.48f, Shade(green, 0.5f), 28);
        b.Circle(0.5f, 0.5f, 0.42f, Paint.Vertical(Shade(green, 0.15f), 0.1f, Light(green, 0.15f), 0.9f), 28);
        b.Polyline(0.11f, Color.white, StrokeCap.Butt, new(0.25f, 0.52f), new(0.43f, 0.33f), new(0.76f, 0.68f));
        return b.Build("Done");
    }

    // ---- button glyphs ----

    static Sprite BuildGear()
    {
        var b = new IconBuilder();
        const int teeth = 8;
        for (int i = 0; i < teeth; i++)
        {
            // One tooth is drawn at the top and turned in steps of 45 degrees. The Pop inside the
            // loop is needed because turns left on the stack would add up and misplace the next
            // tooth.
            b.Push(IconTransform.Rotate(360f * i / teeth, new Vector2(0.5f, 0.5f)));
            b.Polygon(Color.white, new(0.42f, 0.7f), new(0.58f, 0.7f), new(0.555f, 0.93f), new(0.445f, 0.93f));
            b.Pop();
        }
        // The ring covers radii from 0.18 to 0.35, and the teeth start 0.2 from the centre, so
        // their roots are sunk in it and the hole stays clear.
        b.Ring(0.5f, 0.5f, 0.35f, 0.17f, Color.white, 32);
        return b.BuildShape("Settings");
    }

    static Sprite BuildClose()
    {
        var b = new IconBuilder();
        b.Line(new(0.16f, 0.16f), new(0.84f, 0.84f), 0.15f, Color.white, StrokeCap.Round);
        b.Line(new(0.16f, 0.84f), new(0.84f, 0.16f), 0.15f, Color.white, StrokeCap.Round);
        return b.BuildShape("Close");
    }

    static Sprite BuildMagnifier()
    {
        var b = new IconBuilder();
        b.Ring(0.42f, 0.58f, 0.3f, 0.1f, Color.white, 32);
        // The handle begins about 0.29 from the lens's centre, inside the ring's band of 0.2 to
        // 0.3, so it joins the ring without reaching into the lens.
        b.Line(new(0.62f, 0.37f), new(0.88f, 0.1f), 0.15f, Color.white, StrokeCap.Round);
        return b.BuildShape("Search");
    }

    static Sprite BuildLock()
    {
        var b = new IconBuilder();
        b.Arc(0.5f, 0.56f, 0.24f, 0.08f, 0f, 180f, Color.white, 28);
        // The legs match the shackle's ends: 0.5 - 0.24 = 0.26 outside and 0.34 inside. A change
        // to the arc's radius or thickness has to be carried over to both legs.
        b.Rect(0.26f, 0.56f, 0.34f, 0.6f, Color.white);
        b.Rect(0.66f, 0.56f, 0.74f, 0.6f, Color.white);
        b.RoundedRect(0.16f, 0.06f, 0.84f, 0.56f, 0.07f, Color.white);
        return b.BuildShape("Lock");
    }

    static Sprite BuildBook()
    {
        var b = new IconBuilder();
        // The pages stop at 0.47 and 0.53; in one colour this empty strip is what shows the spine.
        b.Polygon(Color.white, new(0.06f, 0.2f), new(0.47f, 0.12f), new(0.47f, 0.8f), new(0.06f, 0.88f));
        b.Polygon(Color.white, new(0.53f, 0.12f), new(0.94f, 0.2f), new(0.94f, 0.88f), new(0.53f, 0.8f));
        return b.BuildShape("Book");
    }

    static Sprite BuildMission()
    {
        var b = new IconBuilder();
        // A clipboard drawn in outline, so its ticked lines can show in one colour.
        b.Outline(0.07f, Color.white, new(0.16f, 0.06f), new(0.84f, 0.06f), new(0.84f, 0.84f), new(0.16f, 0.84f));
        b.RoundedRect(0.34f, 0.78f, 0.66f, 0.96f, 0.04f, Color.white);
        for (int i = 0; i < 3; i++)
        {
            // Rows lie at 0.62, 0.42 and 0.22. The tick and the line beside it are placed from y,
            // so a row moves as one.
            float y = 0.62f - i * 0.2f;
            b.Polyline(0.055f, Color.white, StrokeCap.Butt, new(0.26f, y), new(0.32f, y - 0.06f), new(0.42f, y + 0.05f));
            b.Rect(0.48f, y - 0.03f, 0.74f, y + 0.03f, Color.white);
        }
        return b.BuildShape("Mission");
    }

    static Sprite BuildCalendar()
    {
        var b = new IconBuilder();
        b.Outline(0.07f, Color.white, new(0.1f, 0.08f), new(0.9f, 0.08f), new(0.9f, 0.8f), new(0.1f, 0.8f));
        b.Rect(0.1f, 0.62f, 0.9f, 0.8f, Color.white);
        // Only the part of the rings above the header's top at 0.8 can be seen, since header and
        // rings have the same colour.
        b.RoundedRect(0.24f, 0.7f, 0.33f, 0.94f, 0.04f, Color.white);
        b.RoundedRect(0.67f, 0.7f, 0.76f, 0.94f, 0.04f, Color.white);
        // The tick stays between 0.22 and 0.5, below the filled header at 0.62, because it would
        // vanish against it.
        b.Polyline(0.09f, Color.white, StrokeCap.Butt, new(0.3f, 0.36f), new(0.44f, 0.22f), new(0.72f, 0.5f));
        return b.BuildShape("Attendance");
    }

    static Sprite BuildTrophy()
    {
        var b = new IconBuilder();
        b.Polygon(Color.white, new(0.24f, 0.92f), new(0.76f, 0.92f), new(0.72f, 0.62f), new(0.6f, 0.46f), new(0.4f, 0.46f), new(0.28f, 0.62f));
        // Each handle is a full ring whose inner side runs into the cup, so only the outer part
        // reads as a handle.
        b.Ring(0.23f, 0.76f, 0.13f, 0.05f, Color.white, 20);
        b.Ring(0.77f, 0.76f, 0.13f, 0.05f, Color.white, 20);
        // The stem runs 0.02 into the cup above and into the step below, which keeps the trophy in
        // one piece.
        b.Rect(0.45f, 0.24f, 0.55f, 0.48f, Color.white);
        b.Rect(0.28f, 0.08f, 0.72f, 0.2f, Color.white);
        b.Rect(0.36f, 0.18f, 0.64f, 0.26f, Color.white);
        return b.BuildShape("Leaderboard");
    }

    static Sprite BuildAdvert()
    {
        var b = new IconBuilder();
        // A screen showing a play sign: a video to watch for the reward.
        b.Outline(0.07f, Color.white, new(0.08f, 0.22f), new(0.92f, 0.22f), new(0.92f, 0.84f), new(0.08f, 0.84f));
        b.Rect(0.3f, 0.06f, 0.7f, 0.12f, Color.white);
        b.Rect(0.46f, 0.1f, 0.54f, 0.2f, Color.white);
        // The sign stands in the open middle of the screen; a filled screen would swallow it, as
        // all parts share one colour.
        b.Polygon(Color.white, new(0.4f, 0.36f), new(0.4f, 0.7f), new(0.68f, 0.53f));
        return b.BuildShape("Advert");
    }

    static Sprite BuildClapper()
    {
        var b = new IconBuilder();
        b.RoundedRect(0.08f, 0.08f, 0.92f, 0.6f, 0.05f, Color.white);
        // The pivot is the lower left corner of the bar below, so that corner stays on the board
        // like a hinge while the rest of the bar turns.
        b.Push(IconTransform.Rotate(14f, new Vector2(0.08f, 0.66f)));
        b.Rect(0.08f, 0.66f, 0.92f, 0.8f, Color.white);
        b.Pop();
        b.Rect(0.08f, 0.6f, 0.92f, 0.66f, Color.white);
        return b.BuildShape("Video");
    }

    static Sprite BuildAllTab()
    {
        var b = new IconBuilder();
        for (int i = 0; i < 4; i++)
        {
            // The remainder picks the column and i < 2 the upper row: 0 and 1 go to the top left
            // and right, 2 and 3 to the bottom. Squares of 0.35 leave a gap of 0.1.
            float x = i % 2 == 0 ? 0.1f : 0.55f, y = i < 2 ? 0.55f : 0.1f;
            b.RoundedRect(x, y, x + 0.35f, y + 0.35f, 0.06f, Color.white);
        }
        return b.BuildShape("AllTab");
    }

    static Sprite BuildBrokenTab()
    {
        var b = new IconBuilder();
        // A wrench snapped in two.
        b.Push(IconTransform.Rotate(-45f, new Vector2(0.5f, 0.5f)));
        // The lower half of the wrench, drawn upright in the turned space, with a jagged top edge
        // as the break.
        b.Polygon(Color.white, new(0.4f, 0.0f), new(0.6f, 0.0f), new(0.6f, 0.4f), new(0.5f, 0.46f), new(0.4f, 0.38f));
        b.Circle(0.5f, 0.02f, 0.1f, Color.white, 16);
        b.Push(IconTransform.Translate(0.03f, 0.05f));
        // The upper half's lower edge is jagged as well. The shift pushed above is applied within
        // the turn, so the piece moves in the wrench's own directions and widens the break.
        b.Polygon(Color.white, new(0.4f, 0.45f), new(0.5f, 0.53f), new(0.6f, 0.47f), new(0.6f, 0.66f), new(0.4f, 0.66f));
        b.Arc(0.5f, 0.77f, 0.2f, 0.12f, -60f, 240f, Color.white, 28);
        // Two transforms were pushed, the turn and then the shift, so two Pops are needed to undo
        // them.
        b.Pop();
        b.Pop();
        return b.BuildShape("BrokenTab");
    }

    // ---- shared pieces ----

    static void Wrench(IconBuilder b, Color color)
    {
        // The tool is drawn upright and turned as a whole; the Pop leaves the caller's space as it
        // was.
        b.Push(IconTransform.Rotate(-45f, new Vector2(0.5f, 0.5f)));
        b.Rect(0.45f, 0.2f, 0.55f, 0.62f, color);
        // The head leaves the span from 240 to 300 degrees open at its foot, where the top of the
        // handle stands.
        b.Arc(0.5f, 0.7f, 0.14f, 0.07f, -60f, 240f, color, 24);
        b.Circle(0.5f, 0.2f, 0.06f, color, 12);
        b.Pop();
    }

    static void UpArrow(IconBuilder b, float cx, float cy, float size, Color color)
    {
        // Size is half the arrow's height. For the Equipable mark, with cy = 0.48 and size = 0.28,
        // it runs from 0.2 to 0.76 and is 1.4 * 0.28, about 0.39, wide.
        var arrow = new Vector2[]
        {
            new(cx - size * 0.3f, cy - size), new(cx + size * 0.3f, cy - size), new(cx + size * 0.3f, cy), new(cx + size * 0.7f, cy),
            new(cx, cy + size), new(cx - size * 0.7f, cy), new(cx - size * 0.3f, cy),
        };
        // The outline's thickness grows with the arrow, so small and large arrows keep the same
        // proportions; the fill then covers its inner part.
        b.Outline(size * 0.22f, IconColors.ink, arrow);
        b.Polygon(color, arrow);
    }

    static void DownArrow(IconBuilder b, float cx, float cy, float size, Color color)
    {
        // Half a turn about the arrow's own centre flips it in place, so callers give the same
        // centre and size as for UpArrow.
        b.Push(IconTransform.Rotate(180f, new Vector2(cx, cy)));
        UpArrow(b, cx, cy, size, color);
        b.Pop();
    }

    /// <summary>A block capital (A or N) of stroke width a fifth of its height, centred on (cx, cy).</summary>
    static void Letter(IconBuilder b, string letter, float cx, float cy, float height, Color color)
    {
        // Half the height, half the width and the stroke. A height of 0.36 gives 0.18, about 0.13
        // and 0.072, so a letter is 0.72 times as wide as it is high.
        float h = height * 0.5f, w = height * 0.36f, t = height * 0.2f;
        // The comparison is exact, so any string other than a capital "A" is drawn as N, without
        // an error.
        if (letter == "A")
        {
            // Both legs form one polygon that is notched from below; the notch ends 1.2 strokes
            // under the top, which leaves the peak solid.
            b.Polygon(color, new(cx - w, cy - h), new(cx - w + t, cy - h), new(cx, cy + h - t * 1.2f), new(cx + w - t, cy - h),
                new(cx + w, cy - h), new(cx + t * 0.5f, cy + h), new(cx - t * 0.5f, cy + h));
            b.Rect(cx - w * 0.5f, cy - h * 0.25f, cx + w * 0.5f, cy - h * 0.25f + t * 0.8f, color);
        }
        else
        {
            b.Rect(cx - w, cy - h, cx - w + t, cy + h, color);
            b.Rect(cx + w - t, cy - h, cx + w, cy + h, color);
            // The diagonal runs from the top of the left post to the foot of the right one, with
            // its ends inside the posts' corners. It is 1.1 strokes wide measured along the top
            // edge.
            b.Polygon(color, new(cx - w, cy + h), new(cx - w + t * 1.1f, cy + h), new(cx + w, cy - h), new(cx + w - t * 1.1f, cy - h));
        }
    }
}
