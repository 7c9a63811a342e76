/*
 * Turns the state an animator is playing into a soldier's pose, computed from a few key poses
 * instead of stored animation. Compute is the entry: it picks the weapon family, looks the state's
 * name hash up in a table built once, and hands the clip time or an animator parameter to one
 * method per kind of clip. Each of those starts from Holding, which joins a stance's body to the
 * family's hold, then edits copies of that pose and blends between them. The family is kept in a
 * field that Compute must set before Holding runs, while the bodies and holds are static tables
 * shared by all soldiers and only read after they are built.
 */
using Engine;
using Game.Core.Tables;

namespace Game.Content.Animators;

/// <summary>
/// A soldier's poses, drawn from its animator: standing, kneeling or lying by "StanceState", walking, running or
/// crawling by "MoveX", "MoveZ" and "MoveState", the stance changes, the shots (raising the weapon, the kick at
/// each moment of the shot), reloading, healing, picking up, the throw posed from "ThrowGTime", a flinch and the
/// fall. How the weapon is held comes from the controller installed (its family of weapons).
/// </summary>
internal sealed class SoldierPoser : FigurePoser
{
    /// <summary>
    /// Several animator states can share one kind: the shoot, shotgun and flame states all map to
    /// Shot. Death has no case of its own in Compute and is reached through the default branch, so
    /// a new kind needs its own case or it will play as a fall.
    /// </summary>
    enum Clip { Stance, Change, Shot, Burst, Reload, Heal, Pickup, Throw, Flinch, Death }

    /// <summary>
    /// Only Stance and Change read from and to; a Stance entry holds the same number in both. The
    /// other kinds store 0 and take their stance from the animator parameter.
    /// </summary>
    readonly record struct Entry(Clip clip, int from, int to);

    /// <summary>How the hands and the weapon sit: offsets from the middle of the shoulders in the figure's axes.</summary>
    readonly record struct Hold(Vector3 right, Vector3 left, Vector3 weapon, float onWeapon);

    /// <summary>
    /// Keyed by the hash of the state name, so that Compute can look up state.nameHash without
    /// handling strings per frame.
    /// </summary>
    static readonly Dictionary<int, Entry> clips = Clips();

    // Per family: the left hand's place on the weapon, how it is held at the ready and when aimed, per stance.
    static readonly Vector3[] frontGrips =
    [
        Vector3.zero, new(-0.03f, -0.03f, -0.02f), new(0f, 0.02f, 0.33f), new(0f, 0f, 0.2f), new(0f, 0.02f, 0.3f),
        new(0f, 0.02f, 0.36f), new(-0.02f, -0.02f, 0.28f),
    ];
    /// <summary>
    /// Both tables are indexed by family, then stance. The hands are stored as offsets, not
    /// finished positions, because SetHold still has to place them from the chest of the body in
    /// use.
    /// </summary>
    static readonly Hold[,] ready = Holds(aim: false);
    static readonly Hold[,] aimed = Holds(aim: true);

    /// <summary>
    /// Indexed by stance: 0 standing, 1 kneeling, 2 prone, the same order as the names in Clips.
    /// Holding and Death edit what they take from here, so they depend on assignment copying a
    /// Pose; otherwise one soldier's edits would stay in the table for all.
    /// </summary>
    static readonly Pose[] bodies = [StandBody(), KneelBody(), ProneBody()];

    /// <summary>
    /// Working value for the current Compute call, rewritten each time. Holding, Locomotion, Shot
    /// and Reload read it instead of taking the family as a parameter.
    /// </summary>
    SoldierStyle style;

