namespace Vandrel.Platform;

/// <summary>Plays keyed clips on an object's bones through a state machine. Placeholder until the animation system is written.</summary>
public sealed class Animator : Component
{
    public void Play(string state)
    {
        CurrentState = state;
    }

    public string CurrentState { get; private set; } = "";

    public void SetBool(string name, bool value)
    {
    }

    public void SetTrigger(string name)
    {
    }

    public void ResetTrigger(string name)
    {
    }
}
