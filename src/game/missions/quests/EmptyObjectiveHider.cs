using Vandrel.Platform;

/// <summary>
/// The objective box stands invisible while none of its lines has anything to say, so no empty panel hangs over play;
/// with only its top row (the countdown) or only its objective to show, it draws itself one line tall.
/// </summary>
public sealed class EmptyObjectiveHider : Component
{
    public Label[] lines = Array.Empty<Label>();
    public Group? group;

    /// <summary>The box's frame, and the lines of its top row; the objective is the last of <see cref="lines"/> not among them.</summary>
    public UiRect? box;
    public Label[] topRow = Array.Empty<Label>();
    public float tallHeight, shortHeight;

    /// <summary>What stands under the box (the kill counter, the carried item, the call-back button) keeps its distance from the box's foot.</summary>
    public UiRect[] below = Array.Empty<UiRect>();
    private float[]? belowTops;

    protected override void OnLateFrame()
    {
        bool anything = false, top = false, bottom = false;
        foreach (var line in lines)
        {
            bool says = line != null && !string.IsNullOrWhiteSpace(line.Text);
            anything |= says;
            if (Array.IndexOf(topRow, line) >= 0) top |= says;
            else bottom |= says;
        }
        float alpha = anything ? 1f : 0f;
        if (group != null && group.Alpha != alpha) group.Alpha = alpha;
        if (box == null || shortHeight <= 0f) return;
        float height = top && bottom ? tallHeight : shortHeight;
        if (box.Size.Y == height) return;
        box.Size = new System.Numerics.Vector2(box.Size.X, height);
        belowTops ??= Array.ConvertAll(below, r => r.Offset.Y);
        for (int i = 0; i < below.Length; i++) below[i].Offset = new System.Numerics.Vector2(below[i].Offset.X, belowTops[i] - (tallHeight - height));
    }
}
