using System.Text;
using Microsoft.AspNetCore.Http;

namespace Wordwren.Server.Wire;

/// <summary>Turns a function from form to reply into an endpoint that always answers HTTP 200 with one line of JSON.</summary>
internal static class FormEndpoint
{
    /// <param name="answer">Makes the reply, or throws a <see cref="RefusedException"/>.</param>
    /// <param name="refuse">Words a refusal in the API's own frame.</param>
    /// <param name="announce">Is told of faults.</param>
    public static RequestDelegate Create(
        Func<Form, Task<object>> answer, Func<Refusal, string, object> refuse, Action<string> announce) => async context =>
    {
        object reply;
        try
        {
            reply = await answer(await Form.ReadAsync(context.Request));
        }
        catch (RefusedException refusal)
        {
            reply = refuse(refusal.Reason, refusal.Message);
        }
        catch (Exception fault) when (fault is not OperationCanceledException)
        {
            announce($"The server failed on {context.Request.Path}: {fault}");
            reply = refuse(Refusal.ServerFault, "服务器出错了，请稍后再试");
        }

        var body = Encoding.UTF8.GetBytes(Json.Write(reply));
        context.Response.ContentType = "application/json; charset=utf-8";
        context.Response.ContentLength = body.Length;
        await context.Response.Body.WriteAsync(body);
    };
}
