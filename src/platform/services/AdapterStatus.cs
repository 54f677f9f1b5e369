namespace Vandrel.Platform;

/// <summary>How one source of ads stands after the service started.</summary>
public sealed record AdapterStatus(AdapterState InitializationState, string Description);
