using static Wordwren.App.Lessons.ExplainType;

namespace Wordwren.App.Lessons;

/// <summary>Which scene shows each kind of page, and what kind of content the page holds.</summary>
internal static class LessonRoutes
{
    private const string wordSpell = "WordSpell", wordSL = "WordGAMES", iamgeMatche = "ImageMatche";

    private static readonly ExplainType?[] explainList = [VI, MC, SING, SS, WS, WA, TL, MCG];
    private static readonly ExplainType?[] SSList = [SS, GAMEN1, GAMEN2, GAMEN3, GAMEN4, GAMEN5, GAMEN6];

    private static readonly ExplainType?[] WSList =
        [GAMEW1, GAMEW2, GAMEW3, GAMEW4, GAMEW5, GAMEW6, GAMEW7, GAMEW8, GAMEW9, GAMEW10, GAMEW11, GAMEW12, GAMEW17, GAMEW19];

    /// <summary>The page's kind; none for a name that is not one.</summary>
    public static ExplainType? Kind(this ExplainItem page) =>
        Enum.GetValues<ExplainType>().Cast<ExplainType?>().FirstOrDefault(kind => kind.ToString() == page.type.Trim());

    /// <summary>The scene of a page, by name, so that the pupil's choice of games never changes a lesson.</summary>
    public static string? Scene(this ExplainItem page) => page.Kind() switch
    {
        var kind when explainList.Contains(kind) => ExplainManage.explainName,
        GAMEW1 => "WhatsMissing",
        GAMEW2 => "SmallTrain",
        GAMEW3 => "SmallTrain3",
        GAMEW6 => "Turntable",
        GAMEW7 => "Turntable2",
        GAMEW8 => "Turntable3",
        GAMEW9 => "SmallTrain2",
        GAMEW11 => "WhatsMissing2",
        GAMEW12 => "WhackAMole",
        GAMEW13 => "MemoryCardGame",
        GAMEW14 => "Matching",
        GAMEW15 => "Bubble",
        GAMEW16 => "Conve",
        GAMEW17 => wordSL,
        GAMEW18 => "BasketballGame",
        GAMEW19 => iamgeMatche,
        GAMEN3 => "MakeSentence1",
        GAMEN4 => "MakeSentence2",
        GAMEN5 => "Checterboard2",
        WM => wordSpell,
        _ => null,
    };

    public static bool HoldsSentence(this ExplainItem page) => SSList.Contains(page.Kind());

    /// <summary>Whether the page's words count among the lesson's scored words.</summary>
    public static bool HoldsWords(this ExplainItem page) => WSList.Contains(page.Kind());
}
