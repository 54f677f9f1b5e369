/// <summary>One authored text default: a preference key and its first-run value.</summary>
public sealed record PreferenceString(string Name, string Value);
