namespace Wordwren.App.Home;

/// <summary>The way to the pupil's own settings, in both shells.</summary>
internal static class PupilButton
{
    /// <summary>The pupil's portrait and name, on a button in the top left corner.</summary>
    public static (Image Portrait, Label Name) AddPupil(this Node parent, Action onClick)
    {
        var face = parent.AddSlabButton("Pupil", (-740, 456), (370, 116), Palette.Cream, onClick, Basics.Round).Face();
        return (face.AddAvatar((-126, 0), 92), face.AddName("UserName", (48, 0), (220, 70), TextSize.Button));
    }
}
