namespace Wordwren.App.Lessons;

/// <summary>The faces beside the lines of a dialogue.</summary>
internal static class Portraits
{
    private const string Anyone = "AllPurpose";

    public static Picture? Pupil => WebData.UserPortrait ?? Data.GetHeadPortrait(Anyone);

    public static Picture? Of(string speaker) => Data.GetHeadPortrait(speaker) ?? Data.GetHeadPortrait(Anyone);
}
