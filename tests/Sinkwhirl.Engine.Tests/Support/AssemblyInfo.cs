// Tests share the one running engine runtime and the process-wide log, so they run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
// Window tests of test assemblies that run at once under one display take turns with their windows.
[assembly: OneWindowPerDisplay]
