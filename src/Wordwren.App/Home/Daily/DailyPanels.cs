/*
 * Builds the review, daily-task and work dialogs under one Bars node and gathers their components
 * in a TaskBarManager. The builders decide only layout; the components fill the nodes later, and
 * the review and daily-task bars get delegates that make their cards. Close buttons find their
 * component through a captured variable or TaskBarManager.Get, read at the click, because the
 * component is created after its dialog.
 */
namespace Wordwren.App.Home;

/// <summary>The review, daily-task and work bars.</summary>
internal static class DailyPanels
{
    /// <summary>
    /// Limits the review shelf, sentence card included. Five cards of 208 with four gaps of 24 take
    /// 1136 of the shelf's 1200; a sixth would need 1368.
    /// </summary>
    private const int WordsInPreview = 5;

    public static TaskBarManager Add(Node parent, TaskList map)
    {
        var bars = parent.AddGroup("Bars");
        return bars.Add(new TaskBarManager
        {
            _Review = AddReview(bars),
            _TodyTask = AddToday(bars),
            _Work = AddWork(bars),
            map = map,
        });
    }

    private static ReviewBar AddReview(Node parent)
    {
        ReviewBar? bar = null;
        var (root, body) = parent.AddDialog("ReviewBar", (1320, 800), "每日复习", () => bar!.Close());
        var speech = body.AddWrenSaying("", (-400, 195), 220, (760, 140));
        var shelf = body.AddBox("Words", (0, -70), (1200, 290), Palette.Sky).Node;
        shelf.Add(new StackLayout(Axis.Horizontal, 24));
        AddGamesButton(body, (-220, -305), ReviewBar.OpenSetting);
        body.AddButton("StartReview", "开始复习", (190, -305), Palette.Act, ReviewBar.StartStudy, (420, Buttons.Height));
        return bar = root.Add(new ReviewBar { preview = Preview });

        // Runs at each ReviewBar.SetData, so the old cards are destroyed before new ones are
        // added. The speech counts the whole review, while the shelf shows only a sample of it.
        void Preview(ReviewDataItem review)
        {
            speech.Text = $"再练一练，就记得更牢啦！\n单词：{review.word.Count}　　句子：{review.sentence.Count}";
            shelf.DestroyChildren();
            // A word without a cover of its own gets the open-book picture, so no card is left
            // blank.
            var words = review.word
                .Select(item => (Text: item.word, Picture: Covers.OfWord(item.word) ?? Art.Emoji("open-book")));
            // One card stands for all sentences and comes after the words: 3 words and 4 sentences
            // make 4 cards, while 5 or more words leave no place for it.
            var sentences = review.sentence.Take(1).Select(_ => (Text: "句子", Picture: Art.Emoji("speech-balloon")));
            foreach (var (text, picture) in words.Concat(sentences).Take(WordsInPreview))
            {
                var card = shelf.AddSlab("Word", (0, 4), (208, 232), Color.White);
                card.AddImage("Picture", picture, (0, 30), (136, 136));
                card.AddName("Text", (0, -76), (192, 60), TextSize.Body).Text = text;
            }
        }
    }

    private static TodayTaskBar AddToday(Node parent)
    {
        var (root, body) = parent.AddDialog("TodayBar", (1560, 900), "每日任务", () => TaskBarManager.Get!.CloseToday());
        var well = body.AddBox("Well", (0, 45), (1480, 650), Palette.Sky).Node;
        var row = well.AddCentredRow("Cards", Point.Zero, well.Size, spacing: 36);
        var empty = well.AddGroup("NoCards");
        empty.AddWrenSaying("今天没有任务啦。\n去自由学习看看吧！", (-290, 0), 300, (540, 190));
        AddGamesButton(body, (570, -360), TodayTaskBar.SetTingClick);
        var hint = body.AddGroup("Hint");
        hint.AddWrenSaying("点卡片开始学习；想换游戏，就点右边的按钮。", (-660, -368), 130, (900, 88));
        // Card is a factory because the number of tasks is not known yet; TodayTaskBar calls it
        // only when it has fewer cards than tasks.
        return root.Add(new TodayTaskBar { Card = () => AddTodayCard(row), nullObj = empty, Hint = hint });
    }

