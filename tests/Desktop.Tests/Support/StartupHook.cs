using System.Text;
using Spider.Desktop.Tests;

// The runtime looks for the hook by this name, outside any namespace.
static class StartupHook
{
    /// <summary>
    /// Runs inside the game before any of its code once a test names this assembly in DOTNET_STARTUP_HOOKS. At the
    /// first thing the game prints to standard error, as a refused start prints its sentence, it writes down in the file
    /// named by <see cref="ThreadsAtFirstError.Variable"/> what the game had started by then.
    /// </summary>
    public static void Initialize()
    {
        var record = Environment.GetEnvironmentVariable(ThreadsAtFirstError.Variable);
        if (record != null)
            Console.SetError(new Watch(Console.Error, record, ThreadsAtFirstError.Running()));
    }

    sealed class Watch(TextWriter error, string record, Dictionary<string, string> before) : TextWriter
    {
        int isWritten;

        public override Encoding Encoding => error.Encoding;

        public override void Write(char value)
        {
            Note();
            error.Write(value);
        }

        public override void Write(string? value)
        {
            Note();
            error.Write(value);
        }

        public override void WriteLine(string? value)
        {
            Note();
            error.WriteLine(value);
        }

        public override void Flush() => error.Flush();

        void Note()
        {
            if (Interlocked.Exchange(ref isWritten, 1) == 0)
                File.WriteAllText(record, ThreadsAtFirstError.Describe(before));
        }
    }
}