    protected override Pose Compute(Animator animator, in AnimatorStateInfo state)
    {
        // The cast needs the enum to keep the same order as SoldierControllers.all. It comes first
        // because every branch below ends up in Holding, which indexes the hold tables by style.
        style = (SoldierStyle)StyleOf(animator, SoldierControllers.all);
        frontGrip = frontGrips[(int)style];
        // The clamp keeps a parameter outside 0 to 2 from running off the stance tables; 5, for
        // example, is treated as prone.
        int stance = Math.Clamp(animator.GetInteger(AnimatorParams.stanceState), 0, 2);
        float t = ClipTime(state);
        // A state missing from the table is posed as standing locomotion, so a new or renamed
        // animator state shows a standing soldier and raises no error.
        if (!clips.TryGetValue(state.nameHash, out var clip)) clip = new Entry(Clip.Stance, 0, 0);
        switch (clip.clip)
        {
            // The stance comes from the state being played, not from the parameter, so the body
            // stays with its state even when "StanceState" has already changed.
            case Clip.Stance:
                return Locomotion(clip.from, animator.GetFloat(AnimatorParams.moveX), animator.GetFloat(AnimatorParams.moveZ),
                    animator.GetInteger(AnimatorParams.moveState), t);
            case Clip.Change: return Change(clip.from, clip.to, t);
            case Clip.Shot: return Shot(stance, t, SoldierControllers.SingleShotTimes);
            case Clip.Burst: return Shot(stance, t, SoldierControllers.BurstTimes);
            case Clip.Reload: return Reload(stance, t);
            case Clip.Heal: return Heal(stance, t);
            case Clip.Pickup: return Pickup(stance, t);
            case Clip.Throw: return Throw(stance, animator.GetFloat(AnimatorParams.throwGTime));
            case Clip.Flinch: return Flinch(stance, t);
            default: return Death(stance, t);
        }
    }

    /// <summary>
    /// Builds 19 entries when all names differ: three stances, the six changes between them and ten
    /// actions. Assigning through the indexer means that two names with the same hash would not
    /// throw; the later entry would replace the earlier one.
    /// </summary>
    static Dictionary<int, Entry> Clips()
    {
        var d = new Dictionary<int, Entry>();
        string[] stances = [SoldierControllers.Stand, SoldierControllers.Crouch, SoldierControllers.Prone];
        for (int s = 0; s < 3; s++)
        {
            d[Animator.StringToHash(stances[s])] = new Entry(Clip.Stance, s, s);
            // Change states are found by the pattern first name, "To", second name. The
            // controller's state names must follow it, or the lookup misses and the change is
            // posed as standing.
            for (int to = 0; to < 3; to++)
                if (to != s) d[Animator.StringToHash(stances[s] + "To" + stances[to])] = new Entry(Clip.Change, s, to);
        }
        d[Animator.StringToHash(SoldierControllers.Shoot)] = new Entry(Clip.Shot, 0, 0);
        d[Animator.StringToHash(SoldierControllers.Shotgun)] = new Entry(Clip.Shot, 0, 0);
        d[Animator.StringToHash(SoldierControllers.Flame)] = new Entry(Clip.Shot, 0, 0);
        d[Animator.StringToHash(SoldierControllers.ShootBurst)] = new Entry(Clip.Burst, 0, 0);
        d[Animator.StringToHash(SoldierControllers.Reload)] = new Entry(Clip.Reload, 0, 0);
        d[Animator.StringToHash(SoldierControllers.Heal)] = new Entry(Clip.Heal, 0, 0);
        d[Animator.StringToHash(SoldierControllers.Pickup)] = new Entry(Clip.Pickup, 0, 0);
        d[Animator.StringToHash(SoldierControllers.Throw)] = new Entry(Clip.Throw, 0, 0);
        d[Animator.StringToHash(SoldierControllers.TakeDamage)] = new Entry(Clip.Flinch, 0, 0);
        d[Animator.StringToHash(SoldierControllers.Death)] = new Entry(Clip.Death, 0, 0);
        return d;
    }

    // ----- bodies -----

