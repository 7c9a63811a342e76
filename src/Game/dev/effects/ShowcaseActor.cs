using Engine;
using Game.Combat.Actors;
using Game.Combat.Fsm;
using Game.Combat.Soldiers;
using Game.Core.Model;
using Game.Core.Tables;

namespace Game.Dev.Effects;

/// <summary>A figure of the showcase that the battle services can hit, mark and float texts over.</summary>
internal sealed class ShowcaseActor : Actor
{
    public ActorType type;
    Transform? marker;

    public override void OnCreate() => marker = transform.Find(Markers.textMarker);

    public override ActorType GetActorType() => type;

    public override Transform? GetTextMarker() => marker;

    /// <summary>A figure, made active, with the spine and text marker children the services look for.</summary>
    public static ShowcaseActor On(GameObject figure, ActorType type, uint id)
    {
        if (figure.transform.FindDeep(Markers.spineBone) == null) Child(figure.transform, Markers.spineBone, 1.0f);
        if (figure.transform.Find(Markers.textMarker) == null) Child(figure.transform, Markers.textMarker, 2.1f);
        KeepStill(figure);
        var actor = figure.AddComponent<ShowcaseActor>();
        actor.type = type;
        actor.Id = id;
        actor.MaxHp = 1000;
        actor.Hp = 1000;
        figure.SetActive(true);
        return actor;
    }

    /// <summary>A soldier figure on show keeps the pose a scene gives it: its states never start.</summary>
    public static void KeepStill(GameObject figure)
    {
        if (figure.GetComponent<Soldier>() != null && figure.GetComponent<uFSM>() is { } machine) machine.enabled = false;
    }

    static void Child(Transform parent, string name, float height)
    {
        var child = new GameObject(name);
        child.transform.SetParent(parent, false);
        child.transform.localPosition = new Vector3(0f, height, 0f);
    }
}
