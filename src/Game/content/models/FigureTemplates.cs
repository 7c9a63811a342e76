/*
 * Registers one template for each army's soldier, pairing its path with a lambda that calls
 * SoldierModels.Build for that army. AddTo only stores the lambdas in the builders; a model is
 * made when its lambda is run.
 */
using Engine;
using Game.Core.Tables;

namespace Game.Content.Models;

/// <summary>The templates of the soldiers of the five armies.</summary>
internal static class FigureTemplates
{
    public static void AddTo(TemplateBuilders builders)
    {
        builders.Add(TemplatePaths.britishSoldier, () => SoldierModels.Build(SoldierModels.British));
        builders.Add(TemplatePaths.germanSoldier, () => SoldierModels.Build(SoldierModels.German));
        builders.Add(TemplatePaths.japanSoldier, () => SoldierModels.Build(SoldierModels.Japanese));
        builders.Add(TemplatePaths.sovietSoldier, () => SoldierModels.Build(SoldierModels.Soviet));
        builders.Add(TemplatePaths.usSoldier, () => SoldierModels.Build(SoldierModels.American));
    }
}
