namespace Game.State;

/// <summary>
/// Many independent items of work shared among a few workers, each on its own run of consecutive
/// items: reading a bag of thousands of saved pieces, making its techniques. Each item's result
/// goes to its own place, so what comes out is the same whichever worker ran first.
/// </summary>
internal static class Workers
{
    /// <summary>At most this many workers: past it a load gains little and the collector, which runs alone, dominates.</summary>
    public const int c_max = 8;

    /// <summary>How many workers share that many items when each should have at least minEach (one below that).</summary>
    public static int For(int count, int minEach) => Math.Clamp(Math.Min(Environment.ProcessorCount, count / minEach), 1, c_max);

    /// <summary>
    /// Runs share(worker, from, to) once for each worker's run of the items 0 to count, the
    /// workers at once; with one worker, on the calling thread alone.
    /// </summary>
    public static void Share(int count, int workers, Action<int, int, int> share)
    {
        if (workers <= 1)
        {
            share(0, 0, count);
            return;
        }
        Parallel.For(0, workers, new ParallelOptions { MaxDegreeOfParallelism = workers },
            worker => share(worker, count * worker / workers, count * (worker + 1) / workers));
    }
}
