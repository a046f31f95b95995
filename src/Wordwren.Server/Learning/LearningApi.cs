/*
 * Binds each path of the learning API to the method that answers it. Get serves data fixed when
 * the routes are mapped, while Post runs its method inside Database.Run with a Sql and the posted
 * Form. Both turn a refusal into a Reply whose code comes from the Code method. A single
 * Attendance object serves the sign_in, get_sign and is_login paths.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Routing;
using Wordwren.Server.Storage;
using Wordwren.Server.Wire;

namespace Wordwren.Server.Learning;

/// <summary>The paths of the learning API and the practice records. Each post is one database job.</summary>
internal static class LearningApi
{
    private const int BadRequest = 400;

    public static void Map(IEndpointRouteBuilder routes, Backend backend)
    {
        var options = backend.Options;
        var attendance = new Attendance(options);

        // Both versions go into reply objects that are built once, here, so these three paths
        // repeat the same data until the routes are mapped again.
        var (latest, oldest) = (options.AppVersion, options.OldestAppVersion);
        Get("/ai/zvs/mobile_version", new { new_ver = latest, last_ver = oldest });
        Get("/ai/zvs/offline_ver", new { version = new { version = latest, miniVer = oldest } });
        Get("/ai/zvs/ver", new { ver = latest });

        Post("/ai/zvs/v1/setting", (sql, form) => LearningSettings.ReadOrSave(sql, form, backend.Course));
        Post("/ai/zvs/v1/forget_word", Review.ReadOrSave);
        // Today is read inside the lambda, on each request. Read outside it, the value would stay
        // at the day on which the routes were mapped.
        Post("/ai/zvs/v1/get_day_task", (sql, form) => DailyTasks.Read(sql, form, backend.Today));
        Post("/ai/zvs/v1/up_day_task", (sql, form) => DailyTasks.Save(sql, form, backend.Today, backend.Course));
        Post("/ai/zvs/v1/up_task", StudyRuns.Save);
        Post("/ai/zvs/v1/task_record", StudyRuns.ReadPlan);
        Post("/ai/zvs/v1/history_record", StudyRuns.ReadHistory);
        Post("/ai/zvs/v1/words_score", ItemScores.ReadBest);

        Post("/ai/zvs/getPractice/", ScoreRecord.Read);
        Post("/ai/zvs/setBookPractice/", ScoreRecord.SaveBookItem);
        Post("/ai/zvs/setDictPractice/", ScoreRecord.SaveDictionaryWord);
        Post("/ai/zvs/setIpaScore/", ScoreRecord.SavePhonemesAndStars);
        Post("/ai/zvs/saveIpaScore/", ScoreRecord.SavePhonemeTotal);
        Post("/ai/zvs/get_paster/", Stickers.Read);
        Post("/ai/zvs/set_paster/", Stickers.Save);

        Post("/ai/zvs/setBookUseTime/", PracticeLog.SaveBookTime);
        Post("/ai/zvs/setDictUseTime/", PracticeLog.SaveDictionaryTime);
        Post("/zvs/v1/zv_pc", PracticeLog.SavePractice);

        // This path and the next answer a malformed form with a code of their own instead of 400.
        Post("/ai/zvs/sign_in/", attendance.SetState, malformed: Attendance.Malformed);
        Post("/ai/zvs/get_sign/", attendance.ReadState, malformed: Attendance.Malformed);
        Post("/ai/zvs/is_login/", attendance.MaySignIn);
        Post("/ai/zvs/v1/login", Visits.Begin);
        Post("/ai/zvs/v1/logout", Visits.End);
        Post("/ai/aisys/evalEngine/login", Visits.BeginOnEvaluator);
        Post("/ai/aisys/evalEngine/logout", Visits.EndOnEvaluator);

        void Get(string path, object data) => routes.MapGet(path, FormEndpoint.Create(
            _ => Task.FromResult<object>(Reply.Ok(data)),
            (reason, message) => new Reply(Code(reason, BadRequest), message),
            options.Announce));

        // The malformed argument replaces the code of that one refusal only. The other reasons get
        // the same code on every path.
        void Post(string path, Func<Sql, Form, Reply> work, int malformed = BadRequest) =>
            routes.MapPost(path, FormEndpoint.Create(
                form => backend.Database.Run<object>(sql => work(sql, form)),
                (reason, message) => new Reply(Code(reason, malformed), message),
                options.Announce));
    }

    /// <summary>
    /// Gives the number for the code member of Reply. On sign_in, for example, a malformed form
    /// yields Attendance.Malformed but a bad signature still yields 400. A reason without an arm of
    /// its own becomes 503, so a new Refusal member lands there until it is given one.
    /// </summary>
    private static int Code(Refusal reason, int malformed) => reason switch
    {
        Refusal.Malformed => malformed,
        Refusal.BadSignature => BadRequest,
        Refusal.UnknownAccount => 403,
        Refusal.Conflict => 409,
        _ => 503,
    };
}
