using Engine;
using Game.Core.Tables;

namespace Game.Content.Models;

/// <summary>The templates of the figures, rings and gauges the battle shows.</summary>
internal static class FigureTemplates
{
    public static void AddTo(TemplateBuilders builders)
    {
        builders.Add(TemplatePaths.britishSoldier, () => ArmySoldier("British", Palette.British, 0.7f));
        builders.Add(TemplatePaths.germanSoldier, () => ArmySoldier("German", Palette.German, 0.65f));
        builders.Add(TemplatePaths.japanSoldier, () => ArmySoldier("Japan", Palette.Japanese, 0.72f));
        builders.Add(TemplatePaths.sovietSoldier, () => ArmySoldier("Soviet", Palette.Soviet, 0.75f));
        builders.Add(TemplatePaths.usSoldier, () => ArmySoldier("Us", Palette.American, 0.7f));
        builders.Add(TemplatePaths.selectionCircle, () => RingMark("SelectionCircle", Palette.RingGray, 0.6f, 0.8f));
        builders.Add(TemplatePaths.selectionPulse, () => RingMark("SelectionPulse", Palette.RingYellow, 0.55f, 0.7f));
        builders.Add(TemplatePaths.hpGauge, () => Hud.UnitGauges.HpGauge(Palette.SoldierHealth));
        builders.Add(TemplatePaths.bulletIndicator, () => Hud.UnitGauges.BulletIndicator(Palette.Ammunition));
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
