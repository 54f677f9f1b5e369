/*
 * Registers cameras, lights and renderers and turns them into one displayed frame of draw lists,
 * with a set of lists per camera view. Collect drops stale entries, picks the sun and sets up the
 * views; Prepare then works out a matrix and bounds per renderer, which culling and shadow
 * collection read, so those steps must keep their order. The per-renderer arrays share their index
 * with the renderer list, which must not change between Prepare and the end of Collect.
 * SnapshotPoses records the poses that later collections blend from. The frame and the scratch
 * arrays are static and reused, so collections must not overlap, and a returned frame is
 * overwritten by the next one.
 */
using System.Numerics;
using System.Runtime.InteropServices;

namespace Vandrel.Platform;

/// <summary>Knows every shown camera, light and renderer, and once a displayed frame fills the draw lists: culled, sorted and blended between fixed frames.</summary>
public static class RenderWorld
{
    /// <summary>Shadow casters this far above the shadowed area still cast into it, in metres.</summary>
    private const float ShadowCasterHeight = 160f;
    /// <summary>
    /// The shadow box is as wide as the shadow distance, so 70 m over 2048 texels gives about 0.034
    /// m per texel; at low quality 42 m over 1024 gives about 0.041 m.
    /// </summary>
    private const int HighShadowMapSize = 2048;
    private const int LowShadowMapSize = 1024;
    /// <summary>Low quality shadows reach this share of the sun's shadow distance.</summary>
    private const float LowShadowReach = 0.6f;
    /// <summary>
    /// Caps the frame's light list and sizes the stack buffer of distances that runs beside it in
    /// CollectPointLights.
    /// </summary>
    public const int MaxPointLights = 8;

    /// <summary>
    /// Entries keep their list position in RenderIndex. The order is not stable, because a removal
    /// moves the last entry into the gap.
    /// </summary>
    private static readonly List<Renderer> renderers = new();
    private static readonly List<Camera> cameras = new();
    private static readonly List<Light> lights = new();
    private static readonly List<Camera> ordered = new();
    /// <summary>
    /// Number of the latest snapshot. A camera is blended only if its own stamp equals this one, so
    /// a camera added since the snapshot draws at its current pose.
    /// </summary>
    private static long stamp;

    // Per renderer, filled once a frame before the views are culled.
    private static Matrix4x4[] drawMatrix = new Matrix4x4[256];
    private static Vector3[] centers = new Vector3[256];
    private static Vector3[] extents = new Vector3[256];
    /// <summary>
    /// Where the renderer's matrices begin in the frame's bone list, or -1 while they have not been
    /// written this frame.
    /// </summary>
    private static int[] boneStart = new int[256];
    /// <summary>
    /// False keeps a renderer out of culling and shadows. Its slots in the other arrays may then
    /// still hold values from an earlier frame, so test this first.
    /// </summary>
    private static bool[] ready = new bool[256];

    private static float[] sortKeys = new float[256];
    /// <summary>
    /// Points of the ribbon being built, in world space; ribbonParams has the same length and holds
    /// each point's 0..1 place on the width and colour ramps.
    /// </summary>
    private static Vector3[] ribbonPoints = new Vector3[256];
    private static float[] ribbonParams = new float[256];

    public static RenderFrame Frame { get; } = new();

    /// <summary>Draw poses blended between the last two fixed frames; off draws the current poses only.</summary>
    public static bool Interpolate { get; set; } = true;

    public static IReadOnlyList<Camera> Cameras => cameras;

    public static int RendererCount => renderers.Count;

    // ---------------------------------------------------------------- registration

    internal static void Add(Renderer r) => AddTo(renderers, r, ref r.RenderIndex);

    internal static void Remove(Renderer r) => RemoveFrom(renderers, r, ref r.RenderIndex);

    internal static void Add(Camera c) => AddTo(cameras, c, ref c.RenderIndex);

    internal static void Remove(Camera c) => RemoveFrom(cameras, c, ref c.RenderIndex);

    internal static void Add(Light l) => AddTo(lights, l, ref l.RenderIndex);

    internal static void Remove(Light l) => RemoveFrom(lights, l, ref l.RenderIndex);

    // A copied component carries its original's index, so membership is checked by identity, not by the index alone.
    private static bool Holds<T>(List<T> list, T item, int index) where T : class =>
        index >= 0 && index < list.Count && ReferenceEquals(list[index], item);

    private static void AddTo<T>(List<T> list, T item, ref int index) where T : class
    {
        // Adding twice does nothing. A copy that carries another component's index fails the
        // identity test and so gets an entry and index of its own.
        if (Holds(list, item, index)) return;
        index = list.Count;
        list.Add(item);
    }

    private static void RemoveFrom<T>(List<T> list, T item, ref int index) where T : Component
    {
        if (!Holds(list, item, index)) return;
        int last = list.Count - 1;
        if (index != last)
        {
            // The last entry fills the gap, so nothing shifts and removal costs the same at any
            // list length. The moved entry must learn its new index, or a later Remove would not
            // find it.
            var moved = list[last];
            list[index] = moved;
            SetIndex(moved, index);
        }
        list.RemoveAt(last);
        index = -1;
    }

