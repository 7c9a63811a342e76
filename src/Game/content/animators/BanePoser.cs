/*
 * Turns the infector's current animator state and clip time into the pose for this frame.
 * FigurePoser calls Compute from its LateUpdate; Compute first stores the style taken from the
 * installed controller, then picks a pose method by state hash. Those methods start from Stance,
 * shift copies of it into key poses and blend between them by clip time; Pose is a struct, so
 * plain assignment makes an independent copy. Hands are stored in the spine's frame, and FromChest
 * converts with the pelvis and spine turns the pose has at that moment, so those turns are
 * normally set before the hands.
 */
using Engine;
using Game.Core.Tables;

namespace Game.Content.Animators;

/// <summary>
/// An infector's poses, drawn from its animator: clawing up out of the ground, then lunging forward (aggressive),
/// staggering on a bad leg (broken) or dragging itself on its hands (crawl) at the pace of "MoveZ" (up to 2 while
/// charging), swiping, screaming and collapsing. Each look holds itself its own way: how far the spine hunches,
/// the head tilts, the arms reach and the leg limps.
/// </summary>
internal sealed class BanePoser : FigurePoser
{
    /// <summary>
    /// The order must match BaneControllers.all, because Compute casts the index found there to
    /// this enum. A controller outside that array gives 0, so it poses as Aggressive.
    /// </summary>
    enum Style { Aggressive, Broken, Crawl }

    /// <summary>
    /// Hashes to compare with the state's nameHash each frame. Move has none because Compute treats
    /// whatever is left over as walking.
    /// </summary>
    static readonly int emerge = Animator.StringToHash(BaneControllers.Emerge);
    static readonly int attack = Animator.StringToHash(BaneControllers.Attack);
    static readonly int scream = Animator.StringToHash(BaneControllers.Scream);
    static readonly int death = Animator.StringToHash(BaneControllers.Death);

    /// <summary>Forward bend of the spine in degrees.</summary>
    public float hunch = 20f;
    /// <summary>Sideways tilt of the head in degrees.</summary>
    public float tilt;
    /// <summary>How far the arms reach forward, 0 (hanging) to 1.</summary>
    public float reach = 0.7f;
    /// <summary>How badly the right leg drags, 0 to 1.</summary>
    public float limp;
    /// <summary>The arms' length against a usual figure's, so long arms reach further.</summary>
    public float span = 1f;

    /// <summary>
    /// Written at the start of Compute and read by the pose methods, so it must be set before any
    /// of them runs.
    /// </summary>
    Style style;

    protected override Pose Compute(Animator animator, in AnimatorStateInfo state)
    {
        style = (Style)StyleOf(animator, BaneControllers.all);
        float t = ClipTime(state);
        int name = state.nameHash;
        if (name == emerge) return Emerge(t);
        if (name == attack) return Attack(t);
        if (name == scream) return Scream(t);
        if (name == death) return Death(t);
        // The size of the pace up to 1 sets the stride and the part above 1 the charge: 1.5 gives
        // a full stride and half a charge.
        return Walk(Mathf.Clamp(animator.GetFloat(AnimatorParams.moveZ), -2f, 2f), t);
    }

    /// <summary>How the look stands: bent, head tilted and held up to look ahead, arms out, knees soft.</summary>
    Pose Stance()
    {
        // The crawl takes only hunch and tilt from the look; reach, limp and span have no effect
        // on it.
        if (style == Style.Crawl) return CrawlStance();
        var p = new Pose
        {
            spineTurn = new(hunch, 0f, tilt * 0.2f),
            headTurn = new(-hunch * 0.7f, tilt * 0.3f, tilt),
            hipL = new(-6f, 0f, -3f),
            hipR = new(-4f, 0f, 3f),
            kneeL = 12f,
            kneeR = 12f + limp * 10f,
            elbow = new(0.8f, -0.6f, -0.4f),
        };
        // Less reach lowers the hands and draws them in. With reach 0.7, low is 0.3 and the left
        // hand sits 0.288 below and 0.462 ahead of the shoulders, before span scales it.
        float low = 1f - reach;
        p.handL = FromChest(p, new Vector3(-0.2f, -0.18f - low * 0.36f, 0.28f + reach * 0.26f) * span);
        p.handR = FromChest(p, new Vector3(0.2f + low * 0.06f, -0.12f - low * 0.4f, 0.3f + reach * 0.24f) * span);
        if (style == Style.Broken)
        {
            // One arm dangling, the body listing over the bad leg.
            p.handL = FromChest(p, new(-0.3f, -0.55f, 0.08f));
            // Added after the hands are placed, so they keep their place in the spine's frame and
            // swing along with the list.
            p.spineTurn.z += 10f;
            p.pelvisTurn.z -= 4f;
        }
        return p;
    }

