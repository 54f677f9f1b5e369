using Xunit;

// Each test here plays the game in processes of its own, so the classes run side by side (the gate in PlaytestProcess
// sets how many games play at once).
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerClass, DisableTestParallelization = false, MaxParallelThreads = -1)]
