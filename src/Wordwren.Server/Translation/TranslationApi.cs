/*
 * Maps one POST route that checks a signed form and looks its text up in the glossary. Translate
 * either returns the reply or throws a RefusedException; Refuse shapes a refusal into the same
 * code and msg form that an untranslated text gets.
 */
using Microsoft.AspNetCore.Builder;
using Wordwren.Server.Wire;

namespace Wordwren.Server.Translation;

/// <summary>Answers the translation board's signed form, line by line, from the course's <see cref="Glossary"/>.</summary>
internal static class TranslationApi
{
    public static void Map(WebApplication app, ServerOptions options) => app.MapPost(
        "/api/trans/vip/translate",
        FormEndpoint.Create(form => Task.FromResult(Translate(form, options)), Refuse, options.Announce));

    private static object Translate(Form form, ServerOptions options)
    {
        var (text, application) = (form["q"], form["appid"]);
        // The order of the parts matters, since the client has to hash the same joined string.
        var signature = Digest.Of(application + text + form["salt"] + options.TranslationKey);
        if (!Digest.Same(application, options.TranslationApp) || !Digest.Same(form["sign"], signature))
        {
            throw new RefusedException(Refusal.BadSignature, "安全认证没通过");
        }

        if (form["from"] != "en" || form["to"] != "zh")
        {
            throw RefusedException.Malformed("from, to");
        }

        var glossary = Glossary.Read(options.StorageFolder);
        // Blank lines are dropped and the rest trimmed: "apple", an empty line and " pear " give
        // two entries.
        var lines = text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(line => new { src = line, dst = glossary.Translate(line) })
            .ToList();
        // One changed line is enough for success, and the unchanged ones go back in English beside
        // it.
        return lines.Exists(line => line.dst != line.src)
            ? new { from = "en", to = "zh", trans_result = lines }
            : new { code = 404, msg = "课程里没有这段内容的翻译" };
    }

    private static object Refuse(Refusal reason, string message) =>
        new { code = reason == Refusal.ServerFault ? 503 : 400, msg = message };
}
