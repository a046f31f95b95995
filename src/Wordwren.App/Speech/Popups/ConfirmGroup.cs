namespace Wordwren.App.Speech;

/// <summary>A message with a Yes button and, if wanted, a No button.</summary>
internal sealed class ConfirmGroup : Component
{
    public required Label detailsText { get; init; }

    public required Button yesButton { get; init; }

    public required Button noButton { get; init; }

    /// <summary>Shows the popup on top. The handlers replace those of earlier showings, and must hide it.</summary>
    public void Ask(string message, Action? onYes, Action? onNo, bool cancelEnabled)
    {
        detailsText.Text = message;
        yesButton.SetHandler(onYes);
        noButton.SetHandler(onNo);
        noButton.Shown = cancelEnabled;
        Node.BringToFront();
        Show();
    }
}
