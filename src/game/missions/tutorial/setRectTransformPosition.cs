/*
 * Keeps a pointer centred on a chosen control and fits the spotlight over the pointer. A caller
 * sets the control with setMovedTransformObj and shows the pointer with show_tut; OnLateFrame then
 * follows it while both are active.
 */
using System.Numerics;
using Vandrel.Platform;

/// <summary>The tutorial pointer: follows one control on screen every frame, with the spotlight fitted over it.</summary>
public sealed class setRectTransformPosition : Component
{
    public static setRectTransformPosition? instance;

    public UiRect moveableTrans = null!;
    public UiRect? movedTrans;
    public Target? TargetObject;

    protected override void OnCreate()
    {
        if (instance != null && !instance.IsDestroyed && !ReferenceEquals(instance, this))
        {
            // The first live pointer keeps the role. OnDestroy compares references, so removing
            // this duplicate does not clear instance.
            Destroy(this);
            return;
        }
        instance = this;
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(instance, this)) instance = null;
    }

    /// <summary>
    /// Forgets the control, so it must be set again after the pointer component is re-enabled.
    /// </summary>
    protected override void OnDisable() => movedTrans = null;

    /// <summary>Asks the target to hand its indicator mark over, and shows the pointer that will follow it.</summary>
    public void show_tut()
    {
        if (TargetObject != null) TargetObject.indicatorTutorialPlay = true;
        moveableTrans.Node.SetActive(true);
    }

    public void setMovedTransformObj(UiRect r) => movedTrans = r;

    public void setPositionOfRectTransform()
    {
        if (movedTrans != null) Follow(movedTrans);
    }

    protected override void OnLateFrame()
    {
        if (movedTrans == null || !movedTrans.Node.ActiveSelf || !moveableTrans.Node.ActiveInHierarchy) return;
        Follow(movedTrans);
        TutorialMaskScript.instance?.EnableMaskOnlyTransform(moveableTrans);
    }

    private void Follow(UiRect target)
    {
        float scale = moveableTrans.Node.GetInParent<Canvas>()?.Scale ?? 1f;
        // Guards the divisions below against a zero or negative canvas scale.
        if (scale <= 0) scale = 1f;
        var box = target.ScreenBox;
        moveableTrans.AnchorMin = Vector2.Zero;
        moveableTrans.AnchorMax = Vector2.Zero;
        moveableTrans.Pivot = new Vector2(0.5f, 0.5f);
        // Centre of the control's box in canvas units: a box at (100, 50) sized 80 by 40 with
        // scale 2 gives (140, 70) / 2 = (70, 35).
        moveableTrans.Offset = new Vector2(box.X + box.Z * 0.5f, box.Y + box.W * 0.5f) / scale;
        moveableTrans.Angle = 0;
    }
}
