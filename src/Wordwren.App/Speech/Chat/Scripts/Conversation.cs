namespace Wordwren.App.Speech.Chat;

/// <summary>Up to four answers, of which the pupil picks one.</summary>
internal sealed class Conversation : Component
{
    public const int MostOptions = 4;

    public required IReadOnlyList<Button> options { get; init; }

    /// <summary>The index of the pick since the last offer.</summary>
    public int? Chosen { get; private set; }

    /// <summary>Shows the first so many options.</summary>
    public void Offer(int count)
    {
        Chosen = null;
        foreach (var (index, option) in options.Index())
        {
            option.Shown = index < count;
            option.SetHandler(() => Choose(index));
        }

        Show();
    }

    private void Choose(int index)
    {
        Sounds.Play("select");
        Chosen = index;
        Hide();
    }
}