    Pose CrawlStance()
    {
        // The pitches nearly cancel at the head: with hunch 20 and no tilt, 72 - 14 - 48 leaves it
        // 10 degrees down, looking ahead from a lying body.
        var p = new Pose
        {
            pelvis = new(0f, -0.58f, -0.15f),
            pelvisTurn = new(72f, 0f, 0f),
            spineTurn = new(-18f + hunch * 0.2f, 0f, 0f),
            headTurn = new(-48f, tilt * 0.3f, tilt * 0.6f),
            hipL = new(4f, 0f, -10f),
            hipR = new(8f, 0f, 8f),
            kneeL = 6f,
            kneeR = 3f,
            elbow = new(0.9f, 0.2f, -0.5f),
        };
        // The offsets run along the figure's own axes, so -0.55 is straight down from the
        // shoulders although the chest is pitched forward.
        p.handL = FromChest(p, new(-0.24f, -0.55f, 0.3f));
        p.handR = FromChest(p, new(0.24f, -0.55f, 0.34f));
        return p;
    }

    Pose Walk(float pace, float t)
    {
        var p = Stance();
        // Move loops, so t runs from 0 to 1 and one clip is one full cycle of both legs.
        float phase = t * 2f * MathF.PI;
        float s = MathF.Sin(phase), c = MathF.Cos(phase);
        float amp = Mathf.Clamp01(MathF.Abs(pace));
        float charge = Mathf.Clamp01(MathF.Abs(pace) - 1f);
        // Swaying in place while standing.
        p.spineTurn.z += 3f * MathF.Sin(phase * 0.5f) * (1f - amp);
        p.headTurn.z += 4f * MathF.Sin(phase * 0.5f + 1f);
        // The stride terms below all scale with amp, so stopping here drops only motion too small
        // to notice.
        if (amp < 0.02f) return p;
        switch (style)
        {
            case Style.Aggressive:
            {
                float stride = 1f + charge * 0.4f;
                p.hipL.x -= 36f * stride * amp * s;
                p.hipR.x += 36f * stride * amp * s;
                // The cosine is positive while the left hip swings forward, so the knee bends to
                // carry the leg through and stays straighter on the way back. The right knee does
                // the same half a cycle later.
                p.kneeL += 60f * amp * MathF.Max(0f, c);
                p.kneeR += 60f * amp * MathF.Max(0f, -c);
                // The bracket runs from -1 to 0, so the pelvis only sinks, by up to 0.04 when the
                // legs are furthest apart.
                p.pelvis.y += 0.04f * amp * (MathF.Abs(c) - 1f);
                p.spineTurn.x += (14f + 14f * charge) * amp;
                p.spineTurn.y += 8f * amp * s;
                // These are displacements, hence FromChestAxes: FromChest would add the shoulder
                // height a second time.
                p.handL += FromChestAxes(p, new Vector3(0.03f * c, 0.08f * s, 0.12f * s) * amp);
                p.handR += FromChestAxes(p, new Vector3(-0.03f * c, -0.08f * s, -0.12f * s) * amp);
                break;
            }
            case Style.Broken:
            {
                // A lurch on the good leg, the bad one dragged stiff behind.
                p.hipL.x -= 30f * amp * s;
                // A limp of 1 halves this swing from 12 to 6 degrees, against 30 for the left leg.
                p.hipR.x += 12f * amp * s * (1f - limp * 0.5f);
                p.kneeL += 50f * amp * MathF.Max(0f, c);
                p.kneeR += 12f * amp * MathF.Max(0f, -c);
                p.pelvisTurn.z += 8f * amp * s;
                p.spineTurn.z += 10f * amp * s;
                // Sinks between 0.01 and 0.06 at full pace, deepest when the right leg is furthest
                // forward.
                p.pelvis.y += 0.05f * amp * (MathF.Min(0f, s) - 0.2f);
                p.headTurn.z += 14f * amp * c;
                p.handR += FromChestAxes(p, new Vector3(0f, 0.06f * c, 0.08f * s) * amp);
                break;
            }
            default:
            {
                // Hand over hand, the legs pushing by turns.
                p.handL += FromChestAxes(p, new Vector3(0f, 0.08f * MathF.Max(0f, s), 0.18f * s) * amp);
                // The lift is cut off at 0, so each hand rises in its own half of the cycle and
                // stays at its resting height in the other instead of dipping below it.
                p.handR += FromChestAxes(p, new Vector3(0f, 0.08f * MathF.Max(0f, -s), -0.18f * s) * amp);
                p.hipL.x -= 16f * amp * s;
                p.hipR.x += 16f * amp * s;
                p.hipL.z -= 10f * amp * MathF.Max(0f, s);
                p.hipR.z += 10f * amp * MathF.Max(0f, -s);
                p.pelvisTurn.y += 6f * amp * s;
                p.spineTurn.z += 6f * amp * s;
                break;
            }
        }
        return p;
    }

