namespace Spider;

/// <summary>
/// Sizes and places the columns, the foundation slots and the stock piles, in pixels from the centre.
/// </summary>
readonly struct TableLayout(Game game, TableMetrics screen, float scale)
{
    // Canvas units.
    const float SideMenu = 200, BothBars = 360, StockFloor = 160, TwoRowStockFloor = 270;

    // Card heights.
    const float LeastHeight = 3.73f, SlotStep = 0.17f, StockStep = 0.0828f;

    /// <summary>A card's size at scale 1.</summary>
    public static readonly Vector2 CardSize = new(143, 217.36f);

    static readonly Vector2 ColumnSize = new(161.59f, 236.2105f);

    float Top => screen.Height / 2 - screen.Tall(UITopPanel.BarHeight);

    float Bottom => screen.Banner - screen.Height / 2;

    public void Apply(int layout)
    {
        bool leftHanded = layout is AdaptiveController.PortraitLeftHand or AdaptiveController.LandscapeLeftHand;
        if (layout >= AdaptiveController.Landscape)
            Landscape(leftHanded);
        else if (DataManager.Instance.SettingColumnLayout)
            TwoRows(leftHanded);
        else
            Classic(leftHanded);
    }

    // Ten columns, with the foundations and the stock in an eleventh on the side of the menu.
    void Landscape(bool leftHanded)
    {
        float height = Top - Bottom, width = screen.Width - screen.Wide(SideMenu);
        var card = SizePiles(Math.Min(Fit(height, width / 12.5f), scale));
        float gap = (width - 11 * card.X) / 18, pitch = card.X + gap, row = Top - card.Y / 2;
        float outer = screen.Width / 2 - 3 * gap - card.X / 2;

        Line(game.ghs, new(leftHanded ? outer - 9 * pitch : -outer, row), new(pitch, 0));
        float side = Mirror(10 * pitch + 2 * gap - outer, leftHanded);
        SideColumn(side, row - 0.026f * height, StockFloor, card);
    }

    // Two rows of five columns beside the foundations and the stock.
    void TwoRows(bool leftHanded)
    {
        float height = screen.Height - screen.Banner - screen.Tall(BothBars);
        var card = SizePiles(Math.Min(Fit(height, screen.Width / 7), scale));
        float gap = (screen.Width - 6 * card.X) / 10, pitch = card.X + gap, row = Top - card.Y / 2;
        float side = card.X / 2 + 2 * gap - MathF.Floor(screen.Width / 2), nearest = side + pitch + gap;

        float first = leftHanded ? -nearest - 4 * pitch : nearest;
        Line(game.ghs[..5], new(first, row), new(pitch, 0));
        Line(game.ghs[5..], new(first, row - height / 2), new(pitch, 0));
        SideColumn(Mirror(side, leftHanded), Top - card.Y, TwoRowStockFloor, card);
    }

    // Ten columns across the screen. The foundations stand over eight of them, and the stock over the other two.
    void Classic(bool leftHanded)
    {
        // In card widths.
        const float Gap = 0.07f, Margin = 0.12f, AboveSlots = 0.4f, AboveColumns = 0.55f, StockFan = 0.2f;

        var card = SizePiles(screen.Width / (10 + 9 * Gap + 2 * Margin) / CardSize.X);
        float pitch = card.X * (1 + Gap), outer = 4.5f * pitch;
        float slots = Top - AboveSlots * card.X - card.Y / 2, columns = slots - card.Y - AboveColumns * card.X;
        Line(game.ghs, new(-outer, columns), new(pitch, 0));

        // A squat screen gives up some of the air between the rows.
        if (game.ghs[0].PlayLength < screen.Width)
        {
            slots += 20 * scale;
            Line(game.ghs, new(-outer, columns + 50 * scale), new(pitch, 0));
        }
        Line(game.chs, new(Mirror(-outer, leftHanded), slots), new(Mirror(pitch, leftHanded), 0));
        Line(game.shs, new(Mirror(outer, leftHanded), slots), new(Mirror(-StockFan * card.X, leftHanded), 0));
        Array.ForEach(game.chs, slot => slot.Outline.Active = true);
    }

    void SideColumn(float x, float firstSlot, float stockFloor, Vector2 card)
    {
        Line(game.chs, new(x, firstSlot), new(0, -SlotStep * card.Y));
        Line(game.shs, new(x, Bottom + screen.Tall(stockFloor) + card.Y / 2), new(0, StockStep * card.Y));

        // The slots overlap here, and the outline of one would be drawn across the cards of the one before.
        foreach (var slot in game.chs.Skip(1))
            slot.Outline.Active = false;
    }

    /// <summary>Gives every pile its size, and answers the size of a card.</summary>
    Vector2 SizePiles(float cardScale)
    {
        var card = CardSize * cardScale;
        foreach (var pile in game.chs.Concat<Node>(game.shs))
            pile.Size = card;
        foreach (var column in game.ghs)
            (column.Size, column.Outline.Size) = (ColumnSize * cardScale, card);
        return card;
    }

    static float Fit(float height, float cardWidth) =>
        Math.Min(height / LeastHeight / CardSize.Y, cardWidth / CardSize.X);

    static float Mirror(float x, bool leftHanded) => leftHanded ? -x : x;

    static void Line(IEnumerable<Node> piles, Vector2 first, Vector2 step)
    {
        foreach (var (index, pile) in piles.Index())
            pile.AnchoredPosition = first + index * step;
    }
}
