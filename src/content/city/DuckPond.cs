using System.Numerics;
using Vandrel.Platform;

namespace Vandrel.Content.City;

/// <summary>Sends a duck across the park's pond again from its start whenever the hero comes by and the last one has gone.</summary>
public sealed class DuckPond : Component
{
    /// <summary>How near the hero must be to see a duck set off, in metres.</summary>
    public const float SeenFrom = 70f;
    /// <summary>Seconds between one duck vanishing and the next setting off.</summary>
    public const float RestSeconds = 4f;

    public Node? Duck;
    public Vector3 Start;

    private float rest;

    protected override void OnFrame()
    {
        if (Duck == null || Duck.ActiveSelf) return;
        rest -= Clock.Delta;
        if (rest > 0) return;
        var model = PlayerDataManager.Instance?.Active.PlayerModel;
        if (model == null || Vector3.Distance(model.Position, Start) > SeenFrom) return;
        rest = RestSeconds;
        Duck.Position = Start;
        Duck.SetActive(true);
    }
}
