/*
 * Turns one parsed script line into the action that performs it. ActionOf offers the line to three
 * verb tables in turn; a table answers null for a verb it lacks, and an unclaimed verb is a
 * mistake. Labels, numbers and enum names are checked while the line is read, so those errors
 * surface before the script plays. Variable values are read only when an action runs, so they
 * reflect earlier steps.
 */
namespace Wordwren.App.Speech.Chat;

/// <summary>Turns a line of a script into its action.</summary>
internal static class ScriptVerbs
{
    public static ScriptAction ActionOf(ScriptLine line)
    {
        var action = Flow(line) ?? Talk(line) ?? Chat(line) ?? throw line.Mistake($"\"{line.Verb}\" is no action");
        // Must follow the tables: reading a setting removes it from the line, so whatever is left
        // here was misspelt or belongs to another verb.
        line.RefuseUnknownSettings();
        return action;
    }

    /// <summary>
    /// In "if $score &gt;= 3 retry", value 1 is the variable's id, 2 the comparison, 3 the operand
    /// and 4 the label. "end" jumps to an index beyond any action.
    /// </summary>
    private static InstantAction? Flow(ScriptLine line) => line.Verb switch
    {
        "goto" => Jump(line.Target(1), () => true),
        "if" => Jump(line.Target(4), Condition(line)),
        "end" => Jump(int.MaxValue, () => true),
        "set" => Assign(line.Number(1), line[2], GlobalVariables.Fill),
        "random" => Assign(line.Number(1), line.Number(2), most => $"{Rng.Range(1, most + 1)}"),
        "run" => Call(line[1]),
        _ => null,
    };

    private static ScriptAction? Talk(ScriptLine line) => line.Verb switch
    {
        "say" => new ActionSpeech(line.Text("by"), line[1], line.Text("line")),
        "sound" => new ActionSound(line[1]),
        "wait" => new ActionWait(line.Number(1)),
        "choose" when line.Count is < 1 or > Conversation.MostOptions => throw line.Mistake("one to four labels are expected"),
        "choose" => new ActionChoose([.. Enumerable.Range(1, line.Count).Select(line.Target)]),
        _ => null,
    };

    private static ScriptAction? Chat(ScriptLine line) => line.Verb switch
    {
        "game" => new ActionCallGame(line[1], line.Flag("isRandom"), line.Text("next")),
        "emoji" => new ActionChatEmoji(line.Flag("isPlayer"), line.Named<EmojiSet>(1), line.Named<EmojiExpression>(2)),
        "picture" or "video" => new ActionChatPictureVideo
        {
            isVideo = line.Verb == "video",
            pictureId = line.Optional(1),
            isShared = line.Flag("isShared"),
            isFrameless = line.Flag("isFrameless"),
            contentWidth = line.Text("contentWidth"),
            speakerId = line.Text("speakerId"),
            globalVarIndex = line.Text("from"),
        },
        "speak" => new ActionSpeechEval
        {
            recordType = line.Named<AiEngine.RecordType>(1),
            sentText = line.Optional(2),
            useStudentList = line.Flag("useStudentList", true),
            isAuto = line.Flag("isAuto", true),
            loadNext = line.Flag("loadNext"),
            readOnAppear = line.Flag("readOnAppear", true),
            showText = line.Flag("showText", true),
            soundFilename = line.Text("sound"),
            globalVarIndex = line.Text("from"),
        },
        "function" => new ActionSpeechEvalFunctions(line.Named<SpeechEvalFunctions>(1)),
        "button" => new ActionPauseButton(),
        "options" => new ActionSetChoiceLabels(EachOption(line.Optional), EachOption(number => line.Flag($"answer{number}"))),
        "stop" => new ActionStop(line[1] == "true"),
        _ => null,
    };

    /// <summary>
    /// Option numbers start at 1 but the array at 0. "options Yes No" gives "Yes", "No" and then
    /// empty texts, which keep the old labels.
    /// </summary>
    private static T[] EachOption<T>(Func<int, T> read) => [.. Enumerable.Range(1, Conversation.MostOptions).Select(read)];

    private static InstantAction Jump(int target, Func<bool> condition) => new(manager =>
    {
        if (condition())
        {
            manager.GoTo(target);
        }
    });

    private static InstantAction Assign<T>(int id, T argument, Func<T, string> value) =>
        new(_ => GlobalVariables.Set(id, value(argument)));

    /// <summary>
    /// The other list is loaded when the step runs, not while this line is read, so lists may refer
    /// to each other without endless loading.
    /// </summary>
    private static InstantAction Call(string path) =>
        new(manager => manager.Interact(ActionList.Load(Constants.pathActionListRes + path)));

    /// <summary>
    /// "=" compares texts, so "05" differs from "5", while "&gt;=" compares numbers. The comparison
    /// sign is checked at once, the variable on each run.
    /// </summary>
    private static Func<bool> Condition(ScriptLine line)
    {
        var (id, value) = (line.Number(1), line[3]);
        return line[2] switch
        {
            "=" => () => GlobalVariables.Text(id) == GlobalVariables.Fill(value),
            ">=" => () => GlobalVariables.Number(id) >= GlobalVariables.AsNumber(value),
            var other => throw line.Mistake($"\"{other}\" is no comparison; use = or >="),
        };
    }
}
