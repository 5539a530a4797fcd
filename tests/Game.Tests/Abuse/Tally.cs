/*
 * Counts arrivals per pair of topic and name in a concurrent dictionary, so that several threads
 * can add at once, and prints one line per topic.
 */
using System.Collections.Concurrent;

namespace Spider.Tests;

/// <summary>How often the monkeys have reached each thing, by topic.</summary>
sealed class Tally
{
    readonly ConcurrentDictionary<(string Topic, string Name), int> counts = new();

    public void Add(string topic, object name) => counts.AddOrUpdate((topic, $"{name}"), 1, (_, count) => count + 1);

    /// <summary>
    /// Sorting the pairs first puts topics and names in order, since GroupBy keeps the order it
    /// meets.
    /// </summary>
    public override string ToString() => string.Join('\n', counts
        .OrderBy(pair => pair.Key)
        .GroupBy(pair => pair.Key.Topic, pair => $"{pair.Key.Name} {pair.Value}")
        .Select(topic => $"{topic.Key}: {string.Join(", ", topic)}"));
}
