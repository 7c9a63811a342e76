namespace Engine;

/// <summary>
/// A named builder of objects: what content registers under a resource path. Building it again gives a
/// fresh object in its template state.
/// </summary>
public sealed class Template
{
    readonly Func<GameObject> build;
    bool measured;

    public string path { get; }
    public string name { get; }
    Vector3 positionValue;
    Quaternion rotationValue = Quaternion.identity;
    Vector3 scaleValue = Vector3.one;

    /// <summary>
    /// The root's own local placement as the builder leaves it. Read before any instance exists, it builds
    /// one and hands it to the pool, so the first spawn takes that instance instead of building another.
    /// </summary>
    public Vector3 position { get { Measure(); return positionValue; } }
    public Quaternion rotation { get { Measure(); return rotationValue; } }
    public Vector3 scale { get { Measure(); return scaleValue; } }

    internal Template(string path, Func<GameObject> build)
    {
        this.path = path;
        this.build = build;
        int slash = path.LastIndexOf('/');
        name = slash >= 0 ? path[(slash + 1)..] : path;
    }

    /// <summary>Builds a new object that is not pooled.</summary>
    public GameObject Instantiate()
    {
        var go = build();
        if (!measured)
        {
            measured = true;
            positionValue = go.transform.localPosition;
            rotationValue = go.transform.localRotation;
            scaleValue = go.transform.localScale;
        }
        return go;
    }

    void Measure()
    {
        if (measured) return;
        try { Host.Current.Pool.Stock(this); }
        catch (Exception e)
        {
            // A builder that fails here fails again at the spawn, which reports it; the placement stays the default.
            measured = true;
            Log.Error($"building {path} failed: {e}");
        }
    }

    public GameObject Instantiate(Vector3 worldPosition, Quaternion worldRotation, Transform? parent = null)
    {
        var go = Instantiate();
        if (parent != null) go.transform.SetParent(parent, false);
        go.transform.SetPositionAndRotation(worldPosition, worldRotation);
        return go;
    }

    public override string ToString() => path;
}

/// <summary>Resource path to builder registry. Paths are keys, never file names.</summary>
public sealed class Templates
{
    readonly Dictionary<string, Template> byPath = new(StringComparer.Ordinal);

    public void Register(string path, Func<GameObject> build) => byPath[path] = new Template(path, build);

    /// <summary>The template at the path, or none when nothing is registered there.</summary>
    public Template? Load(string path) => path != null && byPath.TryGetValue(path, out var t) ? t : null;

    public bool Contains(string path) => byPath.ContainsKey(path);

    public int Count => byPath.Count;

    /// <summary>The current run's registry.</summary>
    public static Templates Current => Host.Current.Templates;
}
