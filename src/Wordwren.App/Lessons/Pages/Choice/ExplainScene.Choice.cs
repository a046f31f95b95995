/*
 * Builds the choice page once, hidden, for TopicPanel_Explain to fill anew for each question.
 * AddChoicePage lays a question row above two alternative sets of four option cells, one for texts
 * and one for pictures, which share the board because Init shows just one of them. Cells, letters
 * and options are matched by position, so the cells must stay in the order of Letters.
 */
namespace Wordwren.App.Lessons;

// The choice page: a blackboard before the screen, through which a video's last picture still shows.
internal static partial class ExplainScene
{
    private const float OptionGap = 28;
    private const string Letters = Options_Explain.Letters;

    private static readonly Color Blackboard = Color.Hex(0x24604F).WithAlpha(0.95f);

    private static TopicPanel_Explain AddChoicePage(Node parent)
    {
        var panel = parent.AddHiddenPanel("ChoicePage");
        // At 1280 + 44 by 720 + 44 the board has the place, size and radius of the frame that
        // AddScreen puts round the video, so it covers that frame.
        var board = panel.AddBox("Board", ScreenAt, ScreenSize + (2 * FrameWidth, 2 * FrameWidth), Blackboard, radius: 28);
        (board.BorderColor, board.BorderWidth) = (Wood, FrameWidth);

        var question = board.Node.AddRow("Question", y: 205);
        var picture = question.AddSlabButton("QuestionPicture", Point.Zero, (250, 250), Color.White);
        picture.Face().AddImage("Picture", null, Point.Zero, (210, 210));
        var text = question.AddSlabButton("QuestionText", Point.Zero, (906, 190), Palette.Title, radius: 56);
        text.Face().AddLabel("Text", "", (44, 0), (750, 170), 64, Color.White);

        var page = panel.Add(new TopicPanel_Explain
        {
            pImage = picture,
            pText = text,
            speakerMark = text.Face().AddIcon(Icon.Speaker, (-380, 0), 72, Palette.Star).Node,
            optionsTwo = AddTextOptions(board.Node),
            optionsThree = AddPictureOptions(board.Node),
        });
        // The picture button gets no handler here, because ShowQuestion sets it for each page.
        text.SetHandler(page.PlayQuestion);
        // Either set may be shown, so both are wired. Each handler holds its own letter, which
        // onOptionClicked turns back into a position.
        foreach (var (cell, letter) in page.optionsTwo.cells.Zip(Letters).Concat(page.optionsThree.cells.Zip(Letters)))
        {
            cell.button.SetHandler(() => page.onOptionClicked(letter));
        }

        return page;
    }

    private static Options_Explain AddTextOptions(Node board)
    {
        var layout = board.AddChild("TextOptions", (0, -140), ScreenSize);
        layout.Add(new StackLayout(Axis.Vertical, OptionGap + Basics.SlabDepth));
        var (first, second) = (layout.AddRow("First", height: 150), layout.AddRow("Second", height: 150));
        // A and B go into the first row, C and D into the second, which Options_Explain.Init hides
        // when the third option is empty.
        List<OnOptionClicked> cells = [.. Letters.Select((letter, i) => AddOption(i < 2 ? first : second, letter, (578, 150)))];
        cells.ForEach(cell =>
            cell.button.Face().AddLabel("Text", "", Point.Zero, (500, 130), TextSize.Title, align: Align.Start));
        return layout.Add(new Options_Explain { cells = cells, isPicture = false, secondRow = second });
    }

    private static Options_Explain AddPictureOptions(Node board)
    {
        var layout = board.AddRow("PictureOptions", y: -135);
        List<OnOptionClicked> cells = [.. Letters.Select(letter => AddOption(layout, letter, (280, 320)))];

        // A button's picture is the first that it holds, so this one goes before the marks.
        cells.ForEach(cell => cell.button.Face().AddImage("Picture", null, Point.Zero, (240, 260)).Node.SetIndex(0));
        return layout.Add(new Options_Explain { cells = cells, isPicture = true });
    }

    private static OnOptionClicked AddOption(Node row, char letter, Point size)
    {
        var button = row.AddSlabButton($"Option{letter}", Point.Zero, size, Palette.Cream);
        // Measured from the centre of the cell: (261, 55) on a text cell of 578 by 150, (112, 140)
        // on a picture cell of 280 by 320.
        var corner = (size / 2) - (28, 20);
        return button.Node.Add(new OnOptionClicked
        {
            button = button,
            rightMark = button.Face().AddMark(right: true, corner),
            wrongMark = button.Face().AddMark(right: false, corner),
        });
    }

    private static Node AddRow(this Node parent, string name, float y = 0, float height = 0)
    {
        var row = parent.AddChild(name, (0, y), (ScreenSize.X, height));
        row.Add(new StackLayout(Axis.Horizontal, OptionGap));
        return row;
    }
}
