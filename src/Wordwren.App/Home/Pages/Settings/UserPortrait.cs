namespace Wordwren.App.Home;

/// <summary>The pupil's portrait and name on a button that opens the avatar editor.</summary>
internal sealed class UserPortrait : Component
{
    public required Image rawImage { get; init; }

    public required Label nameText { get; init; }

    protected override void OnCreated() => Node.Get<Button>()!.Clicked += () => PageManager.Get!.undataHeadImagePanel.Show();

    protected override void OnEnabled()
    {
        WebData.rawImage = rawImage;
        rawImage.Picture = WebData.UserPortrait ?? rawImage.Picture;
        nameText.Text = Data.loginData.data.username;
    }
}
