namespace Engine;

/// <summary>
/// The colliders and bodies of one host. Each frame it runs fixed steps of <see cref="fixedDeltaTime"/> on
/// scaled time: bodies move, rest on what they touch, and triggers note what entered and left them. Contact
/// reports reach components after each step. Queries see collider placements as of the last step or, when
/// objects moved since, as of the first query of the frame (<see cref="SyncTransforms"/> refreshes at once).
/// </summary>
public sealed class PhysicsWorld : IFrameSystem
{
    public const float fixedDeltaTime = Time.fixedDeltaTime;
    const int MaxStepsPerFrame = 8;
    /// <summary>Bodies closer than this to a surface count as touching it, so a resting body stays in contact.</summary>
    const float ContactOffset = 0.01f;
    const float Friction = 0.6f;
    /// <summary>
    /// Bodies do not tumble or roll, so the energy a thrown box loses to tumbling is taken by damping its
    /// sliding while it presses on a surface: together with friction, a throw comes to rest within a second.
    /// </summary>
    const float ContactDamping = 5f;
    /// <summary>Below this squared speed a pushed agent-driven body stops and its agent takes over again.</summary>
    const float AgentRestSqrSpeed = 0.0025f;

    readonly SlotList<Collider> colliders = new(256);
    readonly List<Collider> triggers = new(32);
    readonly SlotList<Rigidbody> bodies = new(64);
    readonly BroadPhase grid = new();
    readonly int[] layerCollision = new int[32];
    readonly List<Collider> overlapScratch = new(64);
    readonly List<ContactEvent> events = new(64);
    readonly Collision report = new();
    bool gridDirty = true, shapesDirty;
    int syncedFrame = -1;
    int registrations, markStamp;
    double accumulator;

    public FramePhase Phase => FramePhase.Physics;
    public Vector3 gravity = new(0f, -9.81f, 0f);
    /// <summary>How many fixed steps the last frame ran (0 when the frame was shorter than a step or paused).</summary>
    public int stepsLastFrame { get; private set; }

    public PhysicsWorld()
    {
        Array.Fill(layerCollision, ~0);
        if (Host.HasCurrent) Host.Current.Scenes.sceneLoaded += _ => Prepare();
    }

    /// <summary>
    /// Lays the colliders on the grid and sizes the query buffers for them, so a battle's first frames allocate
    /// nothing, and casts once narrow and once wide so their code is compiled before the first frame; done when a
    /// scene has loaded.
    /// </summary>
    public void Prepare()
    {
        SyncTransforms();
        grid.Reserve(colliders.Count);
        if (events.Capacity < colliders.Count) events.Capacity = colliders.Count;
        if (overlapScratch.Capacity < colliders.Count) overlapScratch.Capacity = colliders.Count;
        Cast(Vector3.zero, 0.1f, Vector3.forward, out _, 1f, Layers.AllMask, QueryTriggers.Ignore);
        Cast(Vector3.zero, 1f, Vector3.forward, out _, 1f, Layers.AllMask, QueryTriggers.Ignore);
    }

    // ---- registration ----

    internal void Add(Collider c)
    {
        c.registration = ++registrations;
        c.shapeChanged = true;
        colliders.Add(c);
        if (c.isTrigger) triggers.Add(c);
        gridDirty = true;
    }

    internal void Remove(Collider c)
    {
        if (c.index < 0) return;
        colliders.Remove(c);
        triggers.Remove(c);
        EndTriggerContacts(c);
        gridDirty = true;
    }

    internal void Add(Rigidbody b) => bodies.Add(b);

    internal void Remove(Rigidbody b) => bodies.Remove(b);

    internal void OnTriggerFlagChanged(Collider c)
    {
        if (c.index < 0) return;
        EndTriggerContacts(c);
        if (c.isTrigger) triggers.Add(c);
        else triggers.Remove(c);
    }

    internal void OnShapeChanged() => shapesDirty = true;

