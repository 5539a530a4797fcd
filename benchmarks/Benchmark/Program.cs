using System.Globalization;
using Spider.Benchmarks;

CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
if (args is [Lab.PlayCommand, var script, var dataFolder, .. var arguments])
{
    DesktopGame.Run(
        new Options { DataDir = dataFolder, Software = script == "software" },
        new Probe(probe => Scripts.Find(probe, script, arguments)));
    return 0;
}

return Trials.Run(args);
