// The engine and the game's stores are static, so one game runs at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
