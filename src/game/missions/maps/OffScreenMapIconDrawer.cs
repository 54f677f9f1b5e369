/*
 * Draws one target's icon on the minimap. OnStart copies the icon template under the minimap's
 * rectangle; each OnFrame then projects the target through the minimap camera, turns the result
 * into an offset from the rectangle's centre, and picks place, sprite, tint and size for the
 * compass ring, the border or the inside. Without a template or rectangle no copy is made and
 * OnFrame returns at once. The copy hangs under the minimap, so enabling and disabling this
 * component switches it separately.
 */
using System.Numerics;
using Vandrel.Platform;

/// <summary>Keeps an icon on the minimap where its target lies, pinned to the minimap's edge or a compass ring when the target is beyond it.</summary>
public sealed class OffScreenMapIconDrawer : Component
{
    /// <summary>Yellow of an icon pinned to the minimap's border.</summary>
    public static readonly Color BorderTint = new(1f, 0.92156863f, 0.015686275f, 1f);
    /// <summary>How fast an icon's size follows its state, per second.</summary>
    private const float ResizeRate = 8f;

    public UiRect? RectRoot;
    public Camera? MiniMapCamera;
    public OffscreenDrawerIconInfo iconInfo = new();
    public Node? Target;
    /// <summary>
    /// When set, a pinned icon shows this drawer's own offScreenSprite instead of the one in
    /// iconInfo, and the border tint is not applied.
    /// </summary>
    public bool useSeperateOffScreenSprite;
    public Sprite? offScreenSprite;
    public Sprite? onScreenSprite;
    public Node? cacheItem;
    public bool clampedY;
    public bool clampedX;
    public UiRect? rt;
    public Image? Graphic;
    public Vector3 screenPos;
    public Vector3 position;
    public GameUI? game_ui;

    protected override void OnStart() => OffScreen_start();

    private void OffScreen_start()
    {
        if (game_ui != null)
        {
            RectRoot = game_ui.panels.miniMap?.Get<UiRect>();
            MiniMapCamera = game_ui.mapUI.miniMapView;
            game_ui = null;
        }
        if (Target == null) Target = Node;
        if (iconInfo.GraphicPrefab == null || RectRoot == null) return;
        cacheItem = Node.Instantiate(iconInfo.GraphicPrefab, RectRoot.Node);
        // The copy is not switched on until the end of this method, so the search has to include
        // hidden images.
        Graphic = cacheItem.GetInChildren<Image>(includeHidden: true);
        if (Graphic != null && iconInfo.offScreenSprite != null) Graphic.Sprite = iconInfo.offScreenSprite;
        rt = cacheItem.Get<UiRect>();
        if (rt != null) rt.Offset = Vector2.Zero;
        // OnEnable may have run while cacheItem was still null, so the copy takes over the
        // component's present state here.
        cacheItem.SetActive(IsActiveAndEnabled);
    }

    protected override void OnEnable() => cacheItem?.SetActive(true);

    protected override void OnDisable() => cacheItem?.SetActive(false);

    /// <summary>The target's place on the ground plane.</summary>
    public Vector3 TargetPosition => Target == null ? Vector3.Zero : Target.Position with { Y = 0f };

    public static float ClampBorders(float value, float min, float max, out bool isClamped)
    {
        // A value exactly on a bound does not count as clamped.
        isClamped = value < min || value > max;
        return Math.Clamp(value, min, max);
    }

