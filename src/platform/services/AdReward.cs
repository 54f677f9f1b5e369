namespace Vandrel.Platform;

/// <summary>The reward a rewarded ad grants when watched to the end.</summary>
public sealed record AdReward(string Type, double Amount);
