using Engine;

namespace Game.Content;

/// <summary>The builders one area of the content adds to the registry: a template path and what builds it.</summary>
public sealed class TemplateBuilders
{
    readonly List<(string path, Func<GameObject> build)> entries = new();

    public void Add(string path, Func<GameObject> build) => entries.Add((path, build));

    internal IReadOnlyList<(string path, Func<GameObject> build)> Entries => entries;
}
