using System.Numerics;
using Vandrel.Platform;

/// <summary>
/// A camera of a quest's pan or cutscene: while shown it takes the screen from the form's camera, glides from its place toward
/// its end place looking at its subject, and after its time hides itself, handing the screen back. A blending shot (the pan's)
/// glides in from the view on screen over the pan's blend time, and at its end glides back to the form's camera before it hides.
/// </summary>
public sealed class QuestShotCamera : Component
{
    private static readonly List<QuestShotCamera> live = new();

    /// <summary>Seconds it stays up; 0 keeps it until something hides it.</summary>
    public float LifeTime;
    public Vector3 From;
    public Vector3 To;
    public Node? LookAt;
    public Vector3 LookOffset = new(0, 1.2f, 0);
    /// <summary>Its places are offsets from the active form's body, which it looks at.</summary>
    public bool AroundHero;
    /// <summary>Blends in from the view on screen and back to the form's camera over the pan's blend time, instead of cutting.</summary>
    public bool Blend;
    private float age;
    private Camera? taken;
    private Vector3 fromPosition;
    private Quaternion fromRotation = Quaternion.Identity;
    private float blendIn;
    /// <summary>Seconds into the glide back to the form's camera; below zero while the shot still plays.</summary>
    private float back = -1f;
    private float blendOut;
    private Action? hide;

    /// <summary>Whether it is gliding back to the form's camera.</summary>
    public bool Returning => back >= 0f;

    protected override void OnEnable()
    {
        age = 0;
        back = -1f;
        blendIn = 0f;
        var form = PlayerDataManager.Instance?.Active.PlayerCamera;
        // What was on screen: the newest shot still up, else the form's own camera.
        var onScreen = live.Count > 0 ? live[^1].Node : form;
        if (Blend && onScreen != null)
        {
            fromPosition = onScreen.Position;
            fromRotation = onScreen.Rotation;
            blendIn = GameManager.Instance?.PaningBlendSeconds ?? 0f;
        }
        live.Add(this);
        Node.Position = Place(From);
        Aim();
        Pose();
        var formCamera = form?.Get<Camera>();
        if (formCamera != null && formCamera.Enabled)
        {
            formCamera.Enabled = false;
            taken = formCamera;
        }
        hide ??= Hide;
        if (LifeTime > 0) After(LifeTime, hide);
    }

    protected override void OnDisable()
    {
        live.Remove(this);
        if (taken == null) return;
        // The last shot standing gives the form its camera back.
        var next = live.LastOrDefault();
        if (next != null) next.taken ??= taken;
        else taken.Enabled = true;
        taken = null;
    }

    protected override void OnFrame()
    {
        age += Clock.Delta;
        if (back >= 0f) back += Clock.Delta;
        Pose();
        if (back >= blendOut && back >= 0f) Node.SetActive(false);
    }

    /// <summary>The shot's own glide, blended with the view it came from and, at its end, the form's camera it returns to.</summary>
    private void Pose()
    {
        float t = LifeTime > 0 ? Mathx.SmoothStep(0, 1, MathF.Min(1f, age / LifeTime)) : 0f;
        Node.Position = Vector3.Lerp(Place(From), Place(To), t);
        Aim();
        if (blendIn > 0f && age < blendIn)
        {
            float k = Mathx.SmoothStep(0, 1, age / blendIn);
            Node.Position = Vector3.Lerp(fromPosition, Node.Position, k);
            Node.Rotation = Quaternion.Slerp(fromRotation, Node.Rotation, k);
        }
        if (back >= 0f && PlayerDataManager.Instance?.Active.PlayerCamera is { } form)
        {
            float k = blendOut > 0f ? Mathx.SmoothStep(0, 1, MathF.Min(1f, back / blendOut)) : 1f;
            Node.Position = Vector3.Lerp(Node.Position, form.Position, k);
            Node.Rotation = Quaternion.Slerp(Node.Rotation, form.Rotation, k);
        }
    }

    private Vector3 Place(Vector3 at) => AroundHero && Subject() is { } hero ? hero.Position + at : at;

    private Node? Subject() => AroundHero ? PlayerDataManager.Instance?.Active.PlayerModel : LookAt;

    private void Aim()
    {
        if (Subject() is not { } subject) return;
        var d = subject.Position + LookOffset - Node.Position;
        if (d.LengthSquared() > 1e-6f) Node.Rotation = Mathx.LookRotation(d);
    }

    /// <summary>Its time is up: it hides, or, when it blends and no other shot stays up, first glides back to the form's camera.</summary>
    public void Hide()
    {
        if (!Node.ActiveSelf || back >= 0f) return;
        float seconds = GameManager.Instance?.PaningBlendSeconds ?? 0f;
        bool last = live.Count == 1 && live[0] == this;
        if (!Blend || !last || seconds <= 0f)
        {
            Node.SetActive(false);
            return;
        }
        blendOut = seconds;
        back = 0f;
    }
}