    static Pose StandBody() => new()
    {
        spineTurn = new(3f, 0f, 0f),
        hipL = new(-2f, 0f, -2f),
        hipR = new(2f, 0f, 2f),
        kneeL = 4f,
        kneeR = 4f,
        elbow = new(0.6f, -0.8f, -0.5f),
    };

    // Down on the right knee, the left foot forward.
    static Pose KneelBody() => new()
    {
        pelvis = new(0f, -0.42f, -0.04f),
        spineTurn = new(12f, 0f, 0f),
        headTurn = new(-8f, 0f, 0f),
        hipL = new(-84f, 0f, -6f),
        kneeL = 82f,
        hipR = new(-4f, 0f, 6f),
        kneeR = 94f,
        elbow = new(0.7f, -0.8f, -0.3f),
    };

    static Pose ProneBody() => new()
    {
        pelvis = new(0f, -0.77f, -0.25f),
        pelvisTurn = new(87f, 0f, 0f),
        spineTurn = new(-8f, 0f, 0f),
        headTurn = new(-62f, 0f, 0f),
        hipL = new(0f, 0f, -7f),
        hipR = new(0f, 0f, 7f),
        kneeL = 6f,
        kneeR = 6f,
        elbow = new(0.9f, 0.3f, -0.4f),
    };

    // ----- holds -----

    static Hold[,] Holds(bool aim)
    {
        // Seven families by three stances. A new SoldierStyle value needs a larger first dimension
        // and a row here, and an entry in frontGrips, since all of them are indexed by the enum's
        // number.
        var h = new Hold[7, 3];
        for (int s = 0; s < 3; s++)
        {
            // Standing and kneeling share every hold, because the offsets are measured from the
            // shoulders and move with the body. Only lying down needs other numbers.
            bool prone = s == 2;
            // Offsets from the middle of the shoulders: x right, y up, z forward, in the figure's own axes.
            h[(int)SoldierStyle.Knife, s] = aim
                ? new Hold(new(0.2f, -0.2f, 0.5f), new(-0.28f, -0.38f, 0.1f), new(-10f, 0f, 0f), 0f)
                : new Hold(new(0.3f, prone ? 0f : -0.52f, prone ? 0.3f : 0.16f), new(-0.3f, prone ? 0f : -0.52f, prone ? 0.3f : 0.06f), new(prone ? 0f : 25f, 0f, 0f), 0f);
            // The left hand is on the pistol only when aimed (last value 1); at the ready it hangs
            // free at its own offset, which also lets it swing in Locomotion.
            h[(int)SoldierStyle.Pistol, s] = aim
                ? new Hold(new(0.1f, prone ? 0.05f : -0.03f, 0.52f), new(-0.28f, -0.45f, 0.05f), Vector3.zero, 1f)
                : new Hold(new(0.24f, prone ? 0f : -0.44f, prone ? 0.35f : 0.24f), new(-0.3f, prone ? 0f : -0.5f, prone ? 0.3f : 0.05f), new(prone ? 5f : 40f, 0f, 0f), 0f);
            h[(int)SoldierStyle.Rifle, s] = Long(aim, prone, 0.13f);
            h[(int)SoldierStyle.Sniper, s] = Long(aim, prone, 0.14f);
            h[(int)SoldierStyle.Smg, s] = aim
                ? new Hold(new(0.16f, prone ? 0.06f : -0.14f, prone ? 0.2f : 0.22f), Vector3.zero, Vector3.zero, 1f)
                : new Hold(new(0.2f, prone ? 0.02f : -0.36f, prone ? 0.22f : 0.2f), Vector3.zero, new(prone ? 3f : 12f, prone ? 0f : -12f, 0f), 1f);
            // A prone machine gun has the same hold ready and aimed, so Shot's raise moves nothing
            // there and only the kick shows.
            h[(int)SoldierStyle.Mg, s] = aim || prone
                ? new Hold(new(0.14f, prone ? 0.04f : -0.34f, prone ? 0.1f : 0.14f), Vector3.zero, new(prone ? 0f : 2f, 0f, 0f), 1f)
                : new Hold(new(0.22f, -0.42f, 0.1f), Vector3.zero, new(8f, -10f, 0f), 1f);
            h[(int)SoldierStyle.Rocket, s] = new Hold(new(0.2f, prone ? 0.02f : -0.12f, prone ? 0.16f : 0.12f), Vector3.zero,
                new(aim || prone ? 0f : 6f, 0f, 0f), 1f);
        }
        return h;
    }

