using Engine;
using Game.Combat.Actors;
using Game.Core.Model;
using Game.Core.Tables;
using Game.Services.Visuals;

namespace Game.Stage.Managers;

/// <summary>
/// The ground marks of the battle: at most one selection ring under each actor, shared by several requesters
/// that each ask for a colour (the ring shows the latest request still standing), the one pulse at a command's
/// destination and the one circle of the throw area.
/// </summary>
public sealed class AttachManager : ManagerBase<AttachManager>
{
    sealed class AttachEntry
    {
        public LiveRef<SelectionCircle> circle;
        public readonly List<(uint requesterId, CircleColor color)> requests = new();
    }

    // By actor: an actor back in the pool and spawned again finds its old entry with the ring gone (the pool
    // took it back with its parent) and gets a new ring.
    readonly Dictionary<Actor, AttachEntry> attachments = new();
    readonly Stack<AttachEntry> spareEntries = new();
    LiveRef<SelectionPulse> pulse;
    LiveRef<SelectionCircle> areaCircle;

    public CircleColor GetCommandTargetColor(Actor? actor)
    {
        if (actor == null) return CircleColor.Gray;
        var type = actor.GetActorType();
        if (TypeUtil.IsSoldierTeam(type)) return CircleColor.Green;
        return TypeUtil.IsBaneTeam(type) ? CircleColor.Red : CircleColor.Yellow;
    }

    public void Attach(uint requesterId, Actor? actor, CircleColor color)
    {
        if (!actor.Exists()) return;
        var entry = LiveEntry(actor!);
        if (entry == null)
        {
            var circle = Spawn<SelectionCircle>(TemplatePaths.selectionCircle, "Not found selectionCirclePrefab.", actor!.transform);
            if (circle == null) return;
            entry = spareEntries.Count > 0 ? spareEntries.Pop() : new AttachEntry();
            entry.circle = circle;
            attachments[actor!] = entry;
        }
        if (!entry.requests.Contains((requesterId, color))) entry.requests.Add((requesterId, color));
        entry.circle.Get()!.SetColor(color);
    }

    public void Detach(uint requesterId, Actor? actor, CircleColor color)
    {
        if (actor == null || LiveEntry(actor) is not { } entry) return;
        entry.requests.Remove((requesterId, color));
        if (entry.requests.Count == 0) Forget(actor, entry);
        else entry.circle.Get()!.SetColor(entry.requests[^1].color);
    }

    /// <summary>Takes the actor's ring away whatever was asked: the actor died.</summary>
    public void DetachAll(Actor? actor)
    {
        if (actor != null && attachments.TryGetValue(actor, out var entry)) Forget(actor, entry);
    }

    /// <summary>Moves the destination pulse to <paramref name="position"/>, making it first when there is none.</summary>
    public void Place(Vector3 position)
    {
        if (pulse.Get() is { } shown) shown.transform.position = position;
        else pulse = Spawn<SelectionPulse>(TemplatePaths.selectionPulse, "Not found selectionPulsePrefab.", null, position);
    }

    public void Displace() => Return(ref pulse);

    /// <summary>The throw area around <paramref name="position"/>.</summary>
    public void ShowArea(Vector3 position, float radius)
    {
        var circle = areaCircle.Get();
        if (circle != null) circle.transform.position = position;
        else areaCircle = circle = Spawn<SelectionCircle>(TemplatePaths.selectionCircle, "Not found selectionCirclePrefab.", null, position);
        circle?.SetArea(radius);
    }

    public void HideArea() => Return(ref areaCircle);

    // An entry whose ring is gone (it went back to the pool with its actor, or its scene ended) counts as none.
    AttachEntry? LiveEntry(Actor actor)
    {
        if (!attachments.TryGetValue(actor, out var entry)) return null;
        if (entry.circle.Exists) return entry;
        Drop(actor, entry);
        return null;
    }

    void Forget(Actor actor, AttachEntry entry)
    {
        Return(ref entry.circle);
        Drop(actor, entry);
    }

    void Drop(Actor actor, AttachEntry entry)
    {
        attachments.Remove(actor);
        entry.requests.Clear();
        entry.circle = default;
        spareEntries.Push(entry);
    }

    static T? Spawn<T>(string path, string missing, Transform? parent, Vector3 position = default) where T : Component
    {
        var template = TemplateLoader.Load(path);
        if (template == null)
        {
            Log.Error(missing);
            return null;
        }
        var go = parent != null ? Pool.Current.Spawn(template, parent) : Pool.Current.Spawn(template, position, template.rotation);
        return go.GetComponent<T>();
    }

    static void Return<T>(ref LiveRef<T> mark) where T : Component
    {
        if (mark.Get() is { } shown) Pool.Current.Despawn(shown.gameObject);
        mark = default;
    }
}
