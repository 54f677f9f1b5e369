using System.Numerics;
using Vandrel.Platform;

/// <summary>A street car's engine: its loop sounds only while the hero is within earshot, idling low while the car stands, and falls silent with a wreck.</summary>
public sealed class CarEngineSound : Component
{
    public AudioSource? Engine;
    /// <summary>The loop plays within this distance of the hero, in metres.</summary>
    public float HearingDistance = 28f;
    public float DrivingPitch = 1f;
    public float IdlePitch = 0.7f;

    private CharacterNavigationController? mover;
    private TrafficCarHealth? health;

    protected override void OnCreate()
    {
        mover = Get<CharacterNavigationController>();
        health = Get<TrafficCarHealth>();
    }

    protected override void OnDisable() => Engine?.Stop();

    protected override void OnFrame()
    {
        if (Engine == null) return;
        var hero = PlayerDataManager.Instance?.Active.PlayerModel;
        bool running = health == null || !health.IsDead;
        bool near = hero != null && Vector3.DistanceSquared(hero.Position, Node.Position) < HearingDistance * HearingDistance;
        bool play = near && running;
        if (play && !Engine.IsPlaying) Engine.Play();
        else if (!play && Engine.IsPlaying) Engine.Stop();
        if (play) Engine.Pitch = mover != null && mover.Enabled && mover.EngineRunning && !mover.HurdleAhead ? DrivingPitch : IdlePitch;
    }
}
