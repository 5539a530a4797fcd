using System.Text.Json;

namespace Spider;

// The undo log, and the replay of a stored one.
public sealed partial class Game
{
    public UndoLog actions { get; } = new();

    /// <summary>Parses one line of the stored log; null when it is not a record.</summary>
    public static IAction? ReadAction(string line)
    {
        // The score may be negative, so the dash that ends the head is the first one after the score.
        int secondBlank = line.IndexOf(' ', line.IndexOf(' ') + 1);
        int dash = secondBlank < 0 ? -1 : line.IndexOf('-', secondBlank);
        try
        {
            if (dash >= 0 && Build(line[..dash], line[(dash + 1)..]) is { } action)
                return action;
        }
        catch (Exception error) when (error is FormatException or JsonException)
        {
            Log.Info(error.Message);
        }
        Log.Error("Read action erro");
        return null;

        static IAction? Build(string head, string payload) =>
            (ActionType?)Numbers.Parse(head.AsSpan(0, head.IndexOf(' '))) switch
            {
                ActionType.Play => new ActionPlay(head, payload),
                ActionType.Standby => new ActionStandby(head, payload),
                ActionType.Magic => new ActionMagic(head, payload),
                ActionType.Complete => new ActionComplete(head, payload),
                _ => null,
            };
    }

    public void AddAction(IAction action)
    {
        if (actions.Count == 0)
            UIManager.Instance.uiBottomPanel.UndoButtonDisable(false);
        actions.Add(action);
    }

    /// <summary>Takes the last record off the log.</summary>
    public IAction GetLastAction()
    {
        var last = actions.TakeLast();
        if (actions.Count == 0)
            UIManager.Instance.uiBottomPanel.UndoButtonDisable(true);
        return last;
    }

    /// <summary>What the undo button does.</summary>
    public void Undo()
    {
        if (!Playing || !CanPlay || actions.Count == 0)
            return;
        Ticking = true;
        AndroidAutio.Play(AndroidAutio.UndoID);
        undoCount++;
        GameController.Instance.Undo();
    }

    public string GetUndoInfoStr() => actions.Text.Value;

    /// <summary>Reads the stored log up to its first unreadable line. False when there is such a line.</summary>
    bool ReadUndoInfo()
    {
        string text = Data.UndoInfoStr;
        foreach (string line in text == "" ? [] : text.Split('\n'))
        {
            if (ReadAction(line) is not { } action)
                return false;
            actions.Add(action);
        }
        return true;
    }

    /// <summary>Deals, and replays the log. False when a record is illegal: the log then ends before it.</summary>
    bool SetCardsToHeapForData()
    {
        DealOntoPiles();
        int replayed = 0;
        try
        {
            for (; replayed < actions.Count; replayed++)
                actions[replayed].Redo();
            return true;
        }
        catch (InvalidDataException)
        {
            Log.Error($"The stored game cannot be replayed past record {replayed}.");
            actions.CutTo(replayed);
            return false;
        }
    }

    void StoreCutLog()
    {
        var (prefs, last) = (Scene.Edges.Prefs, actions.LastOrDefault());
        prefs.SetString(MyString.UNDO_INFO, GetUndoInfoStr());
        prefs.SetInt(MyString.CURRENT_MOVES, actions.Count);
        prefs.SetFloat(MyString.CURRENT_TIME, last?.Time ?? 0);
        prefs.SetInt(MyString.CURRENT_SCORE, last?.Scoce ?? DataManager.OpeningScore);
    }
}
