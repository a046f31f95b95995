namespace Wordwren.App.Games.Pictures.WhatsMissing;

/// <summary>The game with the switch, which shows each word's own picture and clip whatever a lesson page names.</summary>
internal sealed class WhatsMissGameCtrl3 : WhatsMissGameCtrl
{
    protected override GameWord CardFor(GameWord listed) => new(listed.Spell);
}
