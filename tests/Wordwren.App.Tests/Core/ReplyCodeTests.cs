using System.Globalization;
using System.Text.RegularExpressions;

namespace Wordwren.App.Tests.Core;

/// <summary>
/// A reply's code is read in one of three ways: as a number by the reads that take the reply whole as a record, as a
/// text by those that compare it with "200", and as a text holding a whole number by the web client's calls and the
/// account API. Each read is tried with the same codes.
/// </summary>
public class ReplyCodeTests
{
    private enum Rule
    {
        Number,
        Text,
        WholeNumber,
    }

    private static ZVData Store => ZVData.Instance;

    /// <summary>Each read with its rule, its reply, in which CODE stands for the code, and its success code.</summary>
    private static readonly (string Name, Rule Rule, string Url, string Reply, int Success, Func<Rig, string, bool> Read)[] Reads =
    [
        ("settings", Rule.Number, "", """{"code":CODE,"data":{}}""", 200, (_, reply) => Store.SetSetting(reply)),
        ("review", Rule.Number, "", """{"code":CODE,"data":{"word":[],"sentence":[]}}""", 200, (_, reply) =>
        {
            Store.SetReview(reply);
            return Store.HasReview;
        }),
        ("daily task", Rule.Number, "", """{"code":CODE,"type":1,"id":4,"data":[]}""", 200, (_, reply) =>
        {
            Store.SetToday(reply);
            return Store.HasSeverToday;
        }),
        ("plan", Rule.Text, "task_record", """{"code":CODE,"data":{"had_learn":[]}}""", 200, (_, _) =>
            Store.LoadBookPlan(BookTool.English, "A1") is not null),
        ("daily upload", Rule.Text, "up_day_task", """{"code":CODE,"info":""}""", 200, (_, _) => Store.UpTodayData()),
        ("task upload", Rule.Text, "up_task", """{"code":CODE,"info":""}""", 200, (_, _) => Store.UpTaskData()),
        ("review upload", Rule.Text, "forget_word", """{"code":CODE,"info":""}""", 200, (_, _) => Store.UpReview()),
        ("best scores", Rule.WholeNumber, "words_score", """{"code":CODE,"data":{}}""", 200, (_, _) =>
            Store.LoadAllData("cat", "[]", "")),
        ("record", Rule.WholeNumber, "getPractice", """{"code":CODE,"data":{"account":"amy"}}""", 200, (game, _) =>
            Ends(game, (done, failed) => WebData.GetStudentData(Stores.Account, done, failed))),
        ("score", Rule.WholeNumber, "setBookPractice", """{"code":CODE,"info":""}""", 200, (game, _) => Ends(game,
            (done, failed) => WebData.UpWordOrSentence(Data.GetUpBookData("cat", 80, 0), Director.InType.Book, done, failed))),
        ("phoneme total", Rule.WholeNumber, "saveIpaScore", """{"code":CODE,"info":""}""", 4002, (game, _) =>
            Ends(game, WebData.SaveIpaScores)),
        ("sign in", Rule.WholeNumber, "sign_in", """{"code":CODE,"info":""}""", 200, (game, _) => Ends(game,
            (done, failed) => WebData.SetUserState(LearningApi.SignedIn, Stores.Account, done, _ => failed()))),
        ("account", Rule.WholeNumber, "", """{"errorinfo":{"errorid":CODE,"error":""}}""", 1, (_, reply) =>
            new AccountReply(reply).Succeeded),
    ];

    [Theory]
    [InlineData("{0}", true, true, true)]
    [InlineData("\"{0}\"", false, true, true)]
    [InlineData("\"0{0}\"", false, false, true)]
    [InlineData("{0}.0", false, false, false)]
    [InlineData("{0}.5", false, false, false)]
    [InlineData("null", false, false, false)]
    [InlineData("", false, false, false)]
    public void EachReadTakesOnlyTheCodesThatItsRuleAllows(string code, bool asNumber, bool asText, bool asWholeNumber)
    {
        using var game = Stores.OfNewPupil();
        Data.BookID = "A1";
        Stores.Begin(BookTool.English, "A1", "Pets");
        List<(string, bool)> expected = [], outcomes = [];
        foreach (var (name, rule, url, template, success, read) in Reads)
        {
            var reply = code.Length == 0
                ? Regex.Replace(template, "\"\\w+\":CODE,", "")
                : template.Replace("CODE", string.Format(CultureInfo.InvariantCulture, code, success));
            if (url.Length > 0)
            {
                game.Network.Answer(url, reply);
            }

            expected.Add((name, rule switch { Rule.Number => asNumber, Rule.Text => asText, _ => asWholeNumber }));
            outcomes.Add((name, read(game, reply)));
        }

        Assert.Equal(expected, outcomes);
    }

    /// <summary>Runs a call that reports its end; true when it ended in success.</summary>
    private static bool Ends(Rig game, Func<Action, Action, IEnumerable<Wait>> call)
    {
        bool? succeeded = null;
        game.Run(call(() => succeeded = true, () => succeeded = false));
        return succeeded ?? throw new InvalidOperationException("The call never ended.");
    }
}
