namespace Spider;

/// <summary>One of the 104 cards: its rank and suit, the pile that holds it, and its picture on the table.</summary>
public sealed partial class Card : Node
{
    public const int DeckSize = DataManager.CardsInADeal, Ranks = 13, Ace = 0, Jack = 10, Queen = 11, King = 12;

    const int FirstSuit = 3;

    // The suit of each quarter of the ids, by difficulty.
    static readonly int[][] SuitsOfQuarters = [[3, 3, 3, 3], [3, 3, 2, 2], [3, 0, 2, 1]];

    int id;

    public int Suit { get; private set; } = FirstSuit;

    /// <summary>The rank: 0 is the Ace, 12 the King.</summary>
    public int Number => id % Ranks;

    /// <summary>Whether the card is face up. Its picture follows at the next <see cref="FilpAni"/>.</summary>
    public bool Front { get; set; }

    /// <summary>The column that holds the card.</summary>
    public GameHeap? gh { get; set; }

    /// <summary>The stock pile that the card started in. It stays set after that pile has been dealt.</summary>
    public StandbyHeap? sh { get; set; }

    /// <summary>The card is being touched and lies in its column's movable run.</summary>
    public bool IsCanMove => touch && gh is not null && gh.IsCanMove(this);

    public bool InStandby => sh is { IsNull: false };

    public void Init(int id)
    {
        (this.id, Suit, Front) = (id, FirstSuit, false);
        InitView();
    }

    public int GetId() => id;

    public int GetNumber() => Number;

    /// <summary>Takes the suit that the card has at a difficulty.</summary>
    public void Set(int difficulty)
    {
        if (difficulty >= 0 && difficulty < SuitsOfQuarters.Length)
            Suit = SuitsOfQuarters[difficulty][id / (DeckSize / 4)];
        Name = $"{Suit}_{Number + 1}_id{id}";
    }

    /// <summary>Whether the other card is exactly one rank higher.</summary>
    public bool IsNameberFrontIt(Card it) => it.Number - Number == 1;

    public bool IsSameSuit(Card other) => Suit == other.Suit;

    /// <summary>Whether this card, laid on the other, carries its run on.</summary>
    public bool Continues(Card under) => IsNameberFrontIt(under) && IsSameSuit(under);

    /// <summary>This card and those that would move with it.</summary>
    public List<Card> ToCards() => gh?.GetCards(this) ?? [this];
}
