// The game's managers keep their single instances in statics, as the game is designed; tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
