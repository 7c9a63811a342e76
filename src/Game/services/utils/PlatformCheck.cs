namespace Game.Services;

/// <summary>Platform queries. The desktop build is the PC platform on every operating system.</summary>
public static class PlatformCheck
{
    public static bool IsAndroid() => false;

    public static bool IsIOS() => false;
}