    // A rifle: at the port when ready, the butt in the shoulder when aimed.
    static Hold Long(bool aim, bool prone, float side) => aim
        ? new Hold(new(side, prone ? 0.06f : -0.05f, prone ? 0.14f : 0.12f), Vector3.zero, Vector3.zero, 1f)
        : new Hold(new(0.2f, prone ? 0.02f : -0.34f, prone ? 0.16f : 0.16f), Vector3.zero, new(prone ? 3f : 14f, prone ? 0f : -22f, 0f), 1f);

    /// <summary>The body of a stance with the weapon at the ready or aimed.</summary>
    Pose Holding(int stance, bool aim)
    {
        var p = bodies[stance];
        SetHold(ref p, (aim ? aimed : ready)[(int)style, stance]);
        return p;
    }

    /// <summary>
    /// A left offset of exactly zero means none was given, and the hand is put 0.3 to the left of
    /// the right one: a rifle at the ready, with its right hand at (0.2, -0.34, 0.16), gets (-0.1,
    /// -0.34, 0.16). FromChest reads the pose passed in, so the body must be set before this is
    /// called.
    /// </summary>
    void SetHold(ref Pose p, in Hold h)
    {
        p.handR = FromChest(p, h.right);
        p.handL = FromChest(p, h.left == Vector3.zero ? h.right + new Vector3(-0.3f, 0f, 0f) : h.left);
        p.weapon = h.weapon;
        p.leftOnWeapon = h.onWeapon;
    }

    // ----- clips -----

