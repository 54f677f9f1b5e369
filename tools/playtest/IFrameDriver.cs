namespace Vandrel.Playtest;

/// <summary>Steps the game one frame at a time, with a window that draws or without.</summary>
public interface IFrameDriver : IDisposable
{
    void Frame();

    /// <summary>Writes the current picture; false when there is nothing that draws.</summary>
    bool Screenshot(string path);
}
