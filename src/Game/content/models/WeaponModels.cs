using Engine;
using Game.Combat.Gear;
using Game.Content.Weapons;
using Game.Core.Tables;

namespace Game.Content.Models;

/// <summary>
/// The weapon templates, "Equipment/" + each model name of the weapon table, extruded from the same side-view
/// blueprints the equipment pictures are drawn from, so a weapon in the hand and in the panels is the same weapon.
/// The model lies with its muzzle along +z and the firing hand's grip at the origin; the parts worn on the back
/// (a flame thrower's tanks) are left out, since the soldier wears the tank as a thrown object of its own. The
/// registry takes the names from the table only, so a stored or typed name never picks a model by itself. Each
/// template carries the piece of equipment of its type and model, which the equipment factory sets up.
/// </summary>
internal static class WeaponModels
{
    const float Metres = WeaponBlueprint.metresPerUnit;

    static readonly Color[] colors =
    [
        Color.FromHex("#7A5230"), Color.FromHex("#5A5E64"), Color.FromHex("#27292C"), Color.FromHex("#56603A"), Color.FromHex("#151618"),
    ];

    // Outlines are cut into triangles once and shared by every copy of the weapon.
    static readonly Dictionary<WeaponPart, Prism> prisms = new();

    /// <summary>Adds a builder for every model name of the weapon table that has a blueprint.</summary>
    public static void AddTo(TemplateBuilders builders)
    {
        var byName = new Dictionary<string, WeaponBlueprint>(StringComparer.Ordinal);
        foreach (var blueprint in WeaponBlueprints.All) byName[blueprint.prefabName] = blueprint;
        foreach (var names in EquipmentTable.Inst.prefabNames)
        {
            foreach (string name in names)
                if (byName.TryGetValue(name, out var blueprint))
                    builders.Add(TemplatePaths.EquipmentModel(name), () => Build(blueprint));
        }
    }

    static GameObject Build(WeaponBlueprint blueprint)
    {
        var root = new GameObject(blueprint.prefabName);
        root.SetActive(false);
        var mesh = new GameObject(ModelChildren.weaponMesh).transform;
        mesh.SetParent(root.transform, false);
        foreach (var part in blueprint.parts)
            if (!part.worn) Extrude(mesh, part, blueprint.grip);
        mesh.gameObject.AddComponent<ModelPart>();
        Vector3 muzzle = At(blueprint.muzzle, 0f, blueprint.grip), ejection = At(blueprint.ejection, 0f, blueprint.grip);
        Rig.Joint(root.transform, Markers.shootMarker, muzzle + new Vector3(0f, 0f, 0.02f));
        Rig.Joint(root.transform, Markers.muzzleMarker, muzzle + new Vector3(0f, 0f, 0.04f));
        Rig.Joint(root.transform, Markers.shellMarker, ejection + new Vector3(0.03f, 0f, 0f));
        var equipment = root.AddComponent<Equipment>();
        equipment.type = blueprint.type;
        equipment.modelType = blueprint.model;
        return root;
    }

    /// <summary>A side-view point (centimetres, muzzle along +x) in the model's frame, <paramref name="side"/> towards the weapon's left.</summary>
    static Vector3 At(Vector2 p, float side, Vector2 grip) => new(-side * Metres, (p.y - grip.y) * Metres, (p.x - grip.x) * Metres);

    static void Extrude(Transform mesh, WeaponPart part, Vector2 grip)
    {
        Color color = colors[(int)part.material];
        Vector3 at = At(part.centre, part.side, grip);
        Vector2 size = part.size * Metres;
        float depth = part.depth * Metres;
        // A counter-clockwise turn in side view raises the front.
        var pitch = Quaternion.Euler(-part.angle, 0f, 0f);
        switch (part.shape)
        {
            case WeaponPartShape.Box:
                PrimitiveRenderer.Create(mesh, "Box", PrimitiveShape.Box, color, at, new Vector3(depth, size.y, size.x), pitch);
                break;
            case WeaponPartShape.Tube:
                PrimitiveRenderer.Create(mesh, "Tube", PrimitiveShape.Cylinder, color, at, new Vector3(size.y, size.x, size.y), pitch * Quaternion.Euler(90f, 0f, 0f));
                break;
            case WeaponPartShape.Disc:
                PrimitiveRenderer.Create(mesh, "Disc", PrimitiveShape.Cylinder, color, at, new Vector3(size.x, depth, size.x), Quaternion.Euler(0f, 0f, 90f));
                break;
            default:
                if (!prisms.TryGetValue(part, out var prism)) prisms[part] = prism = new Prism([.. part.Points]);
                var shape = PrimitiveRenderer.Create(mesh, "Outline", PrimitiveShape.Prism, color, at, new Vector3(size.x, size.y, depth), Quaternion.Euler(0f, -90f, 0f));
                shape.prism = prism;
                break;
        }
    }
}
