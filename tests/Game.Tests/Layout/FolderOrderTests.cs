using System.Reflection;
using System.Reflection.Emit;
using System.Text.RegularExpressions;
using Game.Core.Data;

namespace Game.Tests.Layout;

/// <summary>
/// The game's folders depend one way: core, then combat, stage and the panels; the panel kit on the engine alone;
/// the services on core and the kit; the units and the battle services they call (registry, managers) on each
/// other. Every type is checked by what it really uses, its method bodies included.
/// </summary>
public partial class FolderOrderTests
{
    static readonly Assembly game = typeof(GameData).Assembly;

    // Most specific first: a namespace belongs to the first area whose prefix it carries.
    static readonly (string prefix, string area)[] areas =
    [
        ("Game.Core", "core"),
        ("Game.UI.Kit", "kit"),
        ("Game.UI.Panels", "ui/panels"),
        ("Game.Services", "services"),
        ("Game.Combat", "combat"),
        ("Game.Stage.Registry", "stage/registry"),
        ("Game.Stage.Managers", "stage/managers"),
        ("Game.Stage.Flow", "stage/flow"),
        ("Game.Stage.Battle", "stage/battle"),
        ("Game.Stage.Areas", "stage/areas"),
        ("Game.Stage", "stage"),
        ("Game.UI", "ui"),
        ("Game.Content", "content"),
        ("Game.Dev", "dev"),
        ("Game", "root"),
    ];

    static readonly string[] stageAll = ["stage", "stage/registry", "stage/managers", "stage/flow", "stage/battle", "stage/areas"];
    static readonly string[] uiAll = ["ui", "ui/panels"];

    // The units call the battle services (the registry and the managers) and those hold and act on the units;
    // the registry's slots and the stage clear's relay name the panels. Soldiers and infectors spawn and walk in
    // the scene's areas. A soldier also reads the director's book rates, queues notices on the battle display and
    // asks the soldier detail panel whom it shows. The battle input and display open, close and fill the panels.
    // The title and the stage flow open the boxes, panels, fades and loading panel they show, and the flow makes
    // and drives the tutorial manager. Nothing else reaches upwards.
    static readonly Dictionary<string, string[]> mayUse = new()
    {
        ["core"] = ["core"],
        ["kit"] = ["kit"],
        ["services"] = ["services", "core", "kit"],
        ["combat"] = ["combat", "stage/registry", "stage/managers", "stage/flow", "stage/battle", "stage/areas", "ui/panels", "core", "services", "kit"],
        ["stage/registry"] = [.. stageAll, "ui/panels", "combat", "core", "services", "kit"],
        ["stage/managers"] = [.. stageAll, "ui/panels", "combat", "core", "services", "kit"],
        ["stage"] = [.. stageAll, "ui/panels", "combat", "core", "services", "kit"],
        ["stage/flow"] = [.. stageAll, .. uiAll, "combat", "core", "services", "kit"],
        ["stage/battle"] = [.. stageAll, "ui/panels", "combat", "core", "services", "kit"],
        ["stage/areas"] = [.. stageAll, "combat", "core", "services", "kit"],
        ["ui/panels"] = [.. uiAll, .. stageAll, "combat", "core", "services", "kit"],
        ["ui"] = [.. uiAll, .. stageAll, "combat", "core", "services", "kit"],
        ["content"] = ["content", .. uiAll, .. stageAll, "combat", "core", "services", "kit"],
        ["root"] = ["root", "content", .. uiAll, .. stageAll, "combat", "core", "services", "kit"],
        ["dev"] = ["dev", "root", "content", .. uiAll, .. stageAll, "combat", "core", "services", "kit"],
    };

    static string? AreaOf(Type type)
    {
        string ns = type.Namespace ?? "";
        foreach (var (prefix, area) in areas)
            if (ns == prefix || ns.StartsWith(prefix + ".", StringComparison.Ordinal)) return area;
        return null;
    }

    // Closures, iterators and async state machines are nested types of their method's type and count as it.
    static IEnumerable<Type> GameTypes() =>
        game.GetTypes().Where(t => AreaOf(t) != null && !Outermost(t).Name.StartsWith('<'));

