/*
 * Plays one script inside the game when the arguments start with the play command, and otherwise
 * runs the trials, which start such processes.
 */
using System.Globalization;
using Spider.Benchmarks;

CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
if (args is [Lab.PlayCommand, var script, var dataFolder, .. var arguments])
{
    using var signals = new QuitSignals();
    DesktopGame.Run(
        new Options { DataDir = dataFolder, Software = script == "software" },
        signals,
        new Probe(probe => Scripts.Find(probe, script, arguments)));
    return 0;
}

return Trials.Run(args);