    private static void SetIndex(Component c, int index)
    {
        // The generic caller has no access to RenderIndex on a Component, so the type picks the
        // field. A further kind of registered component needs its own case here.
        switch (c)
        {
            case Renderer r: r.RenderIndex = index; break;
            case Camera cam: cam.RenderIndex = index; break;
            case Light l: l.RenderIndex = index; break;
        }
    }

    // The world forgets its scenes on a reset without hiding their objects, so stale entries are dropped here.
    private static void Prune<T>(List<T> list) where T : Component
    {
        // Walking from the end is what makes removal safe during the loop: the entry swapped into
        // slot i comes from the tail, which has already been checked.
        for (int i = list.Count - 1; i >= 0; i--)
        {
            var c = list[i];
            if (Effects.InLoadedScene(c) && c.IsActiveAndEnabled) continue;
            // Removal goes by the list position rather than the component's stored index, through
            // a local copy; SetIndex then clears the stored one.
            int idx = i;
            RemoveFrom(list, c, ref idx);
            SetIndex(c, -1);
        }
    }

    // ---------------------------------------------------------------- poses

    /// <summary>Records every pose at the start of a fixed frame, so drawing can blend from it to the frame's result.</summary>
    public static void SnapshotPoses()
    {
        // Raised before the poses are recorded, so that they carry the new number and poses from
        // earlier snapshots no longer match.
        stamp++;
        foreach (var r in renderers)
        {
            if (r.IsDestroyed || r.Node is null) continue;
            r.Snapshot(stamp);
            if (r is SkinnedMeshRenderer s) s.SnapshotBones();
        }
        foreach (var c in cameras)
        {
            if (c.IsDestroyed || c.Node is null) continue;
            c.PreviousPosition = c.Node.Position;
            c.PreviousRotation = c.Node.Rotation;
            c.PreviousStamp = stamp;
        }
    }

    // ---------------------------------------------------------------- collection

    /// <summary>Fills <see cref="Frame"/> for the shown cameras; <paramref name="alpha"/> (0..1) blends poses from the last fixed frame's start to its end.</summary>
    public static RenderFrame Collect(float alpha = 1f)
    {
        // With interpolation off the blend is 1, and SetUpView then takes the current camera pose
        // without looking at the recorded one.
        alpha = Interpolate ? Mathx.Clamp01(alpha) : 1f;
        // Must be set before culling, because AddSkinned reads it when it writes bones.
        lastAlpha = alpha;
        Prune(renderers);
        Prune(cameras);
        Prune(lights);
        var frame = Frame;
        // Also switches the shadow off and empties the light list, which is the state they keep if
        // no main view is found below.
        frame.Reset();
        frame.Atmosphere = RenderSettings.Atmosphere;
        frame.Time = (float)Clock.Time;
        frame.Quality = Quality.Level;
        var atmosphere = frame.Atmosphere;

        Light? sun = null;
        // The first sun in the list wins, and later ones are ignored. Without one, the atmosphere
        // supplies direction and colour.
        foreach (var l in lights)
            if (l.Kind == LightKind.Sun) { sun = l; break; }
        if (sun is not null)
        {
            var d = sun.Node.Forward;
            // Too short a vector cannot be normalized, so straight down stands in; the shadow code
            // needs a unit direction.
            frame.SunDirection = d.LengthSquared() > 1e-8f ? Vector3.Normalize(d) : -Vector3.UnitY;
            frame.SunColor = sun.Color.Rgb * sun.Intensity;
        }
        else
        {
            var d = atmosphere.SunDirection;
            frame.SunDirection = d.LengthSquared() > 1e-8f ? Vector3.Normalize(d) : -Vector3.UnitY;
            frame.SunColor = atmosphere.SunColor.Rgb * atmosphere.SunIntensity;
        }

        OrderCameras();
        foreach (var cam in ordered) SetUpView(frame.NextView(), cam, alpha);

        // Runs once for all views, since matrices and bounds do not depend on the camera. CullInto
        // and CollectShadows rely on it.
        Prepare(alpha);
        foreach (var view in frame.Views) CullInto(frame, view);
        CollectParticles(frame);

        CameraView? main = MainView(frame);
        // Shadows and point lights are collected once per frame, around the main view, and shared
        // by the other views.
        if (main is not null)
        {
            CollectShadows(frame, main, sun);
            CollectPointLights(frame, main.Position);
        }
        return frame;
    }

