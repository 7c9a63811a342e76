/*
 * Holds the local position, rotation and scale as the source and derives the world matrix,
 * rotation and scale from them on demand. Setters of world values convert into the parent's space
 * and end in the local setters, which call MarkDirty and then notify the parent through
 * ChildChanged. MarkDirty flags the branch below, and the next world read runs Clean, which brings
 * the parents up to date first. Both rely on one rule: whatever lies below a dirty transform is
 * dirty too. Bind has to supply the owner before names or tags are used.
 */
namespace Engine;

/// <summary>
/// Placement of a <see cref="GameObject"/> in its parent's space. World values are cached and recomputed
/// only after a change of this transform or one of its parents.
/// </summary>
public class Transform : ISlotted
{
    GameObject? owner;
    Transform? parentTransform;
    // In order; each child knows its place, so one leaving is taken out without a search among its siblings.
    readonly OrderedSlots<Transform> children = new();
    int siblingSlot = -1;
    int ISlotted.Slot { get => siblingSlot; set => siblingSlot = value; }
    Vector3 localPos;
    Quaternion localRot = Quaternion.identity;
    Vector3 localScl = Vector3.one;

    /// <summary>
    /// Starts true so that the first world read computes the cache, and so that a new transform
    /// already obeys the rule MarkDirty relies on.
    /// </summary>
    bool dirty = true;
    Matrix4x4 world;
    Quaternion worldRot = Quaternion.identity;
    Vector3 worldScale = Vector3.one;

    /// <summary>Counts changes of the world placement; renderers and canvases compare it to skip work.</summary>
    public int version { get; private set; }

    public GameObject gameObject => owner!;
    public Transform transform => this;
    public string name { get => owner!.name; set => owner!.name = value; }
    public string tag { get => owner!.tag; set => owner!.tag = value; }

    internal void Bind(GameObject go) => owner = go;

    public Transform? parent
    {
        get => parentTransform;
        set => SetParent(value, true);
    }

    public Transform root
    {
        get
        {
            var t = this;
            while (t.parentTransform != null) t = t.parentTransform;
            return t;
        }
    }

    public int childCount => children.Count;
    public Transform GetChild(int index) => children[index];

    public Vector3 localPosition
    {
        get => localPos;
        set { localPos = value; MarkDirty(); parentTransform?.ChildChanged(); }
    }

    public Quaternion localRotation
    {
        get => localRot;
        // Normalized on entry, so rounding errors do not build up when Rotate multiplies onto the
        // stored value again and again.
        set { localRot = value.Normalized(); MarkDirty(); parentTransform?.ChildChanged(); }
    }

    public Vector3 localScale
    {
        get => localScl;
        set { localScl = value; MarkDirty(); parentTransform?.ChildChanged(); }
    }

    public Vector3 localEulerAngles
    {
        get => localRot.eulerAngles;
        set => localRotation = Quaternion.Euler(value);
    }

    public Vector3 position
    {
        get { Clean(); return world.GetPosition(); }
        set => localPosition = parentTransform == null ? value : parentTransform.InverseTransformPoint(value);
    }

    public Quaternion rotation
    {
        get { Clean(); return worldRot; }
        // Takes the parent's turn off the left: under a parent yawed 90 degrees, a world yaw of
        // 120 is stored as 30.
        set => localRotation = parentTransform == null ? value : Quaternion.Inverse(parentTransform.rotation) * value;
    }

    public Vector3 eulerAngles
    {
        get => rotation.eulerAngles;
        set => rotation = Quaternion.Euler(value);
    }

    /// <summary>The product of the scales down the hierarchy (exact without rotated non-uniform parents).</summary>
    public Vector3 lossyScale
    {
        get { Clean(); return worldScale; }
    }

    public Matrix4x4 localToWorldMatrix
    {
        get { Clean(); return world; }
    }

    /// <summary>
    /// Not cached: the inverse is taken again at each read, so keep it in a local when converting
    /// many points.
    /// </summary>
    public Matrix4x4 worldToLocalMatrix => localToWorldMatrix.inverse;

