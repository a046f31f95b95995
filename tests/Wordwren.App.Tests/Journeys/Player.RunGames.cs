/*
 * Plays whichever practice game is running, in a study run or on a lesson page. PlayGame looks at
 * the type of GameModule.Current and pairs the game's own move with a loop over its words or
 * sentences. The moves wait for the game to be ready, read the right answer from it or from its
 * test helper, and then tap, drag or speak. Each leaves the game ready for the next item, since
 * the loops call them again at once.
 */
using Wordwren.App.Games.Pictures.Board;
using Wordwren.App.Games.Pictures.FindImage;
using Wordwren.App.Games.Pictures.Ladybird;
using Wordwren.App.Games.Pictures.MakeSentence;
using Wordwren.App.Games.Pictures.PhonicsParagraph;
using Wordwren.App.Games.Pictures.Turntable;
using Wordwren.App.Games.Pictures.WhatsMissing;
using Wordwren.App.Games.Words.CompleteSentence;
using Wordwren.App.Games.Words.FindWrongWord;
using Wordwren.App.Games.Words.Fishing;
using Wordwren.App.Games.Words.Moles;
using Wordwren.App.Games.Words.ReadSentences;
using Wordwren.App.Games.Words.ReadWords;
using Wordwren.App.Games.Words.SmallTrain;
using Wordwren.App.Games.Words.WordMemory;
using Wordwren.App.Games.Words.WordPicSelect;
using Wordwren.App.Practice;
using Wordwren.App.Tests.Games;
using static Wordwren.App.Core.ElementType;

namespace Wordwren.App.Tests.Journeys;

// The games of a study run; a lesson borrows some of them.
internal sealed partial class Player
{
    /// <summary>
    /// How many leaves are tapped and said before the game is over.
    /// </summary>
    private const int LadybirdRows = 5;

    private void PlayGame()
    {
        // Moves given to ForEachItem speak their own answer; the methods given to SayEach contain
        // no speech. A game missing here throws, so a new one needs a case before a journey can
        // pass through it.
        Action play = GameModule.Current switch
        {
            WhackAMole => () => SayEach(Word, () => WhackAMoleTests.TapMole(game, right: true)),
            FishingGameCtrl => () => SayEach(Word, () => FishingTests.TapFish(game, right: true)),
            WhatsMissGameCtrl => () => SayEach(Word, () => WhatsMissingTests.WaitForHiddenWord(game)),
            TurntableGameCtrl => () => SayEach(Word, () => TurntableTests.Spin(game)),
            STGameCtrl => LoadTheTrain,
            MSGameCtrl1 => () => SayEach(Sentence, RebuildASentence),
            BoardGame => () => SayEach(Sentence, () => BoardGameTests.Throw(game)),
            BasicWord => () => ForEachItem(Word, ReadAWord),
            LadybirdGameCtrl => () => Repeat(LadybirdRows, SayALeaf),
            FindImageGameCtrl => () => ForEachItem(Word, FindAWordsPictures),
            WordMemoryGameCtrl => () => SayEach(Word, () => WordMemoryTests.TurnPair(game)),
            WordPicSelectGameCtrl => () => SayEach(Word, () => game.Tap(WordPicSelectTests.Pictures(game).Right)),
            BasicSent => () => ForEachItem(Sentence, ReadASentence),
            ZVACompleteGameCtrl => () => SayEach(Sentence, FillTheBlanks),
            ZVAFindWrongWordGameCtrl => () => SayEach(Sentence, TapTheMisspeltWords),
            PGameManager => () => game.Say(Grade),
            _ => throw new NotSupportedException($"The player has not learned {game.SceneName}."),
        };
        play();
    }

    private void LoadTheTrain()
    {
        // The list is kept for two passes: every car is loaded before the first one is said.
        var cars = SmallTrainTests.WaitForCars(game);
        cars.ForEach(car => SmallTrainTests.Load(game, car));
        cars.ForEach(car => SmallTrainTests.Say(game, car, Grade));
    }

    private void RebuildASentence() => MakeSentenceTests.Place(game, MakeSentenceTests.WaitForScatter(game));

    /// <summary>
    /// The game does not move on by itself after the answer, hence the tap on NextWord.
    /// </summary>
    private void ReadAWord()
    {
        Answer();
        game.Tap("NextWord");
    }

    private void SayALeaf()
    {
        // The leaves are asked for again in each row, and the first one offered is taken.
        game.Tap(LadybirdTests.WaitForLeaves(game)[0].button);
        Answer();
    }

    private void FindAWordsPictures()
    {
        var word = FindImageTests.WaitForTarget(game);
        // A word can have several pictures. The matches are collected before the first tap, so the
        // taps cannot change the selection.
        FindImageTests.Pictures(game).FindAll(picture => picture.word == word).ForEach(game.Tap);
        game.Say(Grade);
        // Without this wait the next turn could read the old target again. After the last word
        // Next appears, which ends the wait even if Target stays.
        game.WaitUntil(() => !game.IsShown("Target") || game.IsShown("Next"));
    }

    private void ReadASentence()
    {
        // The pointing hand has to be on show before the sentence is spoken.
        game.WaitFor("backhand-index-pointing-left");
        game.Say(Grade);
        game.Tap("NextSentence");
    }

    private void FillTheBlanks()
    {
        var text = CompleteSentenceTests.WaitForCards(game);
        for (var blank = 0; blank < text.Links.Count; blank++)
        {
            // A blank's link id names the card that belongs in it, and its index says where to
            // drop it: blank 0 takes the card Links[0].Id.
            CompleteSentenceTests.Drop(game, text.Links[blank].Id, text, blank);
        }
    }

    private void TapTheMisspeltWords()
    {
        var text = FindWrongWordTests.WaitForSentence(game);
        // The shown text is compared with the game's own sentence; Misspelt answers the indexes of
        // the links that differ, and each of those is tapped.
        var sentence = game.Get<ZVAFindWrongWordGameCtrl>().sentenceObj.sentence;
        FindWrongWordTests.Misspelt(text, sentence).ForEach(at => game.Tap(text, text.Links[at]));
    }
}
