using Engine;
using Game.Content.Hud;
using Game.Content.Models;
using Game.Core.Tables;

namespace Game.Content;

/// <summary>
/// The builders of the templates the game names by path, all made in code from primitives: what would have been
/// assets. A path of the path tables without a builder here loads none (<see cref="TemplateLoader"/> logs it);
/// later content adds its builder to <see cref="builders"/>.
/// </summary>
public static class ContentRegistry
{
    static readonly (string path, Func<GameObject> build)[] builders =
    [
        (TemplatePaths.britishSoldier, () => ArmySoldier("British", Palette.British, 0.7f)),
        (TemplatePaths.germanSoldier, () => ArmySoldier("German", Palette.German, 0.65f)),
        (TemplatePaths.japanSoldier, () => ArmySoldier("Japan", Palette.Japanese, 0.72f)),
        (TemplatePaths.sovietSoldier, () => ArmySoldier("Soviet", Palette.Soviet, 0.75f)),
        (TemplatePaths.usSoldier, () => ArmySoldier("Us", Palette.American, 0.7f)),
        (TemplatePaths.selectionCircle, () => RingMark("SelectionCircle", Palette.RingGray, 0.6f, 0.8f)),
        (TemplatePaths.selectionPulse, () => RingMark("SelectionPulse", Palette.RingYellow, 0.55f, 0.7f)),
        (TemplatePaths.hpGauge, () => UnitGauges.HpGauge(Palette.SoldierHealth)),
        (TemplatePaths.bulletIndicator, () => UnitGauges.BulletIndicator(Palette.Ammunition)),
    ];

    /// <summary>Registers every builder with the run's templates.</summary>
    public static void Register(Templates templates)
    {
        foreach (var (path, build) in builders) templates.Register(path, build);
    }

    /// <summary>The paths that have a builder.</summary>
    public static IEnumerable<string> Paths()
    {
        foreach (var (path, _) in builders) yield return path;
    }

    // Helmets are a darker shade of the uniform.
    static GameObject ArmySoldier(string army, Color uniform, float helmetShade)
        => Figures.Soldier("Soldier" + army, Vector3.zero, 0f, uniform, Palette.Darker(uniform, helmetShade));

    static GameObject RingMark(string name, Color color, float radius, float innerRadius)
    {
        var mark = new GameObject(name);
        Decals.Ring(mark.transform, color, radius, innerRadius);
        return mark;
    }
}
