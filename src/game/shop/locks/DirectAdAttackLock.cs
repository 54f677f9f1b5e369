/*
 * Locks are hidden once their video has been rewarded, and a preference per slot keeps that across
 * runs. A button calls its SpecialAttaks method, which passes Tap the matching SpecialComplete
 * method; the ad wrapper gets it as the reward, and Open then hides and stores the slot. After a
 * short delay from the start, setPref hides the stored ones again.
 */
using Vandrel.Platform;

/// <summary>Five special-attack buttons locked until one rewarded video each: a tap on a lock goes straight to the video.</summary>
public sealed class DirectAdAttackLock : Component
{
    public const float RestoreDelaySeconds = 1f;
    /// <summary>
    /// Slot 0 is stored under "1Attcak"; the spelling is part of the save, so changing it would
    /// lock opened slots again.
    /// </summary>
    public static readonly string[] Keys = { "1Attcak", "2Attcak", "3Attcak", "4Attcak", "5Attcak" };

    public Node[] SpecialAttacks = new Node[5];

    protected override void OnStart() => After(RestoreDelaySeconds, setPref);

    public void setPref()
    {
        for (int s = 0; s < SpecialAttacks.Length && s < Keys.Length; s++)
            if (Prefs.GetInt(Keys[s]) == 1) SpecialAttacks[s].SetActive(false);
    }

    public void SpecialAttaks0() => Tap(SpecialComplete0);

    public void SpecialAttaks1() => Tap(SpecialComplete1);

    public void SpecialAttaks2() => Tap(SpecialComplete2);

    public void SpecialAttaks3() => Tap(SpecialComplete3);

    public void SpecialAttaks4() => Tap(SpecialComplete4);

    public void SpecialComplete0() => Open(0);

    public void SpecialComplete1() => Open(1);

    public void SpecialComplete2() => Open(2);

    public void SpecialComplete3() => Open(3);

    public void SpecialComplete4() => Open(4);

    /// <summary>
    /// The reward takes no argument, so each slot needs its own method to carry its number.
    /// </summary>
    private void Tap(Action reward)
    {
        if (!AdsManagerWrapper.Instance.IsRewardedVideoAvailable())
        {
            VideoNotAvailabkle();
            return;
        }
        AdsManagerWrapper.Instance.ShowRewardedVideo(reward);
    }

    private void Open(int slot)
    {
        SpecialAttacks[slot].SetActive(false);
        Prefs.SetInt(Keys[slot], 1);
        // Stored at once: the video is already watched.
        Prefs.Save();
    }

    public void VideoNotAvailabkle() => AdManager.Instance!.ShowVideoNotAvailable();
}
