/*
 * Builds a static drum from two cylinders and a round shadow, its origin on the ground.
 */
using Engine;

namespace Game.Content.Models;

/// <summary>Objects that stand about the battlefield.</summary>
internal static class Props
{
    public static GameObject Drum(Vector3 position)
    {
        var go = Shapes.Root("Drum", position, 0f);
        var t = go.transform;
        Shapes.Part(t, PrimitiveShape.Cylinder, Color.FromHex("#9C3A2C"), new(0f, 0.42f, 0f), new(0.55f, 0.84f, 0.55f));
        // Slightly wider than the barrel, so the band stands out instead of being hidden inside.
        Shapes.Part(t, PrimitiveShape.Cylinder, Color.FromHex("#C9A227"), new(0f, 0.55f, 0f), new(0.57f, 0.08f, 0.57f));
        Shapes.Shadow(go, 0.8f, 0.8f, 0.85f, 0.4f);
        return go;
    }
}
