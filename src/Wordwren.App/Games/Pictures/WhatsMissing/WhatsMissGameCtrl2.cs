namespace Wordwren.App.Games.Pictures.WhatsMissing;

/// <summary>The game with the sliding cover, which stays shut on the last card.</summary>
internal sealed class WhatsMissGameCtrl2 : WhatsMissGameCtrl
{
    protected override void RevealLastCard() { }
}
