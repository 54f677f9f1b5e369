using System.Numerics;
using Vandrel.Platform;

/// <summary>
/// A camera of a quest's pan or cutscene: while shown it takes the screen from the form's camera, glides from its place toward
/// its end place looking at its subject, and after its time hides itself, handing the screen back.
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
    private float age;
    private Camera? taken;

    protected override void OnEnable()
    {
        age = 0;
        live.Add(this);
        Node.Position = Place(From);
        Aim();
        var form = PlayerDataManager.Instance?.Active.PlayerCamera?.Get<Camera>();
        if (form != null && form.Enabled)
        {
            form.Enabled = false;
            taken = form;
        }
        if (LifeTime > 0) After(LifeTime, Hide);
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
        float t = LifeTime > 0 ? Mathx.SmoothStep(0, 1, MathF.Min(1f, age / LifeTime)) : 0f;
        Node.Position = Vector3.Lerp(Place(From), Place(To), t);
        Aim();
    }

    private Vector3 Place(Vector3 at) => AroundHero && Subject() is { } hero ? hero.Position + at : at;

    private Node? Subject() => AroundHero ? PlayerDataManager.Instance?.Active.PlayerModel : LookAt;

    private void Aim()
    {
        if (Subject() is not { } subject) return;
        var d = subject.Position + LookOffset - Node.Position;
        if (d.LengthSquared() > 1e-6f) Node.Rotation = Mathx.LookRotation(d);
    }

    public void Hide() => Node.SetActive(false);
}
