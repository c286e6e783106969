// A process runs one engine at a time, so the tests of an assembly take turns.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerAssembly)]
