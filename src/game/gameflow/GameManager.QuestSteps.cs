/// <summary>The quest road's steps, until the quest road fills them in.</summary>
public sealed partial class GameManager
{
    public partial void PlayQuest() { }

    public partial void DeliveryQuest() { }

    public partial void CompleteQuest() { }

    public partial void MapQuestStart_fun() { }

    public partial void MapQuest_tutorial_Start() { }
}
