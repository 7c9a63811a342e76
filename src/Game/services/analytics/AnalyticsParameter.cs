namespace Game.Services.Analytics;

public enum AnalyticsValueKind { Integer, Floating, Text }

/// <summary>One named value of an analytics event: a 64-bit integer, a double or a text.</summary>
public readonly struct AnalyticsParameter
{
    public readonly string name;
    public readonly AnalyticsValueKind kind;
    public readonly long integer;
    public readonly double floating;
    public readonly string text;

    AnalyticsParameter(string name, AnalyticsValueKind kind, long integer, double floating, string text)
    {
        this.name = name;
        this.kind = kind;
        this.integer = integer;
        this.floating = floating;
        this.text = text;
    }

    public static AnalyticsParameter Of(string name, long value) => new(name, AnalyticsValueKind.Integer, value, 0d, "");
    public static AnalyticsParameter Of(string name, double value) => new(name, AnalyticsValueKind.Floating, 0L, value, "");
    public static AnalyticsParameter Of(string name, string value) => new(name, AnalyticsValueKind.Text, 0L, 0d, value ?? "");

    /// <summary>Yes/no values travel as the texts "True" and "False".</summary>
    public static AnalyticsParameter Of(string name, bool value) => Of(name, value ? "True" : "False");
}
