namespace Vandrel.Platform;

/// <summary>
/// Plays a timeline: builds a graph of each track's mixer and clips, moves its play head every frame, gives each clip its
/// weight, calls the behaviours with the track's bound object, and raises <see cref="stopped"/> once when it stops.
/// </summary>
public sealed class PlayableDirector : Component
{
    public TimelineAsset? playableAsset;
    /// <summary>Plays from the start whenever its object is shown.</summary>
    public bool playOnAwake = true;
    public DirectorUpdateMode timeUpdateMode = DirectorUpdateMode.GameTime;
    public DirectorWrapMode extrapolationMode = DirectorWrapMode.None;

    private readonly Dictionary<TrackAsset, object?> bindings = new();
    private readonly List<(TrackAsset Track, Playable Mixer)> mixers = new();
    private PlayableGraph? graph;
    private double playHead;
    private double lastEvaluated;

    public PlayState state { get; private set; }

    /// <summary>Raised when it starts playing, when it pauses, and once when it stops (at the end, by <see cref="Stop"/> or when hidden).</summary>
    public event Action<PlayableDirector>? played;
    public event Action<PlayableDirector>? paused;
    public event Action<PlayableDirector>? stopped;

    public double duration => playableAsset?.Duration ?? 0;

    /// <summary>The play head in seconds; setting it seeks, and the next evaluation shows that moment.</summary>
    public double time
    {
        get => playHead;
        set => playHead = Math.Clamp(value, 0, Math.Max(0, duration));
    }

    public PlayableGraph? playableGraph => graph;

    public void SetGenericBinding(TrackAsset track, object? value) => bindings[track] = value;

    public object? GetGenericBinding(TrackAsset track) => bindings.GetValueOrDefault(track);

    public void Play(TimelineAsset asset)
    {
        if (state != PlayState.Stopped) Stop();
        playableAsset = asset;
        Play();
    }

    /// <summary>Plays from the play head (0 after a stop), or resumes a pause.</summary>
    public void Play()
    {
        if (playableAsset is null) return;
        if (state == PlayState.Playing) return;
        if (state == PlayState.Stopped) Build();
        state = PlayState.Playing;
        played?.Invoke(this);
        Evaluate();
    }

    public void Pause()
    {
        if (state != PlayState.Playing) return;
        state = PlayState.Paused;
        paused?.Invoke(this);
    }

    public void Resume()
    {
        if (state == PlayState.Paused) { state = PlayState.Playing; played?.Invoke(this); }
    }

    /// <summary>Ends the run: clips still playing are told they stopped, the graph is dropped, the play head goes back to 0.</summary>
    public void Stop()
    {
        if (state == PlayState.Stopped) return;
        state = PlayState.Stopped;
        var g = graph;
        graph = null;
        if (g is not null)
        {
            var info = new FrameData(lastEvaluated, playHead, 0, 0);
            foreach (var (_, mixer) in mixers)
            {
                for (int i = 0; i < mixer.GetInputCount(); i++)
                {
                    var input = mixer.GetInput(i);
                    if (input is { IsPlaying: true }) { input.IsPlaying = false; Call(Step.Pause, input, info, null); }
                }
            }
            foreach (var p in g.Playables) Call(Step.GraphStop, p, info, null);
        }
        mixers.Clear();
        playHead = 0;
        lastEvaluated = 0;
        stopped?.Invoke(this);
    }

