/*
 * Promises an award of coins when it opens and settles that promise once. Award stores the count
 * and opens the panel, and Open turns the count into a debt. Collecting withdraws the debt and
 * hands the same coins to the counter, whose flying coins carry debts of their own, while Close
 * pays the debt.
 */
namespace Spider;

/// <summary>The overlay that holds out an award of coins until the player collects it.</summary>
public sealed class UIGetCoinPanel : UIPanelBase
{
    const float CloseDelay = 0.2f;

    readonly Button button = Kit.Button("collect", "领取");
    readonly Node CoinOrigin = new();
    readonly Label coinCountText = Kit.Value(120, FontFace.Title).Tinted(Palette.LightBrass);
    UICoinCount uiCoinCount = null!;
    Owed.Debt? award;

    public UIGetCoinPanel() => this.With(
        Kit.Backdrop(Palette.Curtain),
        new Node().At(0, 110).With(new Rays(900), Kit.Picture("coins", 360), CoinOrigin),
        Kit.Text("获得金币", 72, FontFace.Title).Sized(900, 100).At(0, 400),
        coinCountText.Sized(600, 160).At(0, -170),
        button.Sized(440, Kit.ButtonHeight).At(0, -340));

    public override UIPanelType Type => UIPanelType.getcoin;

    /// <summary>The coins to award. The opener sets it first.</summary>
    public int Count { get; set; }

    /// <summary>
    /// Count must be set before the opening, because Open reads it to make the promise and the
    /// text.
    /// </summary>
    public static void Award(int coins)
    {
        UI.GetPanel<UIGetCoinPanel>(UIPanelType.getcoin).Count = coins;
        UI.Open(UIPanelType.getcoin);
    }

    public override void Init() => uiCoinCount = UI.GetPanel<UICoinCount>(UIPanelType.coincount);

    public override void Open()
    {
        // While covered, the panel keeps the debt it already has, so a second Open does not
        // promise the coins twice.
        if (!IsCovered)
            (award, coinCountText.Text, button.Interactable) = (Owed.Promise(coins: Count), Count.Text(), true);
        BringToFront();
        uiCoinCount.Open();
        base.Open();
    }

    public override void Close()
    {
        if (!IsCovered)
            award?.Pay();
        uiCoinCount.Close();
        base.Close();
    }

    /// <summary>Collects the award. The Back key does the same.</summary>
    public void OnClick()
    {
        // Stops when there is no debt or it cannot be withdrawn, so a repeated tap does not send
        // the coins again.
        if (award?.Withdraw() != true)
            return;
        button.Interactable = false;
        // Waits 1.5 + 0.2 = 1.7 seconds, so that the last coin lands before the panel goes.
        CloseAfter(uiCoinCount.CoinAni(CoinOrigin, award.Coins, true) + CloseDelay);
    }

    public override void OnButtonClick(string buttonName)
    {
        if (buttonName == button.Name)
            OnClick();
        else
            base.OnButtonClick(buttonName);
    }
}