    /// <summary>
    /// Rebuilds the camera order from scratch. Before is a strict comparison, so cameras that tie
    /// keep their order in the list.
    /// </summary>
    private static void OrderCameras()
    {
        ordered.Clear();
        foreach (var c in cameras)
        {
            if (!c.IsActiveAndEnabled) continue;
            int i = ordered.Count;
            ordered.Add(c);
            // Insertion sort: few cameras, and it allocates nothing.
            while (i > 0 && Before(c, ordered[i - 1]))
            {
                ordered[i] = ordered[i - 1];
                i--;
            }
            ordered[i] = c;
        }
    }

    /// <summary>
    /// Cameras with a target come first, so their pictures are finished before a window camera can
    /// show them; within each group the lower depth draws first.
    /// </summary>
    private static bool Before(Camera a, Camera b)
    {
        bool at = a.Target is not null, bt = b.Target is not null;
        if (at != bt) return at;
        return a.Depth < b.Depth;
    }

    /// <summary>
    /// Prefers a window view tagged MainCamera, then the first window view that clears more than
    /// depth, then the first window view, then the first view of any kind. Null means there are no
    /// views.
    /// </summary>
    private static CameraView? MainView(RenderFrame frame)
    {
        CameraView? first = null, firstClearing = null;
        foreach (var v in frame.Views)
        {
            if (v.Target is not null) continue;
            if (v.Camera.Node.Tag == "MainCamera") return v;
            first ??= v;
            if (v.Clear != ClearKind.DepthOnly) firstClearing ??= v;
        }
        return firstClearing ?? first ?? (frame.Views.Count > 0 ? frame.Views[0] : null);
    }

    private static void SetUpView(CameraView v, Camera cam, float alpha)
    {
        var pos = cam.Node.Position;
        var rot = cam.Node.Rotation;
        // At alpha 0.25 the camera stands a quarter of the way from the recorded pose to the
        // current one. An old stamp means the recorded pose is not from the latest snapshot, so it
        // is left alone.
        if (alpha < 1f && cam.PreviousStamp == stamp)
        {
            pos = Vector3.Lerp(cam.PreviousPosition, pos, alpha);
            rot = Quaternion.Slerp(cam.PreviousRotation, rot, alpha);
        }
        v.Camera = cam;
        v.Position = pos;
        v.Forward = Vector3.Transform(Vector3.UnitZ, rot);
        v.View = Camera.ViewFrom(pos, rot);
        v.Projection = cam.ProjectionMatrix;
        // View comes first because vectors are rows here; Frustum.FromMatrix expects the same
        // convention.
        v.ViewProjection = v.View * v.Projection;
        v.Near = cam.Near;
        v.Far = cam.Far;
        v.Target = cam.Target;
        int tw = cam.Target?.Width ?? Screen.Width, th = cam.Target?.Height ?? Screen.Height;
        var vp = cam.Viewport;
        // The viewport is in shares of the target: (0.5, 0, 0.5, 1) on 1280 by 720 gives X 640, Y
        // 0, width 640 and height 720. Width and height are kept to at least one pixel.
        v.X = (int)MathF.Round(vp.X * tw);
        v.Y = (int)MathF.Round(vp.Y * th);
        v.Width = Math.Max(1, (int)MathF.Round(vp.Z * tw));
        v.Height = Math.Max(1, (int)MathF.Round(vp.W * th));
        v.Clear = cam.Clear;
        v.Background = cam.Background;
    }

    private static void Prepare(float alpha)
    {
        int n = renderers.Count;
        // One length stands for all five arrays, so they must grow together. Old contents need no
        // copying, as the loop below sets up every renderer again.
        if (drawMatrix.Length < n)
        {
            int size = Math.Max(n, drawMatrix.Length * 2);
            drawMatrix = new Matrix4x4[size];
            centers = new Vector3[size];
            extents = new Vector3[size];
            boneStart = new int[size];
            ready = new bool[size];
        }
        for (int i = 0; i < n; i++)
        {
            var r = renderers[i];
            // Cleared before the visibility test, so a renderer that is hidden, or matches no case
            // below, stays out of this frame.
            ready[i] = false;
            boneStart[i] = -1;
            if (!r.Visible) continue;
            var m = r.DrawMatrix(alpha, stamp);
            drawMatrix[i] = m;
            switch (r)
            {
                case MeshRenderer mr when mr.Mesh is { } mesh && mr.Material is not null && mesh.Indices.Length > 0:
                    (centers[i], extents[i]) = Frustum.TransformBounds(mesh.BoundsMin, mesh.BoundsMax, m);
                    ready[i] = true;
                    break;
                case SkinnedMeshRenderer sr when sr.Mesh is { } mesh && sr.Material is not null && mesh.Indices.Length > 0:
                    // Posed bones can carry vertices outside the mesh's own box. The padding is
                    // added before the matrix, so it scales with the object.
                    var pad = new Vector3(sr.BoundsPadding);
                    (centers[i], extents[i]) = Frustum.TransformBounds(mesh.BoundsMin - pad, mesh.BoundsMax + pad, m);
                    ready[i] = true;
                    break;
                case InstancedMeshRenderer ir when ir.Mesh is { } mesh && ir.Material is not null && ir.Count > 0 && mesh.Indices.Length > 0:
                    // No bounds are stored here, because AddInstances tests every copy by itself.
                    ready[i] = true;
                    break;
                case LineRenderer lr when lr.PositionCount >= 2:
                    // World-space points must not be moved by the object's matrix, hence the
                    // identity.
                    ready[i] = PointBounds(lr.Points, lr.WorldSpace ? Matrix4x4.Identity : m, MathF.Max(lr.StartWidth, lr.EndWidth), i);
                    break;
                case TrailRenderer tr when tr.PointCount >= 1:
                    ready[i] = TrailBounds(tr, i);
                    break;
            }
        }
    }

