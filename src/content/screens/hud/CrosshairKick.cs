using System.Numerics;
using Vandrel.Platform;

namespace Vandrel.Content.Screens;

/// <summary>The plain crosshair's kick: each shot of the hero's gun swells it for a moment and lets it settle back.</summary>
public static class CrosshairKick
{
    public const string IdleState = "Idle";
    /// <summary>How long a kick lasts, seconds.</summary>
    public const float KickSeconds = 0.14f;
    /// <summary>How far the mark swells at the height of a kick.</summary>
    public const float KickScale = 1.35f;

    private static readonly Lazy<AnimatorController> controller = new(Build);

    public static AnimatorController Controller => controller.Value;

    /// <summary>The plain mark's name under the crosshair root, which the kick swells.</summary>
    public const string MarkBone = "Normal";

    /// <summary>Puts the kick on the crosshair root, whose plain mark is its child <see cref="MarkBone"/>.</summary>
    public static void Attach(Node root)
    {
        var anim = new Animator { Controller = Controller, UpdateMode = AnimatorUpdateMode.UnscaledTime };
        root.With(anim).With(new CrossHairScript { crossHairAnim = anim });
    }

    private static AnimatorController Build()
    {
        var c = new AnimatorController("crosshair");
        var l = c.BaseLayer;
        var rest = new AnimationClip("crosshair rest", 1f, loop: true);
        rest.Curve(MarkBone).Scale(0, Vector3.One).Scale(1, Vector3.One);
        var kick = new AnimationClip(CrossHairScript.ShootingState, KickSeconds);
        kick.Curve(MarkBone).Scale(0, Vector3.One).Scale(KickSeconds * 0.35f, new Vector3(KickScale, KickScale, 1)).Scale(KickSeconds, Vector3.One);
        var idle = l.AddState(IdleState, rest);
        var shooting = l.AddState(CrossHairScript.ShootingState, kick);
        l.DefaultState = idle;
        shooting.To(idle).AtExitTime(1f).FadeSeconds(0f);
        return c;
    }
}
