namespace Vandrel.Platform;

/// <summary>The three bones of a limb, by name: the upper bone, the middle joint and the end.</summary>
public sealed record IkChain(string Upper, string Middle, string End);
