namespace Spider.Engine;

/// <summary>
/// Something that the game does not remove stands where it keeps a file or a folder of its own: a folder where a file
/// belongs, or anything but a folder where a folder does. The message is the one sentence that the player is told.
/// </summary>
public sealed class InTheWayException(string path, string kind, bool wantsFolder)
    : IOException($"{path} is {kind}, where the game keeps {(wantsFolder ? "a folder" : "a file")} of its own.");
