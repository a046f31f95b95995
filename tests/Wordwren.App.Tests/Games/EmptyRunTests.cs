/*
 * Opens each listed game with no words and no sentences and checks that "Next" still leads to the
 * result with no stars, so an empty set cannot hold up a run.
 */
namespace Wordwren.App.Tests.Games;

public class EmptyRunTests
{
    [Theory]
    [InlineData("WhatsMissing")]
    [InlineData("FindImage")]
    [InlineData("ladybirdGame")]
    [InlineData("Turntable")]
    [InlineData("Matching")]
    [InlineData("TouchCardMatch")]
    [InlineData("SentenceButtons")]
    [InlineData("MakeSentence1")]
    [InlineData("Checterboard")]
    public void AGameWithNothingToPlayLetsTheRunGoOn(string scene)
    {
        using var game = Rig.Open(scene, arrange: game => game.KeepItems(words: 0, sentences: 0));
        game.Tap("Next");
        game.WaitForScene("GameResult");
        Assert.Equal(0, game.Stars);
    }
}
