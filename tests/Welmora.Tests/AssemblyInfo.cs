// The engine's state is static, so the tests that run it in this process take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
