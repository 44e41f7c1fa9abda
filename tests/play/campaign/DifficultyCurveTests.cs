/*
 * Feeds made-up win rates to DifficultyCurve.Misses and checks whether it reports anything, first
 * for single levels and then for the curve as a whole.
 */
namespace Plovandra.Tests;

public sealed class DifficultyCurveTests
{
    private const int LevelCount = 60;

    [Theory]
    [InlineData(3, 0.98, 100, false)]
    [InlineData(3, 0.97, 100, true)]
    [InlineData(4, 0.75, 100, false)]
    [InlineData(10, 0.74, 100, true)]
    [InlineData(11, 0.30, 100, false)]
    [InlineData(60, 0.29, 100, true)]
    [InlineData(60, 0.20, 20, false)]
    [InlineData(10, 0.30, 20, true)]
    public void A_level_won_too_seldom_is_a_miss_unless_few_seeds_explain_it(
        int level, double rate, int seeds, bool isMiss)
    {
        // Only one level is rated, so no other can cause the miss. Level 60 shows the allowance
        // for few seeds: 0.29 from 100 is a miss, 0.20 from 20 is not.
        var rates = new Dictionary<int, double> { [level] = rate };

        Assert.Equal(isMiss, DifficultyCurve.Misses(rates, seeds, LevelCount).Any());
    }

    [Theory]
    [InlineData(0.49, true)]
    [InlineData(0.62, false)]
    [InlineData(0.76, true)]
    public void The_later_levels_must_be_neither_too_hard_nor_too_easy_on_the_whole(double rate, bool isMiss)
    {
        // Levels 1 to 10 are won outright, so the later fifty decide: 0.49 is a miss here, though
        // level 11 alone passes at 0.30.
        var rates = Enumerable.Range(1, LevelCount).ToDictionary(level => level, level => level <= 10 ? 1 : rate);

        Assert.Equal(isMiss, DifficultyCurve.Misses(rates, seeds: 100, LevelCount).Any());
    }
}