    /// <summary>Ends every trigger overlap of a collider; the sides still in the world are told they left.</summary>
    void EndTriggerContacts(Collider c)
    {
        var list = c.triggerContacts;
        for (int i = 0; i < list.Count; i++)
        {
            var other = list[i];
            other.triggerContacts.Remove(c);
            if (c.isTrigger) Queue(ContactKind.OnTriggerExit, c, other);
            else Queue(ContactKind.OnTriggerExit, other, c);
        }
        list.Clear();
    }

    // ---- layers ----

    public bool LayersCollide(int a, int b) => (uint)a < 32 && (uint)b < 32 && (layerCollision[a] & (1 << b)) != 0;

    public void IgnoreLayerCollision(int a, int b, bool ignore)
    {
        if ((uint)a >= 32 || (uint)b >= 32) throw new ArgumentOutOfRangeException(nameof(a), "layers are 0 to 31");
        if (ignore) { layerCollision[a] &= ~(1 << b); layerCollision[b] &= ~(1 << a); }
        else { layerCollision[a] |= 1 << b; layerCollision[b] |= 1 << a; }
    }

    // ---- placement ----

    /// <summary>Brings every collider's shape up to its transform now.</summary>
    public void SyncTransforms()
    {
        bool changed = gridDirty;
        for (int i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            int version = c.transform.version;
            if (!c.shapeChanged && version == c.syncedVersion) continue;
            c.shape = c.ComputeShape();
            c.syncedVersion = version;
            c.shapeChanged = false;
            changed = true;
        }
        if (changed) grid.Build(colliders.items);
        gridDirty = shapesDirty = false;
        syncedFrame = Time.frameCount;
    }

    void EnsureSynced()
    {
        if (gridDirty || shapesDirty || syncedFrame != Time.frameCount) SyncTransforms();
    }

    // ---- queries ----

    struct CastQuery
    {
        public Vector3 origin, direction, normal;
        public float radius, best;
        public int mask, found;
        public QueryTriggers triggers;
    }

    internal bool Cast(Vector3 origin, float radius, Vector3 direction, out RaycastHit hit, float maxDistance, int layerMask, QueryTriggers queryTriggers)
    {
        hit = default;
        Vector3 d = direction.normalized;
        if (d.sqrMagnitude == 0f || !(maxDistance >= 0f) || !float.IsFinite(radius) || !Geometry.IsFinite(origin)) return false;
        EnsureSynced();
        var q = new CastQuery
        {
            origin = origin, direction = d, radius = MathF.Max(0f, radius), best = maxDistance,
            mask = layerMask, found = -1, triggers = queryTriggers,
        };
        grid.BeginQuery();
        for (int i = 0; i < grid.LargeCount; i++) TestCast(grid.Large(i), ref q);
        if (q.radius <= BroadPhase.Margin)
        {
            var walk = grid.Walk(origin, d, q.best);
            while (walk.Next(out int cell, out float exit))
            {
                TestCell(cell, ref q);
                if (q.found >= 0 && q.best <= exit) break;
            }
        }
        else SweepWide(ref q);
        if (q.found < 0) return false;
        var c = colliders[q.found];
        hit = new RaycastHit
        {
            collider = c,
            distance = q.best,
            normal = q.normal,
            point = origin + d * q.best - q.normal * q.radius,
        };
        return true;
    }

    void TestCell(int cell, ref CastQuery q)
    {
        for (int k = grid.CellStart(cell), end = grid.CellStart(cell + 1); k < end; k++) TestCast(grid.CellItem(k), ref q);
    }

