namespace Quillfen.Platform.Analytics;

/// <summary>One named parameter of an analytics event: a text, a whole number or a fraction.</summary>
public readonly record struct AnalyticsParameter
{
    public AnalyticsParameter(string name, string value)
    {
        Name = name;
        Value = value ?? "";
    }

    public AnalyticsParameter(string name, long value)
    {
        Name = name;
        Value = value;
    }

    public AnalyticsParameter(string name, double value)
    {
        Name = name;
        Value = value;
    }

    public string Name { get; }

    /// <summary>A <see cref="string"/>, <see cref="long"/> or <see cref="double"/>.</summary>
    public object Value { get; }

    public override string ToString() => $"{Name}={Value}";
}

/// <summary>An event as the analytics file holds it.</summary>
public sealed record LoggedEvent(DateTime Time, string Name, IReadOnlyList<AnalyticsParameter> Parameters);
