using Vandrel.Platform;

namespace Vandrel.Tests;

/// <summary>A fresh world with one scene built by the test, and helpers to step it.</summary>
public static class TestWorld
{
    public static Scene Load(Action<Scene> build, string name = "Test", int index = 0)
    {
        World.Reset();
        // The sound manager is class-level; one left from an earlier test's world would answer for this one.
        SoundManager.Instance = null;
        Input.Reset();
        Listener.Volume = 1f;
        Prefs.Use(new PreferenceStore(null));
        Analytics.Open(Path.GetTempPath());
        Analytics.Close();
        World.Register(new SceneDefinition(name, index, build));
        return World.LoadNow(World.Definition(index)!);
    }

    public static void Frames(int n)
    {
        for (int i = 0; i < n; i++) World.Frame();
    }

    public static void Seconds(float s) => Frames((int)MathF.Round(s * 60f));

    public static string TempDir()
    {
        var d = Path.Combine(Path.GetTempPath(), "vandrel-test-" + Guid.NewGuid().ToString("N")[..8]);
        Directory.CreateDirectory(d);
        return d;
    }
}
