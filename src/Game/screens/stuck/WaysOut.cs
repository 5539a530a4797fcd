namespace Spider;

/// <summary>What the stuck-game dialogs let the player do.</summary>
static class WaysOut
{
    /// <summary>After an automatic offer has been turned down, the dead-end check counts down from this.</summary>
    public const int ChecksToSkip = 4;

    public const string Magic = "Magic";

    static UIManager UI => UIManager.Instance;

    public static Button WandChoice(Label label) =>
        Kit.Choice(Magic, Kit.Picture("wand", 104), label, "继续当前牌局", Tone.Quiet);

    /// <summary>Does what a deal button or the wand button stands for. False when the name is neither.</summary>
    public static bool Take(string buttonName)
    {
        if (buttonName == Magic)
        {
            UseWand();
            return true;
        }
        if (!DealChoices.IsDeal(buttonName))
            return false;
        DataManager.Instance.NeedDeadCount = 0;
        return DealChoices.Start(buttonName);
    }

    /// <summary>Uses a wand, or leads to the shop when there is none.</summary>
    public static void UseWand()
    {
        DataManager.Instance.NeedDeadCount = 0;
        UIMagicShop.UseWandOrOpen();
    }

    /// <summary>Closes the offer, and points at the way out that is left: undoing.</summary>
    public static void Decline(bool wasAutomatic)
    {
        if (wasAutomatic)
            DataManager.Instance.NeedDeadCount = ChecksToSkip;
        UI.uiBottomPanel.ShowUndoAni(true);
        UI.Close();
    }
}
