namespace Vandrel.Platform;

/// <summary>A component that wants to know when its object is tapped in the world.</summary>
public interface ITappable
{
    void OnTapped();
}
