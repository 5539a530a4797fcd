using System.Text.RegularExpressions;

namespace Spider.Tests;

static class Sources
{
    /// <summary>The first group of every match in the game's source files.</summary>
    public static IEnumerable<string> Matches(Regex pattern, string? except = null) => Directory
        .EnumerateFiles(Path.Combine(Repository.Root, "src"), "*.cs", SearchOption.AllDirectories)
        .Where(file => Path.GetFileName(Path.GetDirectoryName(file)) != except)
        .SelectMany(file => pattern.Matches(File.ReadAllText(file)))
        .Select(match => match.Groups[1].Value)
        .Distinct();
}
