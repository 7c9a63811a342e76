using Engine;
using Game.Core.Tables;

namespace Game.Content.Models;

/// <summary>What a weapon's piece is made of; each gives the piece its colour.</summary>
internal enum WeaponMaterial { Wood, DarkWood, LightWood, Steel, Dark, Olive, Grey, Khaki, Bakelite, Blade, Leather, Brass }

/// <summary>
/// Draws one weapon model seen from its right side: the muzzle along +z, y up, lengths in world units, the origin
/// where the right hand holds it (the top of the grip). Pieces go to the weapon's mesh; the markers for shots,
/// shells and the muzzle flash go under the root.
/// </summary>
internal sealed class WeaponSketch
{
    static readonly Color[] colors =
    [
        Color.FromHex("#7A5230"), Color.FromHex("#56381F"), Color.FromHex("#9C6E40"), Color.FromHex("#4A4D52"),
        Color.FromHex("#27292C"), Color.FromHex("#56603A"), Color.FromHex("#585D56"), Color.FromHex("#8C8058"),
        Color.FromHex("#5C2C20"), Color.FromHex("#B4BABE"), Color.FromHex("#6A4A2E"), Color.FromHex("#A88A40"),
    ];

    readonly Transform mesh;
    public readonly GameObject root;

    public WeaponSketch(string name)
    {
        root = new GameObject(name);
        root.SetActive(false);
        mesh = new GameObject(ModelChildren.weaponMesh).transform;
        mesh.SetParent(root.transform, false);
    }

    static Color Of(WeaponMaterial m) => colors[(int)m];

    /// <summary>A block from <paramref name="z0"/> to <paramref name="z1"/> and <paramref name="y0"/> to <paramref name="y1"/>, <paramref name="width"/> across, <paramref name="x"/> off the middle.</summary>
    public void Box(WeaponMaterial m, float z0, float z1, float y0, float y1, float width, float x = 0f)
        => Shapes.Part(mesh, PrimitiveShape.Box, Of(m), new((x), (y0 + y1) * 0.5f, (z0 + z1) * 0.5f), new(width, MathF.Abs(y1 - y0), MathF.Abs(z1 - z0)));

    /// <summary>A block of a length and height about a centre, its front tipped down by <paramref name="pitch"/> degrees.</summary>
    public void Slab(WeaponMaterial m, float z, float y, float length, float height, float pitch, float width, float x = 0f)
        => Shapes.Part(mesh, PrimitiveShape.Box, Of(m), new(x, y, z), new(width, height, length), new(pitch, 0f, 0f));

    /// <summary>A round bar along the weapon (a barrel, a tube), tipped down by <paramref name="pitch"/>.</summary>
    public void Tube(WeaponMaterial m, float z0, float z1, float y, float diameter, float x = 0f, float pitch = 0f)
        => Shapes.Part(mesh, PrimitiveShape.Cylinder, Of(m), new(x, y, (z0 + z1) * 0.5f), new(diameter, MathF.Abs(z1 - z0), diameter), new(90f + pitch, 0f, 0f));

    /// <summary>A cone along the weapon, widening towards <paramref name="z1"/> (a flash hider, a blast flare).</summary>
    public void Flare(WeaponMaterial m, float z0, float z1, float y, float diameter)
        => Shapes.Part(mesh, PrimitiveShape.Cone, Of(m), new(0f, y, (z0 + z1) * 0.5f), new(diameter, MathF.Abs(z1 - z0), diameter), new(z1 > z0 ? -90f : 90f, 0f, 0f));

    /// <summary>A round piece whose face is seen from the side (a drum, a revolver's cylinder).</summary>
    public void Disc(WeaponMaterial m, float z, float y, float diameter, float depth, float x = 0f)
        => Shapes.Part(mesh, PrimitiveShape.Cylinder, Of(m), new(x, y, z), new(diameter, depth, diameter), new(0f, 0f, 90f));

    /// <summary>A round piece lying flat on top (a pan magazine).</summary>
    public void Pan(WeaponMaterial m, float z, float y, float diameter, float height)
        => Shapes.Part(mesh, PrimitiveShape.Cylinder, Of(m), new(0f, y, z), new(diameter, height, diameter));

    /// <summary>A slim leg from (<paramref name="z"/>, <paramref name="y"/>) down and forward to the ground side, once per side.</summary>
    public void Bipod(float z, float y, float length, float spread)
    {
        for (int side = -1; side <= 1; side += 2)
            Shapes.Part(mesh, PrimitiveShape.Box, Of(WeaponMaterial.Dark), new(side * spread, y - length * 0.45f, z + length * 0.2f),
                new(0.018f, length, 0.018f), new(-22f, 0f, side * 10f));
    }

    /// <summary>A telescopic sight with its mounts.</summary>
    public void Scope(float z0, float z1, float y, float x = 0f)
    {
        Tube(WeaponMaterial.Dark, z0, z1, y, 0.045f, x);
        Tube(WeaponMaterial.Dark, z0 - 0.03f, z0 + 0.03f, y, 0.058f, x);
        Tube(WeaponMaterial.Dark, z1 - 0.035f, z1 + 0.01f, y, 0.062f, x);
        Box(WeaponMaterial.Steel, z0 + 0.04f, z0 + 0.07f, y - 0.045f, y - 0.01f, 0.025f, x * 0.5f);
        Box(WeaponMaterial.Steel, z1 - 0.08f, z1 - 0.05f, y - 0.045f, y - 0.01f, 0.025f, x * 0.5f);
    }

    /// <summary>The place where shots leave, where the flash shows and where shells fly out.</summary>
    public void Markers(float muzzleZ, float muzzleY, float shellZ, float shellY)
    {
        Rig.Joint(root.transform, Game.Core.Tables.Markers.shootMarker, new Vector3(0f, muzzleY, muzzleZ + 0.02f));
        Rig.Joint(root.transform, Game.Core.Tables.Markers.muzzleMarker, new Vector3(0f, muzzleY, muzzleZ + 0.04f));
        Rig.Joint(root.transform, Game.Core.Tables.Markers.shellMarker, new Vector3(0.04f, shellY, shellZ));
    }

    /// <summary>Finishes the model: its mesh becomes one model part.</summary>
    public GameObject Done()
    {
        mesh.gameObject.AddComponent<ModelPart>();
        return root;
    }
}
