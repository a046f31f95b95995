/*
 * Runs one picture question at a time on two or more slots held in Selects. SetData checks a
 * question, fills the slots its two items name and unlocks the panel; OnSelect reports the index
 * of the chosen slot through Calls; BoutOver locks the panel and lets the slots mark the choice.
 * Showing the panel clears the slots and keeps it locked until a valid question arrives.
 */
namespace Wordwren.App.Online;

/// <summary>Choose the picture: the pupil picks one of two and confirms, as often as they like until the bout ends.</summary>
internal sealed class OLSelectGame : Component
{
    /// <summary>The panel while it is shown; bout calls at other times reach nobody.</summary>
    public static OLSelectGame? Get { get => field is { IsLive: true } ? field : null; private set; }

    public required RPCTool Calls { get; init; }

    public required IReadOnlyList<OLSelectItem> Selects { get; init; }

    /// <summary>The number pictures.</summary>
    public required IReadOnlyList<Picture?> Icons { get; init; }

    public required Label Word { get; init; }

    public required Button Confirm { get; init; }

    public required Node NoClik { get; init; }

    public void SetData(OLSelectGameData? data)
    {
        // Both ids and icon numbers are used as indexes below, so they are checked before anything
        // changes and a bad question leaves the panel as it was. Equal ids would put both words in
        // one slot, the second overwriting the first.
        if (data is null || !Fits(data.RightWord) || !Fits(data.CoverWord) || data.RightWord.id == data.CoverWord.id)
        {
            Log.Error("[online]-->ignored a malformed question");
            return;
        }

        SetData(data.RightWord, data.RightWord.id, data.RightWord.iconId);
        SetData(data.CoverWord, data.CoverWord.id, data.CoverWord.iconId);
        Word.Text = data.RightWord.word;
        Lock(false);
        Sounds.Play("pop");
    }

    public void SetData(OLSelectGameData.GameItem item, int index, int icon) => Selects[index].SetData(item, Icons[icon]);

    public void OnSelect()
    {
        // A slot with no question gives null even if its toggle is on. FindIndex gives -1 when
        // nothing is chosen, and then nothing is sent.
        if (Selects.ToList().FindIndex(slot => slot.GetSelect() is not null) is var chosen and >= 0)
        {
            Calls.SendSelectResult(chosen);
            Selects[chosen].Node.Pop();
            Sounds.Play("select");
        }
    }

    public void BoutOver()
    {
        Lock(true);
        foreach (var slot in Selects)
        {
            slot.ShowResult();
        }
    }

    protected override void OnEnabled()
    {
        Get = this;
        Word.Text = "等待下轮答题";
        Lock(true);
        foreach (var slot in Selects)
        {
            slot.Clear();
        }
    }

    private bool Fits(OLSelectGameData.GameItem item) =>
        item.word.Length > 0 && item.id >= 0 && item.id < Selects.Count && item.iconId >= 0 && item.iconId < Icons.Count;

    private void Lock(bool locked) => (NoClik.Shown, Confirm.Interactable) = (locked, !locked);
}
