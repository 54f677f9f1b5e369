using System.Diagnostics;
using Vandrel.Desktop;
using Vandrel.Platform;

namespace Vandrel.Playtest;

public static partial class Bench
{
    /// <summary>The hero's attack keys in the order the fight uses them, each pressed once; the laser's is held.</summary>
    private static readonly Key[] AttackKeys =
    {
        Key.D3, Key.R, Key.D1, Key.D5, Key.D6, Key.D7, Key.D8, Key.T, Key.G, Key.D0, Key.D9, Key.D2, Key.D4, Key.D4,
    };
    private const int FramesPerAttack = 90;
    private const int LaserFrames = 60;
    /// <summary>Frames after a first press in which a stall would show: loading a sound, a mesh or a shader on first use.</summary>
    private const int FirstUseFrames = 10;

    /// <summary>
    /// A fight: twenty droids close in while the hero stands among them firing its gun and every power in turn. Reports the frame
    /// times over the whole fight, and the worst frame just after each power's first use, which a cold start would show as a stall.
    /// </summary>
    private static void Fight(TextWriter output, DesktopWindow? win)
    {
        if (GameManager.Instance is not { } game || Pack(17) is not { } droids) return;
        var times = new List<double>();
        var draws = new List<double>();
        double firstUseWorst = 0;
        var sw = new Stopwatch();
        void Play(int frames, bool firstUse)
        {
            for (int i = 0; i < frames; i++)
            {
                // The fight is about cost: the hero is kept standing.
                if (PlayerDataManager.Instance is { } forms && forms.Active.PlayerCurrentHealth < 50) game.AddHealth(50);
                win?.PumpEvents();
                sw.Restart();
                GameHost.Frame();
                sw.Stop();
                double ms = sw.Elapsed.TotalMilliseconds;
                times.Add(ms);
                if (firstUse && i < FirstUseFrames) firstUseWorst = Math.Max(firstUseWorst, ms);
                if (win is not null)
                {
                    win.Render();
                    draws.Add(win.LastRenderMilliseconds);
                }
            }
        }
        Input.MouseDown(MouseButton.Left, Input.MousePosition);
        Play(FramesPerAttack, firstUse: true);
        Input.MouseUp(MouseButton.Left, Input.MousePosition);
        Input.KeyDown(Key.Q);
        Play(LaserFrames, firstUse: true);
        Input.KeyUp(Key.Q);
        var used = new HashSet<Key>();
        foreach (var key in AttackKeys)
        {
            Input.KeyDown(key);
            Play(1, firstUse: false);
            Input.KeyUp(key);
            Play(FramesPerAttack, firstUse: used.Add(key));
        }
        var sim = times.ToArray();
        Array.Sort(sim);
        output.WriteLine($"fight{Chasers}_sim_ms_median {Percentile(sim, 0.5):0.000}");
        output.WriteLine($"fight{Chasers}_sim_ms_p99 {Percentile(sim, 0.99):0.000}");
        output.WriteLine($"fight{Chasers}_first_use_ms_max {firstUseWorst:0.000}");
        // Proof that the attacks landed: droids down by the end.
        output.WriteLine($"fight{Chasers}_droids_down {droids.Count(d => d.Get<NpcAi>() is { IsDead: true } || !d.ActiveInHierarchy)}");
        if (win is not null)
        {
            var draw = draws.ToArray();
            Array.Sort(draw);
            output.WriteLine($"fight{Chasers}_draw_ms_median {Percentile(draw, 0.5):0.00}");
            output.WriteLine($"fight{Chasers}_draw_ms_p99 {Percentile(draw, 0.99):0.00}");
        }
        foreach (var droid in droids) Node.Destroy(droid);
    }
}