    /// <summary>
    /// A sphere wider than the room every collider has round its cells reaches into cells beside its centre
    /// line: the sweep goes along the line a cell's length at a time and visits the cells under each stretch
    /// grown by what the radius exceeds that room, nearest first, so it stops soon after the first hit.
    /// </summary>
    void SweepWide(ref CastQuery q)
    {
        float reach = q.radius - BroadPhase.Margin;
        float t = 0f, end = q.best;
        if (!grid.Clip(q.origin, q.direction, reach, ref t, ref end)) return;
        // Steps of one cell along the ground; a ray straight up or down stays over the same cells.
        float flat = MathF.Sqrt(q.direction.x * q.direction.x + q.direction.z * q.direction.z);
        float step = flat > 1E-6f ? grid.CellSize / flat : float.PositiveInfinity;
        grid.BeginSweep();
        for (; t <= end; t += step)
        {
            float t1 = MathF.Min(end, t + step);
            Vector3 a = q.origin + q.direction * t, b = q.origin + q.direction * t1;
            var cells = grid.CellsUnder(MathF.Min(a.x, b.x) - reach, MathF.Min(a.z, b.z) - reach, MathF.Max(a.x, b.x) + reach, MathF.Max(a.z, b.z) + reach);
            for (int i = 0; i < cells.Length; i++) TestCell(cells[i], ref q);
            if ((q.found >= 0 && q.best <= t1) || t1 >= end) break;
        }
    }

    void TestCast(int index, ref CastQuery q)
    {
        if (grid.FirstVisit(index)) TestCastGathered(index, ref q);
    }

    void TestCastGathered(int index, ref CastQuery q)
    {
        var c = colliders[index];
        if (c.isTrigger && q.triggers == QueryTriggers.Ignore) return;
        if (!Layers.InMask(c.gameObject.layer, q.mask)) return;
        if (Geometry.Cast(c.shape, q.origin, q.direction, q.radius, q.best, out float t, out Vector3 n) && (q.found < 0 || t < q.best))
        {
            q.best = t;
            q.found = index;
            q.normal = n;
        }
    }

    internal int OverlapSphere(Vector3 position, float radius, Collider[] results, int layerMask, QueryTriggers queryTriggers)
    {
        if (results.Length == 0 || !(radius >= 0f) || !Geometry.IsFinite(position)) return 0;
        EnsureSynced();
        var probe = WorldShape.Sphere(position, radius);
        var candidates = grid.Gather(probe.bounds);
        int count = 0;
        for (int i = 0; i < candidates.Length && count < results.Length; i++)
        {
            var c = colliders[candidates[i]];
            if (c.isTrigger && queryTriggers == QueryTriggers.Ignore) continue;
            if (!Layers.InMask(c.gameObject.layer, layerMask)) continue;
            if (Geometry.Overlaps(probe, c.shape)) results[count++] = c;
        }
        return count;
    }

    // ---- stepping ----

    public void Step()
    {
        Dispatch();
        stepsLastFrame = 0;
        accumulator += Time.deltaTime;
        while (accumulator >= fixedDeltaTime - 1E-6 && stepsLastFrame < MaxStepsPerFrame)
        {
            accumulator -= fixedDeltaTime;
            stepsLastFrame++;
            Host.Current.RunFixedUpdates();
            FixedStep();
            Dispatch();
        }
        // A frame too long to catch up on is dropped rather than replayed in later frames.
        if (stepsLastFrame == MaxStepsPerFrame || accumulator < 0) accumulator = 0;
    }

    void FixedStep()
    {
        SyncTransforms();
        bool moved = false;
        for (int i = 0; i < bodies.Count; i++) moved |= StepBody(bodies[i], fixedDeltaTime);
        if (moved) grid.Build(colliders.items);
        for (int i = 0; i < triggers.Count; i++) UpdateTrigger(triggers[i]);
        // Placements changed after the grid was built, so the next query of this frame looks again.
        shapesDirty |= moved;
    }

