using Engine;

namespace Game.Core.Texts;

/// <summary>Colours that several screens put on texts, labels and bodies.</summary>
public static class UiColors
{
    /// <summary>Number label of an ordinary soldier; title of an option whose change button is hidden.</summary>
    public static readonly Color brown = new(0.5568f, 0.5098f, 0.4117f, 1f);

    /// <summary>Number label of a special soldier; the break-selection toggle images.</summary>
    public static readonly Color gold = new(1f, 0.6588f, 0f, 1f);

    /// <summary>Body tint of an elite infector before any merge.</summary>
    public static readonly Color eliteBane = new(1f, 0.92156863f, 0.015686275f, 1f);

    /// <summary>Body tint of an ordinary infector before any merge.</summary>
    public static readonly Color normalBane = new(1f, 1f, 1f, 1f);

    /// <summary>Period label of a search shortened by a ticket.</summary>
    public static readonly Color searchPeriodDown = new(0f, 1f, 0f, 1f);
}
