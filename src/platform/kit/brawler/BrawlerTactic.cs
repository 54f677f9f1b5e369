namespace Vandrel.Platform;

/// <summary>What a brawler enemy does about its target: closes in and strikes, or waits its turn on a ring round it.</summary>
public enum BrawlerTactic
{
    Engage,
    Surround,
}
