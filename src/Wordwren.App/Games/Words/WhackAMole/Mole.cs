namespace Wordwren.App.Games.Words.Moles;

/// <summary>One hole, and the creature that rises out of it with a word.</summary>
internal sealed class Mole : Component
{
    private const float RiseSeconds = 0.5f;

    /// <summary>How far the creature sinks to be out of sight.</summary>
    private const float Depth = 280;

    /// <summary>How far it sinks to peek over the rim, its sign below.</summary>
    private const float PeekDepth = 110;

    public required Button button;
    public required Label wordText;
    public required Node correctImage;
    public required Node errorImage;
    public required Image face;
    public required Node mallet;
    public required MoleField field;

    public string myWord => wordText.Text;

    private Node Body => button.Node;

    public static Mole AddTo(Node parent, Point at, MoleField field)
    {
        var hole = parent.AddChild("Hole", at);
        hole.AddImage("Pit", field.Drawing("pit"), (0, -30), (380, 130));

        // The creature is cut off where the front of the hole hides it.
        var shaft = hole.AddChild("Shaft", (0, 100), (320, 330));
        shaft.ClipsChildren = true;
        var body = shaft.AddChild("Mole", (0, -Depth), (290, 280));
        body.Hide();
        var face = body.AddImage("Face", field.Drawing("up"), (0, 30), (200, 210));
        var sign = body.AddSlab("Sign", (0, -82), (284, 96), radius: 26);
        body.AddImage("Paws", field.Drawing("paws"), (0, -32), (250, 36));
        hole.AddImage("Rim", field.Drawing("rim"), (0, -30), (380, 130));

        var mallet = hole.AddChild("Mallet", (210, 200));
        mallet.AddImage("Head", Art.Drawing("WhackAMole/mallet"), (-110, 50), (260, 160));
        var mole = hole.Add(new Mole
        {
            button = body.MakeButton(swelling: face.Node),
            wordText = sign.AddLabel("Word", "", (0, -4), (264, 80), 60),
            correctImage = hole.AddMark(right: true, (125, 190)),
            errorImage = hole.AddMark(right: false, (125, 190)),
            face = face,
            mallet = mallet,
            field = field,
        });
        mallet.Shown = mole.correctImage.Shown = mole.errorImage.Shown = false;
        return mole;
    }

    private Node Sign => wordText.Node.Parent!;

    public void Init(string word)
    {
        wordText.Text = word;
        Sign.Show();
        face.Picture = field.Drawing("up");
        OutHole();
    }

    /// <summary>Comes up laughing, with a cheer on its sign.</summary>
    public void Cheer(string cheer)
    {
        Init(cheer);
        face.Picture = field.Drawing("bonked");
    }

    public void OutHole()
    {
        Body.Show();
        Body.MoveY(0, RiseSeconds).With(Ease.OutBack);
    }

    /// <summary>Ducks until only its eyes show over the rim, and its sign is gone.</summary>
    public void Peek()
    {
        Sign.Hide();
        Body.MoveY(-PeekDepth, RiseSeconds).With(Ease.InOut);
    }

    public void InHole()
    {
        correctImage.Shown = errorImage.Shown = false;
        Body.MoveY(-Depth, RiseSeconds).With(Ease.In).Then(Body.Hide);
    }

    public void ShowResult(bool right)
    {
        (correctImage.Shown, errorImage.Shown) = (right, !right);
        if (right)
        {
            face.Node.Sparkle();
        }
        else
        {
            Node.Shake();
        }
    }

    /// <summary>The toy mallet comes down, and the creature giggles.</summary>
    public void Bonk() => Run(Swing());

    private IEnumerable<Wait> Swing()
    {
        (mallet.Angle, mallet.Alpha) = (-50, 1);
        mallet.Show();
        yield return mallet.RotateTo(0, 0.1f).With(Ease.In);
        Sounds.Play("hit");
        face.Picture = field.Drawing("bonked");
        face.Node.Pop();
        mallet.RotateTo(-30, 0.3f);
        yield return mallet.FadeTo(0, 0.3f).With(Ease.In).Then(mallet.Hide);
    }
}
