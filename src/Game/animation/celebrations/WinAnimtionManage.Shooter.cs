/*
 * Stages a small shooter in which the movements are scripted but the hits are worked out frame by
 * frame. GalaxianAni splits the cards into 24 enemies, 26 bullets and two wings, brings them in,
 * and then runs the ship's weaving, the marching rows and Battle.Step side by side. Battle reads
 * the positions that the script gives to ship and enemies, moves the bullets itself and hides what
 * they hit. After the battle the survivors and the ship leave the window.
 */
namespace Spider;

// Kind 28.
public sealed partial class WinAnimtionManage
{
    /// <summary>The shooter: a ship of two cards weaves and fires at three marching rows.</summary>
    public Sequence GalaxianAni(Action? onComplete, Action? onPlay)
    {
        const int Rows = 3, Columns = 8, Enemies = Rows * Columns, Ship = 50;
        const float Gap = 0.025f, Arrival = 0.5f, Exit = 0.6f, Elbow = 250;
        // The last enemy lands at 23 * 0.025 + 0.5 = 1.075. The battle opens then and closes 4.2
        // later.
        const float Opening = (Enemies - 1) * Gap + Arrival, Closing = Opening + Battle.playT;
        var (width, height) = (Canvas.X, Canvas.Y);
        float shortSide = Math.Min(width, height), march = shortSide / 2 - Elbow;

        // The room is what the march leaves of half the width. With a width and short side of
        // 1080, the march is 290 and the room 250, so the outermost card's centre gets no further
        // than about 509 of 540.
        var poses = Courses.GalaxianPos(room: width / 2 - march);
        var (wings, bullet) = (poses[Columns..^1], poses[^1]);
        var end = ShowPictures(Cast(i => i switch
        {
            < Enemies => Pose.Sized(1) with { Tint = Courses.EnemyTint(i / Columns) },
            < Ship => Pose.Sized(1) with { Tint = bullet.Tint },
            _ => wings[i - Ship],
        }), onComplete);
        var (enemies, bullets, ship) = (aniCard[..Enemies], aniCard[Enemies..Ship], aniCard[Ship..]);

        var script = new Script();
        var battle = new Battle(ship[0], enemies, poses[0].Scale.X, bullet.Scale.X, ceiling: height / 2 + 100);
        // Step runs on through the exit, so that bullets fired late can still finish their flight.
        script.At(Opening, bullets, new OnPlayAnimation().Setting(Battle.playT + Exit, battle.Step));

        var berth = Paths.Point(0, 200 - height / 2);
        foreach (var wing in ship)
            (wing.Scale, wing.Position) = (Vector3.Zero, berth);
        // The ship grows from the landing of the first bullet card to that of the last, from 0.5
        // to 1.125, as if built from them.
        script.Scale(Arrival, ship, wings[0].Scale, (bullets.Length - 1) * Gap);
        // The path holds offsets from the berth. Weave begins and ends at zero, so the exit can
        // start from the berth without a jump.
        Fly(Opening, ship, [berth, berth], Weave(shortSide), Battle.playT);
        Fly(Closing, ship, [berth, berth], Paths.Line((0, 0), (0, height)), Exit);

        foreach (var (row, cards) in enemies.Chunk(Columns).Index())
        {
            var places = poses[..Columns].Places().Moved(0, height / 2 - 100 * row - 180);
            for (int column = 0; column < Columns; column++)
                Swoop(Gap * (Columns * row + column), cards[column], places[column], poses[column].Scale, Ease.Linear);
            Fly(Opening, cards, places, Paths.Line((0, 0), (march, 0), (-march, 0), (march, 0), (0, 0)), Battle.playT);

            // Far enough for the hindmost card of the row to get out of sight.
            float away = width / 2 + Math.Max(Elbow, poses[..Columns].Reach().X);
            Fly(Closing, cards, places, Paths.Line((0, 0), (row % 2 == 0 ? away : -away, 0)), Exit);
        }

        foreach (var (i, card) in bullets.Index())
            Swoop(Gap * i, card, berth, Vector3.Zero, Ease.InBack);
        return script.Play(end, onPlay, this);

        void Fly(float start, Node[] cards, Vector3[] from, Vector3[] path, float time) =>
            script.At(start, cards, new MoveAnimation().Setting(from, path, time, Ease.Linear));

        void Swoop(float start, Node card, Vector3 to, Vector3 scale, Ease scaling)
        {
            // Half the sum of the sides is never less than half the diagonal, so the card waits
            // outside the window. It is placed at once because its move may start later.
            card.Position = Paths.Polar((width + height) / 2, Rng.Range(0f, 180));
            script.Move(start, card, card.Position, to, Arrival);
            script.Scale(start, [card], scale, Arrival, scaling);
        }
    }

    /// <summary>Ever wider swings to the right and the left, and back to the middle.</summary>
    static Vector3[] Weave(float shortSide) =>
    [
        Vector3.Zero,
        .. Enumerable.Range(0, 9)
            .Select(i => Paths.Point((i % 2 == 0 ? i : -i) / 10f * Rng.Range(shortSide / 4, shortSide / 2), 0)),
        Vector3.Zero,
    ];

    /// <summary>Fires the bullets at a steady rate, flies them, and takes out what they hit.</summary>
    sealed class Battle(Node gun, IEnumerable<Node> enemies, float eScale, float bScale, float ceiling)
    {
        public const float playT = 4.2f;

        const float bSpeed = 1500;

        // The bullets in flight, and the enemies that are left.
        readonly List<Node> BTs = [], ETs = [.. enemies];
        /// <summary>
        /// Adding the scales lets one comparison of centres allow for both cards: 0.56 + 0.28 gives
        /// about 41 across and 61 up or down.
        /// </summary>
        readonly Vector2 hitBox = (eScale + bScale) * new Vector2(49, 73);
        float time;
        int index = -1;

        public void Step(IReadOnlyList<Node> bullets)
        {
            // With 26 bullets one falls due about every 0.16. The index starts at −1 so that
            // bullet 0 fires in the first step, and once playT is over the count is out of range
            // and nothing more is fired.
            int due = (int)(time / playT * bullets.Count);
            time += Frame.Delta;
            if (due != index && due < bullets.Count)
            {
                index = due;
                (bullets[due].Scale, bullets[due].Position) = (new Vector3(bScale), gun.Position);
                BTs.Add(bullets[due]);
            }
            // The predicate moves each bullet as well as judging it, so it must run just once per
            // bullet and step. A bullet fired above already moves in this step.
            BTs.RemoveAll(bullet => !Advance(bullet));
        }

        /// <summary>Answers whether the bullet flies on.</summary>
        bool Advance(Node bullet)
        {
            // At 60 frames a second this is 25 units a step, well within the hit box's reach of
            // 61, so a bullet doesn't leap over an enemy.
            bullet.Y += Frame.Delta * bSpeed;
            if (bullet.Y > ceiling)
                return false;
            var hit = ETs.Find(enemy =>
                Math.Abs(bullet.X - enemy.X) < hitBox.X && Math.Abs(bullet.Y - enemy.Y) < hitBox.Y);
            if (hit is null)
                return true;
            // Both cards stay in the script and are only shrunk to nothing. Taking the enemy off
            // the list keeps its unseen card from stopping later bullets.
            bullet.Scale = hit.Scale = Vector3.Zero;
            ETs.Remove(hit);
            return false;
        }
    }
}
