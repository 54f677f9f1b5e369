/*
 * Builds modal dialogs that differ only in their buttons and middle line. Offer, Message and
 * Reward each call Frame for the dimmed backdrop and panel, add their own parts to the panel and
 * return the backdrop. The result starts hidden, so the caller must activate it.
 */
using Vandrel.Platform;

namespace Vandrel.Content;

/// <summary>The menu's dialogs: a dimmed screen with a rounded panel, a title, a line and buttons.</summary>
public static class Dialogs
{
    /// <summary>
    /// Only Close hides the dialog. The action button runs act alone, so act has to hide the dialog
    /// if it should go away.
    /// </summary>
    public static Node Offer(string name, string title, string body, string action, Action act)
    {
        var (dim, panel) = Frame(name, title, body);
        panel.Add(SceneUi.Button(action, SceneUi.At(0.28f, 1f, 300, 96, 0, -36), action, act, Palette.Terracotta, Key.Enter));
        panel.Add(SceneUi.Button("Close", SceneUi.At(0.72f, 1f, 300, 96, 0, -36), "Close", () => dim.SetActive(false), Palette.Slate, Key.Escape));
        return dim;
    }

    public static Node Message(string name, string title, string body)
    {
        var (dim, panel) = Frame(name, title, body);
        panel.Add(SceneUi.Button("OK", SceneUi.At(0.5f, 1f, 300, 96, 0, -36), "OK", () => dim.SetActive(false), Palette.Cobalt, Key.Enter));
        return dim;
    }

    /// <summary>
    /// The caller supplies the label and can keep it to change the text later; the empty body makes
    /// Frame add no body node.
    /// </summary>
    public static Node Reward(string name, Label line)
    {
        var (dim, panel) = Frame(name, "Reward", "");
        panel.Add(new Node("line").With(SceneUi.At(0.5f, 0.5f, 760, 140)).With(line));
        panel.Add(SceneUi.Button("Great", SceneUi.At(0.5f, 1f, 300, 96, 0, -36), "Great!", () => dim.SetActive(false), Palette.Gold, Key.Enter));
        return dim;
    }

    private static (Node Dim, Node Panel) Frame(string name, string title, string body)
    {
        var dim = SceneUi.Box(name, SceneUi.Stretch(), Palette.NightSlate.WithAlpha(0.65f));
        var panel = SceneUi.Box("panel", SceneUi.At(0.5f, 0.5f, 880, 460), Palette.DeepSlate, 36);
        panel.Add(SceneUi.Text("title", SceneUi.At(0.5f, 0f, 800, 90, 0, 36), title, 56, Palette.Gold, bold: true));
        if (body.Length > 0) panel.Add(SceneUi.Text("body", SceneUi.At(0.5f, 0.45f, 780, 150), body, 36, Palette.White));
        dim.Add(panel);
        return (dim.Hidden(), panel);
    }
}
