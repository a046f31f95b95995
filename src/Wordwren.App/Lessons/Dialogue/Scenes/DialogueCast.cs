/*
 * Puts the speakers of a dialogue on stage and animates them. Assemble builds one actor for each
 * name, in the order of the list, and the other methods find an actor by that index, so it has to
 * run before them. MarkPupil moves the sign to the pupil's figure, Speak animates one figure for
 * the length of a clip, and Hush brings them all back to rest.
 */
namespace Wordwren.App.Lessons;

/// <summary>The speakers of a dialogue as figures in its setting. The one who speaks sways and moves its mouth.</summary>
internal sealed class DialogueCast : Component
{
    private const float Spacing = 350;
    private const float SyllablesPerSecond = 4;

    private static readonly Point FigureSize = (300, 500);

    private readonly List<(Node Figure, Node Mouth, Node Tag)> actors = [];

    public void Assemble(IReadOnlyList<string> speakers)
    {
        Node.DestroyChildren();
        actors.Clear();
        // Two speakers or fewer keep full size; three shrink to about 0.67 and four to 0.5, so the
        // row stays within the room for two.
        Node.Scale = MathF.Min(1, 2f / speakers.Count);
        foreach (var (index, name) in speakers.Index())
        {
            // A speaker without a drawing of their own gets the general figure.
            var drawing = Resources.LoadPicture("Art/Dialogue/Cast/" + name) ?? Art.Drawing("Dialogue/Cast/AllPurpose");
            // Centres the row on 0: two speakers stand at -175 and 175, three at -350, 0 and 350.
            var place = Node.AddChild("Actor", ((index - ((speakers.Count - 1) / 2f)) * Spacing, 0));
            var figure = place.AddImage("Figure", drawing, Point.Zero, FigureSize).Node;
            var mouth = figure.AddImage("Mouth", Art.Drawing("Dialogue/mouth"), (0, 62), (56, 44)).Node;
            mouth.Hide();
            // The sign hangs on the place, not on the figure, so it stays still while the figure
            // sways.
            actors.Add((figure, mouth, AddTag(place)));
        }
    }

    /// <summary>Hangs a sign over the figure whom the pupil plays, with the pupil's portrait as it stands beside their lines.</summary>
    public void MarkPupil(int speaker)
    {
        foreach (var (index, actor) in actors.Index())
        {
            actor.Tag.Shown = index == speaker;
        }
    }

    /// <summary>
    /// Quiets the previous speaker first, even when there is nothing to animate: a clip of 0
    /// seconds or an index outside the cast leaves everyone at rest.
    /// </summary>
    public void Speak(int speaker, float seconds)
    {
        Hush();
        if (seconds > 0 && speaker >= 0 && speaker < actors.Count)
        {
            var (figure, mouth, _) = actors[speaker];
            figure.Animate(seconds, t =>
            {
                // With linear easing t * seconds is the time gone by, so the beat peaks four times
                // a second, or 8 times in a clip of 2 seconds. The mouth is open for about two
                // thirds of each beat.
                var beat = MathF.Sin(t * seconds * SyllablesPerSecond * MathF.PI);
                figure.Y = 8 * MathF.Abs(beat);
                mouth.Shown = MathF.Abs(beat) > 0.5f;
            }).With(Ease.Linear).Then(Hush);
        }
    }

    public void Hush()
    {
        foreach (var (figure, mouth, _) in actors)
        {
            // The tween must stop before the reset, or its next step would move the figure again.
            figure.StopTweens();
            figure.Y = 0;
            mouth.Hide();
        }
    }

    public void Bow()
    {
        // No actor has the index -1, so this takes down every sign.
        MarkPupil(-1);
        actors.ForEach(actor => actor.Figure.Hop(times: 3));
    }

    private static Node AddTag(Node place)
    {
        var tag = place.AddChild("YouTag", (0, 305));
        tag.Hide();
        tag.Add(new EasesIn());
        tag.AddBox("Point", (0, -30), (36, 36), Palette.Act, radius: 6).Node.Angle = 45;
        var sign = tag.AddBox("Sign", Point.Zero, (220, 80), Palette.Act, Basics.Round).Node;
        sign.AddAvatar((-68, 0), 64).Picture = Portraits.Pupil;
        sign.AddLabel("Text", LineBubble.You, (34, 0), (130, 64), TextSize.Button, Color.White);
        return tag;
    }
}
