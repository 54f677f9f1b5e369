using Vandrel.Platform;

/// <summary>The objective box stands invisible while none of its lines has anything to say, so no empty panel hangs over play.</summary>
public sealed class EmptyObjectiveHider : Component
{
    public Label[] lines = Array.Empty<Label>();
    public Group? group;

    protected override void OnLateFrame()
    {
        bool anything = false;
        foreach (var line in lines) anything |= line != null && !string.IsNullOrWhiteSpace(line.Text);
        float alpha = anything ? 1f : 0f;
        if (group != null && group.Alpha != alpha) group.Alpha = alpha;
    }
}
