/*
 * Compares Game.SceneNames with the scenes that PlaysAttribute lists, and refuses a name that
 * occurs twice.
 */
using Wordwren.App.Hosting;

namespace Wordwren.App.Tests;

public class CatalogueTests
{
    [Fact]
    public void EverySceneIsPlayedByATest() =>
        Assert.Empty(Game.SceneNames.Except(PlaysAttribute.All.Select(play => play.Scene)));

    [Fact]
    public void SceneNamesAreUnique() => Assert.Distinct(Game.SceneNames);
}
