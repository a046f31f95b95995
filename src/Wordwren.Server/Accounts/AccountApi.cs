/*
 * Maps the account routes and wraps their handlers in layers. For a signed route, Signed checks
 * the digest, runs the call and puts its result, or the refusal, into one reply shape. ByAction
 * chooses the handler by name, and Stored lends a handler a database session. Handlers refuse by
 * throwing, and ErrorId turns the reason into the number that the client sees.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Wordwren.Server.Storage;
using Wordwren.Server.Wire;

namespace Wordwren.Server.Accounts;

/// <summary>The signed calls: the account API's actions, the avatar upload and the partner-school API.</summary>
internal static class AccountApi
{
    private const int Success = 1;

    /// <summary>Carries out a call and returns the reply's "data".</summary>
    private delegate Task<object> Call(Form form);

    public static void Map(IEndpointRouteBuilder routes, Backend backend)
    {
        var options = backend.Options;
        var logins = new Logins(backend);
        var changes = new AccountChanges(backend);
        var avatars = new Avatars(backend.Database);

        // Handlers without Stored return tasks and arrange their own database work; Register, for
        // one, awaits a password hash between two runs.
        routes.MapPost("/zv_api_ai.php", Signed(options.SigningKey, ByAction(new()
        {
            ["userLogin"] = logins.WithPassword,
            ["userLoginSms"] = Stored(logins.WithCode),
            ["accountLogin"] = Stored(logins.FromKnownDevice),
            ["isUserLoggedIn"] = Stored(logins.Poll),
            ["userLogout"] = Stored(logins.Logout),
            ["sendSms"] = changes.SendCode,
            ["checkSms"] = changes.CheckCode,
            ["registerUserSms"] = changes.Register,
            ["updateUserPassword"] = changes.ChangePassword,
            ["modifyUserPhone"] = Stored(changes.ChangePhone),
            ["revokeUser"] = Stored(changes.Revoke),
            ["getInteractiveClasses"] = Stored(LessonProgress.Read),
            ["updateInteractiveClasses"] = Stored(LessonProgress.Save),
        })));
        routes.MapPost("/zv_api_upload.php", Signed(options.SigningKey, avatars.Upload));
        // Answers with picture bytes instead of the reply envelope, so it does not pass through
        // Signed.
        routes.MapGet(Avatars.Route, avatars.Download);
        routes.MapPost("/api/aiapp_api.php", Signed(options.PartnerKey, ByAction(new()
        {
            ["updateUserData"] = Stored(PartnerRecords.SaveUser),
            ["updateCourseClass"] = Stored(PartnerRecords.SaveClass),
        })));

        // Fits synchronous work to Call. The whole action happens inside one Run, with the same
        // Sql for its checks and its writes.
        Call Stored(Func<Sql, Form, object> work) => form => backend.Database.Run(sql => work(sql, form));

        RequestDelegate Signed(string key, Call call) => FormEndpoint.Create(
            async form =>
            {
                // Comes before the call, so that a refused signature leaves the action unrun.
                Digest.Check(form, "safekey", key + form["timestamp"], options.Clock);
                return Reply(Success, "成功", await call(form));
            },
            (reason, message) => Reply(ErrorId(reason), message, data: null),
            options.Announce);
    }

    /// <summary>
    /// The name comes from the query string, not the form, and its case counts. A missing one reads
    /// as "" and is refused as malformed, which the client sees as 11.
    /// </summary>
    private static Call ByAction(Dictionary<string, Call> actions) => form =>
        actions.TryGetValue(form.Request.Query["action"].ToString(), out var action)
            ? action(form)
            : throw RefusedException.Malformed("action");

    /// <summary>
    /// The parameter names become the members of the reply, so renaming errorid changes what is
    /// sent.
    /// </summary>
    private static object Reply(int errorid, string error, object? data) => new { errorinfo = new { errorid, error }, data };

    /// <summary>
    /// Denied and UnknownAccount share 21. A reason without an arm, such as Conflict, gives 99.
    /// </summary>
    private static int ErrorId(Refusal reason) => reason switch
    {
        Refusal.Malformed => 11,
        Refusal.BadSignature => 12,
        Refusal.PhoneTaken => 13,
        Refusal.Denied or Refusal.UnknownAccount => 21,
        Refusal.SignedInElsewhere => 22,
        Refusal.NotProven => 23,
        Refusal.TooManyTries => 24,
        _ => 99,
    };
}
