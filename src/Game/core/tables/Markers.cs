using Engine;

namespace Game.Core.Tables;

/// <summary>Names of marker children on unit and weapon models, the shared seed and the throw direction.</summary>
public static class Markers
{
    /// <summary>Where floating texts appear over a soldier, infector or oil drum.</summary>
    public const string textMarker = "TextMarker";
    /// <summary>Where shots leave a weapon model.</summary>
    public const string shootMarker = "ShootMarker";
    /// <summary>Where spent shells are thrown out.</summary>
    public const string shellMarker = "ShellMarker";
    public const string muzzleMarker = "MuzzleMarker";

    /// <summary>
    /// Base of every seeded draw, so the same stage always yields the same scene, waves and infector options:
    /// scene choice + stage level, spawning + stage level + infector count, options + their level.
    /// </summary>
    public const int randomSeed = 951222;

    /// <summary>Forward tilted up by 15 degrees: the direction thrown objects leave the hand.</summary>
    public static readonly Vector3 up15Direction = new(0f, MathF.Sin(15f * Mathf.Deg2Rad), MathF.Cos(15f * Mathf.Deg2Rad));
}
