namespace Spider.Desktop;

/// <summary>How the game quits.</summary>
/// <param name="Save">Saves all that the game keeps, and waits until it is written.</param>
/// <param name="EndSaved">Ends the program after <paramref name="Save"/>, when the rest of the quit goes on past the
/// time given to the game to end.</param>
sealed record GameQuit(string DataFolder, Action Save, Action<TimeSpan> EndSaved);
