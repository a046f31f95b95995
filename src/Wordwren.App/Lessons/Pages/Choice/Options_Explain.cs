namespace Wordwren.App.Lessons;

/// <summary>The four cells of a choice page, which show either pictures or texts.</summary>
internal sealed class Options_Explain : Component
{
    public const string Letters = "ABCD";

    public required IReadOnlyList<OnOptionClicked> cells;
    public required bool isPicture;

    /// <summary>The row of C and D, in a layout that has two.</summary>
    public Node? secondRow;

    public void Init(IReadOnlyList<ExplainChoose.Options> options)
    {
        secondRow?.Shown = options[2].option.Length > 0;
        foreach (var (cell, entry, letter) in cells.Zip(options, Letters))
        {
            cell.Shown = entry.option.Length > 0;
            if (cell.Shown)
            {
                Fill(cell, entry.option.Split('|', StringSplitOptions.TrimEntries), letter);
            }
        }
    }

    private void Fill(OnOptionClicked cell, string[] pieces, char letter)
    {
        cell.Init(pieces is [_, var clip, ..] ? Tools.LoadAudio(clip, "word") : null);
        if (isPicture)
        {
            cell.button.Icon = Tools.LoadWordSprite(pieces[0].Replace(".png", ""));
        }
        else
        {
            cell.button.Caption = $"{letter}.{pieces[0]}";
        }
    }
}
