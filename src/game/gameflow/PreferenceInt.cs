/// <summary>One authored int default: a preference key and its first-run value.</summary>
public sealed record PreferenceInt(string Name, int Value);
