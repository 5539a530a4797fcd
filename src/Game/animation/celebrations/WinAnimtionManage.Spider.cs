namespace Spider;

// Kinds 26 and 27.
public sealed partial class WinAnimtionManage
{
    /// <summary>When the spider, having unfolded, sets off.</summary>
    const float SettingOff = 1.24f;

    const float BodyTime = 0.4f;

    SpiderCardAni spiderCardAni => field ??= Add(new SpiderCardAni());

    /// <summary>The spider climbs as it unfolds, then walks down and out of the window.</summary>
    public Sequence SpiderCardAni0(Action? onComplete, Action? onPlay)
    {
        const float WalkTime = 3.6f;
        var end = ShowSpider(IsPortrait ? 0.9f : 0.5f, build: IsPortrait ? 1 : 1.45f, onComplete);
        var script = Stride(spiderCardAni.Bodys_0, spiderCardAni.sf_0, steps: 7, WalkTime);
        var top = Paths.Point(0, Canvas.Y / 2 - (IsPortrait ? 750 : 400));
        script.Move(0, spiderCardAni.spdier, Vector3.Zero, top, BodyTime);
        script.Move(SettingOff, spiderCardAni.spdier, top, Paths.Point(0, -Canvas.Y), WalkTime);
        return script.Play(end, onPlay, this);
    }

    /// <summary>A crouching spider unfolds in the middle and walks to the lower edge.</summary>
    public Sequence SpiderCardAni1(Action? onComplete, Action? onPlay)
    {
        const float WalkTime = 2.4f;
        var end = ShowSpider(IsPortrait ? 1.1f : 0.8f, build: IsPortrait ? 1 : 1.25f, onComplete);
        var script = Stride(spiderCardAni.Bodys_1, spiderCardAni.sf_1, steps: 6, WalkTime);
        script.Move(SettingOff, spiderCardAni.spdier, Vector3.Zero, Paths.Point(0, -Canvas.Y / 2), WalkTime);
        return script.Play(end, onPlay, this);
    }

    /// <summary>Puts the spider in the real cards' stead. Answers the end step that undoes it.</summary>
    /// <param name="build">Enlarges the figure, which is drawn for a tall window, to fill a wide one.</param>
    Action ShowSpider(float scale, float build, Action? onComplete)
    {
        spiderCardAni.Show(Range(Table.AllCards, isGameFront: false));
        spiderCardAni.spdier.Scale = new Vector3(scale * build);
        ShowRealCards(false);
        return Ending(onComplete, spiderCardAni.Hide);
    }

    /// <summary>The body spreads, the legs grow out of it, and they step in a wave from front to back.</summary>
    Script Stride(Pose[] body, SpiderCardAni.SpiderFoot[] legs, int steps, float walkTime)
    {
        const float Sprouting = 0.48f, Growing = 0.6f, FirstStep = 1, LegLag = 0.04f, DrawnIn = 0.5f;
        float half = walkTime / steps / 2;
        var script = new Script();
        foreach (var (card, pose) in spiderCardAni.Bodys.Zip(body))
        {
            card.Strike(pose);
            script.Move(0, card, Vector3.Zero, pose.Position, BodyTime);
        }
        foreach (var (j, leg) in legs.Index())
        {
            script.Scale(Sprouting, leg.elmengts, 0.9f * spiderCardAni.Bodys_0[0].Scale, 0);
            Reach(Sprouting, leg, 1, Growing);
            for (int step = 0; step < steps; step++)
            {
                float lift = FirstStep + 2 * half * step + (legs.Length - j) * LegLag;
                Reach(lift, leg, DrawnIn, half);
                Reach(lift + half, leg, 1, half);
            }
        }
        return script;

        void Reach(float start, SpiderCardAni.SpiderFoot leg, float stretch, float time) => script.At(
            start, leg.elmengts,
            new LambdaAnimation().Setting(() => leg.Stretch, value => leg.Stretch = value, stretch, time));
    }
}
