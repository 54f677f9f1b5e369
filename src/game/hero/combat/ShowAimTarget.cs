using System.Numerics;
using Vandrel.Platform;

/// <summary>
/// A screen overlay that marks the tagged objects in front of the camera with a picture and their distance: enemies and traffic
/// cars each have their picture; objects of any other listed tag pass the view test but are not drawn.
/// </summary>
public sealed class ShowAimTarget : Component
{
    /// <summary>The label sits this many pixels right of the object's screen point.</summary>
    public const float LabelOffset = 40f;
    public static readonly Vector2 LabelSize = new(200, 30);
    /// <summary>Whatever the setting, nothing at a wider angle than this cosine from the view is marked.</summary>
    public const float MinimumCosine = 0.5f;
    /// <summary>The colour of the distance labels.</summary>
    public static readonly Color Yellow = new(1f, 0.92f, 0.016f, 1f);

    public List<string> targetShowAimTag = new() { "EnemyTarget", "TrafficCarTarget" };
    /// <summary>The least cosine between the camera's forward and the way to an object for it to be marked.</summary>
    public float aimShowDirection;
    public Sprite? TargetLockOnTexture;
    public Sprite? TargetLockedTexture;
    public Sprite? trafficCarTargetLockOnTexture;
    public Sprite? trafficCarTargetLockedTexture;
    public Camera? CurrentCamera;

    /// <summary>One mark: its picture and label, with their boxes in window pixels (x, y from the top left, width, height).</summary>
    public readonly record struct Mark(Sprite Texture, Vector4 TextureBox, int Metres, Vector4 LabelBox);

    private readonly List<Mark> marks = new();
    private readonly List<(Node Root, Image Picture, Label Text, int Metres)> shown = new();

    /// <summary>The marks for this frame; none without a camera.</summary>
    public IReadOnlyList<Mark> Marks => marks;

    /// <summary>Works out this frame's marks from the camera and the tagged objects.</summary>
    public void CollectMarks()
    {
        marks.Clear();
        var cam = CurrentCamera;
        if (cam == null) return;
        var eye = cam.Node.Position;
        var forward = cam.Node.Forward;
        foreach (var tag in targetShowAimTag)
        {
            foreach (var target in World.FindAllWithTag(tag))
            {
                var to = target.Position - eye;
                if (to.LengthSquared() < 1e-12f) continue;
                float cos = Vector3.Dot(Vector3.Normalize(to), forward);
                if (cos < aimShowDirection || cos <= MinimumCosine) continue;
                var picture = target.Tag switch
                {
                    Tags.Enemy => TargetLockedTexture,
                    Tags.TrafficCar => trafficCarTargetLockedTexture,
                    _ => null,
                };
                if (picture is null) continue;
                var p = cam.WorldToScreenPoint(target.Position);
                var size = picture.Size;
                float left = p.X - MathF.Floor(size.X / 2), top = p.Y - MathF.Floor(size.Y / 2);
                int metres = (int)MathF.Floor(Vector3.Distance(Node.Position, target.Position));
                marks.Add(new Mark(picture, new Vector4(left, top, size.X, size.Y), metres, new Vector4(p.X + LabelOffset, p.Y, LabelSize.X, LabelSize.Y)));
            }
        }
    }

    protected override void OnLateFrame()
    {
        if (CurrentCamera == null) CurrentCamera = Camera.Main;
        CollectMarks();
        Draw();
    }

    /// <summary>Shows one picture and label a mark under this object's canvas, reusing those of earlier frames.</summary>
    private void Draw()
    {
        float scale = UiSystem.ScaleOf(Node);
        for (int i = 0; i < marks.Count; i++)
        {
            if (i == shown.Count) shown.Add(MakeMark());
            var m = marks[i];
            var (root, picture, text, metres) = shown[i];
            root.SetActive(true);
            picture.Sprite = m.Texture;
            var box = picture.Node.Require<UiRect>();
            box.Size = new Vector2(m.TextureBox.Z, m.TextureBox.W) / scale;
            UiSystem.PlaceAtWindowPixel(box, new Vector2(m.TextureBox.X, m.TextureBox.Y));
            var labelBox = text.Node.Require<UiRect>();
            labelBox.Size = LabelSize / scale;
            UiSystem.PlaceAtWindowPixel(labelBox, new Vector2(m.LabelBox.X, m.LabelBox.Y));
            if (metres != m.Metres || text.Text.Length == 0) text.Text = m.Metres + "m.";
            shown[i] = (root, picture, text, m.Metres);
        }
        for (int i = marks.Count; i < shown.Count; i++) shown[i].Root.SetActive(false);
    }

    private (Node, Image, Label, int) MakeMark()
    {
        var picture = new Image { RaycastTarget = false };
        var text = new Label { FontSize = 20, Color = Yellow, Align = TextAlign.Left, Wrap = false };
        var pictureNode = new Node("mark").With(new UiRect { Pivot = Vector2.Zero, IgnoreLayout = true }).With(picture);
        var textNode = new Node("distance").With(new UiRect { Pivot = Vector2.Zero, IgnoreLayout = true }).With(text);
        var root = new Node("aim target").With(new UiRect { IgnoreLayout = true });
        root.Add(pictureNode);
        root.Add(textNode);
        Node.Add(root);
        return (root, picture, text, -1);
    }
}
