/*
 * Keeps a frame-rate and mesh overlay alive across scene loads. Each frame adds its momentary rate
 * to a running sum; once the interval has run out, the sum becomes an average, the counters start
 * over and the scene's meshes are counted for the three labels.
 */
using System.Globalization;
using Vandrel.Platform;

/// <summary>A developer overlay: average frame rate and triangle and vertex counts of the loaded scenes.</summary>
public sealed class FPS_SYS : Component
{
    public float updateInterval = 0.5f;
    public float timeleft;
    public float accum;
    public int frames;
    public float fps;
    public float tris;
    public float verts;
    public Label FPS_text = null!;
    public Label Tris_text = null!;
    public Label Vertix_text = null!;

    protected override void OnCreate() => Node.Keep();

    protected override void OnStart() => timeleft = updateInterval;

    protected override void OnFrame()
    {
        // Only the frame that uses up the interval goes on to the average and the mesh scan, which
        // walks the whole scene. At scale 1, 25 frames of 0.02 s add 50 each, and 1250 / 25 gives
        // 50 fps.
        timeleft -= Clock.Delta;
        // A paused frame has no duration; it adds nothing to the average.
        if (Clock.Delta > 0) accum += Clock.Scale / Clock.Delta;
        frames++;
        if (timeleft > 0) return;
        fps = frames == 0 ? 0 : accum / frames;
        timeleft = updateInterval;
        accum = 0;
        frames = 0;
        CountMeshes();
    }

    private void CountMeshes()
    {
        tris = 0;
        verts = 0;
        foreach (var n in World.AllNodes())
        {
            if (!n.ActiveInHierarchy) continue;
            foreach (var r in n.GetAllInChildren<MeshRenderer>())
            {
                if (r.Mesh is null) continue;
                // Three indices make one triangle, so 36 indices count as 12.
                tris += r.Mesh.Indices.Length / 3;
                verts += r.Mesh.VertexCount;
            }
        }
        FPS_text.Text = fps.ToString("#,##0", CultureInfo.InvariantCulture) + " fps";
        Tris_text.Text = (tris / 1000f).ToString(CultureInfo.InvariantCulture) + "k Tris";
        Vertix_text.Text = (verts / 1000f).ToString(CultureInfo.InvariantCulture) + "k Verts";
    }
}
