namespace Spider;

/// <summary>The table's picture. A tap on it moves the bar out of the way or back, and closes a peek.</summary>
public sealed class UIBackgroud : Image, IPointerHandler
{
    // A hair larger than the window, so that rounding never leaves an edge bare.
    const float Overscan = 1.001f;

    int bgIndex;

    public UIBackgroud() =>
        (Name, Fit, Scale, TakesPointer) = ("Background", ImageFit.Cover, new Vector3(Overscan), true);

    public void SetBackground(int index) => (bgIndex, Sprite) = (index, ResoucesManager.Instance.GetBGSprite(index));

    public void SetRaycastTarget(bool b) => TakesPointer = b;

    public void OnPointerDown(PointerEvent pointer)
    {
        var game = Game.Instance;
        UIManager.Instance.uiBottomPanel.Show();
        game.StopHint();
        game.AutoShrink();

        // Out of turn the command that closes the column up would be dropped, so the peek stays.
        if (game.CanPlay && game.ClosePeek() is { } peeked)
            GameController.Instance.Shinrk(peeked.CanMove[0]);
    }

    protected override void OnCreate() => this.Fill();

    protected override void OnStart() => AdaptiveController.Instance.AddLinser((_, _) => SetBackground(bgIndex));
}
