using Engine;
using Game.Combat.Actors;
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
        var actor = figure.AddComponent<ShowcaseActor>();
        actor.type = type;
        actor.Id = id;
        actor.MaxHp = 1000;
        actor.Hp = 1000;
        figure.SetActive(true);
        return actor;
    }

    static void Child(Transform parent, string name, float height)
    {
        var child = new GameObject(name);
        child.transform.SetParent(parent, false);
        child.transform.localPosition = new Vector3(0f, height, 0f);
    }
}
