/*
 * Two families of stateless tests on world shapes, so calls need no set order. Cast rejects far
 * candidates, then hands the ray to the routine for the shape's kind; a swept sphere that reaches
 * a box away from its flat faces falls through to RayCapsule on the edges, which in turn uses
 * RaySphere for the round ends. Separation picks a routine for the pair of kinds and swaps the
 * arguments when only the opposite order has one. Overlaps tries cheap tests first and falls back
 * on the sign of Separation. Box work is done in the box's local frame or on its projections, and
 * normals come back in world space.
 */
namespace Engine;

/// <summary>
/// Shape tests shared by casts, overlaps and contacts. A sphere cast is a ray against the shape grown by the
/// sphere's radius (a box grows into a rounded box), so one routine serves rays and sphere casts alike.
/// </summary>
internal static class Geometry
{
    /// <summary>
    /// Compared mostly with squared lengths, where it stands for a length of 1E-6; RayBox also
    /// compares it with single direction components.
    /// </summary>
    const float Tiny = 1E-12f;

    public static bool IsFinite(Vector3 v) => float.IsFinite(v.x) && float.IsFinite(v.y) && float.IsFinite(v.z);

    /// <summary>
    /// Projects p onto the line and clamps to the ends. A segment with no length returns a, which
    /// avoids dividing by zero and lets a sphere pass as a segment whose ends coincide.
    /// </summary>
    public static Vector3 ClosestOnSegment(Vector3 a, Vector3 b, Vector3 p)
    {
        Vector3 ab = b - a;
        float len = Vector3.Dot(ab, ab);
        if (len <= Tiny) return a;
        float t = Mathf.Clamp01(Vector3.Dot(p - a, ab) / len);
        return a + ab * t;
    }

    /// <summary>The closest points of two segments.</summary>
    public static void ClosestSegmentSegment(Vector3 p1, Vector3 q1, Vector3 p2, Vector3 q2, out Vector3 c1, out Vector3 c2)
    {
        Vector3 d1 = q1 - p1, d2 = q2 - p2, r = p1 - p2;
        float a = Vector3.Dot(d1, d1), e = Vector3.Dot(d2, d2), f = Vector3.Dot(d2, r);
        float s, t;
        // Segments shrunk to a point are handled first, because the general case divides by both a
        // and e.
        if (a <= Tiny && e <= Tiny) { s = 0f; t = 0f; }
        else if (a <= Tiny) { s = 0f; t = Mathf.Clamp01(f / e); }
        else
        {
            float c = Vector3.Dot(d1, r);
            if (e <= Tiny) { t = 0f; s = Mathf.Clamp01(-c / a); }
            else
            {
                float b = Vector3.Dot(d1, d2);
                float denom = a * e - b * b;
                // Solves for the nearest point on the two endless lines, then clamps it to the
                // first segment. For parallel lines denom is near zero and many pairs are equally
                // near, so s = 0 is taken and t follows from it.
                s = denom > Tiny ? Mathf.Clamp01((b * f - c * e) / denom) : 0f;
                t = (b * s + f) / e;
                // Clamping t moves the point on the second segment, so s must be worked out again
                // for that end; keeping the old s would give a pair that is not the closest.
                if (t < 0f) { t = 0f; s = Mathf.Clamp01(-c / a); }
                else if (t > 1f) { t = 1f; s = Mathf.Clamp01((b - c) / a); }
            }
        }
        c1 = p1 + d1 * s;
        c2 = p2 + d2 * t;
    }

    // ---- casts ----

