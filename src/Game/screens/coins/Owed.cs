namespace Spider;

/// <summary>
/// Coins and experience that the player has earned but not yet seen arrive. Whatever is still here at a quit is paid.
/// The sums are stored too, so that after a crash the next start pays them.
/// </summary>
public sealed class Owed : Component
{
    readonly List<Debt> debts = [];

    static Owed Instance => Scene.Current.GetOrCreate<Owed>();

    static DataManager Data => DataManager.Instance;

    public static Debt Promise(int coins = 0, int experience = 0)
    {
        var debt = new Debt(coins, experience);
        Instance.debts.Add(debt);
        Book(coins, experience);
        return debt;
    }

    /// <summary>Pays what the last run still owed when it died. Called once, before anything is promised.</summary>
    public static void PayArrears()
    {
        var arrears = new Debt(Data.OwedCoins, Data.OwedXp);
        if (arrears is { Coins: 0, Experience: 0 })
            return;
        Instance.debts.Add(arrears);
        arrears.Pay();
    }

    protected override void OnQuit()
    {
        while (debts.Count > 0)
            debts[0].Pay();
    }

    static void Book(int coins, int experience) =>
        (Data.OwedCoins, Data.OwedXp) = (Data.OwedCoins + coins, Data.OwedXp + experience);

    /// <summary>One promise. It is paid or withdrawn once; after that neither does anything.</summary>
    public sealed class Debt(int coins, int experience)
    {
        public int Coins => coins;

        public int Experience => experience;

        /// <summary>Takes the promise off the books unpaid, for a caller that pays it another way.</summary>
        /// <returns>False when it was no longer owed.</returns>
        public bool Withdraw()
        {
            if (!Instance.debts.Remove(this))
                return false;
            Book(-coins, -experience);
            return true;
        }

        public void Pay()
        {
            if (!Withdraw())
                return;
            GameController.Instance.CoinsCount += coins;
            if (experience == 0)
                return;
            Data.GameXp += experience;
            Data.UpdateLevels();
        }
    }
}
