/*
 * Turns the player's record into a grid of medal tiles and a line that counts daily wins. The
 * constructor runs after the base has made the window and fills each tile from the record as it
 * stands, so a later change shows only on a new screen. Reflow, which the base calls when it
 * measures, alters only the column count and the window's size.
 */
namespace Spider.Desktop;

/// <summary>The six medals, each with the day that it was earned or the way that is left to it.</summary>
sealed class AchievementsScreen : GamesScreen
{
    const float TileWidth = 448, TileHeight = 356, BarWidth = 340, BarHeight = 42;

    /// <summary>
    /// The order matters, because a medal's index names its picture: medal0 is Bronze. The number
    /// behind each Id is used as the crowns that it takes.
    /// </summary>
    static readonly (Achievement Id, string NameKey)[] Medals =
    [
        (Achievement.Bronze, "青铜皇冠"), (Achievement.Silver, "白银皇冠"), (Achievement.Gold, "黄金皇冠"),
        (Achievement.Platinum, "铂金皇冠"), (Achievement.Diamond, "钻石皇冠"), (Achievement.King, "王者皇冠"),
    ];

    static readonly BoxStyle Earned = Surfaces.Well with { Rim = Palette.Brass.WithAlpha(0.6f), RimWidth = 2 };

    readonly Grid tiles = new(3, new Vector2(TileWidth, TileHeight), new Vector2(Kit.Gap));

    public AchievementsScreen(GamesRecord record) : base("成就")
    {
        // The steps also count a day that is won again, so the way to a medal is measured in crowns.
        var wins = Kit.Value(Kit.SmallSize).Tinted(Palette.Muted);
        wins.Text = Localizer.Format("每日挑战获胜次数：{0}", record.Of(Achievement.King).Steps);
        Body.With(
            tiles.Fill().With(Medals.Select((medal, index) =>
                Tile(index, (int)medal.Id, record.CountCrowns(), record.Of(medal.Id).Unlocked))).With(new EvenText()),
            wins.Strip(0, 48));
    }

    protected override Vector2 Reflow(bool landscape)
    {
        tiles.Columns = landscape ? 3 : 2;
        // The sizes differ by one tile and 24 each way, 472 across and 380 down, so a new tile
        // size has to change both.
        return landscape ? new(1488, 976) : new(1016, 1356);
    }

    static Box Tile(int index, int goal, int crowns, DateOnly? unlocked)
    {
        // A stored date keeps a medal earned whatever the crown count, and enough crowns earn it
        // without a date. The division below is therefore reached only while crowns fall short: 4
        // of 10 gives 0.4.
        bool isEarned = unlocked is not null || crowns >= goal;
        var medal = Kit.Picture($"medal{index}", 156).Dock(Anchors.Top, 0, -18);
        medal.Alpha = isEarned ? 1 : 0.4f;
        var task = Kit.Value(30).Tinted(Palette.Muted);
        task.Text = goal == 1 ? Localizer.GetString("赢得第一顶皇冠") : Localizer.Format("赢得{0}顶皇冠", goal);
        return new Box(isEarned ? Earned : Surfaces.Well).With(
            medal,
            Kit.Icon(isEarned ? "check" : "lock", 44, isEarned ? Palette.LightBrass : Palette.Muted)
                .Dock(Anchors.TopRight, -20, -20),
            Kit.Text(Medals[index].NameKey, Kit.BodySize, FontFace.Title)
                .Tinted(isEarned ? Palette.LightBrass : Palette.Ivory).Strip(1, 56, -178, Kit.Gap),
            task.Strip(1, 44, -234, Kit.Gap),
            Bar(
                isEarned ? 1 : (float)crowns / goal,
                unlocked is { } day ? DateText(day) : $"{Math.Min(crowns, goal)} / {goal}"));
    }

    static Box Bar(float share, string caption)
    {
        bool isFull = share >= 1;
        var label = Kit.Value(28, FontFace.Bold).Tinted(isFull ? Palette.Ink : Palette.Ivory);
        label.Text = caption;
        // Clipping at half the height rounds the ends of the fill, which at a share of 0.4 is 136
        // of 340 wide.
        var track = new Box(Surfaces.Pill(Palette.Night)) { ClipChildren = true, ClipRadius = BarHeight / 2 };
        return track.Sized(BarWidth, BarHeight).Dock(Anchors.Bottom, 0, Kit.Gap).With(
            new Graphic { Color = isFull ? Palette.Brass : Palette.DarkBrass }.Sized(BarWidth * share, BarHeight)
                .Dock(Anchors.Left),
            label.Fill());
    }
}
