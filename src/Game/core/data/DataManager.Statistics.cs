using static Spider.MyString;

namespace Spider;

public sealed partial class DataManager
{
    /// <summary>The statistics of one difficulty, whose number ends each of their keys.</summary>
    public sealed class Statistics(string id)
    {
        /// <summary>The difficulty as decimal text.</summary>
        public string id { get; } = id;

        public int GameWon { get => Count(GAMES_WON + id); set => SetCount(GAMES_WON + id, value); }

        public int GameLost { get => Count(GAMES_LOST + id); set => SetCount(GAMES_LOST + id, value); }

        /// <summary>Shortest winning time in seconds; 0 until the first win.</summary>
        public int GameSWT
        {
            get => Count(SHORTEST_WINNGING_TIME + id);
            set => SetCount(SHORTEST_WINNGING_TIME + id, value);
        }

        /// <summary>Longest winning time.</summary>
        public int GameLWT
        {
            get => Count(LONGEST_WINNGING_TIME + id);
            set => SetCount(LONGEST_WINNGING_TIME + id, value);
        }

        /// <summary>Average winning time.</summary>
        public int GameAWT
        {
            get => Count(AVERAGE_WINNGING_TIME + id);
            set => SetCount(AVERAGE_WINNGING_TIME + id, value);
        }

        /// <summary>Fewest winning moves; 0 until the first win.</summary>
        public int GameFWM
        {
            get => Count(FREWETS_WINNING_MOVES + id);
            set => SetCount(FREWETS_WINNING_MOVES + id, value);
        }

        /// <summary>Most winning moves.</summary>
        public int GameMWM { get => Count(MOST_WINNING_MOVES + id); set => SetCount(MOST_WINNING_MOVES + id, value); }

        /// <summary>Wins without an undo.</summary>
        public int GameWWU { get => Count(WINS_WITHOUT_UNDO + id); set => SetCount(WINS_WITHOUT_UNDO + id, value); }

        public int HightestScore { get => Count(HIGHTEST_SCORE + id); set => SetCount(HIGHTEST_SCORE + id, value); }

        public int AverageScore
        {
            get => Within(AVERAGE_SCORE + id, 0, -MostCount, MostCount);
            set => Prefs.SetInt(AVERAGE_SCORE + id, value);
        }

        /// <summary>Current winning streak.</summary>
        public int CWS
        {
            get => Count(CURRENT_WINNING_STREAK + id);
            set => SetCount(CURRENT_WINNING_STREAK + id, value);
        }

        /// <summary>Longest winning streak.</summary>
        public int HWS
        {
            get => Count(HIGHTEST_WINNING_STREAK + id);
            set => SetCount(HIGHTEST_WINNING_STREAK + id, value);
        }

        /// <summary>In percent.</summary>
        public float GameWonRate => GameWon == 0 ? 0 : GameWon / ((float)GameLost + GameWon) * 100;

        public void Reset() => GameWon = GameLost = GameSWT = GameLWT = GameAWT = GameFWM = GameMWM = GameWWU =
            HightestScore = AverageScore = CWS = HWS = 0;
    }
}
