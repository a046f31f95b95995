namespace Wordwren.App.Games.Pictures.Halves;

/// <summary>One half of a word's picture, pinned to a cork board.</summary>
internal sealed class PictureHalf(GameWord word, Direction side, Button button, Picture? picture) : Component
{
    public static readonly Point Cell = (220, 330);

    public readonly Button button = button;

    public GameWord Word => word;

    public Direction Side => side;

    public Picture? Picture => picture;

    public static PictureHalf AddTo(Node seat, GameWord word, Direction side)
    {
        var suffix = side == Direction.LEFT ? "_1" : "_2";
        var picture = Tools.LoadWordSprite(word.Icon + suffix);
        var button = seat.AddSlabButton(word.Spell + suffix, Point.Zero, (180, 290), Color.White, radius: 16);
        button.Node.Add(new EasesIn());

        // The cut runs along the edge of the paper that faces the easel.
        button.Face().AddImage("Picture", picture, (side == Direction.LEFT ? 22 : -22, -4), (136, 272));
        button.Face().AddBox("Pin", (0, 136), (28, 28), side == Direction.LEFT ? Palette.Navigate : Palette.Wrong, Basics.Round);
        return button.Node.Add(new PictureHalf(word, side, button, picture));
    }
}
