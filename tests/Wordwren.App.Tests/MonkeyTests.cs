using Wordwren.App.Hosting;

namespace Wordwren.App.Tests;

public class MonkeyTests
{
    [Theory]
    [InlineData(Game.PhoneShell, 1)]
    [InlineData(Game.PageShell, 2)]

    // Its first random tap signs in, and the new pupil's sign-in begins while that one is finishing.
    [InlineData(Game.PhoneShell, 82)]
    public void RandomPlayFromTheFirstSceneBreaksNothing(string shell, int seed)
    {
        using var game = Rig.Start(shell, new() { Seed = seed });
        var monkey = new Monkey(game, shell, seed);

        monkey.Play(events: 3000);

        Assert.True(monkey.Visits.Count > 2, "It never got past the sign-in.");
    }
}
