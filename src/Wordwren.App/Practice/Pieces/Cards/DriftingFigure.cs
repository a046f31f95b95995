/*
 * Builds a hidden pill with a signed star count, which Play shows, lifts and fades within a
 * second, then hides and puts back where it stood, ready for another Play.
 */
namespace Wordwren.App.Practice;

/// <summary>A bonus or a penalty in stars, which drifts off a card and fades.</summary>
internal sealed class DriftingFigure : Component
{
    public static DriftingFigure AddTo(Node parent, int stars, Point at)
    {
        var pill = parent.AddSlab("Figure", at, (190, 92), stars > 0 ? Palette.Go : Palette.Act, Basics.Round);
        pill.PassesPointer = true;
        // The sign is always written: 2 gives "+2", -1 gives "-1".
        pill.AddLabel("Text", $"{stars:+0;-0}", (-34, 0), (100, 76), TextSize.Title, Color.White);
        pill.AddEmoji("star", (48, 2), 60);
        pill.Hide();
        return pill.Add(new DriftingFigure());
    }

    public void Play(float rise = 100)
    {
        var home = Node.Position;
        Node.Alpha = 1;
        Show();
        Node.MoveY(home.Y + rise, 1);
        Node.FadeTo(0, 1).With(Ease.In).Then(() => (Shown, Node.Position) = (false, home));
    }
}
