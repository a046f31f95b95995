/*
 * Gathers the scene entries of the classes that build them into one list, and looks an entry up by
 * its name. Game.Open takes an entry from Find to run its sample before loading the scene, while
 * Game.Prepare hands the stage a lookup that answers the entry's Build, or null for an unknown
 * name. Game.SceneNames lists the names in the order used here.
 */
namespace Wordwren.App.Hosting;

/// <summary>Every scene of the game, gathered from the areas that own them.</summary>
internal static class SceneCatalogue
{
    /// <summary>
    /// A plain element adds one entry and a spread adds a class's whole list; a scene that is
    /// missing here cannot be found by name. The list is built once, when the class is initialised,
    /// so code that runs during the building must not read Entries, which is still null then.
    /// </summary>
    public static IReadOnlyList<SceneEntry> Entries { get; } =
    [
        new("Gallery", GalleryScene.Build),
        .. Games.Words.Moles.WhackAMoleScene.Entries,
        Games.Pictures.Basketball.BasketballScene.Entry,
        Games.Pictures.Halves.HalvesScene.Entry,
        Games.Pictures.Matching.PostOfficeScene.Entry,
        Games.Pictures.TouchCards.WashingLineScene.Entry,
        Games.Words.SayThenListen.ParrotIslandScene.Entry,
        Games.Words.SayThenListen.EchoCanyonScene.Entry,
        Games.Words.Fishing.FishingScene.Entry,
        .. Games.Words.SmallTrain.TrainScene.Entries,
        Games.Words.WordMemory.WordMemoryScene.Entry,
        Games.Words.WordPicSelect.WordPicSelectScene.Entry,
        Games.Words.LitWords.LitWordsScene.Entry,
        Games.Words.Balloons.BalloonScene.Entry,
        .. ExplainScene.Entries,
        Games.Words.Conveyor.ConveyorScene.Entry,
        Games.Words.Bubbles.BubbleScene.Entry,
        Games.Words.CardOrder.CardOrderScene.Entry,
        Games.Words.Spelling.SpellingScene.Entry,
        .. Games.Words.FindWrongWord.FindWrongWordScene.Entries,
        .. Games.Words.CompleteSentence.CompleteSentenceScene.Entries,
        .. Games.Words.ReadWords.ReadWordsScene.Entries,
        .. Games.Words.ReadSentences.ReadSentencesScene.Entries,
        .. Games.Pictures.PhonicsParagraph.PhonicsParagraphScene.Entries,
        .. Games.Pictures.WhatsMissing.WhatsMissingScene.Entries,
        .. Games.Pictures.FindImage.FindImageScene.Entries,
        .. Games.Pictures.Ladybird.LadybirdScene.Entries,
        .. Games.Pictures.Turntable.TurntableScene.Entries,
        .. DialogueScene.Entries,
        .. TranslationScene.Entries,
        .. PrepareScene.Entries,
        .. Games.Pictures.Board.BoardScene.Entries,
        .. Games.Pictures.MakeSentence.MakeSentenceScene.Entries,
        .. Games.Pictures.SentenceButtons.SentenceButtonsScene.Entries,
        .. Games.Pictures.QuestionAnswer.QuestionAnswerScene.Entries,
        .. GameResultScene.Entries,
        .. Speech.Chat.ReviewChatScene.Entries,
        .. Speech.Testing.SpeechTestScene.Entries,
        .. LoginScene.Entries,
        .. Online.OnlineScenes.Entries,
        .. Home.HomeScenes.Entries,
        .. Home.House.MyHouseScene.Entries,
        .. Games.Pictures.Jigsaw.JigsawScene.Entries,
        .. Home.ShellScene.Entries,
    ];

    /// <summary>
    /// Names must match exactly, case included. The first match wins, so a later entry with the
    /// same name would never be found. An unknown name gives null, which Game.Open turns into an
    /// ArgumentException.
    /// </summary>
    public static SceneEntry? Find(string name) => Entries.FirstOrDefault(entry => entry.Name == name);
}
