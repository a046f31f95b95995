/*
 * Studies the whole English edition and compares the distinct games met with the default word and
 * sentence games together.
 */
using Wordwren.App.Core;
using Wordwren.App.Practice;

namespace Wordwren.App.Tests.Journeys;

public class EnglishEditionTests
{
    [Fact]
    public void EveryUnitReachesItsResultAndEveryGameIsMet() => Assert.Equal(
        Director.DefaultWordGames.Concat(Director.DefaultSentenceGames).Order(),
        WholeEdition.Study(BookTool.English).Distinct().Order());
}
