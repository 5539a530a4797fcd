namespace Spider.Desktop.Tests;

/// <summary>What a game had started by the moment it first printed to standard error, as its startup hook saw it.</summary>
public static class ThreadsAtFirstError
{
    public const string Variable = "THREADS_AT_FIRST_ERROR";

    /// <summary>What a game process needs in its environment to write the record at the path.</summary>
    public static Dictionary<string, string> Environment(string record) => new()
    {
        ["DOTNET_STARTUP_HOOKS"] = typeof(ThreadsAtFirstError).Assembly.Location,
        [Variable] = record,
    };

    /// <summary>This process's threads by their ids, with their names.</summary>
    internal static Dictionary<string, string> Running()
    {
        var threads = new Dictionary<string, string>();
        foreach (var task in Directory.GetDirectories("/proc/self/task"))
        {
            try
            {
                threads[Path.GetFileName(task)] = File.ReadAllText(Path.Combine(task, "comm")).TrimEnd('\n');
            }
            catch (IOException)
            {
                // It ended as it was listed.
            }
        }

        return threads;
    }

    /// <summary>The names of the threads that have started since those given, one a line.</summary>
    internal static string Describe(Dictionary<string, string> before) =>
        string.Concat(Running().Where(thread => !before.ContainsKey(thread.Key)).Select(thread => thread.Value + "\n"));
}
