namespace Spider;

/// <summary>The game's sound effects, by id.</summary>
public static class AndroidAutio
{
    public const int CloseID = 0, DeadID = 1, DealID = 2, FoldID = 3, GetCoinID = 4, HintID = 5, MagicID = 6;
    public const int MoveID = 7, OpenID = 8, ShuffleID = 9, StartID = 10, UndoID = 11, UnMoveID = 12, WinID = 13;

    // In order of id.
    static readonly string[] Files =
    [
        "close.mp3", "dead.mp3", "deal.mp3", "fold.mp3", "getCoin.mp3", "hint.mp3", "magic.mp3",
        "move.mp3", "open.mp3", "shuffle.mp3", "start.mp3", "undo.mp3", "unMove.mp3", "win.mp3",
    ];

    /// <summary>The clips in order of id, for the scene's <see cref="AudioUtility"/>.</summary>
    public static AudioClip[] LoadClips() =>
        [.. Files.Select(file => AudioClip.FromMp3(Path.Combine(Device.Current.AssetFolder, "Sound", file)))];

    public static void Play(int id)
    {
        if (DataManager.Instance.SettingSoundControl)
            AudioUtility.Play(id, 1);
    }

    /// <summary>Sets the master volume from the sound setting.</summary>
    public static void ApplySetting() =>
        Scene.Current.Edges.Audio.MasterVolume = DataManager.Instance.SettingSoundControl ? 1 : 0;
}
