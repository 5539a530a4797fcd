namespace Spider;

/// <summary>A pop-up whose score picture swells, rises and fades. Afterwards it goes back to its pool.</summary>
public abstract class ScoreEffect : Node, IUpdatable
{
    const float imTime = 1.1f, Rise = 100;

    // The pictures are drawn for a card of this width, and are scaled with the cards.
    const float CardWidth = 170;

    // Over the pop-up's time: the score's scale, and how far it has risen and faded.
    static readonly Curve sscrImTSCurve = new((0, 0.5f), (0.16f, 1.12f), (0.3f, 1), (1, 1));
    static readonly Curve sscrImTPCurve = new((0, 0), (0.45f, 0.06f), (1, 1));

    readonly Image scoreImage;
    float timer;

    protected ScoreEffect(string picture) => scoreImage = Add(new Image(Pictures.Get(picture)));

    public void Show(Vector3 position)
    {
        Scale = new Vector3(Game.Instance.CardSize.X / CardWidth);

        // The outer slots stand closer to the edge than the score is wide.
        float limit = Math.Max(0, (Screen.Width - scoreImage.Width * Scale.X) / 2);
        Position = position with { X = Math.Clamp(position.X, -limit, limit) };
        Pose(timer = 0);
        BringToFront();
        Active = true;
    }

    public void OnUpdate()
    {
        if (timer >= imTime)
        {
            Active = false;
            GiveBack();
            return;
        }
        Pose(timer);
        timer += Frame.Delta;
    }

    protected abstract void GiveBack();

    protected virtual void Pose(float seconds)
    {
        float progress = seconds / imTime, gone = sscrImTPCurve.At(progress);
        scoreImage.Scale = new Vector3(sscrImTSCurve.At(progress));
        scoreImage.Y = Rise * gone;
        scoreImage.Color = Color.White.WithAlpha(1 - gone.Clamp01());
    }
}

/// <summary>The points of a completed run, over a web that grows and dissolves.</summary>
public sealed class AddScoreEffect : ScoreEffect
{
    const float spTime = 0.9f;

    // Over the web's time: its scale, and how much of it has dissolved.
    static readonly Curve spWebTCurve = new((0, 0.3f), (0.35f, 1), (1, 1.2f));
    static readonly Curve spWebMCurve = new((0, 0.5f), (0.2f, 0), (0.4f, 0), (1, 1));

    readonly Image web = new(Pictures.Get("web"));

    public AddScoreEffect() : base("score_add") => Add(web).SendToBack();

    protected override void GiveBack() => ScoreEffectPool.Push(this);

    protected override void Pose(float seconds)
    {
        base.Pose(seconds);
        web.Scale = new Vector3(spWebTCurve.At(seconds / spTime));
        web.Dissolve = spWebMCurve.At(seconds / spTime);
    }
}

/// <summary>The points that the undo of a completed run takes back.</summary>
public sealed class ReduceScoreEffect() : ScoreEffect("score_reduce")
{
    protected override void GiveBack() => ScoreEffectPool.Push(this);
}
