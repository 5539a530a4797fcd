namespace Spider;

/// <summary>The ids that the table's tweens are found, completed and killed by.</summary>
public static class TweenIds
{
    public const string Flip = "CARD", Move = "MOVE", Hint = "Hint";
}
