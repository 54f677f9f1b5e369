/*
 * Gives one camera a draw distance per layer. OnEnable runs before OnStart, so the hero's distance
 * is chosen by the time OnStart copies it into the array.
 */
using Vandrel.Platform;

/// <summary>Limits how far a camera draws some layers; the hero's cameras draw less far on low-memory devices.</summary>
public sealed class camLayringSystem : Component
{
    public const float NearPropsDistance = 50f;
    public const float FarLandmarksDistance = 200f;
    public const float HeroCullLow = 80f;
    public const float HeroCullHigh = 100f;

    public float cullingDist = 50f;
    public bool isPlayer;
    public Camera? thisCam;

    protected override void OnEnable()
    {
        bool low = QuillmereDataManager.Instance.isLowQualityMobile;
        // Other cameras keep the cullingDist authored on them.
        if (isPlayer) cullingDist = low ? HeroCullLow : HeroCullHigh;
    }

    protected override void OnStart()
    {
        thisCam = Node.Get<Camera>();
        if (thisCam is null) return;
        // Layers 0 to 5, 8, 9 and 31 are left at 0.
        var d = new float[32];
        d[6] = NearPropsDistance;
        d[7] = FarLandmarksDistance;
        for (int i = 10; i <= 30; i++) d[i] = cullingDist;
        thisCam.LayerCullDistances = d;
    }
}