    /// <summary>
    /// Casts a sphere of radius <paramref name="r"/> (0 for a ray) from <paramref name="o"/> along the unit
    /// direction <paramref name="d"/>. A shape that already overlaps the start is not hit.
    /// </summary>
    public static bool Cast(in WorldShape s, Vector3 o, Vector3 d, float r, float maxDistance, out float t, out Vector3 normal)
    {
        normal = default;
        t = 0f;
        if (s.kind != ShapeKind.Plane)
        {
            // Most candidates are passed by at a distance: rule them out against the sphere around them.
            Vector3 m = s.center - o;
            // The sphere around the shape is ruled out when it lies wholly behind the start,
            // beyond the range, or too far to the side. With reach 1, a centre 10 ahead and
            // maxDistance 5, 10 - 1 = 9 > 5 rejects it. This needs s.reach to cover the whole
            // shape from s.center. Planes skip the test since they have no end.
            float along = Vector3.Dot(m, d), reach = s.reach + r;
            if (along < -reach || along - reach > maxDistance || m.sqrMagnitude - along * along > reach * reach) return false;
        }
        bool hit = s.kind switch
        {
            ShapeKind.Sphere => RaySphere(o, d, s.center, s.radius + r, out t),
            ShapeKind.Capsule => RayCapsule(o, d, s.p0, s.p1, s.radius + r, out t),
            ShapeKind.Box => RayBox(s, o, d, r, out t, out normal),
            _ => RayPlane(s, o, d, r, out t),
        };
        // A hit at exactly maxDistance counts. After a false result t and normal may hold
        // leftovers, so callers must not read them.
        if (!hit || t > maxDistance) return false;
        Vector3 at = o + d * t;
        switch (s.kind)
        {
            case ShapeKind.Sphere:
            case ShapeKind.Capsule:
                // The normal points from the core segment to the sphere's centre at impact. A
                // sphere takes this path too, so its p0 and p1 must both be its centre. RayBox has
                // already set its own normal.
                normal = (at - ClosestOnSegment(s.p0, s.p1, at)).normalized;
                break;
            case ShapeKind.Plane:
                normal = s.normal;
                break;
        }
        return true;
    }

    /// <summary>
    /// Solves t² + 2bt + cc = 0 for the nearer root, which holds only for a unit d. A start inside
    /// or on the sphere (cc &lt;= 0) or a ray heading away (b &gt; 0) is no hit. For a centre 5
    /// ahead and radius 1, b = -5, cc = 24, disc = 1 and t = 4.
    /// </summary>
    static bool RaySphere(Vector3 o, Vector3 d, Vector3 c, float radius, out float t)
    {
        t = 0f;
        Vector3 m = o - c;
        float b = Vector3.Dot(m, d);
        float cc = Vector3.Dot(m, m) - radius * radius;
        if (cc <= 0f || b > 0f) return false;
        float disc = b * b - cc;
        if (disc < 0f) return false;
        t = -b - MathF.Sqrt(disc);
        return true;
    }

    /// <summary>
    /// Takes the nearest entry among the cylinder's side and the two end spheres. The start is
    /// tested against the whole capsule first, because a start inside the cylinder could still lie
    /// outside both end spheres and report a false entry.
    /// </summary>
    static bool RayCapsule(Vector3 o, Vector3 d, Vector3 a, Vector3 b, float radius, out float t)
    {
        t = 0f;
        if ((o - ClosestOnSegment(a, b, o)).sqrMagnitude <= radius * radius) return false;
        float best = float.PositiveInfinity;
        Vector3 ba = b - a;
        float baba = Vector3.Dot(ba, ba);
        if (baba > Tiny)
        {
            Vector3 oa = o - a;
            float bard = Vector3.Dot(ba, d), baoa = Vector3.Dot(ba, oa);
            float qa = baba - bard * bard;
            // qa is baba times the squared sine of the angle between ray and axis. When it is
            // nearly zero the ray runs along the axis, the division by qa would blow up, and only
            // the end spheres can be entered.
            if (qa > 1E-9f * baba)
            {
                float qb = baba * Vector3.Dot(d, oa) - baoa * bard;
                float qc = baba * Vector3.Dot(oa, oa) - baoa * baoa - radius * radius * baba;
                float h = qb * qb - qa * qc;
                if (h >= 0f)
                {
                    float tc = (-qb - MathF.Sqrt(h)) / qa;
                    float y = baoa + tc * bard;
                    // y is the hit's position along the axis scaled by baba, so 0 to baba spans
                    // the segment. Outside that range the hit is on the endless cylinder beyond
                    // the capsule and is left to the end spheres.
                    if (tc >= 0f && y > 0f && y < baba) best = tc;
                }
            }
        }
        // The cap spheres lie inside the capsule, so their entries are never nearer than the true entry.
        if (RaySphere(o, d, a, radius, out float ta) && ta < best) best = ta;
        if (baba > Tiny && RaySphere(o, d, b, radius, out float tb) && tb < best) best = tb;
        if (float.IsPositiveInfinity(best)) return false;
        t = best;
        return true;
    }