    /// <summary>
    /// Stores the world box of a line at slot i. It needs at least one point, or the starting
    /// extremes would remain; Prepare asks for two. The box grows by the full width though the
    /// ribbon reaches half of it to each side, so the test errs towards drawing.
    /// </summary>
    private static bool PointBounds(ReadOnlySpan<Vector3> points, in Matrix4x4 m, float width, int i)
    {
        var mn = new Vector3(float.MaxValue);
        var mx = new Vector3(float.MinValue);
        foreach (var p in points)
        {
            var w = Vector3.Transform(p, m);
            mn = Vector3.Min(mn, w);
            mx = Vector3.Max(mx, w);
        }
        centers[i] = (mn + mx) * 0.5f;
        extents[i] = (mx - mn) * 0.5f + new Vector3(width);
        return true;
    }

    /// <summary>
    /// Starts from the object's own position because AddTrail ends the ribbon there, which is also
    /// why a single stored point is enough to draw.
    /// </summary>
    private static bool TrailBounds(TrailRenderer t, int i)
    {
        var mn = t.Node.Position;
        var mx = mn;
        for (int k = 0; k < t.PointCount; k++)
        {
            var p = t.GetPoint(k);
            mn = Vector3.Min(mn, p);
            mx = Vector3.Max(mx, p);
        }
        centers[i] = (mn + mx) * 0.5f;
        extents[i] = (mx - mn) * 0.5f + new Vector3(MathF.Max(t.StartWidth, t.EndWidth));
        return true;
    }

    /// <summary>
    /// Fills one view's lists from the prepared arrays and sorts them. Particles are added later by
    /// CollectParticles, which sorts its own list.
    /// </summary>
    private static void CullInto(RenderFrame frame, CameraView view)
    {
        var cam = view.Camera;
        var frustum = Frustum.FromMatrix(view.ViewProjection);
        for (int i = 0; i < renderers.Count; i++)
        {
            if (!ready[i]) continue;
            var r = renderers[i];
            int layer = r.Node.Layer;
            if (r is InstancedMeshRenderer ir)
            {
                // Copies can lie far apart, so layer distance and frustum are tested per copy
                // instead of for the renderer as a whole.
                AddInstances(frame, view, ir, drawMatrix[i], frustum, shadow: false);
                continue;
            }
            float dist = Vector3.Distance(view.Position, centers[i]);
            if (!cam.DrawsLayerAt(layer, dist)) continue;
            if (!frustum.Intersects(centers[i], extents[i])) continue;
            switch (r)
            {
                case MeshRenderer mr:
                    AddItem(frame, view, new DrawItem { Mesh = mr.Mesh!, Material = mr.Material!, World = drawMatrix[i], Distance = dist });
                    break;
                case SkinnedMeshRenderer sr:
                    AddSkinned(frame, view, sr, i, dist, shadow: false);
                    break;
                case LineRenderer lr:
                    AddLine(frame, view, lr, drawMatrix[i], dist);
                    break;
                case TrailRenderer tr:
                    AddTrail(frame, view, tr, dist);
                    break;
            }
        }
        SortOpaque(view.Opaque);
        SortFarthestFirst(view.Transparent);
        SortRibbons(view.Ribbons);
    }

    /// <summary>
    /// Counts triangles and picks the list by the material's transparency. An instanced item counts
    /// once per copy: 10 copies of a 12-triangle mesh add 120.
    /// </summary>
    private static void AddItem(RenderFrame frame, CameraView view, in DrawItem item)
    {
        int copies = item.InstanceCount > 0 ? item.InstanceCount : 1;
        frame.Triangles += item.Mesh.TriangleCount * copies;
        if (item.Material.Transparent) view.Transparent.Add(item);
        else view.Opaque.Add(item);
    }

