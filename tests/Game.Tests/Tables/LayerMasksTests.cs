/*
 * Checks the layer constants against the masks the engine computes from layer names, pairing the
 * two arrays by position, so both must keep the same order.
 */
using Engine;
using Game.Core.Tables;

namespace Game.Tests.Tables;

public class LayerMasksTests
{
    [Fact]
    public void Masks_are_single_bits_of_the_layers_the_table_names_in_the_engine()
    {
        var masks = new[] { LayerMasks.defaultLayer, LayerMasks.soldier, LayerMasks.bane, LayerMasks.camera, LayerMasks.ground, LayerMasks.oilDrum, LayerMasks.transparentFX };
        var names = new[] { "Default", "Soldier", "Bane", "Camera", "Ground", "OilDrum", "TransparentFX" };
        int all = 0;
        for (int i = 0; i < masks.Length; i++)
        {
            Assert.Equal(Layers.GetMask(names[i]), masks[i]);
            // A bit already collected in all would mean two constants share a layer.
            Assert.Equal(0, all & masks[i]);
            all |= masks[i];
        }
    }
}
