/*
 * Scripts three celebrations whose cards follow individual timetables. Each method fetches its
 * poses, lets ShowPictures lay them out and answer the end step, adds timed moves, scales and
 * turns to a Script, and hands both to Play. Start times count from the beginning of the script,
 * so what overlaps or follows depends on the sums of the constants, not on the order of the calls.
 * The cards and their group node svgAni are shared with other celebrations.
 */
namespace Spider;

// Kinds 24, 25 and 29, which are scripted card by card.
public sealed partial class WinAnimtionManage
{
    /// <summary>The mouth: two cards that cross five rows of cards and eat them.</summary>
    public Sequence PacManAni(Action? onComplete, Action? onPlay)
    {
        const int Rows = 5, Morsels = 5, LowerJaw = 50;
        const float Arrival = aniTime / 5, Gap = 0.025f, Crossing = 0.85f, Bite = Crossing / Morsels / 2;
        // The last morsel sets out at 26 * 0.025 = 0.65 and lands at 1.05, so the first row starts
        // one gap later, at 1.075.
        const float FirstRow = Arrival + (Rows * Morsels + 2) * Gap;
        var poses = Courses.PacManPos;
        var end = ShowPictures(Cast(i => poses[i < LowerJaw ? 2 : i - LowerJaw]), onComplete);
        var (width, height) = (Canvas.X, Canvas.Y);
        var far = new Vector3((width + height) / 2);
        var jaws = aniCard[LowerJaw..];
        Node[] teeth = [jaws[0].Add(Teeth(Courses.Teeth)), jaws[1].Add(Teeth(Courses.Teeth.Mirrored()))];
        // The teeth hang on cards that other celebrations use too, so the end step has to remove
        // them.
        end += () => Array.ForEach(teeth, row => row.Destroy());

        // The rows run from a quarter of the height below the group's middle to five twelfths above it.
        svgAni.Y = -height / 12;

        var script = new Script();
        // The jaws land exactly where row 0 starts, so they don't jump when the crossing begins.
        foreach (var (i, jaw) in jaws.Index())
            script.Move(i * Gap, jaw, far, Paths.Point(-width / 2, -height / 4), Arrival);
        for (int row = 0; row < Rows; row++)
        {
            float start = FirstRow + Crossing * row, y = (row / 6f - 0.25f) * height, way = row % 2 == 0 ? 1 : -1;
            for (int place = 0; place < Morsels; place++)
            {
                int food = Morsels * row + place;
                // One share sets both the morsel's place across the width and the moment it
                // vanishes, which ties the fading to the mouth's passage. The first of five gets
                // 1/6, a third of the width before the middle.
                float share = (place + 1f) / (Morsels + 1);
                var plate = Paths.Point(way * (share - 0.5f) * width, y);
                script.Move((food + 2) * Gap, aniCard[food], far, plate, Arrival);
                script.FadeOut(start + share * Crossing, aniCard[food], 0);
                // Five morsels take ten half bites of 0.085, which fill the crossing of 0.85
                // exactly.
                Chomp(start + 2 * place * Bite, -85, -95);
                Chomp(start + (2 * place + 1) * Bite, poses[0].Angle, poses[1].Angle);
            }
            foreach (var jaw in jaws)
                script.Move(start, jaw, Paths.Point(-way * width / 2, y), Paths.Point(way * width / 2, y), Crossing);
            // Minus one on both axes equals a half turn, so the mouth faces left in odd rows while
            // Chomp keeps using the same angles.
            script.Scale(start, jaws, new Vector3(way, way, 1), 0);
        }
        return script.Play(end, onPlay, this);

        static Node Teeth(Vector3[] places) =>
            new Node().With(places.Select(at => new Graphic { Angle = 45 }.Sized(25, 25).At(at.X, at.Y)));

        void Chomp(float at, float lower, float upper)
        {
            script.Turn(at, jaws[0], lower, Bite, RotateMode.To);
            script.Turn(at, jaws[1], upper, Bite, RotateMode.To);
        }
    }

    /// <summary>The cards fly from the centre into a heart, which beats five times.</summary>
    public Sequence Heartbeat(Action? onComplete, Action? onPlay)
    {
        const int Used = 51;
        const float Gap = 0.01f, Flight = 0.15f, Formed = Gap * Used + Flight;
        var heart = Figures.HeartbeatPos;
        var end = ShowPictures(heart, onComplete);
        var script = new Script();
        for (int i = 0; i < Used; i++)
        {
            var (card, pose) = (aniCard[i], heart[i]);
            // The growth below names only its final size, so the card must start from nothing
            // here.
            card.Scale = Vector3.Zero;
            script.Move(Gap * i, card, Vector3.Zero, pose.Position, Flight);
            script.Scale(Gap * i, [card], 0.8f * pose.Scale, Flight);
            script.At(Formed, card, new ScaleAnimation().Setting(1.3f * pose.Scale.X, 3.6f, 5, Ease.Linear));
        }
        return script.Play(end, onPlay, this);
    }

    /// <summary>The cards stream in from the upper left into four rhombi, which rock and fly back.</summary>
    public Sequence Four_RhombusAni(Action? onComplete, Action? onPlay)
    {
        const int Used = 48;
        const float Gap = 0.012f, Flight = 0.2f, Tilt = 20, TiltTime = 0.3125f;
        var figure = Figures.Four_RhombusPos;
        var end = ShowPictures(figure, onComplete);

        // The group's origin becomes the foot of the figure, which stays in the middle of the window.
        var foot = Paths.Point(0, -figure.Reach().Y);
        (svgAni.Pivot, svgAni.Position) = (Anchors.Bottom, foot);

        var script = new Script();
        float time = Gap * Used + Flight;
        // The tilts add up to zero, which leaves the group upright. Each swing lasts in proportion
        // to its angle, 20 degrees per 0.3125, so the whole rocking takes 2.5.
        foreach (int tilts in (int[])[1, -2, 2, -2, 1])
        {
            script.Turn(time, svgAni, tilts * Tilt, Math.Abs(tilts) * TiltTime, RotateMode.By);
            time += Math.Abs(tilts) * TiltTime;
        }

        var corner = Paths.Point(-Canvas.X / 2, Canvas.Y);
        for (int i = 0; i < Used; i++)
        {
            // Subtracting the foot turns window positions into positions within the moved group.
            // By now time holds the end of the rocking, when all the cards leave together.
            script.Move(Gap * i, aniCard[i], corner - foot, figure[i].Position - foot, Flight);
            script.Move(time, aniCard[i], figure[i].Position - foot, 1.1f * corner - foot, 2 * Flight);
        }
        return script.Play(end, onPlay, this);
    }
}
