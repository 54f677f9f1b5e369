using Xunit;

// The world, the clocks and the preference store are class-level, so tests run one at a time. The tests that play the
// game in processes of their own are in Vandrel.PlayTests, which runs beside this project.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
