using System.Numerics;
using Vandrel.Platform;

/// <summary>The spotlight: darkens the screen but for a hole fitted over one control, and closes when that control is used.</summary>
public sealed class TutorialMaskScript : Component
{
    public static TutorialMaskScript? instance;

    public Node maskingUIParent = null!;
    public UiRect unmaskedCircle = null!;
    public Node maskedBG = null!;
    /// <summary>The ring drawn round the hole: shown only while the hole is fitted over a control, so a cover shown whole has no ring the size of the screen.</summary>
    public Node? rim;
    public bool showMessageText;
    public Label? messageText;
    public TutorialMaskUIObject? currentMaskObject;

    protected override void OnCreate()
    {
        if (instance == null || instance.IsDestroyed) instance = this;
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(instance, this)) instance = null;
    }

    public void EnableMask(TutorialMaskUIObject element, bool enable, string msg)
    {
        currentMaskObject = element;
        if (!enable)
        {
            if (element.disableMaskOnDisable) DisableMask();
            return;
        }
        element.maskClickButton?.OnClick.AddListener(DisableMask);
        element.Get<Button>()?.OnClick.AddListener(DisableMask);
        element.Get<Toggle>()?.OnValueChanged.AddListener(_ => DisableMask());
        if (messageText != null)
        {
            messageText.Text = msg;
            messageText.Node.SetActive(showMessageText);
        }
        if (element.Get<UiRect>() is { } r) FitOver(r);
        maskedBG.SetParent(unmaskedCircle.Node, keepWorld: false);
        rim?.SetActive(true);
    }

    public void DisableMask()
    {
        maskedBG.SetParent(maskingUIParent, keepWorld: false);
        rim?.SetActive(false);
        maskingUIParent.SetActive(false);
    }

    public void EnableMaskOnlyTransform(UiRect r)
    {
        messageText?.Node.SetActive(false);
        FitOver(r);
        maskedBG.SetParent(unmaskedCircle.Node, keepWorld: false);
        rim?.SetActive(true);
        maskingUIParent.SetActive(true);
    }

    /// <summary>Lays the hole over where the control stood on screen in the last layout.</summary>
    private void FitOver(UiRect target)
    {
        float scale = unmaskedCircle.Node.GetInParent<Canvas>()?.Scale ?? 1f;
        if (scale <= 0) scale = 1f;
        var box = target.ScreenBox;
        unmaskedCircle.AnchorMin = Vector2.Zero;
        unmaskedCircle.AnchorMax = Vector2.Zero;
        unmaskedCircle.Pivot = Vector2.Zero;
        unmaskedCircle.Offset = new Vector2(box.X, box.Y) / scale;
        unmaskedCircle.Size = new Vector2(box.Z, box.W) / scale;
    }
}
