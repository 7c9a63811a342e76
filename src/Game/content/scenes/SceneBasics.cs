using Engine;
using Game.Content.Icons;
using Game.Content.Sounds;
using Game.Core.Tables;
using Game.Stage.Areas;

namespace Game.Content.Scenes;

/// <summary>
/// What every scene of the game stands on: the main camera with the two audio sources under it, the sun, the
/// resource holder with every picture and sound, and the holder of the scene's fixed parts.
/// </summary>
public static class SceneBasics
{
    /// <summary>The battle is seen from the south-south-east, looking down at this angle.</summary>
    public const float Pitch = 52f, Yaw = -18f;
    /// <summary>How far the camera stands back from the ground point it looks at.</summary>
    const float Distance = 40f;

    public const string EffectAudio = "EffectAudio", BgmAudio = "BgmAudio";

    /// <summary>
    /// The main orthographic camera looking at <paramref name="lookAt"/> with <paramref name="size"/> (half the
    /// view's height in world units), and the effect and music sources as its children.
    /// </summary>
    public static Camera Camera(Vector3 lookAt, float size, float pitch = Pitch)
    {
        var go = new GameObject("Main Camera") { tag = Engine.Camera.MainCameraTag };
        go.transform.rotation = Quaternion.Euler(pitch, Yaw, 0f);
        go.transform.position = lookAt - go.transform.forward * Distance;
        var camera = go.AddComponent<Camera>();
        camera.orthographic = true;
        camera.orthographicSize = size;
        camera.nearClipPlane = 0.3f;
        camera.farClipPlane = 200f;
        camera.backgroundColor = Color.FromHex("#2A3038");
        foreach (var name in new[] { EffectAudio, BgmAudio })
        {
            var source = new GameObject(name);
            source.transform.SetParent(go.transform, false);
            source.AddComponent<AudioSource>();
        }
        return camera;
    }

    /// <summary>The one directional light: a low afternoon sun from the south-west.</summary>
    public static Light Sun()
    {
        var go = new GameObject("Sun");
        go.transform.rotation = Quaternion.Euler(48f, 28f, 0f);
        return go.AddComponent<Light>();
    }

    /// <summary>The scene's resource holder, given every picture and sound of the game.</summary>
    public static ResourceStorage Resources()
    {
        var storage = new GameObject("ResourceStorage").AddComponent<ResourceStorage>();
        SoundBank.Fill(storage);
        IconBank.Fill(storage);
        return storage;
    }

    /// <summary>The holder of the scene's areas and audio sources; made after the camera, whose sources it takes.</summary>
    public static StaticObjects StaticObjects() => new GameObject("StaticObjects").AddComponent<StaticObjects>();
}
