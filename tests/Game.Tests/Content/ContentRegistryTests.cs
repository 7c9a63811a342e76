/*
 * Checks that the builders from the content registry fit the template paths the loader knows, and
 * what the loader answers when it cannot serve a path. Tests that need builders first register
 * them in the host's templates and then load through TemplateLoader, as the game does. The failure
 * cases capture the log around the load and compare the error texts word for word.
 */
using Engine;
using Game.Content;
using Game.Core.Tables;
using Xunit.Abstractions;

namespace Game.Tests.Content;

public sealed class ContentRegistryTests(ITestOutputHelper output) : CleanGame
{
    readonly Host host = new();

    /// <summary>
    /// The host made for the test is disposed before the base class does its own clean-up.
    /// </summary>
    public override void Dispose()
    {
        host.Dispose();
        base.Dispose();
    }

    [Fact]
    public void Every_builder_serves_a_path_of_the_tables_and_builds_a_fresh_object_each_time()
    {
        ContentRegistry.Register(host.Templates);
        foreach (string path in ContentRegistry.Paths())
        {
            Assert.Contains(path, TemplateLoader.KnownPaths);
            var template = TemplateLoader.Load(path)!;
            // Two calls on one template must give two objects; a builder that handed out a cached
            // object would let units share state.
            Assert.NotSame(template.Instantiate(), template.Instantiate());
        }
    }

    [Fact]
    public void The_paths_still_waiting_for_a_builder_are_listed()
    {
        var built = new HashSet<string>(ContentRegistry.Paths());
        // The list goes to the test output without an assertion, so its length does not decide the
        // result.
        var waiting = TemplateLoader.KnownPaths.Where(p => !built.Contains(p)).ToList();
        output.WriteLine($"{waiting.Count} of {TemplateLoader.KnownPaths.Count} template paths have no builder yet:");
        foreach (string path in waiting) output.WriteLine("  " + path);
    }

    // Every path of the game has its builder now, so the one left out is one the host was not given.
    [Fact]
    public void A_known_path_the_host_has_no_builder_for_loads_none_and_says_so()
    {
        using var log = Log.Capture();
        Assert.Null(TemplateLoader.Load(PanelTemplatePaths.equipmentItem));
        Assert.Equal(["Template \"UI/EquipmentItem\" has no builder yet; nothing is made."],
            log.Entries.Where(e => e.Level == LogLevel.Error).Select(e => e.Text));
    }

    [Theory]
    [InlineData(TemplatePaths.selectionCircle, null)]
    [InlineData("Equipment/Knife_German", null)]
    [InlineData("Soldier/Martian", "Template \"Soldier/Martian\" is no template of the game; nothing is made.")]
    public void A_path_without_a_template_loads_none_and_says_why(string path, string? error)
    {
        ContentRegistry.Register(host.Templates);
        using var log = Log.Capture();
        var template = TemplateLoader.Load(path);
        Assert.Equal(error == null, template != null);
        // A null error stands for a path that loads, and then the log may hold no error entry;
        // entries of other levels are left out of the comparison.
        Assert.Equal(error == null ? [] : [error], log.Entries.Where(e => e.Level == LogLevel.Error).Select(e => e.Text));
    }
}
