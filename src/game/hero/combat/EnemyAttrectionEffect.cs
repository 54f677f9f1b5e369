using Vandrel.Platform;

namespace KTZ;

/// <summary>The glow shown on something the magnet has hold of.</summary>
public sealed class EnemyAttrectionEffect : Component
{
    public Node? _EnemyAttrectionEffect;

    public void Effect(bool val) => _EnemyAttrectionEffect?.SetActive(val);

    protected override void OnDisable() => _EnemyAttrectionEffect?.SetActive(false);
}
