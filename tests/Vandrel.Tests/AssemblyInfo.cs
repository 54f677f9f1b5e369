using Xunit;

// The world, the clocks and the preference store are class-level, so tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
