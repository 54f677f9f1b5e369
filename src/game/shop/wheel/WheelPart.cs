using Vandrel.Platform;

namespace Orvanth;

/// <summary>One sector of the wheel: it shows its prize's picture and becomes the selected prize when it passes into the pointer's trigger.</summary>
public sealed class WheelPart : Component, ITriggerEnter2D
{
    public Image? spRend;
    public Label? valueText;
    public Collider2D? pointCollider;
    public int myIndex;

    protected override void OnStart()
    {
        myIndex = Node.SiblingIndex;
        var config = FortuneWheelConfig.instance;
        if (spRend != null && config != null && myIndex < config.rewardData.Length) spRend.Sprite = config.rewardData[myIndex].rewardSprite;
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (FortuneWheel.instance != null) FortuneWheel.instance.SelectedReward = Node.SiblingIndex;
    }
}