    /// <summary>
    /// Measures the height above the plane and divides the gap left by the closing speed: height 5,
    /// radius 1 and a ray straight down give t = 4. Starts touching or below the plane, and rays
    /// level with it or rising, do not hit.
    /// </summary>
    static bool RayPlane(in WorldShape s, Vector3 o, Vector3 d, float r, out float t)
    {
        t = 0f;
        float height = Vector3.Dot(o - s.center, s.normal);
        float dn = Vector3.Dot(d, s.normal);
        if (height <= r || dn >= 0f) return false;
        t = (height - r) / -dn;
        return true;
    }

    /// <summary>
    /// Clips the ray against the three slabs of the box grown by r, then checks whether the entry
    /// lies on a flat face or on the rounding. The local t is returned as the world distance, so
    /// the change to local space must keep lengths.
    /// </summary>
    static bool RayBox(in WorldShape s, Vector3 o, Vector3 d, float r, out float t, out Vector3 normal)
    {
        t = 0f;
        normal = default;
        Vector3 lo = s.ToLocal(o), ld = s.ToLocalDirection(d), h = s.half;
        Vector3 q = ClampToBox(lo, h);
        // The distance to the ungrown box decides whether the start overlaps; the square corners
        // of the grown box reach further than r, and a start there is still outside.
        float gapSq = (lo - q).sqrMagnitude;
        if (r > 0f ? gapSq <= r * r : gapSq <= 0f) return false;

        float tmin = float.NegativeInfinity, tmax = float.PositiveInfinity;
        int axis = -1;
        for (int i = 0; i < 3; i++)
        {
            float e = h[i] + r, p = lo[i], dir = ld[i];
            // A ray parallel to this slab never crosses its sides: it is either outside for good
            // or not limited by this axis. Skipping also keeps the division below away from zero.
            if (MathF.Abs(dir) < Tiny)
            {
                if (MathF.Abs(p) > e) return false;
                continue;
            }
            float t1 = (-e - p) / dir, t2 = (e - p) / dir;
            if (t1 > t2) (t1, t2) = (t2, t1);
            // The slab entered last is the face that is hit, so its axis is kept for the normal.
            if (t1 > tmin) { tmin = t1; axis = i; }
            if (t2 < tmax) tmax = t2;
            if (tmin > tmax) return false;
        }
        if (tmax < 0f) return false;

        bool onFace = tmin >= 0f && axis >= 0;
        if (onFace && r > 0f)
        {
            Vector3 p = lo + ld * tmin;
            // The grown face is flat only above the original face. With half sizes 1 and r = 0.5,
            // an entry at x = 1.5, y = 1.2 is past the edge: the real surface there is at x = 1 +
            // sqrt(0.25 - 0.04), about 1.458.
            for (int j = 0; j < 3; j++)
                if (j != axis && MathF.Abs(p[j]) > h[j]) { onFace = false; break; }
        }
        if (onFace)
        {
            t = tmin;
            var n = Vector3.zero;
            n[axis] = ld[axis] > 0f ? -1f : 1f;
            normal = s.ToWorldDirection(n);
            return true;
        }
        if (r <= 0f) return false;

        // Entered the grown box at an edge or corner region: the surface there is the rounding of the edges.
        float best = float.PositiveInfinity;
        // Tests the 12 edges as capsules of radius r, four for each axis; their round ends cover
        // the corners. The flat faces need no second look, as they lie on the outside of the grown
        // box, which the ray has already entered.
        for (int a = 0; a < 3; a++)
        {
            int b = (a + 1) % 3, c = (a + 2) % 3;
            for (int sb = -1; sb <= 1; sb += 2)
            for (int sc = -1; sc <= 1; sc += 2)
            {
                Vector3 e0 = default, e1 = default;
                e0[a] = -h[a]; e1[a] = h[a];
                e0[b] = e1[b] = sb * h[b];
                e0[c] = e1[c] = sc * h[c];
                if (RayCapsule(lo, ld, e0, e1, r, out float te) && te < best) best = te;
            }
        }
        if (float.IsPositiveInfinity(best)) return false;
        t = best;
        Vector3 at = lo + ld * t;
        normal = s.ToWorldDirection((at - ClampToBox(at, h)).normalized);
        return true;
    }

