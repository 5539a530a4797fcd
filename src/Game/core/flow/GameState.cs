namespace Spider;

/// <summary>The states of the game's flow.</summary>
public enum GameState : uint
{
    Init,

    /// <summary>The opening deal.</summary>
    InitSendCardState,

    /// <summary>A stored game comes back onto the table.</summary>
    DataSendCardState,

    /// <summary>The very first deal, under the rules guide.</summary>
    FirstSendCardState,
    Player,

    /// <summary>A dragged run is dropped.</summary>
    PushRound,

    /// <summary>A completed run leaves its column.</summary>
    CompeleAni,

    /// <summary>A stock row is dealt.</summary>
    SendStandby,
    GameWin,

    /// <summary>A tapped run goes to the best column.</summary>
    PushAll,
    Magic,
    Undo,

    /// <summary>A column opens or closes a peek.</summary>
    Shinrk,
    AutoPlay,
}
