namespace Wordwren.App.Practice;

/// <summary>A sentence whose words are spoken when tapped. With Shift held, the pointer is a magnifying glass.</summary>
internal sealed class GameResultWordPicker : Component
{
    private const float Magnification = 1.5f;

    private static readonly Color Magnified = new(255, 255, 192);

    public required Label label;

    /// <summary>Puts a light ground behind a stage box, because a pressed word turns black on a dark board.</summary>
    public required Action<Rect> highlight;
    public required Node highlights;

    private readonly List<TextSpan> pressedWords = [];
    private TextSpan? enlarged;
    private bool isHovering;

    /// <summary>A piece of a sentence without the punctuation around it, as its clip is named.</summary>
    public static string WithoutMarks(string piece) => piece.Trim(piece.Where(c => !char.IsAsciiLetterOrDigit(c)).ToArray());

    public void Init(string text)
    {
        label.Text = "";
        label.Text = text;
        highlights.DestroyChildren();
        pressedWords.Clear();
        enlarged = null;
    }

    protected override void OnCreated() => Node.Add(new PointerArea
    {
        Entered = () =>
        {
            Log.Info("OnPointerEnter()");
            isHovering = true;
        },
        Exited = () => isHovering = false,
        Pressed = MarkPressedWord,
        Clicked = PlayLink,
    });

    protected override void OnFrame()
    {
        var character = isHovering && Keyboard.IsDown(Key.Shift) ? label.CharacterAt(Pointer.Position) : null;
        if (character == enlarged)
        {
            return;
        }

        if (enlarged is not null)
        {
            label.Mark(enlarged, null);
            pressedWords.ForEach(word => label.Mark(word, Color.Black));
        }

        enlarged = character;
        if (enlarged is not null)
        {
            label.Mark(enlarged, Magnified, Magnification);
        }
    }

    private void MarkPressedWord()
    {
        if (!Keyboard.IsDown(Key.Shift) && label.WordAt(Pointer.Position) is { } word && !pressedWords.Contains(word))
        {
            highlight(label.StageBoxOf(word));
            pressedWords.Add(word);
            label.Mark(word, Color.Black);
        }
    }

    /// <summary>Silent while the microphone is open, or the model's voice would be scored in place of the child's.</summary>
    private void PlayLink()
    {
        if (!Aiengine1.IsRun && label.LinkAt(Pointer.Position) is { } link)
        {
            Log.Info($"[word]-->{link.Text}    {link.Id}");
            AudioController.Instance?.PlaySound(Tools.LoadAudio(WithoutMarks(link.Text), "word"));
        }
    }
}
