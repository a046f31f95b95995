namespace Wordwren.App.Home;

/// <summary>What the pages of the page shell are made of.</summary>
internal static class ShellParts
{
    public const float TitleY = 462;

    /// <summary>A stage-sized page with nothing on it. It starts hidden.</summary>
    public static Node AddEmptyPage(this Node parent, string name)
    {
        var page = parent.AddGroup(name);
        page.Hide();
        return page;
    }

    /// <summary>A hidden page in its setting. The pupil covers its top left corner, and the tabs all below -370.</summary>
    public static Node AddPage(this Node parent, string name, Backdrop setting, string? title = null)
    {
        var page = parent.AddEmptyPage(name);
        setting.AddTo(page);
        if (title is not null)
        {
            page.AddTitle(title, (0, TitleY));
        }

        return page;
    }

    /// <summary>A dialog so tall that its ribbon stands to the left, clear of the title of the page behind it.</summary>
    public static Dialog AddTallDialog(this Node parent, string name, Point size, string title, Action? onClose = null)
    {
        var dialog = parent.AddDialog(name, size, onClose: onClose);
        dialog.Body.AddTitle(title, (220 - (size.X / 2), size.Y / 2), width: 320);
        return dialog;
    }

    /// <summary>The wren, above the tabs, saying what to do on a page.</summary>
    public static void AddGuide(this Node page, string hint) => page.AddWrenSaying(hint, (-800, -305), 190, (600, 84));
}
