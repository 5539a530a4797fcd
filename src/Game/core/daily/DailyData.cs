using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Spider;

/// <summary>A won daily challenge. The static members are the record of all of them, and the chosen date.</summary>
/// <param name="id">The day number.</param>
/// <param name="isSameDay">It was won on that very day, not later from the calendar.</param>
public readonly partial record struct DailyData(int id, bool isSameDay)
{
    /// <summary>The number of won days.</summary>
    public static int Count => Record.Won.Count;

    /// <summary>Whether today's challenge has been won.</summary>
    public static bool IsTodayChange => Contains(GetID(Clock.Today));

    /// <summary>A day has been won since the last <see cref="Save"/>.</summary>
    public static bool IsUnsaved => Record.IsUnsaved;

    public static int nowChooseYear { get => Record.Year; set => Record.Year = value; }

    public static int nowChooseMonth { get => Record.Month; set => Record.Month = value; }

    public static int nowChooseDay { get => Record.Day; set => Record.Day = value; }

    static State Record => Scene.Current.GetOrCreate<State>();

    static DataManager Data => DataManager.Instance;

    public static void Init()
    {
        foreach (var (day, text) in JsonDictionary.ToDictinary(Data.DailyDicStr, DailyJson.Default.Line))
        {
            if (JsonDictionary.Read(text, DailyJson.Default.DailyData) is { } entry)
                Record.Won[day] = entry;
        }
    }

    public static void Save()
    {
        if (!IsUnsaved)
            return;
        Record.IsUnsaved = false;
        var texts = Record.Won.Select(
            won => KeyValuePair.Create(won.Key, JsonSerializer.Serialize(won.Value, DailyJson.Default.DailyData)));
        Data.DailyDicStr = JsonDictionary.ToJson(texts, DailyJson.PlainQuotes.Line);
    }

    public static bool Contains(int id) => Record.Won.ContainsKey(id);

    public static bool ContainsSameDay(int id) => Record.Won.GetValueOrDefault(id).isSameDay;

    public static void Choose(DateTime date) => (nowChooseYear, nowChooseMonth, nowChooseDay) = date;

    /// <summary>The day number of the chosen date, which is also stored as the daily game's.</summary>
    public static int GameIndex() =>
        Data.DailyGameID = GetID(new DateTime(nowChooseYear, nowChooseMonth, nowChooseDay));

    /// <summary>Books the win, if the deal was a daily challenge.</summary>
    public static void GameWin()
    {
        if (Data.Mode != DataManager.GameMode.Daily)
            return;
        GPSManager.Instance.ReportScore(Data.GameDifficult, Game.Instance.Scores);
        if (!Contains(Data.DailyGameID))
            Add(Data.DailyGameID);
        GPSManager.Instance.AddIncrementAchievement(Count);
        GPSManager.Instance.ReportTotalCrowns(Count);
    }

    static void Add(int day)
    {
        Data.DailyFirstChallenge = Count == 0 ? day : Math.Min(day, Data.DailyFirstChallenge);
        Data.DailyLateChallenge = Count == 0 ? day : Math.Max(day, Data.DailyLateChallenge);
        bool isToday = day == GetID(Clock.Today);
        Record.Won.Add(day, new DailyData(day, isToday));
        Record.IsUnsaved = true;
        if (!isToday)
            return;
        MessageManager.Instance.WhenDailyTaskCompleted();
        UIManager.Instance.uiBottomPanel.ShowRedPoint(false);
    }

    sealed class State
    {
        public OrderedDictionary<int, DailyData> Won { get; } = [];

        public bool IsUnsaved { get; set; }

        public int Year { get; set; } = 2019;

        public int Month { get; set; } = 1;

        public int Day { get; set; } = 25;
    }
}

[JsonSerializable(typeof(DailyData))]
[JsonSerializable(typeof(MyKeyValuePair<int, string>), TypeInfoPropertyName = "Line")]
sealed partial class DailyJson : JsonSerializerContext
{
    /// <summary>Writes a quote within a text as a backslash and a quote, not as a character code.</summary>
    public static DailyJson PlainQuotes { get; } = new(new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping });
}