    public Vector3 forward
    {
        get => rotation * Vector3.forward;
        set => rotation = Quaternion.LookRotation(value);
    }

    public Vector3 right
    {
        get => rotation * Vector3.right;
        // Turns from the world axis, not from the current rotation, so any earlier roll about the
        // new direction is lost; the up setter does the same.
        set => rotation = Quaternion.FromToRotation(Vector3.right, value);
    }

    public Vector3 up
    {
        get => rotation * Vector3.up;
        set => rotation = Quaternion.FromToRotation(Vector3.up, value);
    }

    public void SetPositionAndRotation(Vector3 p, Quaternion r)
    {
        rotation = r;
        position = p;
    }

    public void LookAt(Vector3 worldPoint) => LookAt(worldPoint, Vector3.up);

    public void LookAt(Vector3 worldPoint, Vector3 worldUp)
    {
        Vector3 d = worldPoint - position;
        // Within about a millionth of a unit there is no usable direction, so the rotation is left
        // as it was.
        if (d.sqrMagnitude > 1E-12f) rotation = Quaternion.LookRotation(d, worldUp);
    }

    public void LookAt(Transform target) => LookAt(target.position, Vector3.up);

    public void Translate(Vector3 delta, bool worldSpace = false)
        => position += worldSpace ? delta : TransformDirection(delta);

    public void Rotate(Vector3 eulers, bool worldSpace = false)
    {
        var q = Quaternion.Euler(eulers);
        // Multiplying on the left turns about the world axes, on the right about the transform's
        // own axes.
        if (worldSpace) rotation = q * rotation;
        else localRotation = localRot * q;
    }

    public Vector3 TransformPoint(Vector3 p) => localToWorldMatrix.MultiplyPoint3x4(p);
    public Vector3 TransformVector(Vector3 v) => localToWorldMatrix.MultiplyVector(v);
    /// <summary>
    /// Applies rotation only, so the length is kept; TransformVector also applies scale, and
    /// TransformPoint adds the position as well.
    /// </summary>
    public Vector3 TransformDirection(Vector3 d) => rotation * d;

    /// <summary>
    /// Recurses to the root, then undoes position, rotation and scale level by level on the way
    /// back, without the cached matrix. With no rotation, a parent at x 10 and scale 2 turns world
    /// x 14 into (14 - 10) / 2 = 2.
    /// </summary>
    public Vector3 InverseTransformPoint(Vector3 p)
    {
        if (parentTransform != null) p = parentTransform.InverseTransformPoint(p);
        Vector3 q = Quaternion.Inverse(localRot) * (p - localPos);
        return new Vector3(Div(q.x, localScl.x), Div(q.y, localScl.y), Div(q.z, localScl.z));
    }

    public Vector3 InverseTransformDirection(Vector3 d) => Quaternion.Inverse(rotation) * d;

    public Vector3 InverseTransformVector(Vector3 v)
    {
        if (parentTransform != null) v = parentTransform.InverseTransformVector(v);
        Vector3 q = Quaternion.Inverse(localRot) * v;
        return new Vector3(Div(q.x, localScl.x), Div(q.y, localScl.y), Div(q.z, localScl.z));
    }

    /// <summary>
    /// A zero scale has no inverse; answering 0 keeps infinities and NaN out of the stored
    /// placement.
    /// </summary>
    static float Div(float a, float b) => b == 0f ? 0f : a / b;

