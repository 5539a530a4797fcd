namespace Spider;

/// <summary>The card table's part of the scene, and the pace of its cards.</summary>
public static class Table
{
    /// <summary>What lies on the background, under the bars and panels. The board is in pixels.</summary>
    public static Node Build()
    {
        var message = new MessageLine();
        return new Node("Table").With(new Game(message), new ScoreEffectPool(), Kit.Canvas().With(message));
    }

    /// <summary>The root controller, which holds the splash and so goes over everything else.</summary>
    public static GameController Controller() => new()
    {
        panelAniTime = 0.2f,
        cardFlipTime = 0.16f,
        cardRotateTime = 0.4f,
        cardShakeTime = 0.3f,
        CardMoveTime = 0.2f,
        CardAutoMoveTime = 0.12f,
        hintCardMoveTime = 0.55f,
        sendCardTime = 1,
    };
}
