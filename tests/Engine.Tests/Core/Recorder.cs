/*
 * Turns the engine's lifecycle callbacks into "label.hook" lines, so a test can compare the order
 * of calls across objects. Recorders given the same list write into one sequence.
 */
using Engine;

namespace Engine.Tests.Core;

/// <summary>A component that writes every hook it receives into a shared journal.</summary>
public class Recorder : Component
{
    public List<string> journal = null!;
    public string label = "";

    void Note(string hook) => journal.Add($"{label}.{hook}");

    protected internal override void Awake() => Note("Awake");
    protected internal override void OnEnable() => Note("OnEnable");
    protected internal override void Start() => Note("Start");
    protected internal override void Update() => Note("Update");
    protected internal override void LateUpdate() => Note("LateUpdate");
    protected internal override void OnDisable() => Note("OnDisable");
    protected internal override void OnDestroy() => Note("OnDestroy");
    protected internal override void OnSpawned() => Note("OnSpawned");
    protected internal override void OnDespawned() => Note("OnDespawned");

    /// <summary>
    /// The initialiser sets the journal before AddComponent runs, because Awake can fire while the
    /// component is being added and Note needs the list by then.
    /// </summary>
    public static Recorder On(GameObject go, List<string> journal, string label)
        => go.AddComponent(new Recorder { journal = journal, label = label });
}
