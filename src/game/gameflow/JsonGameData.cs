/// <summary>Tuning values the developer manager can take from a JSON text.</summary>
public sealed class JsonGameData
{
    public int weaponIndex;
    public int waitBeforeShowingAdInSeconds = 200;
    public float waitBeforeStartingWantedLevel = 2;
    public float waitBeforeCoolDown = 2;
    public float robotSpeedMultiplier = 1;
    public int waitBeforeFirstQuestCall = 10;
    public int waitBeforeNextQuest = 15;
}
