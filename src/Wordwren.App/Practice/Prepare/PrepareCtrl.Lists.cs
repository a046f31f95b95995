/*
 * Fills the preview with cards, either from the current task or, without one, from the open book
 * or dictionary letter. Init first chooses which page and word grid are shown, then hands the ids
 * to the Add methods. Each of these makes a card through a factory, fills it and wires its click
 * to Tap, which starts the hearing and recording. Nothing here removes cards, so a second Init
 * would list everything twice.
 */
using static Wordwren.App.Core.StudyData;

namespace Wordwren.App.Practice;

// Filling the pages with the task's words, sentences, paragraph and dialogue lines.
internal sealed partial class PrepareCtrl
{
    /// <summary>A line's id is this much of its dialogue's id, and then a number.</summary>

    public required Node bookPrepare;
    public required Node dictionaryPrepare;
    public required Node ZVWords;
    public required Node ZVAWords;
    /// <summary>
    /// Each call of such a factory adds a new empty card to its list and returns its controller.
    /// </summary>
    public required Func<PrepareItemCtrl> ZvWordImagePrefab;
    public required Func<PrepareItemCtrl> ZvAWordImagePrefab;
    public required Func<PrepareItemCtrl> dictionaryWordImagePrefab;
    public required Func<PrepareItemCtrl> sententImagePrefab;
    public required Func<PrepareItemCtrl> dialogueImagePrefab;
    public required ScrollView ReadingScollRect;
    public required ScrollView dialoguePanel;
    public required Button readingButton;
    public required Button dialogueButton;

    /// <summary>Fills the page of a unit that has no sentences.</summary>
    public required Node illustration;

    /// <summary>Off in play, where the dialogue lines cannot be reached.</summary>
    public bool showsDialogueTab;

    /// <summary>
    /// Reads the grid's visibility, so Init must set ZVWords.Shown before words are added;
    /// otherwise they could land in the hidden grid.
    /// </summary>
    private Func<PrepareItemCtrl> BookWordImagePrefab => ZVWords.Shown ? ZvWordImagePrefab : ZvAWordImagePrefab;

    /// <summary>
    /// Ignored while an item is being heard or recorded, as switching would hide the list that
    /// holds the card and its record button.
    /// </summary>
    public void SelectTab(bool dialogue)
    {
        if (!isRecord)
        {
            (ReadingScollRect.Shown, dialoguePanel.Shown) = (!dialogue, dialogue);
            readingButton.ShowChosen(!dialogue);
            dialogueButton.ShowChosen(dialogue);
        }
    }

    /// <summary>Lists the open book of the page shell instead of a task, without scores.</summary>
    public void IniBook()
    {
        var book = Data.bookWordData.book;
        AddWords(BookWordImagePrefab, book.words.Select(id => new StudyItem(id)));
        AddSentences(book.sentences.Select(id => new StudyItem(id)));
        AddDialogueLines(book.dialogueids);
        ShowTabs(book.sentences.Count > 0, book.dialogueids.Count > 0);
    }

    /// <summary>The same for its open dictionary letter.</summary>
    public void InitDictionary() =>
        AddWords(dictionaryWordImagePrefab, Data.dictionaryWordData.book.words.Select(id => new StudyItem(id)));

    private void Init()
    {
        var book = Edition;
        dictionaryPrepare.Shown = BookTool.IsDict(book);
        bookPrepare.Shown = !dictionaryPrepare.Shown;
        ZVWords.Shown = BookTool.IsZV(book);
        ZVAWords.Shown = !ZVWords.Shown;
        // The pair separates four cases: with or without a task, and dictionary or book. A book
        // task, for example, gives (study, false) and goes to InitADBook.
        switch (NowData?.Study, dictionaryPrepare.Shown)
        {
            case (null, true):
                InitDictionary();
                break;
            case (null, false):
                IniBook();
                break;
            case ({ } study, true):
                InitADDict(study);
                break;
            case ({ } study, false):
                InitADBook(study);
                break;
        }
    }

    private void InitADDict(StudyData study) => AddWords(dictionaryWordImagePrefab, study.Words);

    private void InitADBook(StudyData study)
    {
        AddWords(BookWordImagePrefab, study.Words);
        AddSentences(study.Sentences);
        if (study.HasP)
        {
            AddParagraph(study);
        }

        // Several entries may carry the same dialogue id; Distinct keeps that dialogue's lines
        // from being listed once per entry.
        AddDialogueLines(study.Dialogues.Select(line => line.id).Distinct());
        ShowTabs(study.Sentences.Count > 0, showsDialogueTab && study.Dialogues.Count > 0);
    }

    /// <summary>
    /// The picture and the reading tab are opposites: a unit without sentences shows the picture
    /// and no reading tab. The reading list is then selected as the starting state.
    /// </summary>
    private void ShowTabs(bool sentences, bool dialogues)
    {
        illustration.Shown = !sentences;
        dialogueButton.Shown = dialogues;
        readingButton.Shown = !illustration.Shown;
        SelectTab(dialogue: false);
    }

    private void AddWords(Func<PrepareItemCtrl> template, IEnumerable<StudyItem> words)
    {
        foreach (var word in words)
        {
            var item = template();
            item.InitWord(word.id, word.score);
            // OnClickItem only creates an iterator, which does nothing until it is run. A tap that
            // Tap ignores therefore plays no sound and moves nothing.
            item.button.Clicked += () => Tap(item, StudyState.word, OnClickItem(item));
        }
    }

    private void AddSentences(IEnumerable<StudyItem> sentences)
    {
        foreach (var (index, sentence) in sentences.Index())
        {
            var item = sententImagePrefab();
            item.InitSentence(index + 1, sentence.id, BookTool.GetSents(sentence.id), "sentence", sentence.score);
            item.button.Clicked += () => Tap(item, StudyState.sentence, OnClickItem(item));
        }
    }

    /// <summary>
    /// The paragraph goes into the sentence list and takes the next number, so after three
    /// sentences it is shown as 4.
    /// </summary>
    private void AddParagraph(StudyData study)
    {
        var item = sententImagePrefab();
        item.InitPsentence(study.Sentences.Count + 1, study.Pdata.id, study.Pstr, study.Pdata.score);
        // The query is lazy: clips are loaded anew on each tap, one by one as playback reaches
        // them, and a missing one is skipped by OnPClick.
        var clips = study.Sentences.Select(sentence => Tools.LoadPAudio(sentence.id, false));
        item.button.Clicked += () => Tap(item, StudyState.paragraph, OnPClick(item, clips));
    }

    /// <summary>
    /// The shown number runs on across dialogues while the index in the line id restarts. Dialogues
    /// of three and two lines are numbered 1 to 5, with indexes 0 to 2 and then 0 to 1. Ids no
    /// longer than the stem are skipped, and a dialogue without content adds no cards.
    /// </summary>
    private void AddDialogueLines(IEnumerable<string> dialogueIDs)
    {
        var number = 1;
        foreach (var id in dialogueIDs.Where(id => id.Length > DialogueObj.StemLength))
        {
            foreach (var (index, line) in (GetDialogueContent(id)?.lines ?? []).Index())
            {
                var item = dialogueImagePrefab();
                // The score is 0, so no face shows at first; Callback does not store results for
                // dialogue lines either.
                item.InitSentence(number++, DialogueObj.LineId(id, index), line.line, "dialogue", 0);
                item.button.Clicked += () => Tap(item, StudyState.dialogues, OnClickItem(item));
            }
        }
    }
}
