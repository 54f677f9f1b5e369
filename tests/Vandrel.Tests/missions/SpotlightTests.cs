/*
 * Follows the spotlight from a control being shown to its click, using the parent of the dimming
 * cover as the sign of its state. At rest the cover hangs under the mask root; once the spotlight
 * has opened it hangs under the hole. Build makes both, with the control hidden, so each test
 * starts the delay itself by activating the control.
 */
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.Missions;

/// <summary>The spotlight over one control: it opens a moment after the control shows, and the control's use closes it.</summary>
public class SpotlightTests
{
    private static (TutorialMaskScript Mask, Node Element) Build()
    {
        TutorialMaskScript mask = null!;
        Node element = null!;
        TestWorld.Load(s =>
        {
            var root = new Node("mask root");
            var hole = new Node("hole").With(new UiRect());
            var dim = new Node("dim").With(new UiRect());
            var rim = new Node("rim").With(new UiRect());
            // The rim starts hidden, so it is active later only if the mask turned it on.
            rim.SetActive(false);
            dim.Add(rim);
            root.Add(hole, dim);
            mask = new TutorialMaskScript { maskingUIParent = root, unmaskedCircle = hole.Require<UiRect>(), maskedBG = dim, rim = rim };
            s.Add(new Node("mask").With(mask), root);
            element = new Node("element").With(new UiRect()).With(new Button()).With(new TutorialMaskUIObject { disableMaskOnDisable = true });
            element.SetActive(false);
            s.Add(element);
        });
        TestWorld.Frames(1);
        return (mask, element);
    }

    [Fact]
    public void AControlHiddenAgainWithinItsMomentNeverOpensTheSpotlight()
    {
        var (mask, element) = Build();
        element.SetActive(true);
        // 0.1 s is shorter than the opening delay, and the 0.5 s that follows is longer, so an
        // opening that was not cancelled would show up.
        TestWorld.Seconds(0.1f);
        element.SetActive(false);
        TestWorld.Seconds(0.5f);
        // The cover still under the root means the hole was never fitted.
        Assert.Same(mask.maskingUIParent, mask.maskedBG.Parent);
    }

    [Fact]
    public void TheHoleFitsTheShownControlAndItsClickClosesTheSpotlight()
    {
        var (mask, element) = Build();
        element.SetActive(true);
        mask.maskingUIParent.SetActive(true);
        // Shown before its hole is fitted, the cover has no ring round the whole screen.
        Assert.False(mask.rim!.ActiveSelf);
        TestWorld.Seconds(0.4f);
        Assert.Same(mask.unmaskedCircle.Node, mask.maskedBG.Parent);
        Assert.True(mask.rim.ActiveSelf);
        Assert.Same(element.Require<TutorialMaskUIObject>(), mask.currentMaskObject);
        // One click must undo the whole opening: the root hides, the cover returns to the root and
        // the rim goes off.
        element.Require<Button>().OnClick.Invoke();
        Assert.False(mask.maskingUIParent.ActiveSelf);
        Assert.Same(mask.maskingUIParent, mask.maskedBG.Parent);
        Assert.False(mask.rim.ActiveSelf);
    }
}
