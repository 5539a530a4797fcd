namespace Spider.Harness;

/// <summary>A folder of links to the shipped assets, in which single files can be damaged or removed.</summary>
public sealed class AssetCopy : IDisposable
{
    public AssetCopy()
    {
        foreach (string file in Directory.EnumerateFiles(Repository.Assets, "*", SearchOption.AllDirectories))
        {
            var link = new FileInfo(Of(System.IO.Path.GetRelativePath(Repository.Assets, file)));
            link.Directory!.Create();
            link.CreateAsSymbolicLink(file);
        }
    }

    public string Path { get; } = Directory.CreateTempSubdirectory("spider-assets-").FullName;

    /// <summary>Gives a file other content, or with null removes it.</summary>
    public void Replace(string file, string? content)
    {
        File.Delete(Of(file));
        if (content is not null)
            File.WriteAllText(Of(file), content);
    }

    /// <summary>The sentence that the start ends with; empty when it gets past the splash.</summary>
    public string FailureOfStart(HarnessOptions? options = null)
    {
        using var game = new GameHarness((options ?? new HarnessOptions()) with { AssetFolder = Path });
        try
        {
            game.Step();
            game.Until(() => !game.Controller.HasSsplash);
            return "";
        }
        catch (FatalException failure)
        {
            return failure.Message;
        }
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);

    string Of(string file) => System.IO.Path.Combine(Path, file);
}