    Pose Locomotion(int stance, float moveX, float moveZ, int gait, float t)
    {
        // Diagonal input is capped at 1: (1, 1) has length 1.41 and gives full amplitude, not
        // more. Pure sidestepping counts as forward, since dir turns negative only below -0.05.
        float amp = Mathf.Clamp01(MathF.Sqrt(moveX * moveX + moveZ * moveZ));
        float dir = moveZ < -0.05f ? -1f : 1f;
        float phase = t * 2f * MathF.PI;
        float s = MathF.Sin(phase), c = MathF.Cos(phase);
        // The "or" belongs to the pattern, so this reads as stance not 0 and style either Mg or
        // Sniper. Those two stay aimed while kneeling or prone; standing, every family is at the
        // ready.
        var p = Holding(stance, aim: stance != 0 && style is SoldierStyle.Mg or SoldierStyle.Sniper);
        // Breathing while still.
        p.spineTurn.x += 1.2f * MathF.Sin(phase * 0.5f) * (1f - amp);
        // Returning here keeps a still soldier on the plain hold, with only the breathing added.
        if (amp < 0.02f) return p;
        if (stance == 0)
        {
            // At full forward input the hips swing 34 times this: 20.4 degrees for gait 1, 40.8
            // for gait -1 and 32.3 for any other value. The lean below follows the same three
            // cases.
            float stride = gait == 1 ? 0.6f : gait == -1 ? 1.2f : 0.95f;
            float lean = gait == 1 ? 3f : gait == -1 ? 16f : 9f;
            float swing = 34f * stride * amp * dir;
            p.hipL.x -= swing * s;
            p.hipR.x += swing * s;
            // The cosine is positive while the left hip swings forward, so the knee bends as the
            // foot is carried and straightens as it pushes back. Multiplying by dir keeps this
            // true when walking backwards, and the right leg uses the opposite half of the cycle.
            p.kneeL += 55f * stride * amp * MathF.Max(0f, dir * c);
            p.kneeR += 55f * stride * amp * MathF.Max(0f, -dir * c);
            p.hipL.z -= 8f * moveX * s;
            p.hipR.z -= 8f * moveX * s;
            // Zero when the legs pass each other and lowest when they are furthest apart, so the
            // body dips twice per cycle and never rises above the standing height.
            p.pelvis.y += 0.035f * stride * amp * (MathF.Abs(c) - 1f);
            p.spineTurn.x += lean * amp * dir;
            p.spineTurn.y += 6f * amp * s;
            // A left hand held to the weapon must not swing by itself, so this applies only to
            // holds that leave it free.
            if (p.leftOnWeapon < 0.5f) p.handL += FromChestAxes(p, new Vector3(0f, 0f, 0.16f * stride * amp * s));
            p.handR += FromChestAxes(p, new Vector3(0f, 0.02f * amp * c, -0.05f * stride * amp * s));
        }
        else if (stance == 1)
        {
            // Crouched walk: both knees bent, the body low and forward.
            var walk = p;
            walk.pelvis = new Vector3(0f, -0.3f, 0f);
            walk.hipL = new Vector3(-50f - 22f * s * dir, 0f, -4f);
            walk.hipR = new Vector3(-50f + 22f * s * dir, 0f, 4f);
            walk.kneeL = 78f + 28f * MathF.Max(0f, dir * c);
            walk.kneeR = 78f + 28f * MathF.Max(0f, -dir * c);
            walk.spineTurn.x = 22f;
            walk.pelvis.y += 0.03f * (MathF.Abs(c) - 1f);
            // The hands are placed again because the lean and pelvis have just changed. This also
            // brings a machine gun or sniper rifle from its aimed hold down to the ready while
            // moving.
            SetHold(ref walk, ready[(int)style, 1]);
            // The full walk is reached at a third of full input; an amplitude of 0.1 gives a blend
            // of 0.3. This eases out of the kneeling pose, whose legs are too different to switch
            // at once.
            p = Pose.Blend(p, walk, Mathf.Clamp01(amp * 3f));
        }
        else
        {
            // Crawling: knees drawn up by turns, the body shuffling forward.
            p.hipL.z -= 30f * amp * MathF.Max(0f, s);
            p.hipR.z += 30f * amp * MathF.Max(0f, -s);
            p.kneeL += 24f * amp * MathF.Max(0f, s);
            p.kneeR += 24f * amp * MathF.Max(0f, -s);
            p.pelvisTurn.y += 5f * amp * s;
            p.pelvis.z += 0.03f * amp * c;
            p.handR += FromChestAxes(p, new Vector3(0f, 0.03f * MathF.Max(0f, s), 0.08f * amp * s));
            p.handL += FromChestAxes(p, new Vector3(0f, 0.03f * MathF.Max(0f, -s), -0.08f * amp * s));
        }
        return p;
    }

    /// <summary>
    /// Both ends use the ready hold. Only standing to prone and back take the detour: at 0.25 the
    /// body is midway to the knee, at 0.5 both halves meet on the knee pose, and at 0.75 it is
    /// midway to the goal.
    /// </summary>
    Pose Change(int from, int to, float t)
    {
        var a = Holding(from, false);
        var b = Holding(to, false);
        // Going down to or getting up from the ground passes through the knee.
        if ((from == 2) != (to == 2) && from != 1 && to != 1)
        {
            var knee = Holding(1, false);
            return t < 0.5f ? Pose.Blend(a, knee, Pose.Ease(t * 2f)) : Pose.Blend(knee, b, Pose.Ease(t * 2f - 1f));
        }
        return Pose.Blend(a, b, Pose.Ease(t));
    }

