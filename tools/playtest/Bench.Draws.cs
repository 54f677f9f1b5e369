using System.Numerics;
using Vandrel.Desktop;
using Vandrel.Platform;

namespace Vandrel.Playtest;

public static partial class Bench
{
    /// <summary>Materials listed in a leg's breakdown, the most drawn first.</summary>
    private const int ListedMaterials = 14;

    private static readonly List<int> drawCounts = new();

    /// <summary>Notes the draw calls of the frame just drawn, for a leg's median and worst.</summary>
    private static void NoteDraws(DesktopWindow? win)
    {
        if (win is not null) drawCounts.Add(win.LastDrawCalls);
    }

    /// <summary>
    /// Prints a leg's draw calls: the median and worst frame noted since the last print, the last frame's calls by part of the
    /// frame, and its mesh draws by material (the window's own view, the shadow map's casters and the pictures' views apart).
    /// </summary>
    private static void Draws(TextWriter output, string prefix, DesktopWindow? win)
    {
        if (win is null) return;
        var counts = drawCounts.ToArray();
        drawCounts.Clear();
        Array.Sort(counts);
        if (counts.Length > 0)
        {
            output.WriteLine($"{prefix}draw_calls_median {counts[counts.Length / 2]}");
            output.WriteLine($"{prefix}draw_calls_max {counts[^1]}");
        }
        output.WriteLine($"{prefix}draws_by_part " + string.Join(' ', Enum.GetValues<DrawPass>().Select(p => $"{p}={win.LastDrawCallsOf(p)}")));
        var frame = RenderWorld.Frame;
        var view = new Dictionary<string, int>();
        var shadow = new Dictionary<string, int>();
        var pictures = new Dictionary<string, int>();
        foreach (var v in frame.Views)
        {
            var into = v.Target is null ? view : pictures;
            foreach (var it in v.Opaque) Tally(into, it.Material.Name);
            foreach (var it in v.Transparent) Tally(into, it.Material.Name);
        }
        foreach (var it in frame.Shadow.Casters) Tally(shadow, it.Material.Name);
        output.WriteLine($"{prefix}draws_view_materials {Listed(view)}");
        output.WriteLine($"{prefix}draws_shadow_materials {Listed(shadow)}");
        output.WriteLine($"{prefix}draws_picture_materials {Listed(pictures)}");
        var ui = new Dictionary<string, int>();
        int clips = 0;
        Vector4? clip = null;
        if (RenderHooks.ScreenUi?.Invoke() is { } list)
            foreach (var c in list.Commands)
            {
                Tally(ui, c.RenderTexture is not null ? "picture" : c.Texture?.Name ?? "none");
                if (clip != c.Clip) clips++;
                clip = c.Clip;
            }
        output.WriteLine($"{prefix}draws_ui_textures clip_changes={clips} {Listed(ui)}");
    }

    private static void Tally(Dictionary<string, int> into, string name) => into[name] = into.GetValueOrDefault(name) + 1;

    private static string Listed(Dictionary<string, int> tally) =>
        $"total={tally.Values.Sum()} " + string.Join(' ', tally.OrderByDescending(k => k.Value).Take(ListedMaterials).Select(k => $"\"{k.Key}\"={k.Value}"));
}
