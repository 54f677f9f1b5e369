using Vandrel.Platform;

/// <summary>Plays an authored loop of animator states, each for its time, running each step's action a while after the step begins.</summary>
public sealed class AnimationManager : Component
{
    /// <summary>Seconds the first step lasts.</summary>
    public const float FirstStepSeconds = 3f;

    public List<AnimationData> AnimationdataContainer = new();
    public Animator? animator;
    public float time = FirstStepSeconds;
    public int index;
    /// <summary>Shown, and hidden, once the loop is switched off.</summary>
    public List<Node> ObjectsToEnable = new();
    public List<Node> ObjectsToDisable = new();

    private Action? playEvent;

    protected override void OnCreate() => playEvent = PlayEvent;

    protected override void OnStart()
    {
        if (index < AnimationdataContainer.Count) animator?.Play(AnimationdataContainer[index].Animation);
    }

    protected override void OnFrame()
    {
        if (AnimationdataContainer.Count == 0) return;
        time -= Clock.Delta;
        if (time > 0) return;
        // Each step lasts as long as the step before it says.
        time = AnimationdataContainer[index].time;
        index = (index + 1) % AnimationdataContainer.Count;
        var step = AnimationdataContainer[index];
        animator?.Play(step.Animation);
        After(step.EventTime, playEvent!);
    }

    public void PlayEvent()
    {
        if (index < AnimationdataContainer.Count) AnimationdataContainer[index].Action.Invoke();
    }

    protected override void OnDisable()
    {
        foreach (var n in ObjectsToEnable) n?.SetActive(true);
        foreach (var n in ObjectsToDisable) n?.SetActive(false);
    }
}
