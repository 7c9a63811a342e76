using System.Reflection;
using Engine;
using Game.Core.Model;

namespace Game.Core.Tables;

/// <summary>
/// Loads the templates the game names by path. The paths are the ones of the path tables, each built in code by
/// the content registry; a path without a template loads none, with an error line that tells whether it is a path
/// of the game still waiting for its builder or no path of the game at all.
/// </summary>
public static class TemplateLoader
{
    static string[]? knownPaths;

    /// <summary>Every path of the path tables, every infector model's and every weapon model's path, in table order.</summary>
    public static IReadOnlyList<string> KnownPaths => knownPaths ??= CollectPaths();

    /// <summary>The template at <paramref name="path"/>, or none with an error line.</summary>
    public static Template? Load(string path)
    {
        var template = Templates.Current.Load(path);
        if (template != null) return template;
        Log.Error(Array.IndexOf(knownPaths ??= CollectPaths(), path) >= 0
            ? $"Template \"{path}\" has no builder yet; nothing is made."
            : $"Template \"{path}\" is no template of the game; nothing is made.");
        return null;
    }

    static string[] CollectPaths()
    {
        var paths = new List<string>();
        foreach (var table in new[] { typeof(TemplatePaths), typeof(PanelTemplatePaths), typeof(EffectTemplatePaths) })
        {
            foreach (var f in table.GetFields(BindingFlags.Public | BindingFlags.Static))
                if (f.IsLiteral && f.GetValue(null) is string path && !paths.Contains(path)) paths.Add(path);
        }
        foreach (var type in new[] { BaneType.Male, BaneType.Female, BaneType.Special })
        {
            for (int n = 1; n <= TemplatePaths.BaneModelCount(type); n++)
                paths.Add(TemplatePaths.Bane(type, n.ToString("00", System.Globalization.CultureInfo.InvariantCulture)));
        }
        foreach (var names in EquipmentTable.Inst.prefabNames)
        {
            foreach (string name in names)
            {
                string path = TemplatePaths.EquipmentModel(name);
                if (!paths.Contains(path)) paths.Add(path);
            }
        }
        return [.. paths];
    }
}
