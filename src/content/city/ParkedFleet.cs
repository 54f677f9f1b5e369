using Vandrel.Platform;

namespace Vandrel.Content.City;

/// <summary>The parked vehicles as the play controller holds them: the root to add to the scene, each group's parent, and each group's members in the order they are switched on.</summary>
public sealed record ParkedFleet(Node Root, Node Cars, Node QuadBikes, Node Helicopters, Node QuestPickUps, Node[] CarList, Node[] QuadBikeList, Node[] HelicopterList)
{
    /// <summary>Every parked vehicle, for finding the one whose zone the hero entered.</summary>
    public Node[] All => CarList.Concat(QuadBikeList).Concat(HelicopterList).ToArray();
}
