/*
 * Plays fifteen minutes of a career with a fixed seed and checks its pace for two pilots of
 * different skill.
 */
using Tarvolin.Testing;

namespace Tarvolin.Playtest.Tests;

/// <summary>The start of a career. `career --seed N` plays all of it.</summary>
public sealed class CareerTests
{
    [Theory]
    [InlineData("rookie", 5)]
    [InlineData("novice", 8)]
    public void A_first_quarter_of_an_hour_brings_a_second_plane_and_the_first_stars(string pilot, int raids)
    {
        using var game = new TestGame();
        game.Boot();
        var career = new Career(game, seed: 1, TextWriter.Null, Pilot.Skills[pilot]);

        career.Play(minutes: 15);

        // The second plane must come by raid 5 for the rookie and by raid 8 for the novice.
        Assert.InRange(career.Milestones[game.Balance.Planes[1].Name].Raid, 1, raids);
        Assert.True(career.Stars > 0);
        Assert.False(career.IsComplete);
    }
}
