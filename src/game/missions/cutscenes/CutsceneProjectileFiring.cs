using System.Collections;
using Vandrel.Platform;

/// <summary>In a cutscene: fires copies of a projectile along its own forward direction while shown, in bursts when it repeats.</summary>
public sealed class CutsceneProjectileFiring : Component
{
    /// <summary>The first burst switch comes this long after the object is shown.</summary>
    public const float FirstBurstSeconds = 3f;

    public bool fire;
    public Node? projectileToSpawn;
    public int speed;
    public float fireDelay;
    public int NextFireBurstTime;
    public bool isAutoRepeat;

    protected override void OnEnable()
    {
        StartRoutine(FireLoop());
        if (!isAutoRepeat) return;
        Cancel(NextFireBurests);
        Repeat(NextFireBurests, FirstBurstSeconds, Math.Max(1, NextFireBurstTime));
    }

    protected override void OnDisable() => Cancel(NextFireBurests);

    /// <summary>Turns the firing on or off: the bursts of a repeating launcher.</summary>
    public void NextFireBurests() => fire = !fire;

    private IEnumerator FireLoop()
    {
        while (Node.ActiveInHierarchy)
        {
            if (fire && projectileToSpawn != null)
            {
                var shot = Node.Instantiate(projectileToSpawn, Node.Position, Node.Rotation);
                shot.SetActive(true);
                shot.Get<Rigidbody>()?.AddForce(Node.Forward * speed);
            }
            yield return Wait.Seconds(fireDelay);
        }
    }
}