    Pose Emerge(float t)
    {
        var stand = Stance();
        var buried = stand;
        // The crawl stance already lies 0.58 low, so 0.6 more buries it about as deep as 1.15 does
        // a standing look.
        buried.pelvis.y -= style == Style.Crawl ? 0.6f : 1.15f;
        buried.spineTurn.x += 35f;
        buried.headTurn.x -= 20f;
        buried.handL = FromChest(buried, new(-0.3f, 0.35f, 0.25f));
        buried.handR = FromChest(buried, new(0.3f, 0.45f, 0.2f));
        var climbing = stand;
        climbing.pelvis.y -= style == Style.Crawl ? 0.25f : 0.5f;
        climbing.spineTurn.x += 40f;
        climbing.handL = FromChest(climbing, new(-0.3f, -0.6f, 0.45f));
        climbing.handR = FromChest(climbing, new(0.32f, -0.55f, 0.4f));
        // Both halves meet in the climbing pose at 0.45, and the second ends in the plain stance,
        // from which the walk takes over.
        if (t < 0.45f) return Pose.Blend(buried, climbing, Pose.Ease(t / 0.45f));
        return Pose.Blend(climbing, stand, Pose.Ease((t - 0.45f) / 0.55f));
    }

    // The blow lands at 0.45 of the clip.
    Pose Attack(float t)
    {
        var p = Stance();
        var raised = p;
        var struck = p;
        if (style == Style.Crawl)
        {
            raised.spineTurn.x -= 25f;
            raised.headTurn.x += 10f;
            raised.handR = FromChest(raised, new(0.2f, 0.1f, 0.35f));
            struck.spineTurn.x += 5f;
            struck.pelvis.z += 0.2f;
            struck.handR = FromChest(struck, new(0.12f, -0.4f, 0.7f));
            struck.handL = FromChest(struck, new(-0.12f, -0.45f, 0.6f));
        }
        else
        {
            // Only the aggressive look swipes with both hands; for the broken one the left hand
            // just follows the turn of the spine.
            bool both = style == Style.Aggressive;
            raised.spineTurn += new Vector3(-8f, -15f, 0f);
            raised.handR = FromChest(raised, new(0.3f, 0.35f, -0.05f));
            if (both) raised.handL = FromChest(raised, new(-0.3f, 0.35f, -0.05f));
            struck.spineTurn += new Vector3(28f, 20f, 0f);
            struck.pelvis.z += 0.12f;
            struck.hipL.x -= 25f;
            struck.kneeL += 20f;
            struck.handR = FromChest(struck, new(-0.05f, -0.3f, 0.62f));
            if (both) struck.handL = FromChest(struck, new(0.05f, -0.35f, 0.58f));
        }
        if (t < 0.32f) return Pose.Blend(p, raised, Pose.Ease(t / 0.32f));
        // At 0.45, when the controller sends the attack message, this blend is about 95% done, so
        // the blow lands as the arm arrives. Keep these times in step with
        // BaneControllers.AttackTiming.
        if (t < 0.47f) return Pose.Blend(raised, struck, Pose.Ease((t - 0.32f) / 0.15f));
        // Span stays 0 until 0.6, which holds the struck pose for a moment before the return to
        // the stance.
        return Pose.Blend(struck, p, Pose.Span(t, 0.6f, 1f));
    }