    bool StepBody(Rigidbody b, float dt)
    {
        if (b.isKinematic) return false;
        float damping = 1f / (1f + MathF.Max(0f, b.drag) * dt);
        if (b.AgentDriven)
        {
            Vector3 flat = new(b.velocity.x, 0f, b.velocity.z);
            if (flat.sqrMagnitude <= AgentRestSqrSpeed)
            {
                b.velocity = Vector3.zero;
                return false;
            }
            // The agent keeps the body on walkable ground, so the slide needs no contacts of its own.
            b.velocity = flat * damping;
            MoveBody(b, b.velocity * dt);
            return true;
        }

        Vector3 v = b.velocity;
        if (b.useGravity) v += gravity * dt;
        v *= damping;
        Vector3 approach = v;
        Vector3 delta = v * dt;
        TranslateShapes(b, delta);

        b.previousContacts.Clear();
        b.previousContacts.AddRange(b.contacts);
        b.contacts.Clear();
        var own = b.colliders;
        for (int ci = 0; ci < own.Count; ci++)
        {
            var c = own[ci];
            if (c.isTrigger || c.index < 0) continue;
            var area = c.shape.bounds;
            area.extents += new Vector3(ContactOffset, ContactOffset, ContactOffset);
            var candidates = grid.Gather(area);
            for (int k = 0; k < candidates.Length; k++)
            {
                var o = colliders[candidates[k]];
                if (!CanTouch(b, c, o)) continue;
                float sep = Geometry.Separation(c.shape, o.shape, out Vector3 n, out Vector3 point);
                if (sep > ContactOffset) continue;
                if (sep < 0f)
                {
                    Vector3 push = n * -sep;
                    TranslateShapes(b, push);
                    delta += push;
                }
                v = Resolve(v, n, dt);
                NoteContact(b, c, o, point, n, approach);
            }
        }
        b.velocity = v;
        if (delta.sqrMagnitude == 0f) return false;
        WritePosition(b, delta);
        return true;
    }

    bool CanTouch(Rigidbody b, Collider own, Collider other)
    {
        if (other == own || other.isTrigger) return false;
        var ob = other.attachedRigidbody;
        if (ob == b) return false;
        // Two free bodies pass through each other; kinematic and agent-driven ones stand like the scenery.
        if (ob != null && !ob.isKinematic && !ob.AgentDriven) return false;
        int otherLayer = other.gameObject.layer;
        if ((b.excludeLayers & (1 << (otherLayer & 31))) != 0) return false;
        return LayersCollide(own.gameObject.layer, otherLayer);
    }

    static Vector3 Resolve(Vector3 v, Vector3 n, float dt)
    {
        float vn = Vector3.Dot(v, n);
        if (vn >= 0f) return v;
        // The normal speed taken away is the normal impulse per unit mass; friction may take up to its share.
        float pressure = -vn;
        Vector3 tangent = v - n * vn;
        float slide = tangent.magnitude;
        if (slide <= Friction * pressure) return Vector3.zero;
        tangent *= (1f - Friction * pressure / slide) / (1f + ContactDamping * dt);
        return tangent;
    }

    void NoteContact(Rigidbody b, Collider own, Collider other, Vector3 point, Vector3 normal, Vector3 approach)
    {
        var rec = new ContactRecord(other);
        for (int i = 0; i < b.contacts.Count; i++) if (b.contacts[i].Same(rec)) return;
        b.contacts.Add(rec);
        for (int i = 0; i < b.previousContacts.Count; i++) if (b.previousContacts[i].Same(rec)) return;
        events.Add(new ContactEvent(ContactKind.OnCollisionEnter, own, other, point, normal, approach));
    }

    static void TranslateShapes(Rigidbody b, Vector3 delta)
    {
        var own = b.colliders;
        for (int i = 0; i < own.Count; i++) own[i].shape.Translate(delta);
    }

    void MoveBody(Rigidbody b, Vector3 delta)
    {
        TranslateShapes(b, delta);
        WritePosition(b, delta);
    }

    static void WritePosition(Rigidbody b, Vector3 delta)
    {
        b.transform.position += delta;
        // The shapes were moved along already; keep them rather than rebuild them from the transforms.
        var own = b.colliders;
        for (int i = 0; i < own.Count; i++) own[i].syncedVersion = own[i].transform.version;
    }

