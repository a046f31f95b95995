namespace Wordwren.App.Games.Pictures.Jigsaw;

/// <summary>How far a puzzle has come.</summary>
internal enum PuzzleGameState
{
    Load,
    Playing,
    Pause,
    Win,
}

/// <summary>The settings that the puzzle panel leaves for the puzzle.</summary>
internal static class MyPuzzle
{
    public const int chessboardSize = 4;
    public const float movePeriod = 0.5f;

    private const int FirstShuffleLength = 50;

    /// <summary>The id of the book whose picture is played.</summary>
    public static string spriteName = "";

    /// <summary>The share of the tiles that is unlocked.</summary>
    public static float bookSchedule;

    public static int randomStepNum = FirstShuffleLength;
    public static PuzzleGameState currentGameState;

    public static void ResetStatics() =>
        (spriteName, bookSchedule, randomStepNum, currentGameState) = ("", 0, FirstShuffleLength, PuzzleGameState.Load);

    public static Picture? PictureOf(string bookId) => Resources.LoadPicture("Jigsaw/" + bookId);
}
