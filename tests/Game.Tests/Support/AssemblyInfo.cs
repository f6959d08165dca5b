// Each test's game is a context of its own that follows the flow of execution (GameContext), so the
// game keeps nothing between tests that would force them apart. They run one at a time for the
// desktop tests: raylib has one window per process, and they start the program and sound servers on
// the one shared display.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
