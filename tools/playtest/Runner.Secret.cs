using System.Numerics;
using Vandrel.Platform;

namespace Vandrel.Playtest;

public sealed partial class Runner
{
    /// <summary>Seconds between two presses of the punch key while a foe is in reach.</summary>
    private const float BrawlPressSeconds = 0.12f;

    /// <summary>
    /// The secret mode's verbs: "secret clock N" sets the clock's time left to N seconds, as a remote record would have;
    /// "secret enter" goes in from where the hero stands, as the quest road and the map do; "secret brawl S [until cleared|dead|wave N]" fights S game seconds at most through the keys, steering with W A S D toward the
    /// nearest standing foe (onward up the yard when none is out) and punching with J in reach; "secret expect wave N|cleared|hero H"
    /// checks the wave under way, the end of the last one, or that the hero has at least H health.
    /// </summary>
    private void Secret(ScriptLine line)
    {
        switch (line.Arg(0))
        {
            case "clock":
                (GlobalTimer.Instance ?? throw new ScriptError(line, "there is no secret-mode clock")).currentGlobalTimer = line.Number_(1);
                driver.Frame();
                break;
            case "enter":
                // As the quest road's detour and the map's mission go in: through the clock's own loader.
                (GlobalTimer.Instance ?? throw new ScriptError(line, "there is no secret-mode clock")).LoadSecretMode();
                driver.Frame();
                break;
            case "brawl":
                Brawl(line);
                break;
            case "expect":
                if (!SecretHolds(line, 1)) throw new ScriptError(line, $"not so: {string.Join(" ", line.Args.Skip(1))} ({SecretState()})");
                break;
            default:
                throw new ScriptError(line, $"unknown secret-mode command '{line.Arg(0)}'");
        }
    }

    private static string SecretState()
    {
        var waves = World.Find<EnemyWaveSystem>();
        var hero = World.Find<BrawlerPlayer>();
        var foes = string.Join("; ", BrawlerEnemy.All.Select(e => $"{e.Node.Name} at {e.Node.Position:F1} health {e.Health} {e.Tactic} target {e.Target?.Name ?? "none"}"));
        return $"wave {waves?.currentWave.ToString() ?? "none"}, cleared {waves?.LevelComplete}, hero health {hero?.Health.ToString() ?? "none"}; foes: {foes}";
    }

    private static bool SecretHolds(ScriptLine line, int at)
    {
        var waves = World.Find<EnemyWaveSystem>();
        return line.Arg(at) switch
        {
            "cleared" => waves is { LevelComplete: true },
            "dead" => World.FindAll<BrawlerPlayer>().Any(p => p.IsDead),
            "wave" => waves != null && waves.currentWave >= (int)line.Number_(at + 1),
            "hero" => World.Find<BrawlerPlayer>() is { } p && p.Health >= (int)line.Number_(at + 1),
            _ => throw new ScriptError(line, $"cannot check '{line.Arg(at)}'"),
        };
    }

    private void Brawl(ScriptLine line)
    {
        float seconds = line.Number_(1);
        // Without a condition it fights for the whole time, for a look at the fight.
        bool until = line.Args.Count > 2;
        if (until && line.Arg(2) != "until") throw new ScriptError(line, "brawl takes 'until' after its seconds");
        var moves = new[] { Key.W, Key.A, Key.S, Key.D };
        var held = new bool[moves.Length];
        int frames = (int)(seconds * 60f), sincePress = 1000;
        try
        {
            for (int f = 0; f < frames; f++)
            {
                if (until && SecretHolds(line, 3)) return;
                var want = new bool[moves.Length];
                bool punch = false;
                var hero = World.Find<BrawlerPlayer>();
                var view = World.FindWithTag("MainCamera");
                if (hero != null && !hero.IsDead && view != null)
                {
                    BrawlerEnemy? foe = null;
                    float best = float.MaxValue;
                    foreach (var e in BrawlerEnemy.All)
                    {
                        if (e.IsDead) continue;
                        float d = Vector3.Distance(e.Node.Position, hero.Node.Position);
                        if (d < best) (best, foe) = (d, e);
                    }
                    var to = foe != null ? foe.Node.Position - hero.Node.Position : new Vector3(0, 0, 10);
                    to.Y = 0f;
                    if (foe != null && best < 1.5f + foe.BodyRadius) punch = true;
                    else if (to.LengthSquared() > 1e-4f)
                    {
                        var forward = view.Forward with { Y = 0f };
                        forward = Vector3.Normalize(forward);
                        var right = new Vector3(forward.Z, 0f, -forward.X);
                        var dir = Vector3.Normalize(to);
                        float y = Vector3.Dot(dir, forward), x = Vector3.Dot(dir, right);
                        want[0] = y > 0.35f;
                        want[2] = y < -0.35f;
                        want[3] = x > 0.35f;
                        want[1] = x < -0.35f;
                    }
                }
                for (int i = 0; i < moves.Length; i++)
                {
                    if (want[i] == held[i]) continue;
                    if (want[i]) Input.KeyDown(moves[i]);
                    else Input.KeyUp(moves[i]);
                    held[i] = want[i];
                }
                sincePress++;
                bool pressNow = punch && sincePress >= (int)(BrawlPressSeconds * 60f);
                if (pressNow)
                {
                    Input.KeyDown(Key.J);
                    sincePress = 0;
                }
                driver.Frame();
                if (pressNow) Input.KeyUp(Key.J);
                if (exceptions.Count > 0) return;
            }
            if (until && !SecretHolds(line, 3)) throw new ScriptError(line, $"not so after {seconds} s: {string.Join(" ", line.Args.Skip(3))} ({SecretState()})");
        }
        finally
        {
            for (int i = 0; i < moves.Length; i++)
                if (held[i]) Input.KeyUp(moves[i]);
            driver.Frame();
        }
    }
}
