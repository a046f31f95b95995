namespace Wordwren.App.Home;

/// <summary>Keeps the pupil's portrait and name up to date on the button that opens the avatar editor.</summary>
internal sealed class UserPortrait : Component
{
    public required Image rawImage { get; init; }

    public required Label nameText { get; init; }

    public static void OpenEditor() => PageManager.Get!.undataHeadImagePanel.Show();

    protected override void OnEnabled()
    {
        WebData.rawImage = rawImage;
        rawImage.Picture = WebData.UserPortrait ?? rawImage.Picture;
        nameText.Text = Data.loginData.data.username;
    }
}
