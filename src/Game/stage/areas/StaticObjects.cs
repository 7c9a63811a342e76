using Engine;
using Game.Core.Model;
using Game.Core.Tables;

namespace Game.Stage.Areas;

/// <summary>
/// The scene's holder of its fixed parts: the two audio sources the sound manager plays through and the box
/// areas, marked by tags, in which units spawn and walk. Each area is looked up on first use and kept; a lookup
/// that fails is tried again on the next call.
/// </summary>
public sealed class StaticObjects : Component
{
    const int spawnColumns = 5;
    const int spawnCells = 15;

    /// <summary>The holder of the loaded scene.</summary>
    public static StaticObjects? inst { get; private set; }

    public AudioSource? effectSource;
    public AudioSource? bgmSource;

    // One slot per area type; the infector areas are several boxes of their own.
    readonly BoxCollider?[] areas = new BoxCollider?[(int)AreaType.Camera + 1];
    readonly List<BoxCollider> baneAreas = new();
    readonly List<GameObject> found = new();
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

    /// <summary>The box of the area, or none; for the infector areas the first of them.</summary>
    public BoxCollider? GetArea(AreaType type)
    {
        if (type == AreaType.Bane) return LoadBaneAreas() ? baneAreas[0] : null;
        if (type < 0 || (int)type >= areas.Length) return null;
        ref var area = ref areas[(int)type];
        if (!area.Exists()) area = FindBox(TagOf(type));
        return area;
    }

    /// <summary>A random point on the bottom face of the area's box; the zero vector, logged, when the scene lacks it.</summary>
    public Vector3 GetAreaRandomPosition(AreaType type)
    {
        var area = GetArea(type);
        if (area != null) return RandomPointOnFloor(area.bounds);
        Log.Error(type + " area is not found.");
        return Vector3.zero;
    }

    /// <summary>
    /// The next of the 15 cells of the soldier spawn area, row by row from its minimum corner on its top face: five
    /// columns at 0 % to 80 % of the width, three rows at 0 %, 20 % and 40 % of the depth; the zero vector, logged,
    /// when the scene lacks the area.
    /// </summary>
    public Vector3 GetNextSoldierSpawnPosition()
    {
        var area = GetArea(AreaType.SoldierSpawn);
        if (area == null)
        {
            Log.Error(AreaType.SoldierSpawn + " area is not found.");
            return Vector3.zero;
        }
        var box = area.bounds;
        int cell = nextSoldierSpawnIndex;
        nextSoldierSpawnIndex = (cell + 1) % spawnCells;
        Vector3 min = box.min, size = box.size;
        return new Vector3(min.x + cell % spawnColumns * 0.2f * size.x, box.max.y, min.z + cell / spawnColumns * 0.2f * size.z);
    }

    /// <summary>Whether the area's box holds the point, faces included; false, logged, when the scene lacks it.</summary>
    public bool IsInArea(AreaType type, Vector3 point)
    {
        var area = GetArea(type);
        if (area != null) return area.bounds.Contains(point);
        Log.Error(type + " area is not found.");
        return false;
    }

    /// <summary>A random point on the floor of the infector spawn box of that index; an index past the last takes the last.</summary>
    public Vector3 GetBaneSpawnRandomPosition(int index)
    {
        if (!LoadBaneAreas())
        {
            Log.Error(AreaType.Bane + " area is not found.");
            return Vector3.zero;
        }
        return RandomPointOnFloor(baneAreas[Math.Clamp(index, 0, baneAreas.Count - 1)].bounds);
    }

    static Vector3 RandomPointOnFloor(Bounds box)
    {
        var min = box.min;
        var max = box.max;
        return new Vector3(Rng.Range(min.x, max.x), min.y, Rng.Range(min.z, max.z));
    }

    bool LoadBaneAreas()
    {
        if (baneAreas.Count > 0 && AllExist(baneAreas)) return true;
        baneAreas.Clear();
        GameObject.FindGameObjectsWithTag(Tag.baneArea, found);
        if (found.Count == 0) Log.Error(Tag.baneArea + " is not found.");
        for (int i = 0; i < found.Count; i++)
            if (BoxOf(found[i]) is { } box) baneAreas.Add(box);
        found.Clear();
        return baneAreas.Count > 0;
    }

    static bool AllExist(List<BoxCollider> boxes)
    {
        for (int i = 0; i < boxes.Count; i++)
            if (!boxes[i].Exists()) return false;
        return true;
    }

    static BoxCollider? FindBox(string tag)
    {
        var go = GameObject.FindWithTag(tag);
        if (go != null) return BoxOf(go);
        Log.Error(tag + " is not found.");
        return null;
    }

    static BoxCollider? BoxOf(GameObject go)
    {
        var box = go.GetComponent<BoxCollider>();
        if (box == null) Log.Error(go.name + " has no box collider.");
        return box;
    }

    static string TagOf(AreaType type) => type switch
    {
        AreaType.Home => Tag.homeArea,
        AreaType.SoldierSpawn => Tag.soldierSpawnArea,
        AreaType.Commander => Tag.commanderArea,
        AreaType.EquipmentStorage => Tag.equipmentStorageArea,
        AreaType.AmmoStorage => Tag.ammoStorageArea,
        AreaType.Town => Tag.townArea,
        AreaType.Camera => Tag.cameraArea,
        _ => Tag.baneArea,
    };
}
