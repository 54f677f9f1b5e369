namespace Vandrel.Platform;

/// <summary>What a local service reports when something could not be done: a code and a message.</summary>
public sealed record ServiceError(int Code, string Message)
{
    public override string ToString() => $"Code: {Code}, Message: {Message}";
}
