using System.Reflection;
using System.Text.RegularExpressions;
using Engine;
using Game.Core.Data;

namespace Game.Tests.Layout;

/// <summary>
/// Every class and member the game was designed with, as NamedMembers.txt lists them, exists in the game or the
/// engine layer, so no piece is left out by accident. A type is found by its simple name in any namespace; a member
/// by its name on that type or a base of it, whatever its kind or access (method, property, field, nested type,
/// enumeration value).
/// </summary>
public partial class NamedMembers
{
    const BindingFlags declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance |
                                  BindingFlags.Static | BindingFlags.DeclaredOnly;

    record Name(string Area, string Type, string? Member)
    {
        public override string ToString() => Member == null ? Type : Type + "." + Member;
    }

    [GeneratedRegex(@"^(\w+)(?:\.(\w+))?$")]
    private static partial Regex LinePattern();

    /// <summary>Reads the list; a line that is neither a heading nor a name fails here rather than being skipped.</summary>
    static List<Name> ReadList()
    {
        string path = Path.Combine(AppContext.BaseDirectory, "Layout", "NamedMembers.txt");
        var names = new List<Name>();
        string area = "";
        int number = 0;
        foreach (string raw in File.ReadLines(path))
        {
            number++;
            string line = raw.Trim();
            if (line.Length == 0) continue;
            if (line.StartsWith('#'))
            {
                area = line.TrimStart('#').Trim();
                continue;
            }
            var match = LinePattern().Match(line);
            if (!match.Success) throw new FormatException($"NamedMembers.txt line {number} is not a name: \"{raw}\"");
            string? member = match.Groups[2].Success ? match.Groups[2].Value : null;
            names.Add(new Name(area, match.Groups[1].Value, member));
        }
        return names;
    }

    static Dictionary<string, List<Type>> TypesBySimpleName()
    {
        var bySimpleName = new Dictionary<string, List<Type>>(StringComparer.Ordinal);
        foreach (var assembly in new[] { typeof(GameData).Assembly, typeof(Component).Assembly })
            foreach (var type in assembly.GetTypes())
            {
                if (type.Name.StartsWith('<')) continue;
                string simple = type.Name.Split('`')[0];
                if (!bySimpleName.TryGetValue(simple, out var list)) bySimpleName[simple] = list = [];
                list.Add(type);
            }
        return bySimpleName;
    }

    static bool HasMember(Type type, string member)
    {
        for (Type? t = type; t != null; t = t.BaseType)
        {
            var own = t.IsGenericType ? t.GetGenericTypeDefinition() : t;
            if (own.GetMember(member, MemberTypes.All, declared).Length > 0) return true;
            // A generic nested type carries its arity in its name (Wrapper`1).
            if (own.GetNestedTypes(declared).Any(n => n.Name.Split('`')[0] == member)) return true;
        }
        return false;
    }

    [Fact]
    public void Every_named_class_and_member_exists()
    {
        var types = TypesBySimpleName();
        var missing = new List<string>();
        foreach (var name in ReadList())
        {
            bool found = types.TryGetValue(name.Type, out var candidates) &&
                         (name.Member == null || candidates.Any(t => HasMember(t, name.Member)));
            if (!found) missing.Add($"{name.Area}: {name}");
        }
        Assert.True(missing.Count == 0, $"{missing.Count} named classes or members are missing:\n" + string.Join("\n", missing));
    }

    [Fact]
    public void The_list_names_nothing_twice()
    {
        var twice = ReadList().GroupBy(n => n.ToString()).Where(g => g.Count() > 1).Select(g => g.Key).ToList();
        Assert.True(twice.Count == 0, "Named more than once:\n" + string.Join("\n", twice));
    }
}
