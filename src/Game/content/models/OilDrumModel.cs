using Engine;
using Game.Combat.Objects;
using Game.Core.Tables;

namespace Game.Content.Models;

/// <summary>
/// An oil drum of the battle scene: a red barrel with ribs, a hazard band and a lid, on the "OilDrum" layer with a
/// box collider, the "TextMarker" where damage texts appear and the drum itself, which registers on waking.
/// Drums stand where the map puts them and never move.
/// </summary>
internal static class OilDrumModel
{
    static readonly Color red = Color.FromHex("#9C3A2C");
    static readonly Color band = Color.FromHex("#E0B428");
    static readonly Color rim = Color.FromHex("#5A2A22");

    /// <summary>A drum standing at <paramref name="position"/>, built inactive like the templates.</summary>
    public static GameObject Build(Vector3 position)
    {
        var go = new GameObject("OilDrum");
        go.SetActive(false);
        go.transform.position = position;
        go.layer = UnitBodies.LayerOf(LayerMasks.oilDrum);
        var box = go.AddComponent<BoxCollider>();
        box.size = new Vector3(0.6f, 0.9f, 0.6f);
        box.center = new Vector3(0f, 0.45f, 0f);
        var mesh = new GameObject("Drum");
        mesh.transform.SetParent(go.transform, false);
        var t = mesh.transform;
        Shapes.Part(t, PrimitiveShape.Cylinder, red, new(0f, 0.44f, 0f), new(0.56f, 0.86f, 0.56f));
        Shapes.Part(t, PrimitiveShape.Cylinder, band, new(0f, 0.5f, 0f), new(0.575f, 0.14f, 0.575f));
        Shapes.Part(t, PrimitiveShape.Cylinder, rim, new(0f, 0.2f, 0f), new(0.58f, 0.03f, 0.58f));
        Shapes.Part(t, PrimitiveShape.Cylinder, rim, new(0f, 0.72f, 0f), new(0.58f, 0.03f, 0.58f));
        Shapes.Part(t, PrimitiveShape.Cylinder, rim, new(0f, 0.875f, 0f), new(0.5f, 0.02f, 0.5f));
        Shapes.Part(t, PrimitiveShape.Cylinder, rim, new(0.14f, 0.89f, 0.1f), new(0.08f, 0.03f, 0.08f));
        mesh.AddComponent<ModelPart>();
        Rig.Joint(go.transform, Markers.textMarker, new Vector3(0f, 1.3f, 0f));
        Shapes.Shadow(go, 0.8f, 0.8f, 0.9f, 0.4f);
        go.AddComponent<OilDrum>();
        return go;
    }
}