    /// <summary>
    /// Raises the weapon over the first 18 % of the clip, adds the kicks, and lowers it again from
    /// 85 %. The moments are fractions of the clip, and a shot close to either end would kick while
    /// the weapon is still moving.
    /// </summary>
    Pose Shot(int stance, float t, float[] moments)
    {
        // A knife ignores the shot moments, so even the burst state gives a single stab.
        if (style == SoldierStyle.Knife) return Stab(stance, t);
        var p = Pose.Blend(Holding(stance, false), Holding(stance, true), Pose.Span(t, 0f, 0.18f));
        float kick = 0f;
        // Taking the largest kick instead of the sum keeps close shots from piling up. A shot at
        // 0.2 starts to kick at 0.19, peaks at 0.22 and has faded by 0.34.
        for (int i = 0; i < moments.Length; i++) kick = MathF.Max(kick, Pose.Bump(t, moments[i] - 0.01f, moments[i] + 0.02f, moments[i] + 0.14f));
        float strength = style is SoldierStyle.Rocket ? 1.6f : style is SoldierStyle.Pistol ? 0.7f : 1f;
        p.weapon.x -= 7f * kick * strength;
        p.handR += FromChestAxes(p, new Vector3(0f, 0.015f, -0.05f) * (kick * strength));
        p.spineTurn.x -= 3f * kick * strength;
        return Pose.Blend(p, Holding(stance, false), Pose.Span(t, 0.85f, 1f));
    }

    /// <summary>
    /// Drawn back until 0.2, thrust out by 0.32, held there until 0.45, then returned by the end.
    /// The hand targets are measured from the resting pose p, not from the twisted copies.
    /// </summary>
    Pose Stab(int stance, float t)
    {
        var p = Holding(stance, false);
        var back = p;
        back.handR = FromChest(p, new Vector3(0.3f, -0.1f, -0.12f));
        back.weapon = new Vector3(-20f, 0f, 0f);
        back.spineTurn.y -= 20f;
        var thrust = p;
        thrust.handR = FromChest(p, new Vector3(0.12f, -0.12f, 0.62f));
        thrust.weapon = new Vector3(5f, 0f, 0f);
        thrust.spineTurn += new Vector3(12f, 18f, 0f);
        if (t < 0.2f) return Pose.Blend(p, back, Pose.Ease(t / 0.2f));
        if (t < 0.32f) return Pose.Blend(back, thrust, Pose.Ease((t - 0.2f) / 0.12f));
        return Pose.Blend(thrust, p, Pose.Span(t, 0.45f, 1f));
    }

    /// <summary>
    /// The left hand goes under the weapon, down to the pouch and back, with the weapon tilted
    /// meanwhile. Each step begins on the pose where the last one ended, so the motion has no
    /// jumps; moving a threshold means changing the offset and divisor of the steps beside it as
    /// well.
    /// </summary>
    Pose Reload(int stance, float t)
    {
        var p = Holding(stance, false);
        var tilt = p;
        tilt.handR = FromChest(p, new Vector3(0.12f, -0.28f, 0.3f));
        tilt.weapon = new Vector3(-8f, -35f, 25f);
        tilt.leftOnWeapon = 0f;
        tilt.headTurn.x += 18f;
        var under = tilt;
        under.handL = FromChest(p, new Vector3(0.02f, -0.4f, 0.36f));
        var pouch = tilt;
        pouch.handL = FromChest(p, new Vector3(-0.16f, -0.55f, 0.16f));
        if (style == SoldierStyle.Rocket)
        {
            // A fresh rocket from behind the shoulder into the back of the tube.
            tilt.weapon = new Vector3(-5f, 0f, 0f);
            tilt.handR = p.handR;
            // The earlier copies were taken before tilt changed, so both are made again here;
            // without that the tube would swing to the rifle's angle in the middle steps.
            under = tilt;
            under.handL = FromChest(p, new Vector3(0.08f, 0.02f, -0.35f));
            pouch = tilt;
            pouch.handL = FromChest(p, new Vector3(-0.1f, 0.15f, -0.2f));
        }
        if (t < 0.12f) return Pose.Blend(p, tilt, Pose.Ease(t / 0.12f));
        if (t < 0.3f) return Pose.Blend(tilt, under, Pose.Ease((t - 0.12f) / 0.18f));
        if (t < 0.5f) return Pose.Blend(under, pouch, Pose.Ease((t - 0.3f) / 0.2f));
        if (t < 0.7f) return Pose.Blend(pouch, under, Pose.Ease((t - 0.5f) / 0.2f));
        if (t < 0.85f) return Pose.Blend(under, tilt, Pose.Ease((t - 0.7f) / 0.15f));
        return Pose.Blend(tilt, p, Pose.Ease((t - 0.85f) / 0.15f));
    }