    private static void AddSkinned(RenderFrame frame, CameraView? view, SkinnedMeshRenderer sr, int i, float dist, bool shadow)
    {
        var mesh = sr.Mesh!;
        // Beyond FarDistance the simpler choice is the far mesh, if it has triangles. It uses the
        // same bone matrices as the near one, so views at different distances can share them.
        if (sr.FarMesh is { } far && dist > sr.FarDistance && far.Indices.Length > 0) mesh = far;
        // Without bone indices the mesh is drawn rigid and needs the object's matrix; skinned
        // items use identity because their bone matrices already lead to world space.
        if (mesh.Bones.Length == 0)
        {
            var rigid = new DrawItem { Mesh = mesh, Material = sr.Material!, World = drawMatrix[i], Distance = dist };
            if (shadow) frame.Shadow.Casters.Add(rigid);
            else AddItem(frame, view!, rigid);
            return;
        }
        // The smallest of the three counts keeps bone nodes and bind poses in pairs and within the
        // limit.
        int count = Math.Min(Math.Min(sr.BoneNodes.Length, sr.BindPoses.Length), SkinnedMeshRenderer.MaxBones);
        if (boneStart[i] < 0)
        {
            // Reserve first and take the span afterwards: reserving may replace the Bones array,
            // and an older span would write to the discarded one.
            boneStart[i] = frame.ReserveBones(count);
            sr.WriteBones(frame.Bones.AsSpan(boneStart[i], count), lastAlpha, stamp);
        }
        var item = new DrawItem { Mesh = mesh, Material = sr.Material!, World = Matrix4x4.Identity, BoneStart = boneStart[i], BoneCount = Math.Max(1, count), Distance = dist };
        if (count == 0) item.BoneCount = 0;
        if (shadow) frame.Shadow.Casters.Add(item);
        else AddItem(frame, view!, item);
    }

    // The blend of the collection under way; bones are written once per frame, by whichever view needs them first.
    private static float lastAlpha = 1f;

    /// <summary>
    /// Appends the copies that pass to the frame's instance list and queues them as one item
    /// covering that run. A null view means the shadow pass, which skips the layer test and must
    /// come with shadow set to true.
    /// </summary>
    private static void AddInstances(RenderFrame frame, CameraView? view, InstancedMeshRenderer ir, in Matrix4x4 parent, in Frustum frustum, bool shadow)
    {
        var mesh = ir.Mesh!;
        int start = frame.InstanceCount;
        float nearest = float.MaxValue;
        int layer = ir.Node.Layer;
        for (int k = 0; k < ir.Count; k++)
        {
            // The copy's own matrix applies first, then the renderer's, as rows multiply from the
            // left.
            var world = ir.LocalAt(k) * parent;
            var (c, e) = Frustum.TransformBounds(mesh.BoundsMin, mesh.BoundsMax, world);
            if (view is not null)
            {
                float d = Vector3.Distance(view.Position, c);
                if (!view.Camera.DrawsLayerAt(layer, d)) continue;
                nearest = MathF.Min(nearest, d);
            }
            if (!frustum.Intersects(c, e)) continue;
            frame.AddInstance(world, ir.ColorAt(k));
        }
        int count = frame.InstanceCount - start;
        if (count == 0) return;
        // World is identity because every copy in the run carries its full world matrix. The run
        // is contiguous, as nothing else adds instances during the loop.
        var item = new DrawItem { Mesh = mesh, Material = ir.Material!, World = Matrix4x4.Identity, InstanceStart = start, InstanceCount = count, Distance = view is null ? 0 : nearest };
        if (shadow) frame.Shadow.Casters.Add(item);
        else AddItem(frame, view!, item);
    }

    // ---------------------------------------------------------------- sorting

    private static Span<float> Keys(int n)
    {
        // The buffer is shared and holds leftovers, so a caller must write all n keys and finish
        // its sort before asking again.
        if (sortKeys.Length < n) sortKeys = new float[Math.Max(n, sortKeys.Length * 2)];
        return sortKeys.AsSpan(0, n);
    }

    private static void SortOpaque(List<DrawItem> items)
    {
        // The span looks straight into the list's storage, so sorting it reorders the list.
        // Nothing may be added to the list while the span is in use.
        var span = CollectionsMarshal.AsSpan(items);
        var keys = Keys(span.Length);
        for (int i = 0; i < span.Length; i++)
        {
            ref var it = ref span[i];
            // Group by shader variant (fewer program switches), nearest first within a group (less overdraw).
            int group = (int)it.Material.Shader * 4 + (it.BoneCount > 0 ? 1 : 0) + (it.InstanceCount > 0 ? 2 : 0);
            // Shader value 1 with instancing is group 1 * 4 + 2 = 6, so at 5 m the key is
            // 6,000,005. The cap stops a huge distance from reaching into the next group. Floats
            // of this size move in steps of 0.5, so near-equal distances may tie.
            keys[i] = group * 1_000_000f + MathF.Min(it.Distance, 999_999f);
        }
        keys.Sort(span);
    }

    private static void SortFarthestFirst(List<DrawItem> items)
    {
        var span = CollectionsMarshal.AsSpan(items);
        var keys = Keys(span.Length);
        // The sort is ascending, so negated distances put the farthest first: 30 m and 5 m become
        // -30 and -5.
        for (int i = 0; i < span.Length; i++) keys[i] = -span[i].Distance;
        keys.Sort(span);
    }

