using Engine;

namespace Game.Core.Tables;

/// <summary>
/// One-bit masks of the game's physics layers, joined with bitwise or for casts and overlap queries. The layer
/// names are installed into the engine before the masks are read from it, so the two can never disagree.
/// </summary>
public static class LayerMasks
{
    // "Default" and "TransparentFX" are the engine's own layers 0 and 1.
    static readonly (int index, string name)[] gameLayers =
    {
        (8, "Soldier"), (9, "Bane"), (10, "Camera"), (11, "Ground"), (12, "OilDrum"),
    };

    public static readonly int defaultLayer;
    public static readonly int soldier;
    public static readonly int bane;
    public static readonly int camera;
    public static readonly int ground;
    public static readonly int oilDrum;
    public static readonly int transparentFX;

    static LayerMasks()
    {
        Install();
        defaultLayer = MaskOf("Default");
        soldier = MaskOf("Soldier");
        bane = MaskOf("Bane");
        camera = MaskOf("Camera");
        ground = MaskOf("Ground");
        oilDrum = MaskOf("OilDrum");
        transparentFX = MaskOf("TransparentFX");
    }

    /// <summary>Names the game's layers in the engine; the start-up calls it before any scene is built.</summary>
    public static void Install()
    {
        foreach (var (index, name) in gameLayers) Layers.SetName(index, name);
    }

    // The shift takes the index modulo 32, as the engine's masks do.
    static int MaskOf(string name) => 1 << (Layers.NameToLayer(name) & 31);
}
