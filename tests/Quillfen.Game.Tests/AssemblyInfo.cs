// Every test host has a run of the engine of its own (Runtime.Current follows the code that made it), so the test
// classes run side by side; the tests of one class run one after another.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerClass)]
