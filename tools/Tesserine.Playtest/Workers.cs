namespace Tesserine.Playtest;

static class Workers
{
    /// <summary>
    /// Runs numbered jobs on a thread for each core, leaving the pool free for the games' own background work. Faults
    /// are printed, and the results of the other jobs returned in order.
    /// </summary>
    public static List<T> Run<T>(int count, Func<int, T> job, string noun) where T : class
    {
        var results = new T?[count];
        int last = -1;
        List<Thread> threads = [.. Enumerable.Range(0, Environment.ProcessorCount).Select(_ => new Thread(Work))];
        threads.ForEach(thread => thread.Start());
        threads.ForEach(thread => thread.Join());
        return [.. results.OfType<T>()];

        void Work()
        {
            for (int number; (number = Interlocked.Increment(ref last)) < count;)
            {
                try
                {
                    results[number] = job(number);
                }
                catch (PlaytestException fault)
                {
                    Console.Error.WriteLine($"{noun} {number}: {fault.Message}");
                }
            }
        }
    }
}