    /// <summary>
    /// Moves this transform under <paramref name="newParent"/> (none for the root). With
    /// <paramref name="worldPositionStays"/> the world placement is kept, else the local one.
    /// </summary>
    public void SetParent(Transform? newParent, bool worldPositionStays = true)
    {
        if (newParent == parentTransform) return;
        // Runs before anything is changed, so a refused move leaves the hierarchy intact. A cycle
        // would make the parent walks here and in root endless.
        for (var t = newParent; t != null; t = t.parentTransform)
            if (t == this) throw new InvalidOperationException("a transform cannot become a child of itself");

        Vector3 wp = default, ws = default;
        Quaternion wr = default;
        // Must be read while the old parent is still linked, since these getters compute through
        // it.
        if (worldPositionStays) { wp = position; wr = rotation; ws = lossyScale; }

        parentTransform?.children.Remove(this);
        parentTransform?.ChildChanged();
        parentTransform = newParent;
        newParent?.children.Add(this);
        newParent?.ChildChanged();

        if (worldPositionStays)
        {
            Vector3 ps = newParent?.lossyScale ?? Vector3.one;
            // Divides out the new parent's scale axis by axis: world scale 6 under a parent of 2
            // becomes local 3.
            localScl = new Vector3(Div(ws.x, ps.x), Div(ws.y, ps.y), Div(ws.z, ps.z));
            localRot = newParent == null ? wr : (Quaternion.Inverse(newParent.rotation) * wr).Normalized();
            MarkDirty();
            // Goes last through the position setter, which converts into the new parent's space
            // and notifies that parent again.
            position = wp;
        }
        else MarkDirty();
        // The hooks run once links and placement are settled, so an override may replace the local
        // values.
        OnParentChanged(worldPositionStays);
        owner?.OnParentChanged();
    }

    /// <summary>Lets a derived transform (the UI toolkit's rect transform) apply its own placement rules after a parent change.</summary>
    protected virtual void OnParentChanged(bool worldPositionStays) { }

    public int GetSiblingIndex() => parentTransform?.children.IndexOf(this) ?? owner!.RootSiblingIndex();

    public void SetSiblingIndex(int index)
    {
        // Roots have no child list here, so the call does nothing for them.
        if (parentTransform == null) return;
        var list = parentTransform.children;
        list.Remove(this);
        // The index counts places after the removal: moving A in A, B, C to 1 gives B, A, C.
        list.Insert(index, this);
        // Order does not affect placement, so the version rises without marking anything dirty.
        parentTransform.version++;
        parentTransform.ChildChanged();
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);
    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    public bool IsChildOf(Transform other)
    {
        for (var t = this; t != null; t = t.parentTransform) if (t == other) return true;
        return false;
    }

    /// <summary>The direct child with the name, or none.</summary>
    public Transform? Find(string childName)
    {
        for (int i = 0; i < children.Count; i++) if (children[i].owner!.name == childName) return children[i];
        return null;
    }

    /// <summary>The first descendant with the name, depth first, or none.</summary>
    public Transform? FindDeep(string childName)
    {
        // A match deep under the first child wins over a direct child that comes later.
        for (int i = 0; i < children.Count; i++)
        {
            var c = children[i];
            if (c.owner!.name == childName) return c;
            var d = c.FindDeep(childName);
            if (d != null) return d;
        }
        return null;
    }

    public void DetachChildren()
    {
        while (children.Count > 0) children.Last!.SetParent(null, true);
    }

    /// <summary>Takes a child out of the list without changing its placement (an object being destroyed).</summary>
    internal void RemoveChild(Transform child) => children.Remove(child);

    /// <summary>A child moved, turned, resized, came, went, changed its activity or its order.</summary>
    internal void ChildChanged()
    {
        if (this is UI.RectTransform rt) rt.TreeChanged();
    }

    void MarkDirty()
    {
        version++;
        // Everything below is dirty already, so the walk can stop. Until a world read cleans the
        // branch, further changes raise this version but not those of the children.
        if (dirty) return;
        dirty = true;
        for (int i = 0; i < children.Count; i++) children[i].MarkDirty();
    }

    void Clean()
    {
        if (!dirty) return;
        var local = Matrix4x4.TRS(localPos, localRot, localScl);
        if (parentTransform == null)
        {
            world = local;
            worldRot = localRot;
            worldScale = localScl;
        }
        else
        {
            // The parent's cached fields are read directly below, so they must be current first;
            // the recursion ends at the first clean ancestor.
            parentTransform.Clean();
            world = parentTransform.world * local;
            worldRot = (parentTransform.worldRot * localRot).Normalized();
            worldScale = Vector3.Scale(parentTransform.worldScale, localScl);
        }
        dirty = false;
    }
}
