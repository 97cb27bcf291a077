// The engine and the game keep their state in statics, so a process runs one of them at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
