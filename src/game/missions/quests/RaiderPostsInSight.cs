using System.Numerics;
using Vandrel.Platform;

/// <summary>
/// Seats a fight quest's enemy posts where the hero at the fight's place can see them: once the city's walls stand, a post
/// with a wall or hall between it and the place moves toward the place until it is in plain view.
/// </summary>
public sealed class RaiderPostsInSight : Component
{
    /// <summary>Chest height of the line of sight, in metres.</summary>
    public const float SightHeight = 1.2f;
    /// <summary>Fractions of the way from the place out to a post that are tried, nearest the post first.</summary>
    private static readonly float[] Steps = { 0.75f, 0.55f, 0.35f, 0.2f };

    public Vector3 Place;
    public Node[] Posts = Array.Empty<Node>();

    protected override void OnStart()
    {
        var up = new Vector3(0, SightHeight, 0);
        foreach (var post in Posts)
        {
            if (!Blocked(Place + up, post.Position + up)) continue;
            foreach (float k in Steps)
            {
                var at = Vector3.Lerp(Place, post.Position, k);
                if (NavMesh.SamplePosition(at, out var hit, 2f, NavMesh.AllAreas)) at = hit.Position;
                if (Blocked(Place + up, at + up)) continue;
                post.Position = at;
                break;
            }
        }
    }

    private static bool Blocked(Vector3 from, Vector3 to) => Physics.Linecast(from, to, out _, triggers: QueryTriggers.Ignore);
}
