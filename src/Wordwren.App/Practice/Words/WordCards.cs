namespace Wordwren.App.Practice;

/// <summary>What stands where on a word card.</summary>
internal static class WordCards
{
    /// <summary>A card, hidden until it is given a word. At its usual size it fits under the top edge at y = 330.</summary>
    public static WordCard AddTo(Node parent, Point at, Point? size = null, bool withIpa = false)
    {
        var slab = parent.AddSlab("WordCard", at, size ?? (400, 360), radius: 44);
        slab.Hide();
        slab.Add(new EasesIn());
        var (box, textHeight) = (slab.Box, withIpa ? 190 : 130);
        var card = slab.Add(new WordCard
        {
            cardImage = slab.AddImage("Picture", null, (0, (textHeight / 2) - 14), box.Size - (110, textHeight + 28)),
            cardText = slab.AddLabel("Word", "", (0, box.Bottom + textHeight - 62), (box.Size.X - 32, 104), TextSize.Word),
            ipaText = withIpa
                ? slab.AddLabel("Ipa", "", (0, box.Bottom + 50), (box.Size.X - 32, 56), color: Palette.SoftInk)
                : null,
        });
        slab.Add(new Button(card.onCardClick));
        slab.AddRoundButton("Speak", Icon.Speaker, (box.Right - 10, box.Top - 30), Palette.Act, card.onCardClick, size: 96);
        return card;
    }
}
