/*
 * Compares the distinct results of 200 draws with the full list, so a value that can't be reached
 * shows up as missing; the top counts only when it equals the bottom.
 */
namespace Vesperine.Game.Tests.Core;

public class RandUtilsTests : CoreTest
{
    [Theory]
    [InlineData(1, 4, 2, new[] { 1, 3 })]
    [InlineData(0, 10, 2, new[] { 0, 2, 4, 6, 8 })]
    [InlineData(5, 5, 3, new[] { 5 })]
    public void A_stepped_draw_gives_every_step_below_the_top(int min, int max, int step, int[] expected) =>
        InGame(() => Assert.Equal(expected, Enumerable.Range(0, 200).Select(_ => RandUtils.Rand(min, max, step)).Distinct().Order()));
}
