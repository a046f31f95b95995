using static Wordwren.App.Lessons.ExplainType;

namespace Wordwren.App.Lessons;

/// <summary>Which scene shows each kind of page, and what kind of content the page holds.</summary>
internal static class LessonRoutes
{
    /// <summary>The page's kind; none for a name that is not one.</summary>
    public static ExplainType? Kind(this ExplainItem page) =>
        Enum.GetValues<ExplainType>().Cast<ExplainType?>().FirstOrDefault(kind => kind.ToString() == page.type.Trim());

    /// <summary>The scene of a page, by name, so that the pupil's choice of games never changes a lesson.</summary>
    public static string? Scene(this ExplainItem page) => page.Kind() switch
    {
        VI or MC or SING or SS or WS or WA or TL or MCG => ExplainManage.explainName,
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
        GAMEW17 => "WordGAMES",
        GAMEW18 => "BasketballGame",
        GAMEW19 => "ImageMatche",
        GAMEN3 => "MakeSentence1",
        GAMEN4 => "MakeSentence2",
        GAMEN5 => "Checterboard2",
        WM => "WordSpell",
        _ => null,
    };

    public static bool HoldsSentence(this ExplainItem page) => page.Kind() is SS or (>= GAMEN1 and <= GAMEN6);

    /// <summary>Whether the page's words count among the lesson's scored words.</summary>
    public static bool HoldsWords(this ExplainItem page) => page.Kind() is (>= GAMEW1 and <= GAMEW12) or GAMEW17 or GAMEW19;
}
