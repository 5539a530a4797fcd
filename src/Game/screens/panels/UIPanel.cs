namespace Spider;

/// <summary>A panel that fades and grows in, and fades and shrinks out.</summary>
public abstract class UIPanel : UIPanelBase
{
    public const string PanelTweenID = "PanelAni", CloseButton = "CloseButton";

    protected const float ClosedScale = 0.9f;

    Tween? transition;

    /// <summary>The seconds that opening and closing take.</summary>
    public static float aniTime
    {
        get => Scene.Current.GetOrCreate<Timing>().Seconds;
        set => Scene.Current.GetOrCreate<Timing>().Seconds = value;
    }

    public override void Open() => FadeIn(new Vector3(ClosedScale), Vector3.One);

    public override void Close() => FadeOut(new Vector3(ClosedScale));

    public override void OnButtonClick(string buttonName)
    {
        if (buttonName == CloseButton)
            UI.Close();
        else
            base.OnButtonClick(buttonName);
    }

    protected void FadeIn(Vector3 fromScale, Vector3 toScale)
    {
        // The window stops the pointer from the start, so that an early click does not fall through to the mask.
        (Alpha, Scale, BlocksPointer, Interactable) = (0, fromScale, true, false);
        Transition(1, toScale).OnComplete(() => Interactable = true);
    }

    protected void FadeOut(Vector3 toScale)
    {
        SetInput(false);
        Transition(0, toScale);
    }

    // A panel may be closed while it opens; the older tween must not finish its work afterwards.
    Tween Transition(float alpha, Vector3 scale)
    {
        transition?.Kill();
        return transition = new Sequence()
            .Join(this.TweenAlpha(alpha, aniTime))
            .Join(this.TweenScale(scale, aniTime))
            .Tagged(PanelTweenID);
    }

    sealed class Timing
    {
        public float Seconds { get; set; } = 0.2f;
    }
}

/// <summary>A panel whose list is back at its top whenever it opens.</summary>
public abstract class UIScrollRectPanel : UIPanel
{
    /// <summary>Its content is a column to fill, unless the template gives it another.</summary>
    protected ScrollView scrollRect { get; } = new(Kit.Column(Kit.Gap));

    public override void Open()
    {
        (scrollRect.Enabled, scrollRect.VerticalPosition) = (true, 1);
        base.Open();
    }

    public override void Close()
    {
        scrollRect.Enabled = false;
        base.Close();
    }
}
