/*
 * Animates the end-of-quest figures from values stored in Prefs. OnEnable zeroes the counters,
 * OnStart loads the targets, OnFrame moves the four counters through Step, and OnDisable deletes
 * the stored keys so the next tally doesn't reuse them.
 */
using System.Globalization;
using Vandrel.Platform;

/// <summary>The quest-end tally: the time, quest and reward figures count up from 0 with their total over two seconds of real time, also while play is paused.</summary>
public sealed class QuestUpManager : Component
{
    public Label? Time_text;
    public Label? Quest_text;
    public Label? Rewards_text;
    public Label? total_text;
    public int time, quest, rewards, total;
    public int timeTarget = 100, questTarget = 100, rewardsTarget = 100, totalTarget = 100;
    public int currentCoins;
    public int coinsTo;
    public float lerp;
    public float duration = 2f;
    public bool canLerpScore;

    protected override void OnEnable()
    {
        canLerpScore = true;
        time = quest = rewards = total = 0;
        lerp = 0;
    }

    protected override void OnStart()
    {
        timeTarget = Prefs.GetInt("time");
        questTarget = Prefs.GetInt("Quest");
        rewardsTarget = Prefs.GetInt("Reward");
        // rewardsTarget keeps the reward alone while the stored value becomes the sum: 50 with
        // time 20 and quest 30 stores 100 as the total.
        Prefs.SetInt("Reward", rewardsTarget + timeTarget + questTarget);
        totalTarget = Prefs.GetInt("Reward");
    }

    protected override void OnFrame()
    {
        if (!canLerpScore) return;
        lerp += Clock.RealDelta / duration;
        float t = MathF.Min(1f, lerp);
        time = Step(time, timeTarget, t, Time_text);
        quest = Step(quest, questTarget, t, Quest_text);
        rewards = Step(rewards, rewardsTarget, t, Rewards_text);
        total = Step(total, totalTarget, t, total_text);
    }

    protected override void OnDisable()
    {
        foreach (var key in new[] { "time", "Quest", "Reward", "Total" }) Prefs.DeleteKey(key);
        canLerpScore = false;
    }

    private static int Step(int value, int target, float t, Label? text)
    {
        // Each step starts from the previous result, so the count runs ahead of a straight line:
        // towards 100, t 0.1 gives 10, then t 0.2 gives 28. At t 1 it lands on the target.
        value = (int)(value + (target - value) * t);
        if (text != null) text.Text = value.ToString(CultureInfo.InvariantCulture);
        return value;
    }
}