    [Fact]
    public void Every_type_uses_only_the_folders_its_own_folder_stands_on()
    {
        var offending = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var type in GameTypes())
        {
            string from = AreaOf(type)!;
            foreach (var used in UsedTypes(type))
            {
                if (AreaOf(used) is not { } to || mayUse[from].Contains(to)) continue;
                offending.Add($"{Outermost(type).FullName} ({from}) uses {Outermost(used).FullName} ({to})");
            }
        }
        Assert.True(offending.Count == 0, "Folders used against their order:\n" + string.Join("\n", offending));
    }

    [Fact]
    public void No_namespace_segment_names_a_class_in_or_under_it()
    {
        var clashes = GameTypes()
            .Where(t => !t.IsNested && t.Namespace!.Split('.').Contains(t.Name))
            .Select(t => t.FullName!)
            .ToList();
        Assert.True(clashes.Count == 0, "Types named like a namespace they live in:\n" + string.Join("\n", clashes));
    }

    [Fact]
    public void Every_source_file_declares_the_namespace_of_its_folder()
    {
        string root = Path.Combine(RepositoryRoot(), "src", "Game");
        var wrong = new List<string>();
        foreach (string file in Directory.EnumerateFiles(root, "*.cs", SearchOption.AllDirectories))
        {
            string rel = Path.GetRelativePath(root, Path.GetDirectoryName(file)!);
            if (rel.Split(Path.DirectorySeparatorChar).Any(d => d is "bin" or "obj")) continue;
            string expected = rel == "." ? "Game" : "Game." + string.Join('.', rel.Split(Path.DirectorySeparatorChar).Select(NamespaceSegment));
            var declared = NamespaceLine().Match(File.ReadAllText(file));
            if (!declared.Success || declared.Groups[1].Value != expected)
                wrong.Add($"{Path.GetRelativePath(root, file)}: {(declared.Success ? declared.Groups[1].Value : "no namespace")}, expected {expected}");
        }
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }

    // Folders are lower case; their namespace segment is the same word in PascalCase, the acronym UI kept whole.
    static string NamespaceSegment(string folder) => folder switch
    {
        "ui" => "UI",
        _ => char.ToUpperInvariant(folder[0]) + folder[1..],
    };

    [GeneratedRegex(@"^namespace ([\w.]+);", RegexOptions.Multiline)]
    private static partial Regex NamespaceLine();

    static string RepositoryRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Ruvevava.slnx"))) return dir.FullName;
        throw new InvalidOperationException("the repository root is not above " + AppContext.BaseDirectory);
    }

    static Type Outermost(Type t)
    {
        while (t.DeclaringType != null) t = t.DeclaringType;
        return t;
    }

    const BindingFlags everything = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance |
                                    BindingFlags.Static | BindingFlags.DeclaredOnly;

    /// <summary>The game's types that <paramref name="type"/> names in its declarations and in the code of its methods.</summary>
    static HashSet<Type> UsedTypes(Type type)
    {
        var used = new HashSet<Type>();
        void Add(Type? t)
        {
            if (t == null) return;
            if (t.HasElementType) { Add(t.GetElementType()); return; }
            if (t.IsGenericParameter) return;
            if (t.IsGenericType && !t.IsGenericTypeDefinition)
            {
                foreach (var arg in t.GetGenericArguments()) Add(arg);
                t = t.GetGenericTypeDefinition();
            }
            if (t.Assembly == game) used.Add(t);
        }

        Add(type.BaseType);
        foreach (var i in type.GetInterfaces()) Add(i);
        foreach (var f in type.GetFields(everything)) Add(f.FieldType);
        foreach (var p in type.GetProperties(everything)) Add(p.PropertyType);
        foreach (var e in type.GetEvents(everything)) Add(e.EventHandlerType);
        var methods = type.GetMethods(everything).Cast<MethodBase>().Concat(type.GetConstructors(everything));
        foreach (var m in methods)
        {
            if (m is MethodInfo mi) Add(mi.ReturnType);
            foreach (var p in m.GetParameters()) Add(p.ParameterType);
            var body = m.GetMethodBody();
            if (body == null) continue;
            foreach (var local in body.LocalVariables) Add(local.LocalType);
            foreach (var member in MembersNamedIn(m, body)) AddMember(member, Add);
        }
        used.Remove(type);
        return used;
    }

    static void AddMember(MemberInfo member, Action<Type?> add)
    {
        switch (member)
        {
            case Type t:
                add(t);
                break;
            case FieldInfo f:
                add(f.DeclaringType);
                add(f.FieldType);
                break;
            case MethodBase m:
                add(m.DeclaringType);
                if (m is MethodInfo mi)
                {
                    add(mi.ReturnType);
                    if (mi.IsGenericMethod) foreach (var arg in mi.GetGenericArguments()) add(arg);
                }
                foreach (var p in m.GetParameters()) add(p.ParameterType);
                break;
        }
    }

    static readonly Dictionary<short, OpCode> opCodes = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(f => (OpCode)f.GetValue(null)!)
        .ToDictionary(o => o.Value);

    /// <summary>Every member an instruction of the body refers to by token (calls, fields, types, tokens).</summary>
    static IEnumerable<MemberInfo> MembersNamedIn(MethodBase method, MethodBody body)
    {
        byte[] il = body.GetILAsByteArray() ?? [];
        var module = method.Module;
        Type[]? typeArgs = method.DeclaringType is { IsGenericType: true } d ? d.GetGenericArguments() : null;
        Type[]? methodArgs = method.IsGenericMethod ? method.GetGenericArguments() : null;
        int i = 0;
        while (i < il.Length)
        {
            short value = il[i] == 0xFE ? (short)(0xFE00 | il[i + 1]) : il[i];
            i += il[i] == 0xFE ? 2 : 1;
            var op = opCodes[value];
            switch (op.OperandType)
            {
                case OperandType.InlineField:
                case OperandType.InlineMethod:
                case OperandType.InlineTok:
                case OperandType.InlineType:
                    int token = BitConverter.ToInt32(il, i);
                    MemberInfo? member = null;
                    try { member = module.ResolveMember(token, typeArgs, methodArgs); }
                    catch (ArgumentException) { }
                    if (member != null) yield return member;
                    i += 4;
                    break;
                case OperandType.InlineSwitch:
                    i += 4 + 4 * BitConverter.ToInt32(il, i);
                    break;
                default:
                    i += OperandSize(op.OperandType);
                    break;
            }
        }
    }

    static int OperandSize(OperandType type) => type switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        _ => 4,
    };
}
