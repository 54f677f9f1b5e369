namespace Vandrel.Platform;

/// <summary>A service operation that finishes in a later frame with a result.</summary>
public sealed class ServiceTask<T> : ServiceTask where T : class
{
    public T? Result { get; private set; }

    internal void Complete(T result)
    {
        Result = result;
        Complete();
    }
}
