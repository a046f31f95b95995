/*
 * Runs the turns of a picture hunt that ends in speaking. NextElement picks the word and three
 * others, Init lays out their pictures and flies the carpet in, and taps go to
 * OnImageButtonClicked. The third right picture leads to the record panel, and an accepted
 * recording leads through NextGroup to the next turn or the end. The target word, findCount and
 * clickTf hold the state of a turn, so Init sets them before it lays out the pictures.
 */
namespace Wordwren.App.Games.Pictures.FindImage;

/// <summary>The child hears a word, finds its three pictures among twelve, and says it.</summary>
internal sealed class FindImageGameCtrl : SpeakingGame
{
    private const int WordsPerTurn = 4;
    private const int Copies = 3;

    public required FindImageGame_ImageGroupCtrl imageGroupCtrl;
    public required FindImageGame_ScheduleCtrl scheduleCtrl;
    public required Label wordText;

    /// <summary>What shows only while a turn is under way.</summary>
    public required Node otherObjs;

    /// <summary>The picture found last; the next tap takes it away without waiting for its sounds.</summary>
    private FindImageGame_ImageItemCtrl? clickTf;

    /// <summary>The number of the next turn.</summary>
    private int elementIndex;

    private int findCount;

    protected override bool HintsText => false;

    public override void LoadQuestion()
    {
        PickItems(ElementType.Word);
        PlayFirstItem();
    }

    public override void NextElement(int num)
    {
        base.NextElement(num);
        (element, elementIndex) = (elementDatas[num], num + 1);
        var others = SetRunElementList(ElementType.Word, WordsPerTurn - 1, element);
        List<string> words = [.. others.Select(other => other.id), element.id];
        // If only two others come back, words holds three and one more is asked from the
        // dictionary, so that four words give twelve pictures.
        Init(element.id, LoadWords.LoadRandomWordsInDictionary(words, WordsPerTurn - words.Count));
    }

    protected override void OnAccepted(int stars)
    {
        RewardWord(stars);
        Run(NextGroup());
    }

    private void Init(string target, List<string> words)
    {
        AskFor(target);
        (findCount, clickTf, wordText.Text) = (0, null, target);
        scheduleCtrl.Init();
        imageGroupCtrl.Init(Rng.Shuffled(words.SelectMany(id => Enumerable.Repeat(id, Copies))), OnImageButtonClicked);
        imageGroupCtrl.GoIn(() =>
        {
            soundPlayer.PlayWordSound(word);
            otherObjs.Show();
        });
    }

    private void OnImageButtonClicked(FindImageGame_ImageItemCtrl picture)
    {
        // A picture's word would be scored in place of the child's voice.
        if (Voice.IsCalculating)
        {
            return;
        }

        // TakeAway may still be waiting for this picture's sounds; it hides the tile again later,
        // which changes nothing.
        clickTf?.HideWordImage();
        clickTf = null;
        if (picture.word != word)
        {
            picture.ShowVerdict(right: false);
            picture.Run(SayVerdict(picture, seWrong));
            return;
        }

        clickTf = picture;
        picture.ShowVerdict(right: true);
        scheduleCtrl.SetSchedule(++findCount / (float)Copies);
        Run(TakeAway(picture, isLast: findCount == Copies));
    }

    private IEnumerable<Wait> SayVerdict(FindImageGame_ImageItemCtrl picture, AudioClip? verdict)
    {
        yield return Wait.For(PlayAudio(verdict));
        // Asks again here, since scoring may have begun during the verdict sound.
        yield return Wait.For(PlayAudio(Voice.IsCalculating ? null : Tools.LoadAudio(picture.word, "word")));
    }

    private IEnumerable<Wait> TakeAway(FindImageGame_ImageItemCtrl picture, bool isLast)
    {
        // The picture stays until both sounds end unless another tap removes it, and the record
        // panel opens only after them.
        yield return Wait.For(SayVerdict(picture, seCorrect));
        picture.HideWordImage();
        if (isLast)
        {
            ReadyRecord();
        }
    }

    private void ReadyRecord()
    {
        scheduleCtrl.Close();
        OpenRecordPanel();
    }

    private IEnumerable<Wait> NextGroup()
    {
        yield return Wait.Seconds(1);
        // NextElement has already moved elementIndex past the turn just played, so it equals Count
        // after the last one.
        if (elementIndex < elementDatas.Count)
        {
            otherObjs.Hide();
            CloseRecordPanel();
            // The next turn waits until the carpet is out of view, because its setup destroys the
            // old pictures and puts the carpet back on the right at once.
            imageGroupCtrl.GoOut(() => NextElement(elementIndex));
        }
        else
        {
            FinishGame();
        }
    }
}