    void UpdateTrigger(Collider trigger)
    {
        // A trigger on a layer that meets no layer (a scene's area boxes) has nothing to find; one that still holds
        // contacts from before its layer was cut off goes on, to report them leaving.
        int own = trigger.gameObject.layer;
        if ((uint)own < 32 && layerCollision[own] == 0 && trigger.triggerContacts.Count == 0) return;
        overlapScratch.Clear();
        var candidates = grid.Gather(trigger.shape.bounds);
        var tb = trigger.attachedRigidbody;
        int layer = trigger.gameObject.layer;
        for (int k = 0; k < candidates.Length; k++)
        {
            var o = colliders[candidates[k]];
            if (o == trigger || o.isTrigger || (tb != null && o.attachedRigidbody == tb)) continue;
            if (!LayersCollide(layer, o.gameObject.layer)) continue;
            if (Geometry.Overlaps(trigger.shape, o.shape)) overlapScratch.Add(o);
        }

        int before = ++markStamp, kept = ++markStamp;
        var inside = trigger.triggerContacts;
        for (int i = 0; i < inside.Count; i++) inside[i].mark = before;
        for (int i = 0; i < overlapScratch.Count; i++)
        {
            var o = overlapScratch[i];
            if (o.mark != before)
            {
                o.triggerContacts.Add(trigger);
                Queue(ContactKind.OnTriggerEnter, trigger, o);
            }
            o.mark = kept;
        }
        for (int i = 0; i < inside.Count; i++)
        {
            var o = inside[i];
            if (o.mark != before) continue;
            o.triggerContacts.Remove(trigger);
            Queue(ContactKind.OnTriggerExit, trigger, o);
        }
        inside.Clear();
        for (int i = 0; i < overlapScratch.Count; i++) inside.Add(overlapScratch[i]);
    }

    // ---- reports ----

    readonly struct ContactEvent
    {
        public readonly ContactKind kind;
        public readonly Collider a, b;
        public readonly int regA, regB;
        public readonly Vector3 point, normal, velocity;

        public ContactEvent(ContactKind kind, Collider a, Collider b, Vector3 point = default, Vector3 normal = default, Vector3 velocity = default)
        {
            this.kind = kind;
            this.a = a;
            this.b = b;
            regA = a.registration;
            regB = b.registration;
            this.point = point;
            this.normal = normal;
            this.velocity = velocity;
        }

        public bool ALive => a.index >= 0 && a.registration == regA;
        public bool BLive => b.index >= 0 && b.registration == regB;
    }

    void Queue(ContactKind kind, Collider trigger, Collider other) => events.Add(new ContactEvent(kind, trigger, other));

    /// <summary>Sends the queued reports; reports raised by the handlers themselves go out in the same pass.</summary>
    void Dispatch()
    {
        for (int i = 0; i < events.Count; i++)
        {
            var e = events[i];
            switch (e.kind)
            {
                case ContactKind.OnTriggerEnter:
                    if (e.ALive && e.BLive) ContactHooks.Send(e.a.gameObject, e.kind, e.b, null);
                    if (e.ALive && e.BLive) ContactHooks.Send(e.b.gameObject, e.kind, e.a, null);
                    break;
                case ContactKind.OnTriggerExit:
                    if (e.ALive) ContactHooks.Send(e.a.gameObject, e.kind, e.b, null);
                    if (e.BLive) ContactHooks.Send(e.b.gameObject, e.kind, e.a, null);
                    break;
                default:
                    var body = e.a.attachedRigidbody;
                    if (!e.ALive || !e.BLive || body == null) break;
                    report.Set(e.b, e.velocity, e.point, e.normal);
                    ContactHooks.Send(body.gameObject, e.kind, e.b, report);
                    if (!e.ALive || !e.BLive) break;
                    report.Set(e.a, -e.velocity, e.point, -e.normal);
                    var otherBody = e.b.attachedRigidbody;
                    ContactHooks.Send(otherBody != null ? otherBody.gameObject : e.b.gameObject, e.kind, e.a, report);
                    break;
            }
        }
        events.Clear();
    }
}