    static Vector3 ClampToBox(Vector3 p, Vector3 h)
        => new(Mathf.Clamp(p.x, -h.x, h.x), Mathf.Clamp(p.y, -h.y, h.y), Mathf.Clamp(p.z, -h.z, h.z));

    // ---- separation ----

    /// <summary>
    /// Signed distance between two shapes (negative when they overlap, by the depth), the unit normal that
    /// pushes <paramref name="a"/> out of <paramref name="b"/>, and a point of the contact.
    /// </summary>
    public static float Separation(in WorldShape a, in WorldShape b, out Vector3 normal, out Vector3 point)
    {
        bool aRound = a.kind is ShapeKind.Sphere or ShapeKind.Capsule;
        bool bRound = b.kind is ShapeKind.Sphere or ShapeKind.Capsule;
        if (aRound && bRound) return RoundRound(a, b, out normal, out point);
        if (aRound && b.kind == ShapeKind.Box) return RoundBox(a, b, out normal, out point);
        if (aRound && b.kind == ShapeKind.Plane) return RoundPlane(a, b, out normal, out point);
        if (a.kind == ShapeKind.Box && b.kind == ShapeKind.Box) return BoxBox(a, b, out normal, out point);
        if (a.kind == ShapeKind.Box && b.kind == ShapeKind.Plane) return BoxPlane(a, b, out normal, out point);
        // Two planes get no contact: the infinite distance reads as apart, and the normal and
        // point are only fillers.
        if (a.kind == ShapeKind.Plane && b.kind == ShapeKind.Plane)
        {
            normal = Vector3.up;
            point = a.center;
            return float.PositiveInfinity;
        }
        // What remains is a box against a round shape, or a plane against a round shape or a box.
        // Each is handled directly once swapped, so this recurses only once. The normal is turned
        // back to push a out of b; the point needs no change.
        float sep = Separation(b, a, out normal, out point);
        normal = -normal;
        return sep;
    }

    /// <summary>Whether two shapes overlap; cheaper than <see cref="Separation"/> for a unit standing inside a box volume.</summary>
    public static bool Overlaps(in WorldShape a, in WorldShape b)
    {
        if (!a.bounds.Intersects(b.bounds)) return false;
        // Can only confirm an overlap. When all three sample points miss, the capsule may still
        // touch between them, so the full test below must run.
        if (a.kind == ShapeKind.Capsule && b.kind == ShapeKind.Box && QuickCapsuleInBox(a, b)) return true;
        if (b.kind == ShapeKind.Capsule && a.kind == ShapeKind.Box && QuickCapsuleInBox(b, a)) return true;
        // Shapes that just touch, at distance 0, do not overlap.
        return Separation(a, b, out _, out _) < 0f;
    }

    static bool QuickCapsuleInBox(in WorldShape cap, in WorldShape box)
        => PointBox(cap.center, cap.radius, box, out _, out _) < 0f
        || PointBox(cap.p0, cap.radius, box, out _, out _) < 0f
        || PointBox(cap.p1, cap.radius, box, out _, out _) < 0f;

    static float RoundRound(in WorldShape a, in WorldShape b, out Vector3 normal, out Vector3 point)
    {
        ClosestSegmentSegment(a.p0, a.p1, b.p0, b.p1, out var ca, out var cb);
        Vector3 d = ca - cb;
        float dist = d.magnitude;
        // Centre lines that cross or coincide give no direction, so up is used to keep the normal
        // at unit length.
        normal = dist > 1E-6f ? d / dist : Vector3.up;
        point = cb + normal * b.radius;
        return dist - a.radius - b.radius;
    }

    /// <summary>
    /// Only the lower end of the segment can be deepest. The point is that end dropped onto the
    /// plane.
    /// </summary>
    static float RoundPlane(in WorldShape a, in WorldShape plane, out Vector3 normal, out Vector3 point)
    {
        normal = plane.normal;
        float h0 = Vector3.Dot(a.p0 - plane.center, normal), h1 = Vector3.Dot(a.p1 - plane.center, normal);
        Vector3 low = h0 <= h1 ? a.p0 : a.p1;
        float h = MathF.Min(h0, h1);
        point = low - normal * h;
        return h - a.radius;
    }