    /// <summary>Shows the timeline at the play head without moving it.</summary>
    public void Evaluate()
    {
        var run = graph;
        if (run is null) return;
        float dt = (float)Math.Max(0, playHead - lastEvaluated);
        var prev = lastEvaluated;
        lastEvaluated = playHead;
        // A behaviour may stop, hide or replay this director (a signal that closes its cutscene): the run it was part of
        // ends there, and the tracks after it are not played on against a graph that is gone or new.
        for (int m = 0; m < mixers.Count && graph == run; m++)
        {
            var (track, mixer) = mixers[m];
            if (track.Muted) continue;
            var binding = bindings.GetValueOrDefault(track);
            for (int i = 0; i < track.Clips.Count && i < mixer.GetInputCount() && graph == run; i++)
            {
                var clip = track.Clips[i];
                var input = mixer.GetInput(i);
                float w = clip.WeightAt(playHead);
                mixer.SetInputWeight(i, w);
                if (input is null) continue;
                input.Time = Math.Clamp(playHead - clip.Start, 0, clip.Duration);
                var info = new FrameData(prev, playHead, dt, w);
                if (w > 0 && !input.IsPlaying) { input.IsPlaying = true; Call(Step.Play, input, info, null); }
                else if (w <= 0 && input.IsPlaying) { input.IsPlaying = false; Call(Step.Pause, input, info, null); }
                if (w > 0 && graph == run) Call(Step.Process, input, info, binding);
            }
            if (graph != run) break;
            mixer.Time = playHead;
            var mixInfo = new FrameData(prev, playHead, dt, 1f);
            Call(Step.Process, mixer, mixInfo, binding);
        }
    }

    protected internal override void OnEnable()
    {
        if (playOnAwake && playableAsset is not null)
        {
            if (state != PlayState.Stopped) Stop();
            Play();
        }
    }

    protected internal override void OnDisable()
    {
        if (state != PlayState.Stopped) Stop();
    }

    protected internal override void OnFrame()
    {
        if (state != PlayState.Playing || timeUpdateMode == DirectorUpdateMode.Manual) return;
        float dt = timeUpdateMode == DirectorUpdateMode.UnscaledGameTime ? Clock.RealDelta : Clock.Delta;
        if (dt <= 0) return;
        playHead += dt;
        double end = duration;
        if (playHead < end) { Evaluate(); return; }
        var run = graph;
        switch (extrapolationMode)
        {
            case DirectorWrapMode.Loop when end > 0:
                Evaluate();
                // What stands at the end may have stopped or restarted this director; that wins over the wrap.
                if (graph != run) return;
                playHead %= end;
                // As at the first start, the new pass begins just before 0, so what stands at 0 fires again.
                lastEvaluated = -1e-9;
                Evaluate();
                break;
            case DirectorWrapMode.Hold:
                playHead = end;
                Evaluate();
                break;
            default:
                playHead = end;
                Evaluate();
                if (graph == run) Stop();
                break;
        }
    }

    private void Build()
    {
        graph = new PlayableGraph(this);
        mixers.Clear();
        playHead = Math.Clamp(playHead, 0, Math.Max(0, duration));
        lastEvaluated = playHead;
        foreach (var track in playableAsset!.Tracks)
        {
            var mixer = track.CreateTrackMixer(graph, Node, track.Clips.Count);
            if (mixer.GetInputCount() < track.Clips.Count) mixer.SetInputCount(track.Clips.Count);
            for (int i = 0; i < track.Clips.Count; i++)
            {
                var clip = track.Clips[i];
                var p = clip.Asset.CreatePlayable(graph, Node);
                p.Duration = clip.Duration;
                mixer.ConnectInput(i, p);
            }
            mixers.Add((track, mixer));
        }
        foreach (var p in graph.Playables) Call(Step.GraphStart, p, default, null);
        // The first evaluation treats the start as passed, so signals and clips at 0 fire.
        lastEvaluated = playHead - 1e-9;
    }

    private enum Step { GraphStart, GraphStop, Play, Pause, Process }

    // A throwing behaviour ends only its own call, as any component callback would.
    private void Call(Step step, Playable p, FrameData info, object? binding)
    {
        var b = p.Behaviour;
        if (b is null) return;
        try
        {
            switch (step)
            {
                case Step.GraphStart: b.OnGraphStart(p); break;
                case Step.GraphStop: b.OnGraphStop(p); break;
                case Step.Play: b.OnBehaviourPlay(p, info); break;
                case Step.Pause: b.OnBehaviourPause(p, info); break;
                default: b.ProcessFrame(p, info, binding); break;
            }
        }
        catch (Exception e) { World.ReportException(e, this); }
    }
}
