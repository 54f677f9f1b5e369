using System.Numerics;
using Vandrel.Platform;

namespace Vandrel.Content.RobotRig;

/// <summary>Brings the practice yard's droids and car back a while after they fall, at their own spots, so the yard never runs out of targets.</summary>
public sealed class RigYardKeeper : Component
{
    /// <summary>Seconds a fallen target stays away.</summary>
    public const float BackSeconds = 4f;

    public Node[] Droids = Array.Empty<Node>();
    public Vector3[] DroidSpots = Array.Empty<Vector3>();
    public Node? Car;
    public Vector3 CarSpot;
    public Quaternion CarTurn = Quaternion.Identity;
    /// <summary>How many times a droid or the car has fallen in the yard.</summary>
    public int Felled;

    private float[] away = Array.Empty<float>();
    private float carAway;

    protected override void OnStart() => away = new float[Droids.Length];

    protected override void OnFrame()
    {
        float dt = Clock.Delta;
        for (int i = 0; i < Droids.Length; i++)
        {
            var droid = Droids[i];
            if (droid.ActiveSelf)
            {
                away[i] = 0f;
                continue;
            }
            if (away[i] == 0f) Felled++;
            away[i] += dt;
            if (away[i] < BackSeconds) continue;
            droid.Position = DroidSpots[i];
            foreach (var c in droid.Components)
                if (c is NavAgent or NpcAi or CutMeshOnDeath or ChangeVireloTarget) c.Enabled = true;
            droid.SetActive(true);
        }
        if (Car == null) return;
        if (Car.ActiveSelf && Car.Get<TrafficCarHealth>() is not { IsDead: true })
        {
            carAway = 0f;
            return;
        }
        if (carAway == 0f) Felled++;
        carAway += dt;
        if (carAway < BackSeconds + TrafficCarHealth.RemoveSeconds) return;
        carAway = 0f;
        Car.Position = CarSpot;
        Car.Rotation = CarTurn;
        Car.Get<TrafficCarHealth>()?.ResetCar();
        Car.SetActive(true);
    }
}
