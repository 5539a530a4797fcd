using static Spider.DataManager;

namespace Spider;

/// <summary>The buttons that start a deal, which the new-game menu and the stuck-game dialogs share.</summary>
public sealed class DealChoices
{
    public const string WinGame = "WinGame", RandomGame = "RandomGame", RePlayGame = "RePlayGame", DayGame = "DayGame";

    // With the level system on, a button's picture moves up to make room for the experience it brings.
    const float RaisedLogo = 22;

    readonly List<(Label Points, Func<int> Award)> badges = [];

    static DataManager Data => Instance;

    public static bool IsDeal(string buttonName) => buttonName is WinGame or RandomGame or RePlayGame;

    /// <summary>Closes the panels and does what a button stands for. False when the name is none of these.</summary>
    public static bool Start(string buttonName)
    {
        var controller = GameController.Instance;
        Action? start = buttonName switch
        {
            WinGame => controller.NewWinGame,
            RandomGame => controller.NewRandomGame,
            RePlayGame => controller.Replay,
            DayGame => () => UIManager.Instance.UiDaily.Show(),
            _ => null,
        };
        if (start is null)
            return false;
        UIManager.Instance.CloseAll();
        start();
        controller.ad.RefreshBanner();
        return true;
    }

    public Button Winnable(Tone tone = Tone.Primary) =>
        Choice(WinGame, "winnable", "活局", "一定有解的牌局", tone, () => NextAward(GameMode.Win));

    public Button Random() =>
        Choice(RandomGame, "random", "随机牌局", "完全随机洗牌", Tone.Quiet, () => NextAward(GameMode.Random));

    public Button Daily() =>
        Choice(DayGame, "daily", "每日挑战", "每天赢取一顶皇冠", Tone.Quiet, () => NextAward(GameMode.Daily));

    public Button Replay() =>
        Choice(RePlayGame, "replay", "重玩本局", "从头再试一次", Tone.Quiet, ReplayAward);

    /// <summary>Writes the experience that each choice would bring now.</summary>
    public void Refresh()
    {
        foreach (var (points, award) in badges)
            points.Text = award().Text();
    }

    static int NextAward(GameMode mode) => Experience.Award(Data.SettingDifficulty, mode);

    static int ReplayAward() => Experience.Award(Data.GameDifficult, Data.Mode);

    Button Choice(string name, string icon, string key, string detailKey, Tone tone, Func<int> award)
    {
        var logo = new Node().With(Kit.Icon(icon, 72, tone == Tone.Primary ? Palette.Ink : Palette.LightBrass));
        if (Data.IsLevelSystemOn)
        {
            var points = Kit.Value(26, FontFace.Bold).Fill(new Insets(38, 0, 8, 0));
            badges.Add((points, award));
            var badge = new Box(Surfaces.Pill(Palette.Night.WithAlpha(0.8f))).Sized(120, 38).At(0, -62);
            logo.At(0, RaisedLogo).Add(badge.With(Kit.Picture("xp", 38).Dock(Anchors.Left), points));
        }
        return Kit.Choice(name, logo, key, detailKey, tone);
    }
}
