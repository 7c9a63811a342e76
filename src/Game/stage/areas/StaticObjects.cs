using Engine;
using Game.Core.Model;
using Game.Core.Tables;

namespace Game.Stage.Areas;

/// <summary>
/// The scene's one way to its fixed parts: the box areas in which units spawn, rest, fetch ammunition and
/// equipment and within which the camera may move, found by their tags on first use and kept, and the two audio
/// sources the sound manager plays through.
/// </summary>
public sealed class StaticObjects : Component
{
    const int SpawnColumns = 5, SpawnRows = 3, SpawnCells = SpawnColumns * SpawnRows;
    const float SpawnStep = 0.2f;

    /// <summary>The holder of the loaded scene.</summary>
    public static StaticObjects? inst { get; private set; }

    public AudioSource? effectSource;
    public AudioSource? bgmSource;

    /// <summary>The cell of the soldier spawn grid the next soldier takes, 0 to 14.</summary>
    public int nextSoldierSpawnIndex { get; private set; }

    // Every infector spawn area, in the order the scene search gives them; empty until found.
    readonly List<Bounds> baneAreas = new(4);
    // One box per area type but the infectors', by the type's value; none until found.
    readonly Bounds?[] areas = new Bounds?[(int)AreaType.Camera + 1];
    readonly List<GameObject> found = new(4);

    protected override void Awake()
    {
        inst = this;
        if (effectSource != null && bgmSource != null) return;
        var camera = MainCameraOfOwnScene();
        if (camera == null) return;
        effectSource ??= camera.transform.Find("EffectAudio")?.gameObject.GetComponent<AudioSource>();
        bgmSource ??= camera.transform.Find("BgmAudio")?.gameObject.GetComponent<AudioSource>();
    }

    // A scene is built while the one before it still stands, so the main camera is looked for among this
    // scene's own objects first: the last scene's camera and its sources are about to go.
    Camera? MainCameraOfOwnScene()
    {
        GameObject.FindGameObjectsWithTag(Camera.MainCameraTag, found);
        var scene = gameObject.scene;
        Camera? own = null;
        foreach (var go in found)
        {
            if (go.scene != scene) continue;
            own = go.GetComponent<Camera>();
            if (own != null) break;
        }
        found.Clear();
        return own ?? Camera.main;
    }

    protected override void OnDestroy()
    {
        var slot = inst;
        ComponentSlot.Release(ref slot, this);
        inst = slot;
    }

    /// <summary>Forgets the holder, as before any scene made one.</summary>
    internal static void Reset() => inst = null;

    /// <summary>The tag that marks an area of the type in the scene, or none for a value outside the table.</summary>
    internal static string? TagOf(AreaType type) => type switch
    {
        AreaType.Bane => Tag.baneArea,
        AreaType.Home => Tag.homeArea,
        AreaType.SoldierSpawn => Tag.soldierSpawnArea,
        AreaType.Commander => Tag.commanderArea,
        AreaType.EquipmentStorage => Tag.equipmentStorageArea,
        AreaType.AmmoStorage => Tag.ammoStorageArea,
        AreaType.Town => Tag.townArea,
        AreaType.Camera => Tag.cameraArea,
        _ => null,
    };

    /// <summary>
    /// The box of the area, or none when the scene has none (logged, and looked for again at the next call). For
    /// the infectors' areas it is the first of them.
    /// </summary>
    public Bounds? GetArea(AreaType type)
    {
        if (type == AreaType.Bane) return LoadBaneAreas() ? baneAreas[0] : null;
        if (TagOf(type) is not { } tag) return null;
        ref var cached = ref areas[(int)type];
        return cached ??= FindBox(tag);
    }

    /// <summary>A point drawn evenly over the bottom face of the area's box; the zero vector when the area is missing.</summary>
    public Vector3 GetAreaRandomPosition(AreaType type)
    {
        if (GetArea(type) is { } box) return RandomOnBottom(box);
        LogMissing(type);
        return Vector3.zero;
    }

    /// <summary>
    /// The next cell of a 5 × 3 grid over the soldier spawn box, on its top face: columns at 0 % to 80 % of its
    /// width and rows at 0, 20 and 40 % of its depth from its lowest corner, row by row, the sixteenth call
    /// starting again at the first cell.
    /// </summary>
    public Vector3 GetNextSoldierSpawnPosition()
    {
        if (GetArea(AreaType.SoldierSpawn) is not { } box)
        {
            LogMissing(AreaType.SoldierSpawn);
            return Vector3.zero;
        }
        int cell = nextSoldierSpawnIndex;
        Vector3 min = box.min, size = box.size;
        nextSoldierSpawnIndex = (cell + 1) % SpawnCells;
        return new Vector3(
            min.x + cell % SpawnColumns * SpawnStep * size.x,
            box.max.y,
            min.z + cell / SpawnColumns * SpawnStep * size.z);
    }

    /// <summary>
    /// A point drawn evenly over the bottom face of the infector area of the index; an index past the last area
    /// takes the last one. The zero vector when the scene has no infector area.
    /// </summary>
    public Vector3 GetBaneSpawnRandomPosition(int index)
    {
        if (!LoadBaneAreas())
        {
            LogMissing(AreaType.Bane);
            return Vector3.zero;
        }
        return RandomOnBottom(baneAreas[Math.Clamp(index, 0, baneAreas.Count - 1)]);
    }

    /// <summary>Whether the point lies in the area's box, its faces included; false when the area is missing.</summary>
    public bool IsInArea(AreaType type, Vector3 point)
    {
        if (GetArea(type) is { } box) return box.Contains(point);
        LogMissing(type);
        return false;
    }

    static Vector3 RandomOnBottom(in Bounds box)
    {
        Vector3 min = box.min, max = box.max;
        float x = Rng.Range(min.x, max.x);
        float z = Rng.Range(min.z, max.z);
        return new Vector3(x, min.y, z);
    }

    Bounds? FindBox(string tag)
    {
        var go = GameObject.FindWithTag(tag);
        if (go == null)
        {
            Log.Error(tag + " is not found.");
            return null;
        }
        return BoxOf(go);
    }

    bool LoadBaneAreas()
    {
        if (baneAreas.Count > 0) return true;
        GameObject.FindGameObjectsWithTag(Tag.baneArea, found);
        if (found.Count == 0) Log.Error(Tag.baneArea + " is not found.");
        foreach (var go in found)
        {
            if (BoxOf(go) is { } box) baneAreas.Add(box);
        }
        found.Clear();
        return baneAreas.Count > 0;
    }

    static Bounds? BoxOf(GameObject go)
    {
        var box = go.GetComponent<BoxCollider>();
        if (box != null) return box.bounds;
        Log.Error(go.name + " has no box collider.");
        return null;
    }

    static void LogMissing(AreaType type) => Log.Error(type + " area is not found.");
}
