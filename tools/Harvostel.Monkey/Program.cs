/*
 * Runs a range of seeds in parallel, each with its own Monkey, and prints every failure with the
 * command that replays it. It exits with 0 when all passed, 1 when any failed and 2 on bad
 * arguments.
 */
using System.Collections.Concurrent;
using Harvostel.Monkey;

int first = 1, seeds = 1, taps = 2000;
bool faults = false;
for (int i = 0; i < args.Length; i++)
{
    // The assignment for --faults also yields true, marking it as known. A number's case steps i
    // on to its value; if that is missing, TryParse gets null and the usage is shown.
    bool known = args[i] switch
    {
        "--faults" => faults = true,
        "--seed" => int.TryParse(args.ElementAtOrDefault(++i), out first),
        "--seeds" => int.TryParse(args.ElementAtOrDefault(++i), out seeds),
        "--taps" => int.TryParse(args.ElementAtOrDefault(++i), out taps),
        _ => false,
    };
    if (known)
        continue;
    Console.Error.WriteLine("usage: monkey [--seed N] [--seeds COUNT] [--taps N] [--faults]");
    return 2;
}

var windows = new WindowLog();
var failed = new ConcurrentBag<int>();
// Without buffering, seeds are handed out one at a time, so none waits behind a long run while
// another thread is idle.
Parallel.ForEach(
    Partitioner.Create(Enumerable.Range(first, seeds), EnumerablePartitionerOptions.NoBuffering),
    new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, seed =>
{
    // Declared outside the try, so that the catch can still read its Story before it is disposed.
    using var monkey = new Monkey(seed, faults, windows);
    try
    {
        monkey.Play(taps);
    }
    catch (Exception failure)
    {
        // A crash in the game or its server is a failure of this seed like any other, and must print how to replay it.
        failed.Add(seed);
        Console.WriteLine(
            $"FAIL  scripts/monkey --seed {seed} --taps {taps}{(faults ? " --faults" : "")}\n"
                + $"{(failure is DriverException ? failure.Message : failure.ToString())}\n{monkey.Story}\n");
    }
});

Console.WriteLine(windows);
Console.WriteLine($"monkey: {seeds - failed.Count} passed, {failed.Count} failed");
return failed.IsEmpty ? 0 : 1;
