/*
 * Looks up a template path by kind, spawns a copy from the pool and gives it an id and its kind
 * before handing it back, still kinematic until Throw is called. Callers must expect null, which
 * comes back when the kind, the template or its ThrowObject component is missing.
 */
using Engine;
using Game.Core.Model;
using Game.Core.Tables;
using Game.Core.Utils;
using Game.Stage.Registry;

namespace Game.Combat.Objects;

/// <summary>Makes thrown objects from their templates, each with a new id.</summary>
public static class ThrowObjectFactory
{
    /// <summary>A new object of the kind, listed in the registry when <paramref name="register"/>; none for an unknown kind.</summary>
    public static ThrowObject? Create(ThrowObjectType type, bool register)
    {
        string path = type switch
        {
            ThrowObjectType.AmmoBox => TemplatePaths.ammoBox,
            ThrowObjectType.FlameTank => TemplatePaths.flameTank,
            ThrowObjectType.RocketProjectile => TemplatePaths.rocket,
            ThrowObjectType.Medikit => TemplatePaths.medikit,
            ThrowObjectType.Grenade => TemplatePaths.grenade,
            _ => "",
        };
        if (path.Length == 0)
        {
            Log.Error("Not found prefabPath of " + type);
            return null;
        }
        var template = TemplateLoader.Load(path);
        if (template == null) return null;
        var go = Pool.Current.Spawn(template, template.position, template.rotation);
        var throwObject = go.GetComponent<ThrowObject>();
        if (throwObject == null)
        {
            Log.Error(path + " carries no thrown object; nothing is made.");
            // The copy has already left the pool, so it goes back before the method gives up.
            Pool.Current.Despawn(go);
            return null;
        }
        throwObject.Id = UniqueId.Next();
        // The object keeps the same flag that decides the listing below, so OnPickupDone takes out
        // of the registry only what was put in.
        throwObject.OnCreatedByFactory(type, register);
        if (register) WorldRegistry.Inst.AddThrowObject(throwObject);
        return throwObject;
    }
}
