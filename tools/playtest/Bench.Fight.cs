using System.Diagnostics;
using Vandrel.Desktop;
using Vandrel.Platform;

namespace Vandrel.Playtest;

public static partial class Bench
{
    /// <summary>The hero's attack keys in the order the fight presses them; the laser's is held.</summary>
    private static readonly Key[] AttackKeys =
    {
        Key.D3, Key.R, Key.D1, Key.D5, Key.D6, Key.D7, Key.D8, Key.T, Key.G, Key.D0, Key.D9, Key.D2, Key.D4, Key.D4,
    };
    private const int FramesPerAttack = 90;
    private const int LaserFrames = 60;
    /// <summary>The fight's frames: two rounds of the gun, the laser and every attack key with the frame it is pressed in.</summary>
    private static int FightFrames => 2 * (FramesPerAttack + LaserFrames + AttackKeys.Length * (1 + FramesPerAttack));
    /// <summary>Frames after a press in which a stall would show: loading a sound, a mesh or a shader on first use.</summary>
    private const int AfterPressFrames = 10;

    /// <summary>The worst frame just after a press, to simulate and to draw, and the key it followed.</summary>
    private sealed class Worst
    {
        public double Sim, Draw;
        public string SimKey = "", DrawKey = "";

        public void Take(double sim, double draw, string key)
        {
            if (sim > Sim) (Sim, SimKey) = (sim, key);
            if (draw > Draw) (Draw, DrawKey) = (draw, key);
        }
    }

    /// <summary>
    /// A fight: twenty droids close in while the hero stands among them firing its gun and every power in turn, twice over. Reports the
    /// frame times over the whole fight, and the worst frame just after a press in the first round and in the second: a power that
    /// loads something on its first use shows as a first round far worse than the second.
    /// </summary>
    private static void Fight(TextWriter output, DesktopWindow? win)
    {
        if (GameManager.Instance is not { } game || Pack(17) is not { } droids) return;
        var times = new List<double>();
        var draws = new List<double>();
        var rounds = new[] { new Worst(), new Worst() };
        var sw = new Stopwatch();
        void Play(int frames, Worst? worst, string key)
        {
            for (int i = 0; i < frames; i++)
            {
                // The fight is about cost: the hero is kept standing.
                if (PlayerDataManager.Instance is { } forms && forms.Active.PlayerCurrentHealth < 50) game.AddHealth(50);
                win?.PumpEvents();
                sw.Restart();
                GameHost.Frame();
                sw.Stop();
                double ms = sw.Elapsed.TotalMilliseconds, drawMs = 0;
                times.Add(ms);
                if (win is not null)
                {
                    win.Render();
                    drawMs = win.LastRenderMilliseconds;
                    draws.Add(drawMs);
                    NoteDraws(win);
                }
                if (i < AfterPressFrames) worst?.Take(ms, drawMs, key);
            }
        }
        foreach (var round in rounds)
        {
            Input.MouseDown(MouseButton.Left, Input.MousePosition);
            Play(FramesPerAttack, round, "fire");
            Input.MouseUp(MouseButton.Left, Input.MousePosition);
            Input.KeyDown(Key.Q);
            Play(LaserFrames, round, "Q");
            Input.KeyUp(Key.Q);
            foreach (var key in AttackKeys)
            {
                Input.KeyDown(key);
                Play(1, round, key.ToString());
                Input.KeyUp(key);
                Play(FramesPerAttack, round, key.ToString());
            }
        }
        var sim = times.ToArray();
        Array.Sort(sim);
        output.WriteLine($"fight{Chasers}_sim_ms_median {Percentile(sim, 0.5):0.000}");
        output.WriteLine($"fight{Chasers}_sim_ms_p99 {Percentile(sim, 0.99):0.000}");
        output.WriteLine($"fight{Chasers}_first_use_sim_ms_max {rounds[0].Sim:0.000} ({rounds[0].SimKey})");
        output.WriteLine($"fight{Chasers}_second_use_sim_ms_max {rounds[1].Sim:0.000} ({rounds[1].SimKey})");
        // That the attacks landed: droids down by the end.
        output.WriteLine($"fight{Chasers}_droids_down {droids.Count(d => d.Get<NpcAi>() is { IsDead: true } || !d.ActiveInHierarchy)}");
        if (win is not null)
        {
            var draw = draws.ToArray();
            Array.Sort(draw);
            output.WriteLine($"fight{Chasers}_draw_ms_median {Percentile(draw, 0.5):0.00}");
            output.WriteLine($"fight{Chasers}_draw_ms_p99 {Percentile(draw, 0.99):0.00}");
            output.WriteLine($"fight{Chasers}_first_use_draw_ms_max {rounds[0].Draw:0.00} ({rounds[0].DrawKey})");
            output.WriteLine($"fight{Chasers}_second_use_draw_ms_max {rounds[1].Draw:0.00} ({rounds[1].DrawKey})");
        }
        Draws(output, $"fight{Chasers}_", win);
        foreach (var droid in droids) Node.Destroy(droid);
    }
}
