using Engine;

namespace Game.Services.Visuals;

/// <summary>
/// The ring under a selected or targeted unit, and the circle of the throw area: a ground projector whose
/// material is one of the template's colours or its area pattern.
/// </summary>
public sealed class SelectionCircle : Component
{
    public Material? gray;
    public Material? green;
    public Material? red;
    public Material? yellow;
    public Material? area;

    Projector? projector;
    float builtSize = 1f;

    protected override void Awake()
    {
        projector = GetComponentInChildren<Projector>(includeInactive: true);
        if (projector == null)
        {
            Log.Error("must exist a projector.");
            enabled = false;
            return;
        }
        builtSize = projector.orthographicSize;
    }

    /// <summary>A ring of the colour; values that name no colour change nothing.</summary>
    public void SetColor(CircleColor color)
    {
        if (projector == null) return;
        var material = color switch
        {
            CircleColor.Gray => gray,
            CircleColor.Green => green,
            CircleColor.Red => red,
            CircleColor.Yellow => yellow,
            _ => null,
        };
        if (material != null) projector.material = material;
    }

    /// <summary>The throw area: the area pattern at <paramref name="radius"/>.</summary>
    public void SetArea(float radius)
    {
        if (projector == null) return;
        if (area != null) projector.material = area;
        projector.orthographicSize = radius;
    }

    // Back in the pool the circle takes its ring size again, so the next unit gets a ring, not an area.
    protected override void OnDespawned()
    {
        if (projector != null) projector.orthographicSize = builtSize;
    }
}
