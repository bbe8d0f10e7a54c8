// There is one running engine a process, so tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
