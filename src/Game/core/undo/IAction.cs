namespace Spider;

public enum ActionType
{
    Play,
    Standby,
    Magic,
    Complete,
}

/// <summary>One undo record: a change to the table that can be taken back, stored and replayed.</summary>
public interface IAction
{
    /// <summary>The score just after the action.</summary>
    int Scoce { get; set; }

    /// <summary>The play time in whole seconds just after the action.</summary>
    int Time { get; set; }

    ActionType Type { get; }

    /// <summary>Takes the action back with animation, and calls back when the cards are in place.</summary>
    void Undo(Action? callback);

    /// <summary>Makes the action again in the piles, without moving any card on screen.</summary>
    /// <exception cref="InvalidDataException">The table does not allow it.</exception>
    void Redo();

    /// <summary>The record's line in the stored log.</summary>
    string ToData();
}
