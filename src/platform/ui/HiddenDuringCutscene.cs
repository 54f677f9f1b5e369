namespace Vandrel.Platform;

/// <summary>Fades its object's UI out while a <see cref="CutsceneScreen"/> is shown, and back in after, through a <see cref="Group"/> of its own.</summary>
public sealed class HiddenDuringCutscene : Component
{
    private Group? group;

    protected internal override void OnCreate() => group = Node.Get<Group>() ?? Node.AddComponent<Group>();

    protected internal override void OnLateFrame()
    {
        if (group is null) return;
        bool hide = CutsceneScreen.Holding;
        group.Alpha = hide ? 0f : 1f;
        group.BlocksTouches = !hide;
    }
}
