using Engine;

namespace Game.Content.Models;

/// <summary>
/// A figure's skeleton of empty joints under its root, and the model parts its shapes belong to. A part's shapes
/// may hang from several joints: each joint gets a branch of the part (the first is named after the part and
/// carries its <see cref="ModelPart"/>, the others are "Part.Joint"), so a body follows every limb while a second
/// body (the medic's) can hang from the same joints. <see cref="Finish"/> makes the parts.
/// </summary>
internal sealed class Rig
{
    public const string PelvisName = "Pelvis";
    public const string NeckName = "Neck";
    public const string ShoulderLName = "ShoulderL";
    public const string ElbowLName = "ElbowL";
    public const string ShoulderRName = "ShoulderR";
    public const string ElbowRName = "ElbowR";
    public const string HipLName = "HipL";
    public const string KneeLName = "KneeL";
    public const string HipRName = "HipR";
    public const string KneeRName = "KneeR";

    sealed class PartBranches
    {
        public readonly string name;
        public readonly List<GameObject> branches = new(8);
        public ModelPart? part;
        public PartBranches(string name) { this.name = name; }
    }

    readonly List<PartBranches> parts = new(8);

    public readonly GameObject root;
    public readonly Proportions size;
    public readonly Transform pelvis, spine, neck;
    public readonly Transform shoulderL, elbowL, handL, shoulderR, elbowR, handR;
    public readonly Transform hipL, kneeL, hipR, kneeR;

    public Rig(GameObject root, in Proportions p)
    {
        this.root = root;
        size = p;
        pelvis = Joint(root.transform, PelvisName, new Vector3(0f, p.hipHeight, 0f));
        hipL = Joint(pelvis, HipLName, new Vector3(-p.hipWidth, -0.06f, 0f));
        kneeL = Joint(hipL, KneeLName, new Vector3(0f, -p.thigh, 0f));
        hipR = Joint(pelvis, HipRName, new Vector3(p.hipWidth, -0.06f, 0f));
        kneeR = Joint(hipR, KneeRName, new Vector3(0f, -p.thigh, 0f));
        spine = Joint(pelvis, Game.Core.Tables.Markers.spineBone, new Vector3(0f, p.spineRise, 0f));
        neck = Joint(spine, NeckName, new Vector3(0f, p.torso, 0f));
        float shoulderDrop = p.torso * 0.12f;
        shoulderL = Joint(spine, ShoulderLName, new Vector3(-p.shoulderWidth, p.torso - shoulderDrop, 0f));
        elbowL = Joint(shoulderL, ElbowLName, new Vector3(0f, -p.upperArm, 0f));
        handL = Joint(elbowL, Game.Core.Tables.ModelChildren.leftHand, new Vector3(0f, -p.forearm, 0f));
        shoulderR = Joint(spine, ShoulderRName, new Vector3(p.shoulderWidth, p.torso - shoulderDrop, 0f));
        elbowR = Joint(shoulderR, ElbowRName, new Vector3(0f, -p.upperArm, 0f));
        handR = Joint(elbowR, Game.Core.Tables.ModelChildren.rightHand, new Vector3(0f, -p.forearm, 0f));
    }

    public static Transform Joint(Transform parent, string name, Vector3 localPosition)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        go.transform.localPosition = localPosition;
        return go.transform;
    }

    /// <summary>A shape of the part <paramref name="part"/>, hanging from <paramref name="joint"/>.</summary>
    public PrimitiveRenderer Shape(Transform joint, string part, PrimitiveShape shape, Color color, Vector3 pos, Vector3 size, Vector3? euler = null)
        => Shapes.Part(Branch(joint, part), shape, color, pos, size, euler);

    /// <summary>A shape on both sides: at <paramref name="pos"/> under the left joint and mirrored under the right one.</summary>
    public void Pair(Transform left, Transform right, string part, PrimitiveShape shape, Color color, Vector3 pos, Vector3 size, Vector3? euler = null)
    {
        Shape(left, part, shape, color, pos, size, euler);
        Vector3? mirrored = euler is { } e ? new Vector3(e.x, -e.y, -e.z) : null;
        Shape(right, part, shape, color, new Vector3(-pos.x, pos.y, pos.z), size, mirrored);
    }

    /// <summary>The object under <paramref name="joint"/> that holds the part's shapes there.</summary>
    public Transform Branch(Transform joint, string part)
    {
        var entry = Entry(part);
        foreach (var b in entry.branches)
            if (b.transform.parent == joint) return b.transform;
        var go = new GameObject(entry.branches.Count == 0 ? part : part + "." + joint.name);
        go.transform.SetParent(joint, false);
        entry.branches.Add(go);
        return go.transform;
    }

    PartBranches Entry(string part)
    {
        foreach (var e in parts)
            if (e.name == part) return e;
        var added = new PartBranches(part);
        parts.Add(added);
        return added;
    }

    /// <summary>
    /// Makes a model part of each part's branches; the parts named in <paramref name="hidden"/> start hidden. The
    /// <paramref name="main"/> part's object is moved to the front of the tree, so it is the first model part a
    /// search of the figure finds (the actor's renderer for the view test).
    /// </summary>
    public void Finish(string main, params string[] hidden)
    {
        for (var t = Entry(main).branches[0].transform; t.parent != null; t = t.parent) t.SetAsFirstSibling();
        foreach (var e in parts)
        {
            var part = e.branches[0].AddComponent<ModelPart>();
            for (int i = 1; i < e.branches.Count; i++) part.Include(e.branches[i]);
            if (Array.IndexOf(hidden, e.name) >= 0) part.visible = false;
            e.part = part;
        }
    }

    public ModelPart Part(string name) => Entry(name).part ?? throw new InvalidOperationException("the rig is not finished");
}
