/*
 * Walks the live scene and returns the labels and controls that count as visible, with their
 * boxes. Texts and Controls both filter through Shown, so a node needs a Canvas and no enabled
 * Group faded to 0.01 or less at or above it. Find and HasText search those lists, which are
 * rebuilt on each call, so a result describes only the moment it was taken.
 */
using System.Numerics;
using Vandrel.Platform;

namespace Vandrel.Playtest;

/// <summary>What a player can see of the UI: shown texts and controls with their boxes on screen.</summary>
public static class ScreenReader
{
    public sealed record Control(Selectable Selectable, string Name, string Text, Vector4 Box, bool Interactable)
    {
        /// <summary>
        /// Z and W are width and height: box (10, 20, 100, 40) has its centre at (60, 40).
        /// </summary>
        public Vector2 Centre => new(Box.X + Box.Z / 2, Box.Y + Box.W / 2);
    }

    public static List<(string Text, Vector4 Box)> Texts()
    {
        var list = new List<(string, Vector4)>();
        foreach (var l in World.FindAll<Label>())
        {
            if (!l.IsActiveAndEnabled || string.IsNullOrWhiteSpace(l.Text)) continue;
            if (!Shown(l.Node)) continue;
            var r = l.Node.Get<UiRect>();
            // A label without a UiRect is still listed, with an all-zero box; Controls drops such
            // a node.
            list.Add((StripTags(l.Text), r?.ScreenBox ?? default));
        }
        return list;
    }

    public static List<Control> Controls()
    {
        var list = new List<Control>();
        foreach (var s in World.FindAll<Selectable>())
        {
            if (!s.IsActiveAndEnabled || !Shown(s.Node)) continue;
            var r = s.Node.Get<UiRect>();
            if (r is null) continue;
            string text = string.Join(" ", s.Node.GetAllInChildren<Label>().Where(l => l.IsActiveAndEnabled).Select(l => StripTags(l.Text)));
            list.Add(new Control(s, s.Node.Name, text.Trim(), r.ScreenBox, s.Interactable && GroupsInteractable(s.Node)));
        }
        return list;
    }

    /// <summary>Finds a shown control by its visible text or its object's name; exact matches win over partial ones.</summary>
    public static Control? Find(string labelOrName)
    {
        var all = Controls();
        // Ignoring case, "play" takes a control reading "Play", then one named "Play", and only
        // then one reading "Play again". Names are not matched in part.
        return all.FirstOrDefault(c => c.Text.Equals(labelOrName, StringComparison.OrdinalIgnoreCase))
            ?? all.FirstOrDefault(c => c.Name.Equals(labelOrName, StringComparison.OrdinalIgnoreCase))
            ?? all.FirstOrDefault(c => c.Text.Contains(labelOrName, StringComparison.OrdinalIgnoreCase));
    }

    /// <summary>
    /// Case counts here, unlike in Find.
    /// </summary>
    public static bool HasText(string text) =>
        Texts().Any(t => t.Text.Contains(text, StringComparison.Ordinal));

    private static bool Shown(Node n)
    {
        for (var p = n; p is not null; p = p.Parent)
        {
            var g = p.Get<Group>();
            if (g is not null && g.IsActiveAndEnabled && g.Alpha <= 0.01f) return false;
        }
        return n.GetInParent<Canvas>() is not null;
    }

    private static bool GroupsInteractable(Node n)
    {
        for (var p = n; p is not null; p = p.Parent)
        {
            var g = p.Get<Group>();
            // One enabled Group at any level, the node's own included, is enough to block the
            // control.
            if (g is not null && g.IsActiveAndEnabled && (!g.Interactable || !g.BlocksTouches)) return false;
        }
        return true;
    }

    public static string StripTags(string s)
    {
        var sb = new System.Text.StringBuilder();
        bool inTag = false;
        foreach (char c in s)
        {
            // "<b>Play</b>" gives "Play". A '>' outside a tag is kept, and an unclosed '<' drops
            // the rest.
            if (c == '<') { inTag = true; continue; }
            if (c == '>' && inTag) { inTag = false; continue; }
            if (!inTag) sb.Append(c);
        }
        return sb.ToString();
    }
}
