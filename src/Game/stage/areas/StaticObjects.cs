using Engine;
using Game.Core.Model;
using Game.Core.Tables;

namespace Game.Stage.Areas;

/// <summary>
/// The scene's holder of its fixed parts: the box areas marked by tags, each found on first use and kept, and the
/// two audio sources the sound manager plays through. So far the areas the soldiers are placed in are here; the
/// rest of the areas come with the stage flow.
/// </summary>
public sealed class StaticObjects : Component
{
    const int spawnColumns = 5;
    const int spawnCells = 15;

    /// <summary>The holder of the loaded scene.</summary>
    public static StaticObjects? inst { get; private set; }

    public AudioSource? effectSource;
    public AudioSource? bgmSource;

    readonly BoxCollider?[] areas = new BoxCollider?[(int)AreaType.Camera + 1];
    int nextSoldierSpawnIndex;

    // A scene that does not set its sources has them on the main camera's children.
    protected override void Awake()
    {
        inst = this;
        var camera = Camera.main;
        if (camera == null) return;
        effectSource ??= camera.transform.Find("EffectAudio")?.gameObject.GetComponent<AudioSource>();
        bgmSource ??= camera.transform.Find("BgmAudio")?.gameObject.GetComponent<AudioSource>();
    }

    protected override void OnDestroy()
    {
        var slot = inst;
        ComponentSlot.Release(ref slot, this);
        inst = slot;
    }

    /// <summary>Forgets the holder, as before any scene made one.</summary>
    internal static void Reset() => inst = null;

    /// <summary>The world box of the area, found by its tag on first use; none when the scene has none.</summary>
    public Bounds? GetArea(AreaType area)
    {
        if (area < AreaType.Bane || area > AreaType.Camera) return null;
        var box = areas[(int)area];
        if (!box.Exists()) areas[(int)area] = box = FindArea(TagOf(area));
        return box.Exists() ? box!.bounds : null;
    }

    /// <summary>A random point on the bottom face of the area's box; the zero vector when the scene has no such area.</summary>
    public Vector3 GetAreaRandomPosition(AreaType area)
    {
        if (GetArea(area) is not { } box)
        {
            Log.Error(area + " area is not found.");
            return Vector3.zero;
        }
        Vector3 min = box.min, max = box.max;
        return new Vector3(Rng.Range(min.x, max.x), min.y, Rng.Range(min.z, max.z));
    }

    /// <summary>
    /// The next of the 15 cells of the soldier spawn area, row by row from its minimum corner on its top face: five
    /// columns at 0 % to 80 % of the width, three rows at 0 %, 20 % and 40 % of the depth.
    /// </summary>
    public Vector3 GetNextSoldierSpawnPosition()
    {
        if (GetArea(AreaType.SoldierSpawn) is not { } box)
        {
            Log.Error(AreaType.SoldierSpawn + " area is not found.");
            return Vector3.zero;
        }
        int cell = nextSoldierSpawnIndex;
        nextSoldierSpawnIndex = (cell + 1) % spawnCells;
        Vector3 min = box.min, size = box.size;
        return new Vector3(min.x + cell % spawnColumns * 0.2f * size.x, box.max.y, min.z + cell / spawnColumns * 0.2f * size.z);
    }

    static string TagOf(AreaType area) => area switch
    {
        AreaType.Bane => Tag.baneArea,
        AreaType.Home => Tag.homeArea,
        AreaType.SoldierSpawn => Tag.soldierSpawnArea,
        AreaType.Commander => Tag.commanderArea,
        AreaType.EquipmentStorage => Tag.equipmentStorageArea,
        AreaType.AmmoStorage => Tag.ammoStorageArea,
        AreaType.Town => Tag.townArea,
        _ => Tag.cameraArea,
    };

    // A failed lookup is not kept, so the area is looked for again on the next call.
    static BoxCollider? FindArea(string tag)
    {
        var go = GameObject.FindWithTag(tag);
        if (go == null)
        {
            Log.Error(tag + " is not found.");
            return null;
        }
        var box = go.GetComponent<BoxCollider>();
        if (box == null) Log.Error(tag + " object has no box collider.");
        return box;
    }
}
