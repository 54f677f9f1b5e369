namespace Vandrel.Platform;

/// <summary>The consent form on screen, waiting for the player's answer.</summary>
public sealed class ConsentPrompt
{
    private readonly Action<bool> answered;

    internal ConsentPrompt(Action<bool> answered)
    {
        this.answered = answered;
    }

    public bool IsAnswered { get; private set; }

    public bool Agreed { get; private set; }

    /// <summary>The player agreed, or chose not now; either way the form is answered.</summary>
    public void Answer(bool agree)
    {
        if (IsAnswered) return;
        IsAnswered = true;
        Agreed = agree;
        answered(agree);
    }
}
