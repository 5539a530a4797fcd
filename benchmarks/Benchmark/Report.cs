namespace Spider.Benchmarks;

/// <summary>The table of figures, printed row by row as they come in.</summary>
sealed class Report
{
    public Report() => Print("figure", "game", "floor", "ratio", "target", "");

    public int Missed { get; private set; }

    /// <param name="floor">What the figure is compared with, if anything.</param>
    /// <param name="met">Null for a figure that has no target.</param>
    public void Add(string figure, string unit, double game, double? floor = null, string target = "", bool? met = null)
    {
        Missed += met == false ? 1 : 0;
        string verdict = met switch { true => "met", false => "NOT MET", null => "" };
        Print(figure, Text(game), Text(floor), $"{game / floor:0.00}", target, verdict);

        string Text(double? value) => value is null ? "" : $"{value:0.#} {unit}".TrimEnd();
    }

    static void Print(string figure, string game, string floor, string ratio, string target, string verdict) =>
        Console.WriteLine($"{figure,-44} {game,10} {floor,10} {ratio,6}  {target,-24} {verdict}".TrimEnd());
}

static class Percentiles
{
    public static double Median(this IEnumerable<double> values) => values.Percentile(50);

    /// <summary>The least value that this many in a hundred do not exceed.</summary>
    public static double Percentile(this IEnumerable<double> values, int percent)
    {
        double[] sorted = [.. values.Order()];
        return sorted[(int)Math.Ceiling(sorted.Length * percent / 100.0) - 1];
    }
}
