namespace Game.Core.Tables;

/// <summary>
/// Keys and defaults of the stored settings that are the player's choices rather than progress, beside the
/// language's (<c>CurrentLanguage.settingKey</c>) and the sound volumes' (the sound manager's).
/// </summary>
public static class SettingKeys
{
    /// <summary>Target frame rate: 30, 45 or 60.</summary>
    public const string fps = "Fps";
    public const int defaultFps = 60;

    /// <summary>Real-time shadows: 1 on, 0 off.</summary>
    public const string shadow = "Shadow";
    public const int defaultShadow = 1;

    /// <summary>Warn before breaking marked equipment: 1 on, 0 off.</summary>
    public const string breakWarning = "BreakWarning";
    public const int defaultBreakWarning = 1;

    /// <summary>Game speed: 1 normal, 2 fast (time scale 1.5).</summary>
    public const string gameSpeed = "GameSpeed";
    public const int defaultGameSpeed = 1;
    public const int fastGameSpeed = 2;

    /// <summary>Camera move speed factor, 0 to 1.</summary>
    public const string cameraSpeed = "CameraSpeed";
    public const float defaultCameraSpeed = 0.5f;
}