    private static void SortRibbons(List<RibbonDraw> items)
    {
        var span = CollectionsMarshal.AsSpan(items);
        var keys = Keys(span.Length);
        for (int i = 0; i < span.Length; i++) keys[i] = -span[i].Distance;
        keys.Sort(span);
    }

    private static void SortParticles(List<ParticleDraw> items)
    {
        var span = CollectionsMarshal.AsSpan(items);
        var keys = Keys(span.Length);
        for (int i = 0; i < span.Length; i++) keys[i] = -span[i].Distance;
        keys.Sort(span);
    }

    // ---------------------------------------------------------------- lines and trails

    private static void EnsureRibbonScratch(int n)
    {
        // Growing drops the old contents, so call this before filling in points.
        if (ribbonPoints.Length >= n) return;
        ribbonPoints = new Vector3[Math.Max(n, ribbonPoints.Length * 2)];
        ribbonParams = new float[ribbonPoints.Length];
    }

    /// <summary>
    /// Copies the points to the scratch array in world space while measuring the length, then
    /// shortens the run in place to the visible part. Point n is written only after the points it
    /// is made from were read, so no second array is needed.
    /// </summary>
    private static void AddLine(RenderFrame frame, CameraView view, LineRenderer lr, in Matrix4x4 m, float dist)
    {
        var pts = lr.Points;
        EnsureRibbonScratch(pts.Length);
        float total = 0f;
        for (int i = 0; i < pts.Length; i++)
        {
            ribbonPoints[i] = lr.WorldSpace ? pts[i] : Vector3.Transform(pts[i], m);
            if (i > 0) total += Vector3.Distance(ribbonPoints[i - 1], ribbonPoints[i]);
        }
        // With points at 0, 4 and 10 m and a fraction of 0.7, 7 m are visible. The first segment
        // fits, and the second ends at f = (7 - 4) / 6 = 0.5, which places the last point at 7 m.
        float visible = total * Mathx.Clamp01(lr.VisibleFraction);
        int n = 0;
        float run = 0f;
        for (int i = 0; i < pts.Length; i++)
        {
            if (i > 0)
            {
                float seg = Vector3.Distance(ribbonPoints[i - 1], ribbonPoints[i]);
                if (run + seg >= visible)
                {
                    // The drawn part ends inside this segment.
                    float f = seg > 1e-6f ? (visible - run) / seg : 0f;
                    ribbonPoints[n] = Vector3.Lerp(ribbonPoints[i - 1], ribbonPoints[i], f);
                    // Divided by the full length, not the visible one, so a partly drawn line
                    // keeps its colours and widths in place instead of squeezing the whole ramp
                    // into the shorter part.
                    ribbonParams[n] = total > 0 ? visible / total : 1f;
                    n++;
                    break;
                }
                run += seg;
            }
            ribbonPoints[n] = ribbonPoints[i];
            ribbonParams[n] = total > 0 ? run / total : 0f;
            n++;
        }
        EmitRibbon(frame, view, n, lr.StartWidth, lr.EndWidth, lr.StartColor, lr.EndColor, lr.Additive, lr.Glow, dist);
    }

    private static void AddTrail(RenderFrame frame, CameraView view, TrailRenderer tr, float dist)
    {
        int n = tr.PointCount + 1;
        EnsureRibbonScratch(n);
        // The floor avoids dividing by zero when the trail's time is 0. With a time of 2 s, a
        // point aged 0.5 s gets 0.25.
        float life = MathF.Max(1e-4f, tr.Time);
        for (int k = 0; k < tr.PointCount; k++)
        {
            ribbonPoints[k] = tr.GetPoint(k);
            // 0 at the object (newest), 1 where points die (oldest).
            ribbonParams[k] = Mathx.Clamp01(tr.GetAge(k) / life);
        }
        // The ribbon ends at the object itself, with parameter 0, so it stays attached between
        // recorded points.
        ribbonPoints[n - 1] = tr.Node.Position;
        ribbonParams[n - 1] = 0f;
        EmitRibbon(frame, view, n, tr.StartWidth, tr.EndWidth, tr.StartColor, tr.EndColor, tr.Additive, tr.Glow, dist);
    }

