namespace Spider;

/// <summary>Stores a choice of look, and puts it on the table.</summary>
static class Theme
{
    /// <summary>The face style that the promotion and its preview show.</summary>
    public const int PromotedCardFront = 4;

    public static void UseBackground(int index)
    {
        DataManager.Instance.SettingBG = index;
        UIManager.Instance.uiBackgroud.SetBackground(index);
    }

    public static void UseCardFront(int style)
    {
        DataManager.Instance.SettingCardFront = style;
        ShowCardFront(style);
    }

    public static void UseCardBack(int index)
    {
        DataManager.Instance.SettingCardBack = index;
        foreach (var card in Game.Instance.AllCards)
            card.UpdateCardBackSprite(index);
    }

    /// <summary>Shows a face style without storing it.</summary>
    public static void ShowCardFront(int style)
    {
        ResoucesManager.Instance.LoadCardFront(style);
        foreach (var card in Game.Instance.AllCards)
            card.UpdateCardFrontSprite(style);
    }
}
