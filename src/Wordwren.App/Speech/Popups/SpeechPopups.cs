/*
 * Builds the node trees of the confirm, quit, error and wait popups and wires their buttons.
 * CoreEngine creates each on first need, then keeps it and shows it again, so what a builder sets
 * up must bear repeated showings. The confirm, quit and wait questions share one size and get
 * their text and button row from AddQuestion and AddButtonRow.
 */
namespace Wordwren.App.Speech;

/// <summary>The popups that every speaking scene shares. Each starts hidden.</summary>
internal static class SpeechPopups
{
    private static readonly Point QuestionSize = (1000, 520);

    public static ConfirmGroup AddConfirmGroup(this Node parent, string name)
    {
        var (root, body) = parent.AddDialog(name, QuestionSize);
        body.Name = "ConfirmDialog";
        var text = AddQuestion(body, "");
        var buttons = AddButtonRow(body);
        // Neither button gets an action here: ConfirmGroup.Ask sets both handlers and the message
        // at each showing.
        return root.Add(new ConfirmGroup
        {
            detailsText = text,
            noButton = buttons.AddButton("NoButton", "取消", Point.Zero, Palette.Navigate),
            yesButton = buttons.AddButton("YesButton", "确定", Point.Zero, Palette.Go),
        });
    }

    public static Node AddQuitPanel(this Node parent, Action onYes)
    {
        var (root, body) = parent.AddDialog("QuitPanel", QuestionSize);
        AddQuestion(body, "确定要退出吗？");
        var buttons = AddButtonRow(body);
        // No closes the panel by itself, while Yes only runs onYes and leaves the panel open.
        buttons.AddButton("No", "取消", Point.Zero, Palette.Navigate, root.Hide);
        buttons.AddButton("Yes", "退出", Point.Zero, Palette.Wrong, onYes);
        return root;
    }

    public static ErrorPanelCtrl AddErrorPanel(this Node parent)
    {
        var (root, body) = parent.AddDialog("ErrorPanel", (1100, 640), "出错了");
        var list = body.AddScrollList("Errors", (0, 50), (1000, 380));
        var text = list.Content.AddLabel("ErrorText", "遇到了一点问题：", Point.Zero, (940, 60), TextSize.Body, align: Align.Start);
        // ShowError appends a line for each error, so the label has to grow inside the scroll
        // list.
        text.GrowsDown = true;
        text.ReadsTags = false;
        var panel = root.Add(new ErrorPanelCtrl { errorText = text });
        body.AddButton("ErrorButton", "知道了", (0, -220), Palette.Go, panel.onErrorButtonClicked);
        return panel;
    }

    public static WaitCoverCtrl AddWaitCover(this Node parent, Action onGiveUp)
    {
        var root = parent.AddBlocker("WaitCover");
        root.Hide();
        var thinking = root.AddScrim("Thinking", Palette.Ink.WithAlpha(0.35f));
        // Taps have to pass through the scrim, and through the message below, to the button on the
        // root, where the cover counts them.
        thinking.PassesPointer = true;
        var bubble = thinking.AddSlab("Bubble", (0, 40), (360, 170), radius: Basics.Round);
        bubble.Add(new EasesIn());
        bubble.AddWren((-80, 0), 130);
        // The dots sit at x 20, 66 and 112, lightened by 0, 0.25 and 0.5.
        for (var dot = 0; dot < 3; dot++)
        {
            bubble.AddBox("Dot", (20 + (dot * 46), 0), (30, 30), Palette.Act.Lighter(0.25f * dot), Basics.Round);
        }

        var message = root.AddSlab("WaitText", (0, -120), (620, 96), Palette.Title, Basics.Round);
        message.PassesPointer = true;
        message.AddLabel("Text", "正在打分，请稍等……", Point.Zero, (560, 80), TextSize.Button, Color.White);

        var (question, body) = root.AddDialog("ConfirmDialog", QuestionSize);
        var cover = root.Add(new WaitCoverCtrl { waitText = message, confirmDialog = question, thinking = thinking });
        AddQuestion(body, "打分还没有完成，还要继续等吗？");
        var buttons = AddButtonRow(body);
        // Giving up ends in CoreEngine.Fail, which closes the cover through onCutClicked as well,
        // so that method must stay harmless when it runs twice.
        buttons.AddButton("CutButton", "不等了", Point.Zero, Palette.Navigate, cover.onCutClicked).Clicked += onGiveUp;
        buttons.AddButton("WaitButton", "继续等", Point.Zero, Palette.Go, cover.onWaitClicked);
        root.Add(new Button(cover.onClicked));
        return cover;
    }

    private static Label AddQuestion(Node body, string question)
    {
        body.AddWren((0, (body.Size.Y / 2) + 30), 190);
        var text = body.AddLabel("DetailsText", question, (0, 50), (body.Size.X - 120, 250), TextSize.Button);
        text.ReadsTags = false;
        text.Truncates = true;
        return text;
    }

    /// <summary>The row keeps a lone button in the middle.</summary>
    private static Node AddButtonRow(Node body)
    {
        // For a body 520 high this gives y = 100 - 260 = -160.
        var row = body.AddChild("Buttons", (0, 100 - (body.Size.Y / 2)), (body.Size.X, Buttons.Height));
        row.Add(new StackLayout(Axis.Horizontal, spacing: 60) { Align = Align.Centre });
        return row;
    }
}