    /// <summary>
    /// Turns the first n scratch points into a strip of two vertices per point and queues it for
    /// this view. The strip is turned towards the view's eye, so its vertices cannot be shared
    /// between views. Three points give 6 vertices, 12 indices and 4 triangles.
    /// </summary>
    private static void EmitRibbon(RenderFrame frame, CameraView view, int n, float w0, float w1, Color c0, Color c1, bool additive, float glow, float dist)
    {
        if (n < 2) return;
        int baseVertex = frame.RibbonVertexCount;
        int firstIndex = frame.RibbonIndexCount;
        // The first column of the view matrix is the camera's right axis in world space.
        var camRight = new Vector3(view.View.M11, view.View.M21, view.View.M31);
        for (int i = 0; i < n; i++)
        {
            var p = ribbonPoints[i];
            // The direction runs from the previous to the next point, which smooths corners;
            // clamping the indices leaves the end points with their one neighbour.
            var tangent = ribbonPoints[Math.Min(i + 1, n - 1)] - ribbonPoints[Math.Max(i - 1, 0)];
            var side = Vector3.Cross(tangent, view.Position - p);
            // The cross product vanishes when neighbours coincide or the line points straight at
            // the eye, so the camera's right axis gives the width a direction.
            side = side.LengthSquared() > 1e-12f ? Vector3.Normalize(side) : camRight;
            float t = ribbonParams[i];
            float half = Mathx.Lerp(w0, w1, t) * 0.5f;
            var color = Color.Lerp(c0, c1, t).ToVector4();
            frame.AddRibbonVertex(new RibbonVertex(p + side * half, color, new Vector2(t, 1f)));
            frame.AddRibbonVertex(new RibbonVertex(p - side * half, color, new Vector2(t, -1f)));
        }
        for (int i = 0; i < n - 1; i++)
        {
            // Indices count from the start of the frame's shared vertex list, hence baseVertex.
            // Points i and i + 1 own vertices a to a + 3, split into two triangles along the edge
            // from a + 1 to a + 2.
            int a = baseVertex + i * 2;
            frame.AddRibbonIndex(a);
            frame.AddRibbonIndex(a + 1);
            frame.AddRibbonIndex(a + 2);
            frame.AddRibbonIndex(a + 1);
            frame.AddRibbonIndex(a + 3);
            frame.AddRibbonIndex(a + 2);
        }
        view.Ribbons.Add(new RibbonDraw { FirstIndex = firstIndex, IndexCount = frame.RibbonIndexCount - firstIndex, Additive = additive, Glow = glow, Distance = dist });
        frame.Triangles += (n - 1) * 2;
    }

    // ---------------------------------------------------------------- particles

    private static void CollectParticles(RenderFrame frame)
    {
        // Particles are written out again for each view that sees the system, because their order
        // depends on that view's eye.
        var systems = Effects.Systems;
        foreach (var view in frame.Views)
        {
            var frustum = Frustum.FromMatrix(view.ViewProjection);
            for (int s = 0; s < systems.Count; s++)
            {
                var ps = systems[s];
                if (!ps.IsActiveAndEnabled || !ps.Visible || ps.ParticleCount == 0) continue;
                var m = ps.WorldSpace ? Matrix4x4.Identity : ps.Node.WorldMatrix;
                var (c, e) = Frustum.TransformBounds(ps.BoundsMin, ps.BoundsMax, m);
                float dist = Vector3.Distance(view.Position, c);
                if (!view.Camera.DrawsLayerAt(ps.Node.Layer, dist) || !frustum.Intersects(c, e)) continue;
                int start = frame.ParticleCount;
                foreach (ref readonly var p in ps.Particles)
                {
                    float life = p.Life01;
                    // The reference points into an array that the next AddParticle may replace, so
                    // it must not be kept. The slot can hold an old particle, so position, size
                    // and colour are all set.
                    ref var inst = ref frame.AddParticle();
                    inst.Position = ps.WorldSpace ? p.Position : Vector3.Transform(p.Position, m);
                    inst.Size = p.StartSize * (ps.SizeOverLife?.Evaluate(life) ?? 1f);
                    var col = p.StartColor;
                    if (ps.ColorOverLife is { } ramp) col *= ramp.Evaluate(life).ToVector4();
                    inst.Color = col;
                }
                int count = frame.ParticleCount - start;
                // See-through particles must be drawn far to near; added light does not care.
                if (!ps.Additive) SortParticleRange(frame, view.Position, start, count);
                view.Particles.Add(new ParticleDraw { Start = start, Count = count, Additive = ps.Additive, Glow = ps.Glow, Distance = dist });
                frame.Triangles += count * 2;
            }
            SortParticles(view.Particles);
        }
    }

    private static void SortParticleRange(RenderFrame frame, Vector3 eye, int start, int count)
    {
        var span = frame.ParticleInstances.AsSpan(start, count);
        var keys = Keys(count);
        // Squared distance gives the same order without a square root.
        for (int i = 0; i < count; i++) keys[i] = -Vector3.DistanceSquared(eye, span[i].Position);
        keys.Sort(span);
    }

    // ---------------------------------------------------------------- sun shadow and point lights

