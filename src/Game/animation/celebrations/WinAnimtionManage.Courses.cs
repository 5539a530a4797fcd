/*
 * Sets the 52 picture cards moving along paths, in groups of 13 or as one file. Each sequence
 * method calls ShowPictures first, which dresses the cards, parks them off screen and returns the
 * end step; the method then times its blocks and passes that step to Play. A card's place or angle
 * set before ShowPictures would be overwritten.
 */
namespace Spider;

// Kinds 19 to 21 and 23, in which the picture cards keep moving.
public sealed partial class WinAnimtionManage
{
    const int GroupCount = PictureCount / GroupSize;

    Sequence BallMoveAni(Action? onComplete, Action? onPlay)
    {
        var ball = Courses.BallMovePos(Canvas);
        var end = ShowPictures(Cast(i => ball[i % GroupSize] with { Tint = Tints.Festive(i / GroupSize) }), onComplete);
        var bounce = new MoveAnimation().Setting(ball, Courses.BallMovePath(Canvas), 3, Ease.InSine);
        // One block serves all four groups, because MoveAnimation.SetUp only reads its settings.
        return new CompositeAnimation(Enumerable.Repeat(bounce, GroupCount))
            .Play(end, onPlay, this, [.. Enumerable.Range(0, GroupCount).Select(Group)], delay: 0.3f);
    }

    Sequence CircleTurnAni(Action? onComplete, Action? onPlay)
    {
        const float Trip = 0.6f, Parting = 1.3f, SecondRound = 2;
        var end = ShowPictures(
            Cast(i => Courses.CircleTurnCard with { Tint = Tints.Festive(i / GroupSize) }), onComplete);
        var (big, small) = (Courses.CircleTurnBigPath, Courses.CircleTurnSmallPaths);
        var script = new Script();
        script.At(0, aniCard, File(big, 2 * Trip, Trip));
        for (int g = 0; g < GroupCount; g++)
        {
            // The link ends on the first point of the group's small path, so the second round
            // starts without a jump.
            script.At(Parting, Group(g), File([big[0], small[g][0]], Trip, Trip / 2));
            script.At(SecondRound, Group(g), File(small[g], 2 * Trip, Trip));
        }
        for (int k = 0; k < PictureCount; k++)
        {
            script.Turn(k * Trip / PictureCount, aniCard[k], -360, Trip, RotateMode.By);
            // Dividing by 12 spreads a group's starts from 2 s to 2.6 s, so the last turn ends at
            // 3.2 s, which is SecondRound + 2 * Trip.
            script.Turn(SecondRound + k % GroupSize * Trip / (GroupSize - 1), aniCard[k], -360, Trip, RotateMode.By);
        }
        return script.Play(end, onPlay, this);
    }

    Sequence WaveAni(Action? onComplete, Action? onPlay)
    {
        var end = ShowPictures(
            Cast(i => Courses.WaveCard with { Tint = Color.Lerp(Tints.Sea, Color.White, i % GroupSize / 12f) }),
            onComplete);
        var script = new Script();
        foreach (var (g, path) in Courses.WavePaths(Canvas).Index())
            script.At(0, Group(g), File(path, 5, 1));
        return script.Play(end, onPlay, this);
    }

    Sequence CarAni(Action? onComplete, Action? onPlay)
    {
        const float MoveTime = aniTime / 8, Drive = 4, Laps = 8f / 11, Fade = 0.25f, FadeGap = 0.06f;
        var end = ShowPictures(Cast(_ => Courses.CarCard), onComplete);
        svgAni.Scale = new Vector3(IsPortrait ? 1 : 1.5f);
        foreach (var card in aniCard)
            card.Position = Paths.Polar((Canvas.X + Canvas.Y) / 2, Rng.Range(0f, 360));

        var script = new Script();
        script.At(0, aniCard, new LoopPathAnimation().Setting(Courses.CarPath, Drive, Ease.Linear, Laps, 1, MoveTime));
        // Counted back from the end of the drive: 52 * 0.06 + 0.25 = 3.37 s are kept for the
        // fades.
        script.At(
            MoveTime + Drive - (PictureCount * FadeGap + Fade), aniCard,
            new FadeAnimation().Setting(0, Fade, Ease.Linear, FadeGap));
        // NoseToTail stands first, so onPlay sees the new angles; a null onPlay leaves it alone in
        // the delegate.
        return script.Play(end, NoseToTail + onPlay, this);
    }

    /// <summary>
    /// Aims each card at the next; the remainder makes card 51 aim at card 0.
    /// </summary>
    void NoseToTail()
    {
        for (int i = 0; i < PictureCount; i++)
            aniCard[i].Angle = Paths.Heading(aniCard[(i + 1) % PictureCount].Position - aniCard[i].Position);
    }

    static DelayPathAnimation File(Vector3[] path, float time, float lastDelay) =>
        new DelayPathAnimation().Setting(path, time, lastDelay, Ease.Linear, 1);
}
