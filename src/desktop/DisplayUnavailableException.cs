namespace Vandrel.Desktop;

/// <summary>No display could be opened, or it offers no OpenGL 3.3; the message is one line fit for standard error.</summary>
public sealed class DisplayUnavailableException : Exception
{
    public DisplayUnavailableException(string message)
        : base(message)
    {
    }
}
