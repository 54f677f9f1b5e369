using Vandrel.Platform;

/// <summary>
/// The pieces a robot falls apart into: they lie in the street for a while and are then cleared away, at once if one of them has
/// dropped under the ground or off the edge of the world.
/// </summary>
public sealed class Debris : Component
{
    /// <summary>Seconds the pieces lie where they fell before they are cleared.</summary>
    public float LieSeconds = 12f;
    /// <summary>A piece below this height has left the world.</summary>
    public float FloorHeight = -30f;
    /// <summary>Half the width of the world: a piece beyond it has left the world.</summary>
    public float HalfExtent = 450f;

    private float lying;
    private Rigidbody[] pieces = Array.Empty<Rigidbody>();

    protected override void OnEnable()
    {
        lying = 0f;
        pieces = Node.GetAllInChildren<Rigidbody>(includeHidden: true).ToArray();
    }

    protected override void OnFrame()
    {
        lying += Clock.Delta;
        bool clear = lying >= LieSeconds;
        for (int i = 0; i < pieces.Length && !clear; i++) clear = Lost(pieces[i]);
        if (clear) Node.SetActive(false);
    }

    private bool Lost(Rigidbody piece)
    {
        var p = piece.Node.Position;
        return p.Y < FloorHeight || MathF.Abs(p.X) > HalfExtent || MathF.Abs(p.Z) > HalfExtent;
    }
}
