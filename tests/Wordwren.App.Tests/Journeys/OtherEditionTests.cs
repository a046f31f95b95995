/*
 * Studies the advanced, phonics and dictionary editions from start to end and checks the games
 * that WholeEdition reports against the Director lists or a fixed pattern.
 */
using Wordwren.App.Core;
using Wordwren.App.Practice;

namespace Wordwren.App.Tests.Journeys;

public class OtherEditionTests
{
    [Fact]
    public void EveryAdvancedUnitReachesItsResultAndEveryAdvancedGameIsMet() => Assert.Equal(
        Director.DefaultZVAWordGames.Concat(Director.DefaultZVASentenceGames).Order(),
        WholeEdition.Study(BookTool.Advance).Distinct().Order());

    /// <summary>
    /// Chunk(4) cuts the flat list of games into runs of four; there must be three runs, each with
    /// PhonicsPGame last.
    /// </summary>
    [Fact]
    public void EveryPhonicsUnitEndsWithItsParagraph() => Assert.Equal(
        ["PhonicsPGame", "PhonicsPGame", "PhonicsPGame"],
        WholeEdition.Study(BookTool.Phonics).Chunk(4).Select(run => run[^1]));

    /// <summary>
    /// There is no Distinct here, so each default word game must be met exactly once.
    /// </summary>
    [Fact]
    public void EveryDictionaryUnitIsPractisedInWordGames() => Assert.Equal(
        Director.DefaultWordGames.Order(),
        WholeEdition.Study(BookTool.Dictionary).Order());
}