    /// <summary>
    /// Signed distance from a sphere to a box. Outside, the nearest box point gives distance and
    /// normal. With the centre inside, that point is the centre itself, so the nearest face is
    /// used: half sizes 1, centre at x = 0.9 and radius 0.5 give depth 0.1 and a result of -0.6.
    /// </summary>
    static float PointBox(Vector3 c, float radius, in WorldShape box, out Vector3 normal, out Vector3 point)
    {
        Vector3 l = box.ToLocal(c), h = box.half;
        Vector3 q = ClampToBox(l, h);
        Vector3 diff = l - q;
        float sq = diff.sqrMagnitude;
        if (sq > 1E-12f)
        {
            float dist = MathF.Sqrt(sq);
            normal = box.ToWorldDirection(diff / dist);
            point = box.ToWorld(q);
            return dist - radius;
        }
        int axis = 0;
        float depth = h.x - MathF.Abs(l.x);
        for (int i = 1; i < 3; i++)
        {
            float di = h[i] - MathF.Abs(l[i]);
            if (di < depth) { depth = di; axis = i; }
        }
        var n = Vector3.zero;
        n[axis] = l[axis] >= 0f ? 1f : -1f;
        normal = box.ToWorldDirection(n);
        q[axis] = n[axis] * h[axis];
        point = box.ToWorld(q);
        return -depth - radius;
    }

    static float RoundBox(in WorldShape a, in WorldShape box, out Vector3 normal, out Vector3 point)
    {
        if (a.kind == ShapeKind.Sphere) return PointBox(a.center, a.radius, box, out normal, out point);
        // The distance from a segment to a box is convex along the segment: find its lowest point, then keep
        // the deepest of that point and the two ends (the ends decide when the segment is inside the box).
        float lo = 0f, hi = 1f;
        // Each step drops a third of the range, so 24 steps leave about 0.00006 of the segment. On
        // equal distances the part nearer p0 is kept.
        for (int i = 0; i < 24; i++)
        {
            float m1 = lo + (hi - lo) / 3f, m2 = hi - (hi - lo) / 3f;
            if (SqrToBox(Vector3.LerpUnclamped(a.p0, a.p1, m1), box) <= SqrToBox(Vector3.LerpUnclamped(a.p0, a.p1, m2), box)) hi = m2;
            else lo = m1;
        }
        float best = PointBox(Vector3.LerpUnclamped(a.p0, a.p1, (lo + hi) * 0.5f), a.radius, box, out normal, out point);
        float s0 = PointBox(a.p0, a.radius, box, out var n0, out var pt0);
        if (s0 < best) { best = s0; normal = n0; point = pt0; }
        float s1 = PointBox(a.p1, a.radius, box, out var n1, out var pt1);
        if (s1 < best) { best = s1; normal = n1; point = pt1; }
        return best;
    }

    static float SqrToBox(Vector3 p, in WorldShape box)
    {
        Vector3 l = box.ToLocal(p);
        return (l - ClampToBox(l, box.half)).sqrMagnitude;
    }

    /// <summary>
    /// The lowest of the eight corners sets the distance. The point is the middle of the lowest
    /// corners, moved along the normal onto the plane.
    /// </summary>
    static float BoxPlane(in WorldShape box, in WorldShape plane, out Vector3 normal, out Vector3 point)
    {
        normal = plane.normal;
        float min = float.PositiveInfinity;
        for (int i = 0; i < 8; i++)
        {
            float h = Vector3.Dot(Corner(box, i) - plane.center, normal);
            if (h < min) min = h;
        }
        point = LowestCornersCentre(box, normal, min, plane.center) - normal * min;
        return min;
    }

    /// <summary>
    /// Bits 0, 1 and 2 of i choose the positive side on x, y and z: corner 5 is +x, -y, +z.
    /// </summary>
    static Vector3 Corner(in WorldShape box, int i)
    {
        float x = (i & 1) != 0 ? box.half.x : -box.half.x;
        float y = (i & 2) != 0 ? box.half.y : -box.half.y;
        float z = (i & 4) != 0 ? box.half.z : -box.half.z;
        return box.center + box.axisX * x + box.axisY * y + box.axisZ * z;
    }