    private static TodayItem AddTodayCard(Node row)
    {
        var button = row.AddSlabButton("TodayCard", (0, 6), (440, 570), Color.White);
        var face = button.Face();
        var pictures = face.AddBox("Pictures", (0, 158), (404, 218), Palette.Star.Lighter(0.7f), radius: 24).Node;
        var start = face.AddBox("Start", (0, -220), (300, 84), Palette.Act, Basics.Round).Node;
        start.AddIcon(Icon.Play, (-70, 0), 44, Color.White);
        start.AddLabel("Text", "开始", (26, 0), (140, 64), TextSize.Button, Color.White);
        // Lies at the same position as Start, 2 units larger each way (302 by 86 over 300 by 84)
        // and added after it, so showing it covers the start sign without hiding that. TodayItem
        // only switches this node, as OverBtn.
        var done = face.AddBox("Done", start.Position, start.Size + (2, 2), Palette.Go, Basics.Round).Node;
        done.AddIcon(Icon.Check, (-90, 0), 44, Color.White);
        done.AddLabel("Text", "已完成", (28, 0), (170, 64), TextSize.Button, Color.White);
        var card = button.Node.Add(new TodayItem
        {
            Head = face.AddName("Head", (0, 26), (420, 40), TextSize.Least, Palette.SoftInk),
            unitName = face.AddName("UnitName", (0, -26), (400, 72), TextSize.Title),
            Hint = face.AddLabel("Hint", "", (0, -84), (400, 44), TextSize.Small, Palette.SoftInk),
            OverBtn = done,
            Stars = face.AddStars(0, (0, -138)),
            pictures = pictures,
        });
        // Wired once per card. The card is reused for other tasks, and OnClick opens whichever one
        // SetData stored last.
        button.Clicked += card.OnClick;
        return card;
    }

    private static WorkBar AddWork(Node parent)
    {
        WorkBar? bar = null;
        var (root, body) = parent.AddDialog("WorkBar", (960, 820), onClose: () => bar!.Close());
        body.AddEmoji("input-latin-lowercase", (-290, -168), 60);
        body.AddEmoji("speech-balloon", (70, -168), 60);
        // BeginBtn is 440 wide around 0, so it spans -220 to 220 and reaches over the centres of
        // HosBtn and RestBtn at -200 and 200. It cannot be shown together with them without
        // overlap.
        return bar = root.Add(new WorkBar
        {
            HeadName = body.AddTitle("", (0, 410), 620),
            pictures = body.AddBox("Pictures", (0, 190), (820, 280), Palette.Sky).Node,
            LevelName = body.AddName("LevelName", (0, -6), (820, 90), 68),
            stars = body.AddStars(0, (0, -86), 60),
            WordNum = body.AddLabel("WordNum", "", (-130, -168), (220, 60), align: Align.Start),
            SenNum = body.AddLabel("SenNum", "", (230, -168), (220, 60), align: Align.Start),
            HosBtn = body.AddButton("HosBtn", "历史记录", (-200, -300), Palette.Navigate, () => bar!.OpenHistory()),
            RestBtn = body.AddButton("RestBtn", "再学一遍", (200, -300), Palette.Act, () => bar!.BeginStudy()),
            BeginBtn = body.AddButton("BeginBtn", "开始学习", (0, -300), Palette.Act, () => bar!.BeginStudy(), (440, 112)),
        });
    }

    private static void AddGamesButton(Node parent, Point at, Action onClick) =>
        parent.AddButton("ChooseGames", "选择游戏", at, Palette.Navigate, onClick);
}
