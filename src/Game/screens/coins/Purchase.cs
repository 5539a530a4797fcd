namespace Spider;

/// <summary>Buying something for coins, in the wand shop or on the theme page.</summary>
static class Purchase
{
    /// <summary>Asks the player, takes the price and delivers.</summary>
    /// <param name="shortOfCoins">What happens instead when the player cannot pay.</param>
    public static void Offer(int price, Action deliver, Action shortOfCoins) => UIManager.Instance.Confirm(
        () => Localizer.Format("花费金币购买此商品？", price),
        () => (TryPay(price) ? deliver : shortOfCoins)());

    public static void Refuse() => UIManager.Instance.ShowMessage(Localizer.GetString("金币不足"));

    static bool TryPay(int price)
    {
        bool canPay = GameController.Instance.CoinsCount >= price;
        if (canPay)
            GameController.Instance.CoinsCount -= price;
        return canPay;
    }
}
