/*
 * Checks the conventions of the engine's spatial code: turning directions, parent and child
 * placement, searches in the hierarchy, sibling order, zero vectors and layer masks. Vector
 * results go through Near, which allows for rounding, while identity and order are compared
 * exactly. Tests that create objects open a Host first; the pure maths needs none.
 */
using Engine;

namespace Engine.Tests.Core;

public class TransformTests
{
    /// <summary>
    /// Measures the length of the difference, so the limit of 0.0001 holds for the vector as a
    /// whole and not per axis.
    /// </summary>
    static void Near(Vector3 expected, Vector3 actual) => Assert.True((expected - actual).magnitude < 1e-4f, $"expected {expected}, got {actual}");

    [Fact]
    public void Positive_turn_about_y_is_clockwise_seen_from_above()
    {
        Near(Vector3.right, Quaternion.Euler(0, 90, 0) * Vector3.forward);
        Near(Vector3.back, Quaternion.Euler(0, 180, 0) * Vector3.forward);
        Near(Vector3.down, Quaternion.Euler(90, 0, 0) * Vector3.forward);
        // The angles must come back in the same form: 200 stays 200 and does not turn into -160.
        var e = Quaternion.Euler(30, 200, 10).eulerAngles;
        Near(new Vector3(30, 200, 10), e);
        Near(Vector3.left, Quaternion.LookRotation(Vector3.left) * Vector3.forward);
        Near(Vector3.up, Quaternion.LookRotation(Vector3.left) * Vector3.up);
    }

    [Fact]
    public void Parenting_keeps_world_or_local_placement_as_asked()
    {
        using var host = new Host();
        var parent = new GameObject("p").transform;
        parent.position = new Vector3(10, 0, 0);
        parent.rotation = Quaternion.Euler(0, 90, 0);
        parent.localScale = new Vector3(2, 2, 2);

        var kept = new GameObject("kept").transform;
        kept.position = new Vector3(10, 0, 5);
        kept.SetParent(parent, worldPositionStays: true);
        Near(new Vector3(10, 0, 5), kept.position);
        // The world offset from the parent is (0, 0, 5). Undoing the quarter turn makes it (-5, 0,
        // 0), and dividing by the scale of 2 gives (-2.5, 0, 0).
        Near(new Vector3(-2.5f, 0, 0), kept.localPosition);
        Near(new Vector3(0.5f, 0.5f, 0.5f), kept.localScale);

        var local = new GameObject("local").transform;
        local.localPosition = new Vector3(0, 0, 1);
        local.SetParent(parent, worldPositionStays: false);
        Near(new Vector3(0, 0, 1), local.localPosition);
        // The local offset (0, 0, 1) is doubled to (0, 0, 2), turned to (2, 0, 0) and added to the
        // parent's (10, 0, 0).
        Near(new Vector3(12, 0, 0), local.position);
        Near(Vector3.right, local.forward);

        Near(new Vector3(12, 0, 0), parent.TransformPoint(new Vector3(0, 0, 1)));
        Near(new Vector3(0, 0, 1), parent.InverseTransformPoint(new Vector3(12, 0, 0)));
        // Directions are only turned. With scale applied, as for points, the result would have
        // length 2.
        Near(Vector3.right, parent.TransformDirection(Vector3.forward));
        Near(Vector3.forward, parent.InverseTransformDirection(Vector3.right));

        // Moving the parent must show in the child's world position at once, without a frame step.
        parent.position = new Vector3(0, 0, 0);
        Near(new Vector3(2, 0, 0), local.position);
        Assert.Same(parent.Find("local"), local);
    }

    [Fact]
    public void Find_deep_and_components_in_children()
    {
        using var host = new Host();
        var root = new GameObject("root");
        var mid = new GameObject("mid");
        var leaf = new GameObject("Spine");
        mid.transform.SetParent(root.transform);
        leaf.transform.SetParent(mid.transform);
        // The journal is needed although it is not read here: adding the component and
        // deactivating its parent call hooks that write to it.
        var rec = leaf.AddComponent(new Recorder { journal = new List<string>() });
        // Find looks at direct children only, and "Spine" is a grandchild; FindDeep goes down the
        // whole tree.
        Assert.Null(root.transform.Find("Spine"));
        Assert.Same(leaf.transform, root.transform.FindDeep("Spine"));
        Assert.Same(rec, root.GetComponentInChildren<Recorder>());
        // The leaf itself stays active, but an inactive ancestor is enough to leave it out of the
        // default search. The upward search further down begins at the object itself and still
        // finds it.
        mid.SetActive(false);
        Assert.Null(root.GetComponentInChildren<Recorder>());
        Assert.Same(rec, root.GetComponentInChildren<Recorder>(includeInactive: true));
        Assert.Same(rec, leaf.GetComponentInParent<Recorder>());
    }

    [Fact]
    public void Children_keep_their_order_through_leaving_moving_coming_and_destruction()
    {
        using var host = new Host();
        var parent = new GameObject("parent").transform;
        var model = new List<Transform>();
        // A fixed seed repeats the same operations in each run, so a failure can be reproduced.
        // The model list is the expected order of the children.
        var rng = new System.Random(11);
        for (int step = 0; step < 400; step++)
        {
            // 0 and 1 add a child, 2 detaches one, 3 moves it to another parent, 4 changes its
            // place and 5 destroys it. An empty model forces an add.
            int op = rng.Next(6);
            if (model.Count == 0 || op <= 1)
            {
                var t = new GameObject("c" + step).transform;
                t.SetParent(parent, false);
                model.Add(t);
            }
            else
            {
                var t = model[rng.Next(model.Count)];
                model.Remove(t);
                if (op == 2) t.SetParent(null);
                else if (op == 3) t.SetParent(new GameObject("other").transform);
                else if (op == 4)
                {
                    // The child is already out of the model here, so the index means its final
                    // place among the others, the end included. With a, b, c, moving a to 2 gives
                    // b, c, a.
                    int at = rng.Next(model.Count + 1);
                    t.SetSiblingIndex(at);
                    model.Insert(at, t);
                }
                else
                {
                    GameObject.Destroy(t.gameObject);
                    // Destruction takes effect during a frame, so one is stepped before the child
                    // counts as gone.
                    host.Step(1f / 60f);
                }
            }
            // Read now and then only, so leavings pile up between reads as they do in a frame.
            if (step % 5 != 4) continue;
            Assert.Equal(model.Count, parent.childCount);
            for (int i = 0; i < model.Count; i++)
            {
                Assert.Same(model[i], parent.GetChild(i));
                Assert.Equal(i, model[i].GetSiblingIndex());
            }
        }
    }

    [Fact]
    public void Zero_vectors_normalise_to_zero()
    {
        // Dividing by a length of zero would give NaN, so the zero vector has to be handled apart.
        // A zero look direction likewise gives no turn.
        Assert.Equal(Vector3.zero, Vector3.zero.normalized);
        Assert.Equal(Vector2.zero, Vector2.zero.normalized);
        Assert.Equal(Quaternion.identity, Quaternion.LookRotation(Vector3.zero));
    }

    [Fact]
    public void Layers_have_names_and_masks()
    {
        Assert.Equal(0, Layers.NameToLayer("Default"));
        Assert.Equal(-1, Layers.NameToLayer("Nope"));
        Layers.SetName(9, "Bane");
        // Shift binds tighter than or: bit 9 is 512 and the default layer 0 is bit 1, so the mask
        // is 513.
        Assert.Equal(1 << 9 | 1, Layers.GetMask("Bane", "Default"));
        Assert.True(Layers.InMask(9, Layers.GetMask("Bane")));
    }
}
