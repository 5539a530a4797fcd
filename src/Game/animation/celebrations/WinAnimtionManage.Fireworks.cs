/*
 * Draws random launch times and burst points, then scripts each rocket's cards and lights against
 * them. Cards are dressed by ShowPictures before any flight is scripted, since the sparks fly
 * along the angles it gives them.
 */
namespace Spider;

// Kind 22.
public sealed partial class WinAnimtionManage
{
    /// <summary>Six rockets climb on a tail of embers; each bursts into seven cards and a shower of stars.</summary>
    Sequence FireworksAni(Action? onComplete, Action? onPlay)
    {
        const int Rockets = 6;
        const float Climb = 0.8f, Spread = 0.4f, Glow = 0.4f, SparkFlight = 85, Zoom = 1.7f;
        var shell = Courses.FireworksPos;
        var end = ShowPictures(
            Cast(i => shell[i % shell.Length] with { Tint = Tints.Festive(i / shell.Length) }), onComplete);
        svgAni.Scale = new Vector3(Zoom);
        var lights = svgAni.Add(new Node("lights"));
        lights.SendToBack();
        // The lights are made anew for each play, so the end step must remove them.
        end += lights.Destroy;

        var sky = Canvas / Zoom;
        float burstRadius = 2 * SparkFlight + shell[1].Reach.Y;
        // Keeps a burst's full reach inside the zoomed canvas, where there is room.
        var room = Vector2.Min(sky / 2 - new Vector2(burstRadius), new Vector2(0.3f, 0.25f) * Math.Min(sky.X, sky.Y));
        // Launches can swap: rocket 4 may start at 3.2 s and rocket 5 at 3 s. Hence the Max below.
        float[] launches = [.. Enumerable.Range(0, Rockets).Select(c => c * Rng.Range(0.6f, 0.8f))];
        var script = new Script();
        foreach (var (c, launch) in launches.Index())
        {
            float bang = launch + Climb;
            var burst = Paths.Point(Rng.Range(-room.X, room.X), Rng.Range(0, room.Y));
            // A burst is at most a quarter of the sky above the centre, so a pad one sky lower
            // lies below the bottom edge.
            var pad = burst - Paths.Point(0, sky.Y);
            var cards = aniCard[(c * shell.Length)..((c + 1) * shell.Length)];
            script.Move(launch, cards[0], pad, burst, Climb);
            script.FadeOut(bang, cards[0], 0.001f);
            // Card 0 was the rocket; the others fly from 85 to 170 units out.
            foreach (var spark in cards[1..])
            {
                script.Move(bang, spark, burst + SparkFlight * spark.Up, burst + 2 * SparkFlight * spark.Up, Spread);
                script.FadeOut(bang + Spread, spark, Glow);
            }

            // The stars are out by the time that the last rocket's cards are.
            float timeLeft = launches.Max() - launch + Spread + Glow;
            var tail = lights.Add(Pyrotechnics.Tail().At(pad.X, pad.Y));
            var shower = lights.Add(Pyrotechnics.Shower(Tints.Festive(c), timeLeft).At(burst.X, burst.Y));
            script.Move(launch, tail, pad, burst, Climb);
            script.Call(launch, () => tail.Active = true);
            script.Call(bang, () => (tail.Active, shower.Active) = (false, true));
        }
        return script.Play(end, onPlay, this);
    }
}
