namespace Spider;

/// <summary>How many seconds the cards of a scene take for each motion.</summary>
sealed class CardTimings
{
    public static CardTimings Current => Scene.Current.GetOrCreate<CardTimings>();

    public float Flip { get; set; }

    public float Move { get; set; }

    public float Rotate { get; set; }

    public float Shake { get; set; }

    public float HintMove { get; set; }
}
