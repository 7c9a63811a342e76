using Engine;
using Game.Core.Model;

namespace Game.Content.Weapons;

/// <summary>
/// A weapon model described as parts in side view (see <see cref="WeaponPart"/> for the frame and units), with
/// the points its model marks: where the firing hand holds, where shots leave and where spent cases fly out.
/// The equipment pictures draw these parts and the weapon models extrude them, so both show the same weapon.
/// </summary>
public sealed class WeaponBlueprint
{
    /// <summary>Blueprint units are centimetres.</summary>
    public const float metresPerUnit = 0.01f;

    public readonly EquipmentModelType model;
    public readonly EquipmentType type;
    /// <summary>The model's template name, as the equipment table lists it.</summary>
    public readonly string prefabName;
    /// <summary>Drawn in this order: later parts cover earlier ones.</summary>
    public readonly IReadOnlyList<WeaponPart> parts;
    public readonly Vector2 grip;
    public readonly Vector2 muzzle;
    public readonly Vector2 ejection;

    public WeaponBlueprint(EquipmentModelType model, EquipmentType type, string prefabName, Vector2 grip, Vector2 muzzle,
        Vector2 ejection, params WeaponPart[] parts)
    {
        this.model = model;
        this.type = type;
        this.prefabName = prefabName;
        this.grip = grip;
        this.muzzle = muzzle;
        this.ejection = ejection;
        this.parts = parts;
    }

    /// <summary>The side-view bounds of the parts (those worn on the back too when <paramref name="withWorn"/>).</summary>
    public void Bounds(out Vector2 min, out Vector2 max, bool withWorn = true)
    {
        min = new Vector2(float.MaxValue, float.MaxValue);
        max = new Vector2(float.MinValue, float.MinValue);
        foreach (var part in parts)
        {
            if (part.worn && !withWorn) continue;
            foreach (var p in part.Outline())
            {
                min = Vector2.Min(min, p);
                max = Vector2.Max(max, p);
            }
        }
    }

    public override string ToString() => prefabName;
}