    private static void CollectShadows(RenderFrame frame, CameraView main, Light? sun)
    {
        // Fits a box along the sunlight in front of the main camera and gathers what casts into
        // it. The early returns leave the shadow disabled, as Reset set it.
        var shadow = frame.Shadow;
        bool wanted = sun?.Shadows ?? true;
        if (!wanted) return;
        bool high = Quality.IsHigh;
        float distance = (sun?.ShadowDistance ?? 70f) * (high ? 1f : LowShadowReach);
        if (distance <= 0) return;
        int size = high ? HighShadowMapSize : LowShadowMapSize;
        float radius = distance * 0.5f;
        var d = frame.SunDirection;
        // Looking along the light needs an up vector that is not nearly parallel to it, so a steep
        // sun switches from Y to Z.
        var rot = Mathx.LookRotation(d, MathF.Abs(d.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY);
        var right = Vector3.Transform(Vector3.UnitX, rot);
        var up = Vector3.Transform(Vector3.UnitY, rot);
        // Half the distance ahead, so the box covers from the camera to the full shadow distance
        // along its view.
        var center = main.Position + main.Forward * radius;
        // Moving the box in whole shadow-map texels keeps shadow edges from crawling as the camera moves.
        float texel = 2f * radius / size;
        // Snapping is done along the box's own right and up axes. These depend on the sun alone,
        // so the texel grid stays put while the camera moves.
        float cx = Vector3.Dot(center, right), cy = Vector3.Dot(center, up);
        center += right * (MathF.Round(cx / texel) * texel - cx) + up * (MathF.Round(cy / texel) * texel - cy);
        // For a 70 m distance the radius is 35 m, so the eye sits 195 m back towards the sun and
        // the depth range is 230 m, ending 35 m beyond the centre.
        var eye = center - d * (radius + ShadowCasterHeight);
        var view = Camera.ViewFrom(eye, rot);
        float far = 2f * radius + ShadowCasterHeight;
        // Orthographic: x and y of plus or minus radius map to plus or minus 1, and depth 0..far
        // maps to -1..1, the clip range Frustum.FromMatrix assumes.
        var proj = new Matrix4x4(
            1 / radius, 0, 0, 0,
            0, 1 / radius, 0, 0,
            0, 0, 2 / far, 0,
            0, 0, -1, 1);
        shadow.Enabled = true;
        shadow.ViewProjection = view * proj;
        shadow.Center = center;
        shadow.Radius = radius;
        shadow.MapSize = size;
        shadow.Strength = sun?.ShadowStrength ?? 0.85f;
        var frustum = Frustum.FromMatrix(shadow.ViewProjection);
        // Goes through the renderers again instead of the views' lists, since something outside
        // the camera's sight can still throw a shadow into it. Lines and trails have no case and
        // cast none.
        for (int i = 0; i < renderers.Count; i++)
        {
            if (!ready[i]) continue;
            var r = renderers[i];
            if (!r.CastShadows) continue;
            switch (r)
            {
                case MeshRenderer mr when mr.Material!.CastsShadows && !mr.Material.Transparent:
                    if (frustum.Intersects(centers[i], extents[i]))
                        shadow.Casters.Add(new DrawItem { Mesh = mr.Mesh!, Material = mr.Material, World = drawMatrix[i] });
                    break;
                case SkinnedMeshRenderer sr when sr.Material!.CastsShadows && !sr.Material.Transparent:
                    // The distance is measured from the main camera, not the sun, so the choice of
                    // far mesh follows the main view. Bones already written for a view are reused.
                    if (frustum.Intersects(centers[i], extents[i]))
                        AddSkinned(frame, null, sr, i, Vector3.Distance(main.Position, centers[i]), shadow: true);
                    break;
                case InstancedMeshRenderer ir when ir.Material!.CastsShadows && !ir.Material.Transparent:
                    // Adds a second run of instances, culled against the shadow box, as the views'
                    // runs hold just the copies they can see.
                    AddInstances(frame, null, ir, drawMatrix[i], frustum, shadow: true);
                    break;
            }
        }
    }

    private static void CollectPointLights(RenderFrame frame, Vector3 eye)
    {
        var list = frame.PointLights;
        Span<float> dist = stackalloc float[MaxPointLights];
        foreach (var l in lights)
        {
            if (l.Kind != LightKind.Point || l.Intensity <= 0 || l.Range <= 0) continue;
            var p = l.Node.Position;
            // Distance to the edge of the light's reach, negative inside it. A light 12 m away
            // with range 10 scores 2 and ranks before one 5 m away with range 1, which scores 4.
            float d = Vector3.Distance(eye, p) - l.Range;
            var data = new PointLightData { Position = p, Range = l.Range, Color = l.Color.Rgb * l.Intensity };
            // Keep the nearest few, in order.
            int at = list.Count;
            if (at == MaxPointLights)
            {
                // When the list is full, its last entry is the farthest; a newcomer must beat it
                // to take its place.
                if (d >= dist[at - 1]) continue;
                at--;
                list.RemoveAt(at);
            }
            list.Add(data);
            // dist and list are kept in step, slot for slot, so both are swapped as the new light
            // moves forward to its place.
            dist[at] = d;
            while (at > 0 && dist[at] < dist[at - 1])
            {
                (dist[at], dist[at - 1]) = (dist[at - 1], dist[at]);
                (list[at], list[at - 1]) = (list[at - 1], list[at]);
                at--;
            }
        }
    }
}
