namespace Game.Combat.Gear.Options;

/// <summary>The knife's medic kit: its carrier is a medic, heals by the knife's levels and wears the medic's look. A mark the soldier asks about.</summary>
public sealed class MedicOption : OptionBase
{
}
