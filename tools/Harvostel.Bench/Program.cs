using Harvostel.Bench;

// Each prints its figures beside their targets. Nothing here passes or fails but the kills: times depend on the machine.
(string Name, Action Run)[] benchmarks =
[
    ("frames", Frames.Run),
    ("start", RealProcess.TimeStart),
    ("memory", Memory.Run),
    ("server", ServerLoad.Run),
    ("boards", Boards.Run),
    ("crowd", Boards.Crowd),
    ("growth", Growth.Run),
    ("kills", RealProcess.KillAtRandom),
];

foreach (var (name, run) in benchmarks.Where(benchmark => args.Length == 0 || args.Contains(benchmark.Name)))
{
    Console.WriteLine($"\n{name}");
    run();
}
