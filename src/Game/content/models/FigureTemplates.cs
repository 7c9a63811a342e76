using Engine;
using Game.Core.Tables;

namespace Game.Content.Models;

/// <summary>The templates of the soldiers of the five armies and of the rings on the ground.</summary>
internal static class FigureTemplates
{
    public static void AddTo(TemplateBuilders builders)
    {
        builders.Add(TemplatePaths.britishSoldier, () => SoldierModels.Build(SoldierModels.British));
        builders.Add(TemplatePaths.germanSoldier, () => SoldierModels.Build(SoldierModels.German));
        builders.Add(TemplatePaths.japanSoldier, () => SoldierModels.Build(SoldierModels.Japanese));
        builders.Add(TemplatePaths.sovietSoldier, () => SoldierModels.Build(SoldierModels.Soviet));
        builders.Add(TemplatePaths.usSoldier, () => SoldierModels.Build(SoldierModels.American));
        builders.Add(TemplatePaths.selectionCircle, () => RingMark("SelectionCircle", Palette.RingGray, 0.6f, 0.8f));
        builders.Add(TemplatePaths.selectionPulse, () => RingMark("SelectionPulse", Palette.RingYellow, 0.55f, 0.7f));
    }

    static GameObject RingMark(string name, Color color, float radius, float innerRadius)
    {
        var mark = new GameObject(name);
        Decals.Ring(mark.transform, color, radius, innerRadius);
        return mark;
    }
}
