/*
 * Puts one quest point into a loaded enemy world, calls Next or Reward on it directly, and reads
 * the outcome from the game's CurrentQuest, the two panel nodes and the MapMissionManager
 * singleton. Load sets the story number and hides the notice once the world stands, so a test
 * begins with the offer showing and the notice hidden.
 */
using Vandrel.Platform;
using Vandrel.Tests.Game.City;
using Xunit;

namespace Vandrel.Tests.Game.Maps;

/// <summary>A side-quest point's offer: it draws quest 4, 5 or 6 and keeps the story's number; without a video nothing starts.</summary>
public class PickableQuestTests
{
    private static (EnemyWorld World, PickableQuest Quest, Node Offer, Node NoVideo) Load(int story)
    {
        PickableQuest quest = null!;
        var offer = new Node("offer");
        var noVideo = new Node("no video");
        var world = EnemyWorld.Load(more: (s, w) =>
        {
            s.Add(offer, noVideo);
            s.Add(new Node("point").With(quest = new PickableQuest { panels = new Node?[] { offer, noVideo } }));
        });
        world.Game.CurrentQuest = story;
        noVideo.SetActive(false);
        return (world, quest, offer, noVideo);
    }

    [Fact]
    public void AcceptingAnOffer_PlaysQuestFourToSix_AndKeepsTheStoryNumber_EvenWhenTheSecretIconWasLastTapped()
    {
        // Were the three quests equally likely and the draws independent, twelve loads would give
        // one number throughout about once in 177,000 runs, so the last check fails in practice
        // when the draw is stuck.
        var seen = new HashSet<int>();
        for (int i = 0; i < 12; i++)
        {
            var (world, quest, offer, _) = Load(story: 2);
            MapMissionManager.instance!.CurrentMapQuest = MapMissionManager.SecretModeMission;
            quest.Next();
            // InRange includes both ends while EndQuest lies one past the last quest, hence the
            // minus one.
            Assert.InRange(world.Game.CurrentQuest, PickableQuest.FirstQuest, PickableQuest.EndQuest - 1);
            Assert.Equal(quest.Questindex, world.Game.CurrentQuest);
            Assert.Equal(2, MapMissionManager.instance.CurrentNormalQuestNo);
            Assert.True(MapMissionManager.instance.MapQuestActive);
            Assert.False(offer.ActiveSelf);
            Assert.DoesNotContain("SecretModPlayAtMapQuest", Analytics.Events);
            seen.Add(quest.Questindex);
        }
        Assert.True(seen.Count > 1);
    }

    [Fact]
    public void WithAMissionRunning_AnotherOfferKeepsTheStoryNumberStoredFirst()
    {
        var (world, quest, _, _) = Load(story: 2);
        quest.Next();
        // CurrentQuest already holds 4, 5 or 6 here; storing it again as the story number would
        // lose the 2.
        quest.Next();
        Assert.Equal(2, MapMissionManager.instance!.CurrentNormalQuestNo);
        Assert.InRange(world.Game.CurrentQuest, 4, 6);
    }

    [Fact]
    public void WithNoVideo_TheNoticeReplacesTheOffer_AndNothingStarts()
    {
        var (world, quest, offer, noVideo) = Load(story: 2);
        quest.Reward();
        Assert.False(offer.ActiveSelf);
        Assert.True(noVideo.ActiveSelf);
        Assert.Equal(2, world.Game.CurrentQuest);
        Assert.False(MapMissionManager.instance!.MapQuestActive);
    }
}
