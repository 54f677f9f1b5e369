namespace Vandrel.Platform;

/// <summary>An operation of a service that finishes in a later frame; routines may wait on it.</summary>
public class ServiceTask : Wait
{
    public bool IsCompleted { get; private set; }

    /// <summary>Finished with an error; <see cref="Error"/> says which.</summary>
    public bool IsFaulted => Error is not null;

    public ServiceError? Error { get; private set; }

    internal void Complete(ServiceError? error = null)
    {
        if (IsCompleted) return;
        Error = error;
        IsCompleted = true;
    }

    internal override bool Done => IsCompleted;

    /// <summary>A task that has already finished without error.</summary>
    public static ServiceTask Finished()
    {
        var t = new ServiceTask();
        t.Complete();
        return t;
    }
}
