namespace Spider;

/// <summary>Lets the player choose one of their pictures.</summary>
public interface IPicturePicker
{
    /// <summary>Returns at once. Unless the answer is <see cref="PickResult.Stored"/>, the file is as it was.</summary>
    Task<PickResult> Pick(PictureRequest request);
}

/// <summary>The file to store a picture in, and the least size in pixels that it should cover.</summary>
public sealed record PictureRequest(string Path, int Width, int Height)
{
    /// <summary>The picture lies behind the whole screen, which may be turned or resized later.</summary>
    public bool FillsScreen { get; init; }

    /// <summary>What the picker calls the files that it offers.</summary>
    public string Kind { get; init; } = "";

    /// <summary>The texts for a device that has to ask before it may read the player's pictures.</summary>
    public (string Message, string Cancel, string Grant) Permission { get; init; }
}

public enum PickResult
{
    Stored,
    Cancelled,
    NoPicker,

    /// <summary>The file cannot be read, is no picture, is damaged or is too large.</summary>
    Unusable,
    NotStored,
}
