namespace Vandrel.Platform;

/// <summary>A fetch of the remote record: completed (with or without error) some frames after it was asked for.</summary>
public sealed class RemoteTask : ServiceTask
{
}
