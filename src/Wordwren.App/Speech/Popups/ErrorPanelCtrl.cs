namespace Wordwren.App.Speech;

/// <summary>Lists the errors of a scene, one to a line.</summary>
internal sealed class ErrorPanelCtrl : Component
{
    public required Label errorText { get; init; }

    public void ShowError(string message)
    {
        Show();
        errorText.Text += "\n" + message;
        Log.Error(message);
    }

    public void onErrorButtonClicked() => Hide();
}
