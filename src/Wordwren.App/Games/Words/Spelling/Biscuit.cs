namespace Wordwren.App.Games.Words.Spelling;

/// <summary>The place of one letter, on the tray or on the board, and the iced biscuit that may lie in it.</summary>
internal sealed class Biscuit(Label ownLetter, Label icing, Node dough) : Component
{
    public const float Diameter = 160;
    private const float JumpSeconds = 0.25f;

    public bool IsFilled => dough.Shown;

    /// <summary>The letter of the biscuit that lies here, if one does.</summary>
    public string Letter => IsFilled ? icing.Text : "";

    public bool HoldsItsOwnLetter => Letter == ownLetter.Text;

    public static Biscuit AddTo(Node parent, char letter, Point at, Action<Biscuit> onTap)
    {
        const float fontSize = 96;
        var place = parent.AddChild("Place", at, (Diameter, Diameter));
        place.AddBox("Hollow", Point.Zero, place.Size - (16, 16), Palette.Ink.WithAlpha(0.16f), Basics.Round);
        var own = place.AddLabel("Text", $"{letter}", (0, 6), (130, 130), fontSize, Color.White);
        own.Hide();
        var dough = place.AddImage("Image", Art.Drawing("Spelling/biscuit"), Point.Zero, place.Size).Node;
        var icing = dough.AddLabel("Text", $"{letter}", (0, 8), (130, 130), fontSize, Color.Hex(0x5A2E14));
        var biscuit = place.Add(new Biscuit(own, icing, dough));
        dough.MakeButton(() => onTap(biscuit));
        return biscuit;
    }

    /// <summary>The other place's biscuit jumps over to this one.</summary>
    public void TakeFrom(Biscuit other)
    {
        icing.Text = other.Letter;
        other.Empty();
        dough.StopTweens();
        dough.Show();
        dough.StagePosition = other.Node.StagePosition;
        dough.JumpTo(Point.Zero, height: 60, JumpSeconds);
    }

    public void Empty() => dough.Hide();

    public void RevealOwnLetter() => ownLetter.Show();
}
