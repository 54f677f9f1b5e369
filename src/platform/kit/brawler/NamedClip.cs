namespace Vandrel.Platform;

/// <summary>A clip under the name a level asks for it by.</summary>
public sealed record NamedClip(string Name, AudioClip Clip);
