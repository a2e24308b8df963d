// Tests share the one running engine runtime and the process-wide log, so they run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
