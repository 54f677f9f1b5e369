using System.Numerics;
using Vandrel.Platform;

/// <summary>A civilian that walks the navigation mesh from node to node, steered by its waypoint navigator.</summary>
public sealed class CivilianAI : Component
{
    public NavAgent? AIAgent;
    public Vector3 Destination;
    public bool ReachedDestination;
    public float StopDistance;

    public void SetDestination(Vector3 point)
    {
        ReachedDestination = false;
        Destination = point;
    }
}
