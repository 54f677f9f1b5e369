using System.Collections;
using Vandrel.Platform;

/// <summary>A siren's lights chasing each other, five steps a second, going on from where they stopped when shown again.</summary>
public sealed class policeSirenLights : Component
{
    public const float StepSeconds = 0.2f;

    public Node[] Lights = Array.Empty<Node>();
    /// <summary>The light shown at the next step.</summary>
    public int current;

    private readonly Wait step = Wait.Seconds(StepSeconds);

    protected override void OnEnable() => StartRoutine(Chase());

    private IEnumerator Chase()
    {
        while (Lights.Length > 0)
        {
            if (current < 0 || current >= Lights.Length) current = 0;
            foreach (var light in Lights) light?.SetActive(false);
            Lights[current]?.SetActive(true);
            current = (current + 1) % Lights.Length;
            yield return step;
        }
    }
}
