namespace Plovandra.Playtest;

/// <summary>How often the robot must win: nearly always at first, then often enough but not too often.</summary>
public static class DifficultyCurve
{
    private const int FullSample = 100;
    private const int LastLesson = 3;
    private const int LastWarmUp = 10;
    private const double LessonFloor = 0.98;
    private const double WarmUpFloor = 0.75;
    private const double Floor = 0.3;
    private const double LowestMean = 0.5;
    private const double HighestMean = 0.75;
    private const double NoiseInDeviations = 3;

    /// <summary>What is wrong with some win rates. The mean is judged only with every later level in.</summary>
    public static IEnumerable<string> Misses(IReadOnlyDictionary<int, double> rates, int seeds, int levelCount)
    {
        foreach (var (level, rate) in rates)
        {
            var floor = level switch
            {
                <= LastLesson => LessonFloor,
                <= LastWarmUp => WarmUpFloor,
                _ => Floor,
            };
            if (rate < floor - Noise(floor, seeds, levels: 1))
            {
                yield return $"Level {level.ToText()} is won {Percent(rate)} of the time, under {Percent(floor)}.";
            }
        }

        var later = levelCount - LastWarmUp;
        if (rates.Keys.Count(level => level > LastWarmUp) == later && LaterMean(rates) is { } mean
            && (mean < LowestMean - Noise(mean, seeds, later) || mean > HighestMean + Noise(mean, seeds, later)))
        {
            yield return $"The later mean is {Percent(mean)}, not {Percent(LowestMean)} to {Percent(HighestMean)}.";
        }
    }

    /// <summary>The mean win rate from level 11 on, if any such level was played.</summary>
    public static double? LaterMean(IReadOnlyDictionary<int, double> rates) =>
        rates.Where(level => level.Key > LastWarmUp).Average(level => (double?)level.Value);

    public static string Percent(double share) => $"{((int)Math.Round(share * 100)).ToText()}%";

    /// <summary>How far a few seeds may stray from the full sample, which itself has no leeway.</summary>
    private static double Noise(double rate, int seeds, int levels) =>
        NoiseInDeviations * Math.Sqrt(rate * (1 - rate) * Math.Max((1.0 / seeds) - (1.0 / FullSample), 0) / levels);
}
