namespace Spider.Engine;

/// <summary>
/// What stands at a file's name is no file that the game could have written: a pipe, a device, or one far larger than
/// any real one. Callers treat it as they treat a damaged file.
/// </summary>
public sealed class DamagedFileException(string path, string reason) : IOException($"{path} {reason}.")
{
    /// <summary>What is wrong with it, as the end of a sentence that names it: "is not a regular file".</summary>
    public string Reason => reason;
}
