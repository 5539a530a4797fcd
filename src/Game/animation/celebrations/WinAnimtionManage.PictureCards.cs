namespace Spider;

// The 52 picture cards, and kinds 9 to 15, in which they form a figure. They are in canvas units.
public sealed partial class WinAnimtionManage
{
    const int PictureCount = 52, GroupSize = 13;

    /// <summary>The side of the box that a figure wanders in, where the canvas has room for it.</summary>
    const float Wandering = 0.8f * ReferenceSide;

    /// <summary>The group of the picture cards. It is active only while they play.</summary>
    Node svgAni => field ??= Add(new Node("svgAni").Inactive());

    PictureCard[] aniCard =>
        field ??= [.. Enumerable.Range(0, PictureCount).Select(_ => svgAni.Add(new PictureCard()))];

    static float UnitsPerPixel => Canvas.Y / Screen.Height;

    /// <summary>Plays a block over the picture cards, dressed for a figure.</summary>
    public Sequence PlaySvgAni(Action? onComplete, Action? onPlay, Pose[] transforms, BaseWinAnimation ani)
    {
        var end = ShowPictures(transforms, onComplete);
        return ani.Play(aniCard, end, onPlay, this);
    }

    /// <summary>Gives each picture card a random real card's face and its pose, and parks it out of sight.</summary>
    public void SetAniCardSprite(Pose[] transforms)
    {
        var faces = Range(Table.AllCards, isGameFront: false);
        for (int i = 0; i < PictureCount; i++)
        {
            aniCard[i].Wear(faces[i]);
            aniCard[i].Strike(transforms[i]);
            aniCard[i].Position = OffScreen.Far;
        }
    }

    static CompositeAnimation butterflyAni(Pose[] figure) => new(Gather(figure), Wander(figure), Burst(figure));

    static CompositeAnimation eiffelTowerAni(Pose[] figure) => new(
        Raise(figure, 0.1f),
        new RotateYAnimation().Setting(figure.Places(), 2, 0.05f, Ease.Linear, left2right: true),
        Ascend(figure));

    static CompositeAnimation boatAni(Pose[] figure) => new(Raise(figure, 0.05f), Wander(figure), Burst(figure));

    static CompositeAnimation MusicNoteAni(Pose[] figure) => new(Gather(figure), Wander(figure), Burst(figure));

    static CompositeAnimation BananaAni(Pose[] figure) => new(
        Raise(figure, 0.1f),
        new RotateXAnimation().Setting(figure.Places(), 2, 0.05f, Ease.Linear, up2down: true),
        Ascend(figure));

    static CompositeAnimation SnowflakeAni(Pose[] figure) => new(Gather(figure), Wander(figure), Burst(figure));

    static CompositeAnimation DiamondAni(Pose[] figure) => new(Raise(figure, 0.1f), Wander(figure), Burst(figure));

    static BaseWinAnimation Gather(Pose[] figure) =>
        new AroundToCenterAnimation().Setting(figure.Places(), 0.6f, Ease.InOutQuart, UnitsPerPixel);

    static BaseWinAnimation Raise(Pose[] figure, float stagger) =>
        new DownToCenterAnimation().Setting(figure.Places(), 0.6f, stagger, Ease.Linear, UnitsPerPixel, down2up: true);

    static BaseWinAnimation Wander(Pose[] figure)
    {
        var box = Vector2.Clamp(Canvas - 2 * figure.Reach(), Vector2.Zero, new Vector2(Wandering));
        return new RandomMoveAnimation().Setting(figure.Places(), 1.75f, box, 4, Ease.Linear);
    }

    static BaseWinAnimation Burst(Pose[] figure) =>
        new CenterToAroundAnimation().Setting(figure.Places(), 0.7f, Ease.InOutQuart, UnitsPerPixel);

    static BaseWinAnimation Ascend(Pose[] figure) =>
        new CenterToUpAnimation().Setting(figure.Places(), 0.7f, 0.1f, Ease.Linear, UnitsPerPixel, down2up: true);

    static Pose[] Cast(Func<int, Pose> poseOf) => [.. Enumerable.Range(0, PictureCount).Select(poseOf)];

    Sequence PlayFigure(Action? onComplete, Action? onPlay, Pose[] figure, Func<Pose[], CompositeAnimation> show) =>
        PlaySvgAni(onComplete, onPlay, figure, show(figure));

    PictureCard[] Group(int index) => aniCard[(index * GroupSize)..((index + 1) * GroupSize)];

    /// <summary>Dresses the picture cards and shows them in the real cards' stead. Answers the end step.</summary>
    Action ShowPictures(Pose[] poses, Action? onComplete)
    {
        SetAniCardSprite(poses);
        svgAni.Active = true;
        ShowRealCards(false);
        return Ending(onComplete, HidePictures);
    }

    void HidePictures()
    {
        svgAni.Active = false;
        Straighten(svgAni);
        svgAni.Position = Vector3.Zero;
        foreach (var card in aniCard)
            card.Strike(Pose.Sized(1));
    }
}
