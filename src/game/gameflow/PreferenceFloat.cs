/// <summary>One authored float default: a preference key and its first-run value.</summary>
public sealed record PreferenceFloat(string Name, float Value);
