namespace Wordwren.App.Practice;

/// <summary>A word or letter with the ids of its picture and clip.</summary>
internal sealed record GameWord(string Spell, string Icon, string Audio)
{
    /// <summary>A word of a run, whose picture and clip are named after it.</summary>
    public GameWord(string spell)
        : this(spell, spell, spell)
    {
    }

    public Picture? GetIcon() => Spell.Length == 1 ? Tools.LoadLetterSprite(Icon) : Tools.LoadWordSprite(Icon);

    public AudioClip? GetAudio() => Tools.LoadAudio(Audio, "word");
}
