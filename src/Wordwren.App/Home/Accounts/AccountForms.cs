namespace Wordwren.App.Home;

/// <summary>The rows that the sign-up, phone and password panels are made of.</summary>
internal static class AccountForms
{
    public const string SendCode = "发送验证码";

    private const float RowWidth = 700;
    private const float RowX = 50;

    /// <summary>A titled dialog with the wren perched on its corner.</summary>
    public static Dialog AddAccountDialog(this Node parent, string name, string title, float height, Action onClose)
    {
        var dialog = parent.AddDialog(name, (980, height), title, onClose);
        dialog.Body.AddWren((-385, (height / 2) + 60), 140);
        return dialog;
    }

    public static TextField AddRow(
        this Node parent, string name, string emoji, string placeholder, float y, bool password = false, float width = RowWidth)
    {
        parent.AddEmoji(emoji, (-365, y), 76);
        return parent.AddField(name, placeholder, (RowX - ((RowWidth - width) / 2), y), width, password);
    }

    /// <summary>A row that shows the account's phone number and cannot be edited.</summary>
    public static TextField AddStoredPhone(this Node parent, float y)
    {
        var field = parent.AddRow("Iphone", "mobile-phone", "", y);
        field.Interactable = false;
        return field;
    }

    public static TextField AddCodeRow(this Node parent, string name, float y) =>
        parent.AddRow(name, "envelope", "验证码", y, width: 390);

    public static CodeButton AddCodeButton(
        this Node parent, string name, float y, Action onClick, string captionAfter = SendCode, bool locks = true)
    {
        var button = parent.AddButton(name, captionAfter, (255, y + 5), Palette.Navigate, onClick, (290, 86));
        return button.Node.Add(new CodeButton(button, captionAfter) { Locks = locks });
    }

    public static Button AddSubmit(this Node parent, string name, string caption, float y, Action onClick) =>
        parent.AddButton(name, caption, (0, y), Palette.Act, onClick, (480, Buttons.Height));

    /// <summary>One step of a panel, under a line that says what to do in it.</summary>
    public static Node AddStep(this Node body, string name, string instruction)
    {
        var step = body.AddGroup(name);
        step.AddLabel("Instruction", instruction, (0, 200), (840, 64), TextSize.Button);
        return step;
    }

    /// <summary>The last step: a party popper over the good news.</summary>
    public static Label AddGoodNews(this Node step, string text)
    {
        step.AddEmoji("party-popper", (0, 130), 200).Node.Add(new EasesIn());
        return step.AddLabel("News", text, (0, -50), (860, 80), TextSize.Title);
    }
}
