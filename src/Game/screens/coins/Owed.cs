namespace Spider;

/// <summary>
/// Coins and experience that the player has earned but not yet seen arrive. Whatever is still here at a quit is paid.
/// </summary>
public sealed class Owed : Component
{
    readonly List<Debt> debts = [];

    static Owed Instance => Scene.Current.GetOrCreate<Owed>();

    public static Debt Promise(int coins = 0, int experience = 0)
    {
        var debt = new Debt(coins, experience);
        Instance.debts.Add(debt);
        return debt;
    }

    protected override void OnQuit()
    {
        while (debts.Count > 0)
            debts[0].Pay();
    }

    /// <summary>One promise. It is paid or withdrawn once; after that neither does anything.</summary>
    public sealed class Debt(int coins, int experience)
    {
        public int Coins => coins;

        public int Experience => experience;

        /// <summary>Takes the promise off the books unpaid, for a caller that pays it another way.</summary>
        /// <returns>False when it was no longer owed.</returns>
        public bool Withdraw() => Instance.debts.Remove(this);

        public void Pay()
        {
            if (!Withdraw())
                return;
            GameController.Instance.CoinsCount += coins;
            if (experience == 0)
                return;
            DataManager.Instance.GameXp += experience;
            DataManager.Instance.UpdateLevels();
        }
    }
}
