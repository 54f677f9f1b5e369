/*
 * Adds up the bench's memory figures by multiplying array lengths by element sizes. Memory gathers
 * the meshes and clips that scene components refer to, then asks CachedClips for those held in
 * static fields, which it finds by reflection. The sets compare by reference, so an asset shared
 * by many components counts once. A clip can be in both the source and the cached figures, so the
 * two must not be added together.
 */
using Vandrel.Desktop;
using Vandrel.Platform;

namespace Vandrel.Playtest;

public static partial class Bench
{
    /// <summary>
    /// What the loaded scenes hold, in megabytes: the meshes their renderers draw (on the CPU and, in the window, as uploaded to the
    /// drawing side), the UI atlas, the live managed heap after a full collection, and the sound clips of the shown sources.
    /// </summary>
    private static void Memory(TextWriter output, string prefix, DesktopWindow? win)
    {
        var meshes = new HashSet<Mesh>(ReferenceEqualityComparer.Instance);
        var clips = new HashSet<AudioClip>(ReferenceEqualityComparer.Instance);
        foreach (var node in World.AllNodes())
            foreach (var c in node.Components)
                switch (c)
                {
                    case MeshRenderer { Mesh: { } m }: meshes.Add(m); break;
                    // A skinned renderer can hold a second mesh for distance; both take memory,
                    // whichever is being drawn.
                    case SkinnedMeshRenderer s:
                        if (s.Mesh is { } sm) meshes.Add(sm);
                        if (s.FarMesh is { } fm) meshes.Add(fm);
                        break;
                    case InstancedMeshRenderer { Mesh: { } im }: meshes.Add(im); break;
                    case AudioSource { Clip: { } clip }: clips.Add(clip); break;
                }
        long meshBytes = 0;
        // Bytes per element: 12 for positions and normals, 16 for colours, 8 for UVs, 1 for bones,
        // 4 for emission and indices. So 1,000 positions add 12,000 bytes. The long factors keep
        // the products from overflowing an int.
        foreach (var m in meshes)
            meshBytes += m.Positions.Length * 12L + m.Normals.Length * 12L + m.Colors.Length * 16L + m.Uvs.Length * 8L + m.Bones.Length
                + m.Emission.Length * 4L + m.Indices.Length * 4L;
        long atlas = UiAtlas.Textures.Sum(t => (long)t.Pixels.Length);
        // Four bytes a sample: 262,144 samples print as 1.0 MB.
        long sound = clips.Sum(c => c.Samples.Length * 4L);
        output.WriteLine($"{prefix}mem_meshes {meshes.Count} {meshBytes / 1048576.0:0.0} MB");
        output.WriteLine($"{prefix}mem_ui_atlas_mb {atlas / 1048576.0:0.0}");
        output.WriteLine($"{prefix}mem_source_clips {clips.Count} {sound / 1048576.0:0.0} MB");
        if (win is not null)
        {
            var (meshGpu, textureGpu, targetGpu) = win.UploadedBytes;
            output.WriteLine($"{prefix}mem_gpu_meshes_mb {meshGpu / 1048576.0:0.0}");
            output.WriteLine($"{prefix}mem_gpu_textures_mb {textureGpu / 1048576.0:0.0}");
            output.WriteLine($"{prefix}mem_gpu_targets_mb {targetGpu / 1048576.0:0.0}");
        }
        var cached = CachedClips();
        output.WriteLine($"{prefix}mem_cached_clips {cached.Count} {cached.Sum(c => c.Samples.Length * 4L) / 1048576.0:0.0} MB "
            + string.Join(' ', cached.OrderByDescending(c => c.Samples.Length).Take(12).Select(c => $"\"{c.Name}\"={c.Samples.Length * 4L / 1048576.0:0.0}")));
        // Comes last, so the heap figure includes whatever static initialisers the reflection in
        // CachedClips set off.
        output.WriteLine($"{prefix}mem_managed_live_mb {GC.GetTotalMemory(forceFullCollection: true) / 1048576.0:0.0}");
    }

    /// <summary>The sound clips the game's classes keep once made: their rendered clips, shown sources or not.</summary>
    private static List<AudioClip> CachedClips()
    {
        var found = new HashSet<AudioClip>(ReferenceEqualityComparer.Instance);
        const System.Reflection.BindingFlags statics = System.Reflection.BindingFlags.Static | System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.NonPublic;
        foreach (var assembly in new[] { typeof(Vandrel.Content.Music).Assembly, typeof(GameManager).Assembly, typeof(AudioClip).Assembly })
            foreach (var type in assembly.GetTypes())
            {
                // A static field of an open generic type has no value to read until its type
                // arguments are given.
                if (type.ContainsGenericParameters) continue;
                foreach (var field in type.GetFields(statics))
                {
                    if (field.FieldType.ContainsGenericParameters) continue;
                    object? value;
                    // Reading a static field can run its type's initialiser. If that throws, the
                    // field is skipped and the report goes on.
                    try { value = field.GetValue(null); }
                    catch (Exception e) when (e is TypeInitializationException or InvalidOperationException or NotSupportedException) { continue; }
                    switch (value)
                    {
                        case AudioClip clip: found.Add(clip); break;
                        // Only a lazy clip already made is counted; asking for Value on the others
                        // would render them and inflate the figure being measured.
                        case Lazy<AudioClip> { IsValueCreated: true } lazy: found.Add(lazy.Value); break;
                        // Collections are searched one level deep, for clips and for lazies
                        // already made. A string is enumerable too, but holds only characters.
                        case System.Collections.IEnumerable many when value is not string:
                            foreach (var item in many)
                                if (item is AudioClip c) found.Add(c);
                                else if (item is Lazy<AudioClip> { IsValueCreated: true } l) found.Add(l.Value);
                            break;
                    }
                }
            }
        return found.ToList();
    }
}
