using System.Numerics;
using Vandrel.Platform;

/// <summary>The objective box stands invisible while none of its lines has anything to say, so no empty panel hangs over play; with only its heading to show, it closes up to that heading's height.</summary>
public sealed class EmptyObjectiveHider : Component
{
    public Label[] lines = Array.Empty<Label>();
    public Group? group;

    /// <summary>The box, and its heights with the objective line and without it (0 keeps it as built).</summary>
    public UiRect? box;
    public float fullHeight;
    public float headingHeight;

    protected override void OnLateFrame()
    {
        bool anything = false;
        foreach (var line in lines) anything |= line != null && !string.IsNullOrWhiteSpace(line.Text);
        float alpha = anything ? 1f : 0f;
        if (group != null && group.Alpha != alpha) group.Alpha = alpha;
        if (box is null || headingHeight <= 0 || lines.Length == 0) return;
        var objective = lines[^1];
        float height = objective != null && !string.IsNullOrWhiteSpace(objective.Text) ? fullHeight : headingHeight;
        if (box.Size.Y != height) box.Size = new Vector2(box.Size.X, height);
    }
}
