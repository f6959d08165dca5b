// The game's singletons and the platform services are static, as on the device: tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
