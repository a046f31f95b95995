namespace Wordwren.App.Speech;

internal sealed partial class CoreEngine
{
    /// <summary>Replaces the bars in a container by one for each phoneme of a word, and lists their labels and codes.</summary>
    public static void SetIpaBar(
        WordBankData.WordBankObj entry, Node? container, List<Label> labels, List<string> codes, PhonemeBars.Template template)
    {
        if (container is null)
        {
            return;
        }

        container.DestroyChildren();
        container.Parent?.Get<ScrollView>()?.Offset = 0;
        labels.Clear();
        codes.Clear();
        foreach (var phoneme in entry.ipaList)
        {
            labels.Add(template(container, phoneme.chara, phoneme.score));
            codes.Add(phoneme.chara);
        }
    }
}