    /// <summary>
    /// A standing soldier is posed kneeling from the first frame; only a prone one stays down. The
    /// hands work in opposite directions, six cycles per clip: at a quarter cycle the left is at
    /// -0.40 and the right at -0.50.
    /// </summary>
    Pose Heal(int stance, float t)
    {
        var p = Holding(stance == 2 ? 2 : 1, false);
        var work = p;
        float w = MathF.Sin(t * 6f * 2f * MathF.PI);
        work.spineTurn.x += stance == 2 ? 0f : 22f;
        work.headTurn.x += 25f;
        work.handL = FromChest(work, new Vector3(-0.08f, -0.45f + 0.05f * w, 0.45f));
        work.handR = FromChest(work, new Vector3(0.1f, -0.45f - 0.05f * w, 0.42f));
        work.weapon = new Vector3(70f, 0f, 0f);
        work.leftOnWeapon = 0f;
        // The inner blend leads into the work during the first tenth and the outer one leads out
        // during the last, so the clip starts and ends on the plain hold.
        return Pose.Blend(Pose.Blend(p, work, Pose.Span(t, 0f, 0.1f)), p, Pose.Span(t, 0.9f, 1f));
    }

    /// <summary>
    /// Every stance, prone included, bends down through the kneeling body. The order is low at
    /// 0.25, lifted at 0.55, low again at 0.75 and back to the starting hold at 1.
    /// </summary>
    Pose Pickup(int stance, float t)
    {
        var p = Holding(stance, false);
        var low = Holding(1, false);
        low.spineTurn.x += 35f;
        low.headTurn.x += 15f;
        low.handL = FromChest(low, new Vector3(-0.12f, -0.7f, 0.4f));
        low.handR = FromChest(low, new Vector3(0.14f, -0.7f, 0.4f));
        low.weapon = new Vector3(60f, 0f, 0f);
        low.leftOnWeapon = 0f;
        var lift = low;
        lift.spineTurn.x -= 30f;
        lift.handL = FromChest(lift, new Vector3(-0.1f, -0.3f, 0.3f));
        lift.handR = FromChest(lift, new Vector3(0.12f, -0.3f, 0.3f));
        if (t < 0.25f) return Pose.Blend(p, low, Pose.Ease(t / 0.25f));
        if (t < 0.55f) return Pose.Blend(low, lift, Pose.Ease((t - 0.25f) / 0.3f));
        if (t < 0.75f) return Pose.Blend(lift, low, Pose.Ease((t - 0.55f) / 0.2f));
        return Pose.Blend(low, p, Pose.Ease((t - 0.75f) / 0.25f));
    }

