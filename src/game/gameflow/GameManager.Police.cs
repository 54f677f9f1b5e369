/// <summary>The hooks the police code calls on the play controller. The city has no wanted level, so they do nothing.</summary>
public sealed partial class GameManager
{
    /// <summary>Points for police kills; added to and read by nothing else.</summary>
    public int WantedLevelPoints;

    public void GiantRobot() { }
    public void IncreaseWantedLevel(int Increase) { }
    public void ResetWantedLevelTimer() { }
    public void SpawnPoliceCars() { }
    public void CheckWantedLevel() { }
    public void WantedLevelTimer() { }
    public void EvadePoliceCars() { }
    public void FindSmallest_Distance_index() { }
    public void ToggleGunInventoryButtonSprites(int Index) { }
    public void RegisterPoliceKill(int _WantedLevelPoints) => WantedLevelPoints += _WantedLevelPoints;
}
