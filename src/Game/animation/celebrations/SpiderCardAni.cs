namespace Spider;

/// <summary>A spider made of cards: fourteen for the body and eleven for each of its eight legs.</summary>
public sealed partial class SpiderCardAni : Node
{
    const int BodyCards = 14, LegCards = 11, LegCount = 8;

    /// <summary>How far along a stretched leg each card lies. They close up a little towards the foot.</summary>
    readonly Curve growthRate = new((0, 0), (0.5f, 0.53f), (1, 1));

    readonly PictureCard[] allCards =
        [.. Enumerable.Range(0, BodyCards + LegCount * LegCards).Select(_ => new PictureCard())];

    /// <summary>The root of all the cards. The spider walks by moving it.</summary>
    public Node spdier { get; } = new();

    public Pose[] Bodys_0 { get; } = SpiderFigure.Stalker.Body;

    public Pose[] Bodys_1 { get; } = SpiderFigure.Creeper.Body;

    public PictureCard[] Bodys { get; private set; } = [];

    /// <summary>The first spider's legs: right and left by turns, from the hindmost to the front.</summary>
    public SpiderFoot[] sf_0 { get; private set; } = [];

    /// <summary>The same cards on the second spider's paths.</summary>
    public SpiderFoot[] sf_1 { get; private set; } = [];

    public void Init()
    {
        Bodys = allCards[..BodyCards];
        (sf_0, sf_1) = (Legs(SpiderFigure.Stalker), Legs(SpiderFigure.Creeper));

        // The body covers the hips.
        Add(spdier.With([.. allCards[BodyCards..], .. Bodys]));
        Hide();
    }

    /// <summary>Takes the faces of these cards and appears.</summary>
    public void Show(IEnumerable<Card> components)
    {
        foreach (var (picture, card) in allCards.Zip(components))
            picture.Wear(card);
        Active = true;
    }

    public void Hide()
    {
        Active = false;
        foreach (var leg in sf_0.Concat(sf_1))
            leg.Stretch = 0;
        foreach (var card in allCards)
            card.Position = card.Scale = Vector3.Zero;
        spdier.Position = Vector3.Zero;
    }

    protected override void OnCreate() => Init();

    SpiderFoot[] Legs(SpiderFigure figure) =>
    [
        .. allCards[BodyCards..].Chunk(LegCards).Select((cards, i) =>
        {
            bool left = i % 2 == 1;
            var path = figure.RightLegs[^(i / 2 + 1)];
            return new SpiderFoot(cards, left ? path.Mirrored() : path, growthRate, reversal: left, left);
        }),
    ];
}
