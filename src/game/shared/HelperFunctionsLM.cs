/*
 * Gathers stateless helpers that other code calls directly. The quest and ad flags live in Prefs
 * as integers, where 1 means set; each setter goes through SetAndSave, and the matching getter
 * reads the same key text.
 */
using System.Numerics;
using Vandrel.Platform;

/// <summary>Small shared helpers on scenes, transforms, preferences and the device.</summary>
public static class HelperFunctionsLM
{
    /// <summary>Memory at or below this counts as a low-end device, in MB.</summary>
    public const int LowEndMemoryMb = 2048;

    public static bool ObjectOnScreen(Vector3 targetPoint) => false;

    /// <summary>
    /// The scale is copied as a local value, so the two rectangles match on screen only if their
    /// parents are scaled alike.
    /// </summary>
    public static void MatchOther(UiRect rt, UiRect other)
    {
        rt.Node.Position = other.Node.Position;
        rt.Node.LocalScale = other.Node.LocalScale;
        rt.Size = other.Size;
        rt.Pivot = other.Pivot;
    }

    public static bool IsFadeImageActive() => false;

    /// <summary>
    /// With no active scene the name is null, which gives false instead of an exception.
    /// </summary>
    public static bool IsGamplaySceneLoaded() => World.Active?.Name == LMConstants.GAMEPLAY_SCENE_NAME;

    public static void SetPositionRotation(Node transformToBeChanged, Node targetTransform)
    {
        transformToBeChanged.Position = targetTransform.Position;
        transformToBeChanged.Rotation = Mathx.Euler(targetTransform.LocalEuler);
    }

    /// <summary>
    /// Falls back to CAREER when there is no game manager.
    /// </summary>
    public static CurrentMode GetCurrentMode() => GlobalGameManager.Instance?.currentGameMode ?? CurrentMode.CAREER;

    /// <summary>Low memory only: no battery reading is taken on the desktop.</summary>
    public static bool isLowEndDevice() => Device.MemoryMb <= LowEndMemoryMb;

    public static bool IsWeaponEquipQuestComplete() => Prefs.GetInt("IsWeaponEquipQuestComplete") == 1;

    public static void SetWeaponEquipQuestComplete() => SetAndSave("IsWeaponEquipQuestComplete");

    /// <summary>
    /// Puts the object at its parent's origin with no turn of its own; its scale is left alone.
    /// </summary>
    public static void ResetLocationPosition(Node objectToReset)
    {
        objectToReset.LocalPosition = Vector3.Zero;
        objectToReset.LocalEuler = Vector3.Zero;
    }

    public static bool AdShownOnIntroScene() => Prefs.GetInt("AdShownOnIntroScene") == 1;

    public static void SetAdShownOnIntroScene() => SetAndSave("AdShownOnIntroScene");

    public static bool CanShowAdOnGameplayStart() => Prefs.GetInt("CanShowAdOnGameplayStart") == 1;

    public static void SetCanShowAdOnGameplayStart() => SetAndSave("CanShowAdOnGameplayStart");

    public static object? GetAudioMixerByName(string mixerName) => null;

    /// <summary>
    /// Saves at once, so a flag does not wait for some later save. The key must be spelled the same
    /// in the getter, or the flag would never read as set.
    /// </summary>
    private static void SetAndSave(string key)
    {
        Prefs.SetInt(key, 1);
        Prefs.Save();
    }
}
