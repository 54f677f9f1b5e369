namespace KTZ;

/// <summary>A body that wants a moment to let go before a hit box knocks it about.</summary>
public interface IKickHelper
{
    void PauseForAWhile();
}
