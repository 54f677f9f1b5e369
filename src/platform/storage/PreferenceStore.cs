/*
 * Keeps typed preferences in memory and persists them as indented JSON. Setters and deletes change
 * the dictionary and key order together, then mark the store dirty; Prefs polls Dirty and
 * ChangedAt to decide when to call Save. Save writes a temporary file and swaps it in, while Load
 * tries the main file first and then the backup. Both rely on TryParse to tell a usable file from
 * a damaged one. With no directory, nothing touches the disk.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Vandrel.Platform;

/// <summary>A flat store of int, float and text values, saved as one JSON object with a last good copy beside it.</summary>
public sealed class PreferenceStore
{
    public const string FileName = "preferences.json";
    public const string BackupName = "preferences.json.bak";

    private readonly Dictionary<string, object> values = new();
    /// <summary>
    /// Holds each key of values once, in the order first added, which is also the order written to
    /// the file. ToJson looks up every entry in values, so a key left only here would make it
    /// throw.
    /// </summary>
    private readonly List<string> order = new();

    public PreferenceStore(string? directory)
    {
        Directory = directory;
    }

    /// <summary>Where the files live; none keeps the store in memory only.</summary>
    public string? Directory { get; }

    public bool Dirty { get; private set; }

    /// <summary>Real time of the last change, for the deferred save.</summary>
    public double ChangedAt { get; private set; }

    /// <summary>Test seam: throws at a named step of a save ("write", "flush", "replace").</summary>
    public Action<string>? FaultAt { get; set; }

    public int Count => values.Count;

    public IEnumerable<string> Keys => order;

    /// <summary>
    /// A stored float is cut toward zero, so 2.9 reads as 2; a stored text gives the fallback.
    /// </summary>
    public int GetInt(string key, int fallback = 0) =>
        values.TryGetValue(key, out var v) ? v switch { int i => i, float f => (int)f, _ => fallback } : fallback;

    public float GetFloat(string key, float fallback = 0f) =>
        values.TryGetValue(key, out var v) ? v switch { float f => f, int i => i, _ => fallback } : fallback;

    public string GetString(string key, string fallback = "") =>
        values.TryGetValue(key, out var v) && v is string s ? s : fallback;

    public bool HasKey(string key) => values.ContainsKey(key);

    public object? Raw(string key) => values.GetValueOrDefault(key);

    public void SetInt(string key, int value) => Set(key, value);

    /// <summary>
    /// JSON has no NaN or infinity, so these are stored as 0.
    /// </summary>
    public void SetFloat(string key, float value) => Set(key, float.IsFinite(value) ? value : 0f);

    public void SetString(string key, string value) => Set(key, value ?? "");

    private void Set(string key, object value)
    {
        // Equals on boxed values compares type as well as value: setting int 1 over int 1 changes
        // nothing and triggers no save, but float 1 over int 1 replaces it.
        if (values.TryGetValue(key, out var old) && old.Equals(value)) return;
        if (!values.ContainsKey(key)) order.Add(key);
        values[key] = value;
        Touch();
    }

    public void DeleteKey(string key)
    {
        if (values.Remove(key))
        {
            order.Remove(key);
            Touch();
        }
    }

    public void DeleteAll()
    {
        if (values.Count == 0) return;
        values.Clear();
        order.Clear();
        Touch();
    }

    private void Touch()
    {
        // Each change restarts the wait in Prefs.Tick. With its 2 second delay, changes at 10.0
        // and 11.5 are saved from 13.5 on.
        Dirty = true;
        ChangedAt = Clock.RealTime;
    }

    // ---------------------------------------------------------------- files

    public string ToJson()
    {
        var buffer = new MemoryStream();
        // The writer must be disposed before the buffer is read, or its last bytes would still be
        // unflushed.
        using (var w = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            w.WriteStartObject();
            foreach (var k in order)
            {
                switch (values[k])
                {
                    case int i: w.WriteNumber(k, i); break;
                    case float f:
                        // A float is always written with a point, so it reads back as a float.
                        w.WritePropertyName(k);
                        // The invariant culture keeps the decimal point from becoming a comma, and
                        // "R" gives digits that parse back to the same float.
                        string s = f.ToString("R", CultureInfo.InvariantCulture);
                        // 3 becomes "3.0", while 1E+10 is left alone because TryParse also takes
                        // an exponent as the sign of a float.
                        if (!s.Contains('.') && !s.Contains('E')) s += ".0";
                        w.WriteRawValue(s);
                        break;
                    case string str: w.WriteString(k, str); break;
                }
            }
            w.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    /// <summary>Reads a JSON text into a fresh set of values; false when the text is not a JSON object.</summary>
    public static bool TryParse(string text, out List<KeyValuePair<string, object>> parsed)
    {
        parsed = new();
        try
        {
            using var doc = JsonDocument.Parse(text);
            if (doc.RootElement.ValueKind != JsonValueKind.Object) return false;
            foreach (var p in doc.RootElement.EnumerateObject())
            {
                switch (p.Value.ValueKind)
                {
                    case JsonValueKind.String:
                        parsed.Add(new(p.Name, p.Value.GetString() ?? ""));
                        break;
                    case JsonValueKind.Number:
                        string raw = p.Value.GetRawText();
                        bool isFloat = raw.Contains('.') || raw.Contains('e') || raw.Contains('E');
                        // A whole number outside the int range falls through to the float branch:
                        // 3000000000 loads as the float 3E+09. Doubles beyond the float range are
                        // clamped to its limits.
                        if (!isFloat && p.Value.TryGetInt32(out int i)) parsed.Add(new(p.Name, i));
                        else if (p.Value.TryGetDouble(out double d) && double.IsFinite(d))
                            parsed.Add(new(p.Name, (float)Math.Clamp(d, float.MinValue, float.MaxValue)));
                        break;
                    default:
                        // Values of other kinds are not ours; they are dropped.
                        break;
                }
            }
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>Loads the saved values; a damaged file is set aside and the last good copy is used.</summary>
    public void Load()
    {
        values.Clear();
        order.Clear();
        Dirty = false;
        if (Directory is null) return;
        string main = Path.Combine(Directory, FileName);
        string backup = Path.Combine(Directory, BackupName);
        // On failure the store is still empty, since TryLoadFile adds values only after the whole
        // text has parsed. The backup thus never mixes with part of the main file.
        if (TryLoadFile(main)) return;
        // A file that exists but did not load is copied aside, replacing any earlier damaged copy.
        // A missing file skips this and goes straight to the backup.
        if (File.Exists(main))
        {
            string aside = Path.Combine(Directory, $"preferences.damaged.json");
            try
            {
                File.Copy(main, aside, overwrite: true);
                Log.Error($"preferences were damaged; kept as {Path.GetFileName(aside)}, using the last good copy");
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Error($"preferences were damaged and could not be set aside: {e.Message}");
            }
        }
        if (TryLoadFile(backup))
        {
            // Marks the store for saving, so that the recovered values get written back to the
            // main file.
            Dirty = true;
        }
    }

    private bool TryLoadFile(string file)
    {
        try
        {
            if (!File.Exists(file)) return false;
            string text = File.ReadAllText(file);
            if (!TryParse(text, out var parsed)) return false;
            foreach (var (k, v) in parsed)
            {
                // For a name repeated in the JSON the last value wins, at the position of the
                // first. Writing to values directly, not through Set, keeps loading from marking
                // the store dirty.
                if (!values.ContainsKey(k)) order.Add(k);
                values[k] = v;
            }
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"could not read {file}: {e.Message}");
            return false;
        }
    }

    /// <summary>Writes a temporary file, flushes it, then swaps it in, keeping the previous file as the last good copy. Failures are logged and play goes on.</summary>
    public bool Save()
    {
        // Clearing Dirty stops Prefs.Tick from calling Save again every frame for a store held
        // only in memory.
        if (Directory is null) { Dirty = false; return true; }
        string main = Path.Combine(Directory, FileName);
        string backup = Path.Combine(Directory, BackupName);
        string temp = main + ".tmp";
        try
        {
            System.IO.Directory.CreateDirectory(Directory);
            var bytes = Encoding.UTF8.GetBytes(ToJson());
            // The stream is closed at the end of this block, before the swap, because it holds the
            // file without sharing.
            using (var fs = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                FaultAt?.Invoke("write");
                fs.Write(bytes);
                FaultAt?.Invoke("flush");
                // The bytes must reach the disk before the swap; otherwise a power cut could leave
                // an incomplete file under the main name.
                fs.Flush(flushToDisk: true);
            }
            FaultAt?.Invoke("replace");
            // File.Replace needs an existing target, so the first save uses a plain move and makes
            // no backup. When the current file no longer parses it is overwritten, which leaves
            // the older good backup untouched.
            if (File.Exists(main))
            {
                // The current file becomes the last good copy only if it still reads.
                if (TryParse(SafeRead(main), out _)) File.Replace(temp, main, backup, ignoreMetadataErrors: true);
                else File.Move(temp, main, overwrite: true);
            }
            else File.Move(temp, main);
            // Cleared only after the swap. A failed save leaves the store dirty, so Prefs.Tick
            // tries again.
            Dirty = false;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            Log.Error($"could not save preferences: {e.Message}");
            // Failing to delete the leftover is ignored; the next save recreates the temporary
            // file anyway.
            try { if (File.Exists(temp)) File.Delete(temp); } catch (Exception) { }
            return false;
        }
    }

    private static string SafeRead(string file)
    {
        try { return File.ReadAllText(file); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return ""; }
    }
}