    Pose Scream(float t)
    {
        var p = Stance();
        var wide = p;
        float shake = MathF.Sin(t * 90f) * 2.5f;
        // Replaces the hunch instead of adding to it: a hunch of 20 becomes -10, an arch
        // backwards.
        wide.spineTurn.x = hunch * 0.2f - 14f;
        wide.headTurn = new Vector3(-40f + shake, 0f, tilt * 0.3f);
        wide.handL = FromChest(wide, new(-0.62f, 0.12f, 0.12f));
        wide.handR = FromChest(wide, new(0.62f, 0.16f, 0.12f));
        wide.elbow = new Vector3(0.3f, -1f, -0.3f);
        if (style == Style.Crawl)
        {
            wide.spineTurn.x = -35f;
            wide.headTurn.x = -60f + shake;
        }
        // The inner blend opens the arms by 0.2 and the outer one closes them from 0.85. In
        // between the wide pose holds, with only the head shaking, as it is recomputed each frame.
        return Pose.Blend(Pose.Blend(p, wide, Pose.Span(t, 0f, 0.2f)), p, Pose.Span(t, 0.85f, 1f));
    }

    // Knees giving way, then face down on the ground.
    Pose Death(float t)
    {
        var p = Stance();
        // The lying pose starts from the crawl for every style; of that stance only the elbow
        // direction survives the assignments below.
        var down = CrawlStance();
        down.pelvis = new Vector3(0f, -0.76f, -0.1f);
        down.pelvisTurn = new Vector3(86f, 8f, 0f);
        down.spineTurn = new Vector3(4f, 0f, 0f);
        down.headTurn = new Vector3(-10f, 30f, 0f);
        down.hipL = new Vector3(0f, 0f, -14f);
        down.hipR = new Vector3(6f, 0f, 10f);
        down.kneeL = 4f;
        down.kneeR = 8f;
        down.handL = FromChest(down, new(-0.5f, -0.2f, 0.2f));
        down.handR = FromChest(down, new(0.45f, -0.2f, -0.1f));
        // A crawler is already near the ground, so it skips the kneeling and lies flat by 0.6.
        if (style == Style.Crawl) return Pose.Blend(p, down, Pose.Ease(t / 0.6f));
        var kneel = p;
        kneel.pelvis.y -= 0.45f;
        kneel.hipL.x -= 60f;
        // Set outright rather than added, so the kneeling bend is the same whatever the limp.
        kneel.kneeL = 100f;
        kneel.hipR.x -= 10f;
        kneel.kneeR = 95f;
        kneel.spineTurn.x += 20f;
        kneel.handL = FromChest(kneel, new(-0.3f, -0.6f, 0.1f));
        kneel.handR = FromChest(kneel, new(0.3f, -0.6f, 0.1f));
        if (t < 0.35f) return Pose.Blend(p, kneel, Pose.Ease(t / 0.35f));
        // Lies flat at 0.8. Ease clamps beyond that and the clip time holds at 1, so the body
        // stays down.
        return Pose.Blend(kneel, down, Pose.Ease((t - 0.35f) / 0.45f));
    }
}
