/*
 * Builds a dialog with two buttons, one that starts the updater and one that only hides the
 * prompt.
 */
namespace Wordwren.App.Home;

/// <summary>A prompt that hands over to the updater.</summary>
internal sealed class UpdateVer : Component
{
    public static UpdateVer AddTo(Node parent)
    {
        var (root, body) = parent.AddDialog("UpdateVer", (1040, 600), "发现新版本");
        var prompt = root.Add(new UpdateVer());
        body.AddEmoji("rocket", (0, 110), 200);
        body.AddLabel("Text", "New version found. Do you want to update?", (0, -50), (960, 70), TextSize.Button);
        body.AddButton("Ignore", "以后再说", (-200, -190), Palette.Navigate, prompt.IgnorButton);
        body.AddButton("Update", "更新", (200, -190), Palette.Act, prompt.UpdateButton);
        return prompt;
    }

    /// <summary>
    /// The result decides whether the prompt stays: true from StartUpdater leaves it showing, false
    /// hides it.
    /// </summary>
    public void UpdateButton() => Shown = WebData.StartUpdater();

    public void IgnorButton() => Hide();
}
