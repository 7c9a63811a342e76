namespace Game.Core.Tables;

/// <summary>The parameters of one random piece of equipment.</summary>
public sealed class EquipmentCreateInfo
{
    public int level;
    public float optionGauge;
    /// <summary>The piece comes from an equipment box rather than a search.</summary>
    public bool isByBox;
}
