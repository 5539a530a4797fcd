/*
 * Runs one monkey for each seed, up to three at a time, and reports the failures of all of them
 * together at the end. The monkeys share a Tally of what they reached, which is written out before
 * the verdict so that it shows for a failed run too. The environment variable replaces the short
 * default run.
 */
using System.Collections.Concurrent;
using Xunit.Abstractions;

namespace Spider.Tests;

public class MonkeyTests(ITestOutputHelper output)
{
    // For example SPIDER_MONKEY="1 400 2500": the first seed, how many seeds, and the steps of each.
    const string Variable = "SPIDER_MONKEY", ShortRun = "1 12 500";
    const int Threads = 3;

    [Fact]
    public void NothingThatAPlayerCanDoBreaksTheGame()
    {
        string run = Environment.GetEnvironmentVariable(Variable) ?? ShortRun;
        if (Numbers.Split(' ', run) is not [int first, int seeds, int steps])
            throw new ArgumentException($"{Variable} takes three numbers, such as \"{ShortRun}\".");

        var (reached, failures) = (new Tally(), new ConcurrentQueue<string>());
        // Without buffering a thread takes its next seed only when it is free, so no seed waits
        // behind a long run while another thread is idle.
        var oneByOne = Partitioner.Create(Enumerable.Range(first, seeds), EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(oneByOne, new ParallelOptions { MaxDegreeOfParallelism = Threads }, seed =>
        {
            using var monkey = new Monkey(seed, reached);
            try
            {
                monkey.Run(steps);
            }
            catch (Exception failure)
            {
                // The message starts with the setting that runs this seed alone.
                failures.Enqueue($"{Variable}=\"{seed} 1 {steps}\" fails: {failure}\n{monkey.Story}");
            }
        });

        output.WriteLine(reached.ToString());
        Assert.True(failures.IsEmpty, string.Join("\n\n", failures));
    }
}
