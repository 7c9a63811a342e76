using Engine;

namespace Game.Services;

/// <summary>
/// The gateway to the games services (sign-in, cloud saved games). No games service is connected yet, so the
/// player is never signed in and every cloud operation takes its signed-out path.
/// </summary>
public sealed class SocialHelper
{
    public static SocialHelper Instance { get; } = new();

    SocialHelper() { }

    public bool IsLogined() => false;

    /// <summary>Writes the text as the cloud saved game of that name; signed out, it logs and writes nothing.</summary>
    public void SaveToCloud(string name, string text)
    {
        if (!IsLogined()) Log.Error("SaveToCloud failed. not login state.");
    }
}
