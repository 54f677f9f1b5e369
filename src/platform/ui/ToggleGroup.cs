namespace Vandrel.Platform;

/// <summary>Keeps at most one of its toggles on.</summary>
public sealed class ToggleGroup : Component
{
    public readonly List<Toggle> Toggles = new();
    /// <summary>Whether tapping the toggle that is on turns it off, leaving none on.</summary>
    public bool AllowSwitchOff;

    internal void Join(Toggle t)
    {
        if (!Toggles.Contains(t)) Toggles.Add(t);
    }

    internal void TurnOthersOff(Toggle keep)
    {
        Join(keep);
        // Index loop: a listener that turns another toggle on may change the list.
        for (int i = 0; i < Toggles.Count; i++)
        {
            var t = Toggles[i];
            if (!ReferenceEquals(t, keep) && t.IsOn) t.IsOn = false;
        }
    }
}
