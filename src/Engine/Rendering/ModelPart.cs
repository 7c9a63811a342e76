namespace Engine;

/// <summary>
/// A part of a model (a head, a body, the gear, a weapon's mesh): the primitive renderers on its object and
/// under it, shown and hidden together, tinted as one and boxed as one. Shapes under another model part, or
/// under a pooled object attached later (a weapon in a hand, a gauge), belong to those instead. The part
/// gathers its shapes when first used; <see cref="Refresh"/> gathers again after shapes were added. A part whose
/// shapes hang from several joints of a skeleton (a body over hips, arms and legs) names the other branches with
/// <see cref="Include"/>. Each shape gets a material of its own, so a tint never reaches another model sharing
/// the material.
/// </summary>
public sealed class ModelPart : Component
{
    readonly List<PrimitiveRenderer> renderers = new(8);
    readonly List<Color> ownColors = new(8);
    readonly List<GameObject> branches = new(0);
    bool gathered;
    bool shown = true;
    Color tintValue = Color.white;

    /// <summary>Whether the part's shapes are drawn.</summary>
    public bool visible
    {
        get => shown;
        set
        {
            Gather();
            shown = value;
            for (int i = 0; i < renderers.Count; i++) renderers[i].enabled = value;
        }
    }

    /// <summary>Multiplies the colour each shape was built with; white shows the part as built.</summary>
    public Color tint
    {
        get => tintValue;
        set
        {
            Gather();
            tintValue = value;
            for (int i = 0; i < renderers.Count; i++) renderers[i].material.color = ownColors[i] * value;
        }
    }

    /// <summary>The world box around every shape of the part (shown or not); at the object, of no size, when it has none.</summary>
    public Bounds bounds
    {
        get
        {
            Gather();
            if (renderers.Count == 0) return new Bounds(transform.position, Vector3.zero);
            var b = renderers[0].bounds;
            for (int i = 1; i < renderers.Count; i++) b.Encapsulate(renderers[i].bounds);
            return b;
        }
    }

    public int rendererCount
    {
        get { Gather(); return renderers.Count; }
    }

    public PrimitiveRenderer GetRenderer(int index)
    {
        Gather();
        return renderers[index];
    }

    /// <summary>
    /// Makes the shapes on another branch of the model, and below it with the same exclusions, part of this one,
    /// with the part's visibility and tint. The branch lies under no other part (it would be gathered twice).
    /// </summary>
    public void Include(GameObject branch)
    {
        if (branch == gameObject || branches.Contains(branch)) return;
        branches.Add(branch);
        if (gathered) Refresh();
    }

    /// <summary>Gathers the shapes again, applying the part's visibility and tint to them.</summary>
    public void Refresh()
    {
        // Shapes go back to how they were built first, so a shape gathered again is not tinted twice.
        for (int i = 0; i < renderers.Count; i++)
        {
            renderers[i].material.color = ownColors[i];
            renderers[i].enabled = true;
        }
        gathered = false;
        Gather();
        for (int i = 0; i < renderers.Count; i++)
        {
            renderers[i].enabled = shown;
            renderers[i].material.color = ownColors[i] * tintValue;
        }
    }

    void Gather()
    {
        if (gathered) return;
        gathered = true;
        renderers.Clear();
        ownColors.Clear();
        Collect(gameObject);
        for (int i = 0; i < branches.Count; i++) Collect(branches[i]);
    }

    void Collect(GameObject go)
    {
        var comps = go.Components;
        for (int i = 0; i < comps.Count; i++)
        {
            if (comps[i] is not PrimitiveRenderer pr || pr.destroyed) continue;
            var m = pr.sharedMaterial;
            pr.sharedMaterial = new Material(m.color, m.decal) { innerRadius = m.innerRadius };
            renderers.Add(pr);
            ownColors.Add(m.color);
        }
        var t = go.transform;
        for (int i = 0; i < t.childCount; i++)
        {
            var child = t.GetChild(i).gameObject;
            if (child.template != null || child.GetComponent<ModelPart>() != null) continue;
            Collect(child);
        }
    }
}
