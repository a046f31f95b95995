namespace Wordwren.App.Speech.Chat;

/// <summary>The chat's speakers, its resource folders, and the ids of its <see cref="GlobalVariables"/>.</summary>
internal static class AIChatVars
{
    public const int ChatPlayerId = 0, ChatTeacherId = 1, ChatMiddleId = 10;
    public const string Teacher = "Teacher";

    public const string pathChatRes = Constants.pathChatRes;

    /// <summary>The recordings and captions of the teacher's lines.</summary>
    public const string pathLines = pathChatRes + "Lines/";

    /// <summary>The conversations and clips that practise single sounds.</summary>
    public const string pathPhonemeCourse = Constants.pathClassesRes + "IPA01/";

    /// <summary>The text to say, when it is not an item of the review list.</summary>
    public const int VarSentText = 1;

    /// <summary>The action at which the conversation starts.</summary>
    public const int VarNextAction = 2;

    public const int VarScore = 3, VarAccuracy = 5, VarIntegrity = 6, VarFluency = 7, VarScoreCopy = 8;

    /// <summary>The conversation waits for the game.</summary>
    public const int VarPaused = 4;

    /// <summary>The number of the chosen option, or 1 when the last word had a weak phoneme.</summary>
    public const int VarChoiceId = 9;

    /// <summary>The phoneme chosen for help.</summary>
    public const int VarChoice = 10;

    /// <summary>Set at the start, and again when nothing is left to review.</summary>
    public const int VarStop = 11;

    /// <summary>The phoneme whose own conversations are run.</summary>
    public const int VarStrParameter0 = 12;

    public const int VarIcon = 13, VarSound = 14, VarVideo = 15, VarExampleVideo = 16;
    public const int VarExamples = 17, VarChart1 = 18, VarChart2 = 19;

    /// <summary>The first of four flags that say which options are right.</summary>
    public const int VarFirstAnswer = 23;

    /// <summary>What scripts call the variables. Those from 30 on are the scripts' own.</summary>
    public static readonly IReadOnlyDictionary<string, int> ByName = new Dictionary<string, int>
    {
        ["score"] = VarScore,
        ["accuracy"] = VarAccuracy,
        ["integrity"] = VarIntegrity,
        ["fluency"] = VarFluency,
        ["choice"] = VarChoiceId,
        ["phoneme"] = VarChoice,
        ["stop"] = VarStop,
        ["icon"] = VarIcon,
        ["sound"] = VarSound,
        ["video"] = VarVideo,
        ["exampleVideo"] = VarExampleVideo,
        ["examples"] = VarExamples,
        ["chart1"] = VarChart1,
        ["chart2"] = VarChart2,
        ["word"] = 30,
        ["otherWord"] = 31,
        ["sentence"] = 32,
        ["heard"] = 33,
    };
}
