namespace Game.Services.Utils;

/// <summary>Platform queries. The desktop build is the PC platform on every operating system.</summary>
public static class PlatformCheck
{
    public const string iPad = "iPad";

    public static bool IsAndroid() => false;
    public static bool IsIOS() => false;
    public static bool IsPC() => true;
    public static bool IsIPad() => false;
}
