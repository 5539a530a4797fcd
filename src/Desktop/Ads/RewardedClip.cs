namespace Spider.Desktop;

/// <summary>A clip with a countdown. It pays and closes at its end; closed before that, it pays nothing.</summary>
sealed class RewardedClip : AdScreen
{
    const float Length = 5, Zoom = 0.08f, Tilt = 2, BarHeight = 18;

    readonly Action watched;
    readonly Label countdown = Kit.Value(Kit.BodySize, FontFace.Bold).Tinted(Palette.LightBrass);
    readonly Box progress = new Box(Surfaces.Pill(Palette.Brass)).Fill();
    float played;

    public RewardedClip(Creative creative, Action watched) : base(creative)
    {
        this.watched = watched;
        Footer.With(
            countdown.Strip(1, 60),
            new Box(Surfaces.Pill(Palette.Ivory.WithAlpha(0.14f)))
                .Strip(0, BarHeight, BarHeight, Kit.Margin).With(progress));
        ShowProgress();
    }

    public override void OnUpdate()
    {
        played += Frame.Delta;
        if (played < Length)
        {
            ShowProgress();
            base.OnUpdate();
            return;
        }

        watched();
        Destroy();
    }

    void ShowProgress()
    {
        countdown.Text = Localizer.Format("{0} 秒后获得奖励", (int)MathF.Ceiling(Length - played));
        float share = played / Length;
        progress.AnchorMax = new Vector2(share, 1);

        // A picture that grew upright would be resampled at every size on the way.
        (Picture.Scale, Picture.Angle) = (new Vector3(1 + Zoom * share), Tilt * share);
    }
}