    // The throw follows "ThrowGTime": wound up at a quarter, released at 0.425, followed through to the end.
    Pose Throw(int stance, float progress)
    {
        var p = Holding(stance, false);
        p.leftOnWeapon = 0f;
        p.weapon = new Vector3(55f, 0f, 0f);
        p.handR = FromChest(p, new Vector3(0.28f, -0.5f, 0.12f));
        var wound = p;
        wound.handL = FromChest(p, new Vector3(-0.32f, 0.28f, -0.28f));
        wound.spineTurn += new Vector3(-8f, 28f, 0f);
        wound.hipL.x -= 10f;
        var released = p;
        released.handL = FromChest(p, new Vector3(-0.16f, 0.3f, 0.42f));
        released.spineTurn += new Vector3(8f, -18f, 0f);
        var through = p;
        through.handL = FromChest(p, new Vector3(0.05f, -0.3f, 0.42f));
        through.spineTurn += new Vector3(22f, -28f, 0f);
        // The pose depends only on this value, so a throw driven backwards retraces its wind-up.
        // Both 0 and 1 give p, which hides the jump between them when a throw is cancelled.
        float x = Mathf.Clamp01(progress);
        if (x < 0.25f) return Pose.Blend(p, wound, Pose.Ease(x / 0.25f));
        // This step alone has no easing, so the arm does not slow down as it reaches the release.
        if (x < 0.425f) return Pose.Blend(wound, released, (x - 0.25f) / 0.175f);
        if (x < 0.6f) return Pose.Blend(released, through, Pose.Ease((x - 0.425f) / 0.175f));
        return Pose.Blend(through, p, Pose.Ease((x - 0.6f) / 0.4f));
    }

    /// <summary>
    /// One pulse, strongest at 0.2 and back to nothing at the end, added to the ready hold of the
    /// current stance.
    /// </summary>
    Pose Flinch(int stance, float t)
    {
        var p = Holding(stance, false);
        float k = Pose.Bump(t, 0f, 0.2f, 1f);
        p.spineTurn += new Vector3(-14f, 8f, 6f) * k;
        p.headTurn += new Vector3(-22f, 0f, 10f) * k;
        p.pelvis.z -= 0.06f * k;
        p.weapon.x += 20f * k;
        return p;
    }

    Pose Death(int stance, float t)
    {
        var p = Holding(stance, false);
        // Taken straight from the table without a hold, so the hands, the weapon's turn and the
        // left hand's grip must all be set below.
        var down = bodies[2];
        if (stance == 2)
        {
            // Lying already: the head drops and the arms go slack.
            down.headTurn = new Vector3(-5f, 25f, 0f);
        }
        else
        {
            // Falling back: the body folds at the knees, then lies on its back.
            down.pelvisTurn = new Vector3(-88f, 10f, 0f);
            down.pelvis = new Vector3(0f, -0.76f, 0.3f);
            down.headTurn = new Vector3(15f, 20f, 0f);
            down.spineTurn = new Vector3(4f, 0f, 0f);
            down.hipL = new Vector3(-10f, 0f, -12f);
            down.hipR = new Vector3(-4f, 0f, 10f);
            down.kneeL = 25f;
            down.kneeR = 8f;
        }
        // Placed after the body is final, since both stances above change the pose from which the
        // chest is found.
        down.handL = FromChest(down, new Vector3(-0.5f, -0.1f, 0.1f));
        down.handR = FromChest(down, new Vector3(0.5f, -0.1f, -0.05f));
        down.weapon = new Vector3(0f, 60f, 80f);
        down.leftOnWeapon = 0f;
        // Down by half the clip. After that the value passed to Ease exceeds 1, so lying still
        // relies on it being capped there.
        if (stance == 2) return Pose.Blend(p, down, Pose.Ease(t / 0.5f));
        var sag = Holding(1, false);
        sag.spineTurn.x += 25f;
        sag.headTurn.x += 20f;
        sag.leftOnWeapon = 0f;
        if (t < 0.3f) return Pose.Blend(p, sag, Pose.Ease(t / 0.3f));
        // Reaches the ground at 0.75, after sagging through the knee until 0.3; the rest of the
        // clip again depends on the cap at 1.
        return Pose.Blend(sag, down, Pose.Ease((t - 0.3f) / 0.45f));
    }
}