    /// <summary>The centre of the corners lying lowest along <paramref name="n"/>: the middle of a face resting flat.</summary>
    static Vector3 LowestCornersCentre(in WorldShape box, Vector3 n, float min, Vector3 origin)
    {
        Vector3 sum = default;
        int count = 0;
        for (int i = 0; i < 8; i++)
        {
            Vector3 c = Corner(box, i);
            // The 1E-3 slack gathers all corners of a face or edge lying nearly flat. min must
            // come from the same box, n and origin; then at least one corner passes and count is
            // not zero.
            if (Vector3.Dot(c - origin, n) <= min + 1E-3f) { sum += c; count++; }
        }
        return sum / count;
    }

    /// <summary>
    /// Separating axis test over the 3 face axes of each box and the 9 cross products of their
    /// edges. Any axis with a gap proves the boxes apart, and the widest gap is returned, which can
    /// be less than the true distance between two corners. Otherwise the axis of least overlap
    /// gives the normal and depth.
    /// </summary>
    static float BoxBox(in WorldShape a, in WorldShape b, out Vector3 normal, out Vector3 point)
    {
        Vector3 d = a.center - b.center;
        float bestOverlap = float.PositiveInfinity, worstGap = float.NegativeInfinity;
        Vector3 bestAxis = Vector3.up, gapAxis = Vector3.up;
        for (int i = 0; i < 15; i++)
        {
            Vector3 axis = SatAxis(a, b, i);
            float len = axis.sqrMagnitude;
            // Parallel edges have a cross product near zero, which gives no usable axis; the face
            // axes cover that case.
            if (len < 1E-8f) continue;
            if (i >= 6) axis /= MathF.Sqrt(len);
            float ra = Project(a, axis), rb = Project(b, axis), dist = Vector3.Dot(d, axis);
            float overlap = ra + rb - MathF.Abs(dist);
            // Points from b towards a, so the normal pushes a out.
            Vector3 oriented = dist >= 0f ? axis : -axis;
            if (overlap < 0f)
            {
                if (-overlap > worstGap) { worstGap = -overlap; gapAxis = oriented; }
                continue;
            }
            // Edge axes win only when clearly better, so a box resting on a face keeps the face normal.
            float score = i >= 6 ? overlap * 1.05f : overlap;
            // An edge overlap of 0.10 scores 0.105 and loses to a face overlap of 0.102. Equal
            // scores keep the earlier axis.
            if (score < bestOverlap) { bestOverlap = score; bestAxis = oriented; }
        }
        if (worstGap > float.NegativeInfinity)
        {
            normal = gapAxis;
            point = b.ClosestPoint(a.center);
            return worstGap;
        }
        normal = bestAxis;
        float ra2 = Project(a, normal), rb2 = Project(b, normal);
        // Measured afresh because bestOverlap may carry the 1.05 factor.
        float depth = ra2 + rb2 - Vector3.Dot(d, normal);
        // Deepest corners of a along the normal, pushed back onto b's face.
        float min = float.PositiveInfinity;
        for (int i = 0; i < 8; i++) min = MathF.Min(min, Vector3.Dot(Corner(a, i) - b.center, normal));
        point = LowestCornersCentre(a, normal, min, b.center);
        return -depth;
    }

    /// <summary>
    /// From 6 on, the quotient picks a's axis and the remainder b's: 10 gives a.axisY with b.axisY.
    /// </summary>
    static Vector3 SatAxis(in WorldShape a, in WorldShape b, int i) => i switch
    {
        0 => a.axisX, 1 => a.axisY, 2 => a.axisZ,
        3 => b.axisX, 4 => b.axisY, 5 => b.axisZ,
        _ => Vector3.Cross(Axis(a, (i - 6) / 3), Axis(b, (i - 6) % 3)),
    };

    static Vector3 Axis(in WorldShape s, int i) => i == 0 ? s.axisX : i == 1 ? s.axisY : s.axisZ;

    /// <summary>
    /// Half the box's width along a unit axis. A box of half sizes 1 seen at 45 degrees about one
    /// axis gives 0.707 + 0.707 = 1.414.
    /// </summary>
    static float Project(in WorldShape s, Vector3 axis)
        => MathF.Abs(Vector3.Dot(s.axisX, axis)) * s.half.x
         + MathF.Abs(Vector3.Dot(s.axisY, axis)) * s.half.y
         + MathF.Abs(Vector3.Dot(s.axisZ, axis)) * s.half.z;
}
