using Engine;
using Game.Content.Effects;
using Game.Content.Models;
using Game.Content.Panels;

namespace Game.Content;

/// <summary>
/// The builders of the templates the game names by path, all made in code from primitives: what would have been
/// assets. A path of the path tables without a builder here loads none (<see cref="TemplateLoader"/> logs it);
/// each area of the content adds its builders in <see cref="Collect"/>.
/// </summary>
public static class ContentRegistry
{
    static readonly IReadOnlyList<(string path, Func<GameObject> build)> builders = Collect();

    // Each area of the content adds its own builders; a new area is one line here.
    static IReadOnlyList<(string path, Func<GameObject> build)> Collect()
    {
        var all = new TemplateBuilders();
        FigureTemplates.AddTo(all);
        WeaponModels.AddTo(all);
        InfectorModels.AddTo(all);
        ThrowObjectModels.AddTo(all);
        Hud.GaugeTemplates.AddTo(all);
        EffectTemplates.AddTo(all);
        PanelLayouts.AddTo(all);
        Scenes.Essential.AddTo(all);
        return all.Entries;
    }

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
}
