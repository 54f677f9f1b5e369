using System.Numerics;

namespace Vandrel.Platform;

/// <summary>
/// The brawler's enemy manager: lets at most <see cref="MaxAttackers"/> living enemies close in on the hero at once and puts the
/// others on a ring round him, spread out, and every few seconds hands the turns on to those who waited longest.
/// </summary>
public sealed class BrawlerEnemyManager : Component
{
    /// <summary>Seconds between two rounds of turns.</summary>
    public const float TurnSeconds = 3.5f;

    public Node? Player;
    /// <summary>How many may attack at once; the level's wave system sets it.</summary>
    public int MaxAttackers = 3;

    private readonly List<BrawlerEnemy> living = new();
    private readonly List<BrawlerEnemy> waiting = new();
    private float nextRound;
    private int lastCount = -1;

    private static readonly Comparison<BrawlerEnemy> ByTurn = (a, b) => b.TurnsWaited != a.TurnsWaited ? b.TurnsWaited.CompareTo(a.TurnsWaited) : a.SurroundAngle.CompareTo(b.SurroundAngle);
    private static readonly Comparison<BrawlerEnemy> ByAngle = (a, b) => a.SurroundAngle.CompareTo(b.SurroundAngle);

    /// <summary>Gives out the tactics now: who attacks and where the others wait.</summary>
    public void SetEnemyTactics()
    {
        nextRound = TurnSeconds;
        living.Clear();
        foreach (var e in BrawlerEnemy.All)
        {
            if (e.IsDead) continue;
            if (Player != null) e.Target = Player;
            living.Add(e);
        }
        lastCount = living.Count;
        if (living.Count == 0) return;
        var centre = Player?.Position ?? Vector3.Zero;
        // Each one's bearing from the hero, kept in its angle until it is given a place, so the ring keeps their order.
        foreach (var e in living)
        {
            var off = e.Node.Position - centre;
            e.SurroundAngle = off.LengthSquared() < 1e-4f ? 0f : Mathx.Wrap360(MathF.Atan2(off.X, off.Z) * 180f / MathF.PI);
        }
        living.Sort(ByTurn);
        waiting.Clear();
        for (int i = 0; i < living.Count; i++)
        {
            var e = living[i];
            if (i < Math.Max(0, MaxAttackers))
            {
                e.Tactic = BrawlerTactic.Engage;
                e.TurnsWaited = 0;
            }
            else
            {
                e.Tactic = BrawlerTactic.Surround;
                e.TurnsWaited++;
                waiting.Add(e);
            }
        }
        if (waiting.Count == 0) return;
        waiting.Sort(ByAngle);
        float step = 360f / waiting.Count;
        float first = waiting[0].SurroundAngle;
        for (int i = 0; i < waiting.Count; i++) waiting[i].SurroundAngle = Mathx.Wrap360(first + i * step);
    }

    protected internal override void OnFrame()
    {
        if (Clock.Delta <= 0f) return;
        int count = 0;
        foreach (var e in BrawlerEnemy.All)
            if (!e.IsDead) count++;
        nextRound -= Clock.Delta;
        // A fall or a newcomer frees or takes a turn at once; otherwise the turns pass on at their pace.
        if (count != lastCount || nextRound <= 0f) SetEnemyTactics();
    }
}