    protected override void OnFrame()
    {
        if (Target == null || Graphic == null || RectRoot == null || MiniMapCamera == null || rt == null || cacheItem == null) return;
        var info = iconInfo;
        var p = TargetPosition + info.OffSet;
        float w = RectRoot.Size.X, h = RectRoot.Size.Y;
        var v = ViewportPoint(MiniMapCamera, p);
        // The viewport's 0..1 becomes an offset from the rectangle's centre: with a width of 200,
        // a view x of 0.75 gives 150 - 100 = 50.
        position = new Vector3(w * v.X - w / 2f, h * v.Y - h / 2f, 0f);
        if (info.OffScreen)
        {
            float b = info.BorderOffScreen;
            float cx = Math.Clamp(position.X, -(w / 2f - b), w / 2f - b);
            float cy = Math.Clamp(position.Y, -h / 2f - b, h / 2f - b);
            // Math.Clamp returns an in-range value unchanged, so exact comparison is enough to
            // tell whether the icon was moved.
            clampedX = cx != position.X;
            clampedY = cy != position.Y;
            position.X = cx;
            position.Y = cy;
        }
        float size = info.Size;
        if (info.useCompassRotation)
        {
            var hero = PlayerDataManager.ActiveModel;
            var d = Target.Position - (hero?.Position ?? Vector3.Zero);
            // Undoing the camera's rotation expresses the hero-to-target direction in the camera's
            // own axes, so the ring follows the map as it turns.
            var local = Vector3.Transform(d, Quaternion.Inverse(MiniMapCamera.Node.Rotation));
            var n = new Vector2(-local.X, -local.Y);
            // A target on top of the hero has no direction; zero is kept because normalizing a
            // zero vector would give NaN.
            n = n.Length() <= 0.00001f ? Vector2.Zero : Vector2.Normalize(n);
            // CompassSize is the ring's diameter: at 195, a direction of (1, 0) lands at (98,
            // 0.5).
            var r = new Vector3(0.5f + n.X * 0.5f * info.CompassSize, 0.5f + n.Y * 0.5f * info.CompassSize, 0f);
            if (MathF.Abs(position.X) >= MathF.Abs(r.X))
            {
                // Undoes the hiding done by the branch below when the target was last within the
                // ring.
                if (!info.drawOnScreenSprite && !cacheItem.ActiveSelf) cacheItem.SetActive(true);
                screenPos = r;
                position = r;
                size = info.OffScreenSize;
                if (info.offScreenSprite != null) Graphic.Sprite = useSeperateOffScreenSprite ? offScreenSprite : info.offScreenSprite;
                if (useSeperateOffScreenSprite) Graphic.Color = Color.White;
                rt.Scale = new Vector2(rt.Scale.X, -1f);
            }
            else
            {
                if (!info.drawOnScreenSprite)
                {
                    cacheItem.SetActive(false);
                    // Returning here leaves offset and size as they were, so the icon resumes from
                    // its last ones when shown again.
                    return;
                }
                size = info.Size;
                if (info.offScreenSprite != null) Graphic.Sprite = onScreenSprite;
                if (!useSeperateOffScreenSprite) Graphic.Color = Color.White;
                rt.Scale = new Vector2(rt.Scale.X, 1f);
            }
        }
        else if (clampedX || clampedY)
        {
            size = info.OffScreenSize;
            if (info.offScreenSprite != null)
            {
                Graphic.Sprite = useSeperateOffScreenSprite ? offScreenSprite : info.offScreenSprite;
                if (!useSeperateOffScreenSprite) Graphic.Color = BorderTint;
            }
        }
        else if (info.drawOnScreenSprite)
        {
            if (onScreenSprite != null) Graphic.Sprite = onScreenSprite;
            if (!useSeperateOffScreenSprite) Graphic.Color = Color.White;
            size = info.Size;
        }
        // The rectangle's y runs down the screen, the minimap's up.
        rt.Offset = new Vector2(position.X, -position.Y);
        // Each frame closes a share of the size gap: at 0.05 s the share is 0.4, so an icon going
        // from 20 to 35 reaches 26. The cap at 1 keeps a long frame from overshooting.
        float k = Math.Min(1f, Math.Max(0f, Clock.RealDelta * ResizeRate));
        rt.Size += (new Vector2(size, size) - rt.Size) * k;
    }

    /// <summary>Where a world point falls in a camera's view, 0..1 from the bottom left.</summary>
    public static Vector2 ViewportPoint(Camera cam, Vector3 world)
    {
        // Screen y counts down from the top, hence the flip: on a 256 by 256 target, the screen
        // point (64, 64) becomes (0.25, 0.75). A camera without a render target is measured
        // against the whole screen.
        var s = cam.WorldToScreenPoint(world);
        float sw = cam.Target?.Width ?? Screen.Width, sh = cam.Target?.Height ?? Screen.Height;
        return new Vector2(s.X / sw, 1f - s.Y / sh);
    }
}
