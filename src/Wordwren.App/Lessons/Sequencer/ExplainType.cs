namespace Wordwren.App.Lessons;

/// <summary>The kinds of lesson page. A script stores the name.</summary>
internal enum ExplainType
{
    /// <summary>Title.</summary>
    TL,

    /// <summary>Video.</summary>
    VI,

    /// <summary>A choice that branches.</summary>
    MC,

    /// <summary>Sing-along.</summary>
    SING,

    /// <summary>Say a sentence.</summary>
    SS,

    /// <summary>Say a word.</summary>
    WS,

    /// <summary>Find the letter.</summary>
    WA,

    /// <summary>Put the letters in order.</summary>
    WM,

    /// <summary>A scored quiz.</summary>
    MCG,
    DIA,
    GAMEW1, GAMEW2, GAMEW3, GAMEW4, GAMEW5, GAMEW6, GAMEW7, GAMEW8,
    GAMEW9, GAMEW10, GAMEW11, GAMEW12, GAMEW13, GAMEW14, GAMEW15, GAMEW16,
    GAMEN1, GAMEN2, GAMEN3, GAMEN4, GAMEN5, GAMEN6, GAMEN7, GAMEN8,
    GAMEW17, GAMEW18, GAMEW19, GAMEW20,
}
