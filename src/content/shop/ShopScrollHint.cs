using System.Numerics;
using Vandrel.Content.Screens;
using Vandrel.Platform;
using static Vandrel.Content.Screens.Widgets;

namespace Vandrel.Content.Shop;

/// <summary>
/// The shop's scroll hint: a small "Scroll" pill beside the category heading whose arrow points up or down and pulses, played
/// by its animator's "up" and "Down" triggers and hidden again when the clip ends.
/// </summary>
public static class ShopScrollHint
{
    private const string Pill = "scroll hint pill";
    private const string UpArrow = "scroll hint up";
    private const string DownArrow = "scroll hint down";
    private const float ClipSeconds = 1.7f;
    private const float PopSeconds = 0.15f;
    private const int Pulses = 3;
    private const float PulseScale = 1.3f;

    public static Node Build()
    {
        var root = Box("Scroll hint", 130, 40);
        var pill = Box(Pill, 130, 40).With(new Image { Color = Theme.Slate.WithAlpha(0.92f), CornerRadius = 20, OutlineWidth = 2, OutlineColor = Theme.Cyan, RaycastTarget = false });
        var arrows = Box("scroll hint arrows", 26, 26);
        arrows.Add(Arrow(UpArrow, up: true), Arrow(DownArrow, up: false));
        pill.Add(arrows.At(Place.Left, 12, 0), Text("Scroll", Theme.SmallSize, Theme.Cyan, TextAlign.Left, bold: true).At(Place.Left, 46, 0));
        // Hidden until a trigger plays: the animator is off between hints and leaves the last pose standing.
        pill.LocalScale = Vector3.Zero;
        root.Add(pill);
        root.With(new Animator { Controller = Controller.Value, UpdateMode = AnimatorUpdateMode.UnscaledTime, Enabled = false });
        return root;
    }

    private static Node Arrow(string name, bool up)
    {
        var arrow = Icon(Icons.ArrowLeft, 26, Theme.Cyan).Named(name);
        arrow.Require<UiRect>().Angle = up ? -90f : 90f;
        return arrow;
    }

    private static readonly Lazy<AnimatorController> Controller = new(() =>
    {
        var c = new AnimatorController("ShopScrollHint");
        c.AddTrigger("up").AddTrigger("Down");
        var l = c.BaseLayer;
        var hidden = l.AddState("Hidden", Hidden());
        l.DefaultState = hidden;
        var up = l.AddState("Up", Hint("scroll hint up", up: true));
        var down = l.AddState("Down", Hint("scroll hint down", up: false));
        l.FromAnyState(up).When("up").FadeSeconds(0f);
        l.FromAnyState(down).When("Down").FadeSeconds(0f);
        up.To(hidden).AtExitTime(1f).Fade(0f);
        down.To(hidden).AtExitTime(1f).Fade(0f);
        return c;
    });

    private static AnimationClip Hidden()
    {
        var clip = new AnimationClip("scroll hint hidden", 0.1f, loop: true);
        clip.Curve(Pill).Scale(0, Vector3.Zero);
        return clip;
    }

    /// <summary>The pill pops in, its arrow pulses a few times, and it shrinks away.</summary>
    private static AnimationClip Hint(string name, bool up)
    {
        var clip = new AnimationClip(name, ClipSeconds);
        clip.Curve(Pill).Scale(0, Vector3.Zero).Scale(PopSeconds, Vector3.One).Scale(ClipSeconds - PopSeconds, Vector3.One).Scale(ClipSeconds, Vector3.Zero);
        clip.Curve(up ? DownArrow : UpArrow).Scale(0, Vector3.Zero);
        var shown = clip.Curve(up ? UpArrow : DownArrow);
        float step = (ClipSeconds - PopSeconds * 2) / Pulses;
        for (int i = 0; i < Pulses; i++)
        {
            float t = PopSeconds + i * step;
            shown.Scale(t, Vector3.One).Scale(t + step * 0.5f, new Vector3(PulseScale)).Scale(t + step, Vector3.One);
        }
        return clip;
    }
}
