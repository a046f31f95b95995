using System.Security.Cryptography;
using Wordwren.Server.Storage;
using Wordwren.Server.Wire;

namespace Wordwren.Server.Accounts;

/// <summary>Text-message codes. With no carrier to hand them to, they go to the terminal and an outbox file.</summary>
internal sealed class TextCodes(ServerOptions options)
{
    private const string OutboxFileName = "sms-outbox.txt";
    private const int Digits = 6;
    private const int MaxWrongGuesses = 5;

    private static readonly TimeSpan SendGap = TimeSpan.FromSeconds(120);
    private static readonly TimeSpan CodeLife = TimeSpan.FromMinutes(5);

    /// <summary>Long enough to prove the old phone, sit out the gap between sends, and prove the new one.</summary>
    private static readonly TimeSpan ProofLife = TimeSpan.FromMinutes(10);

    private readonly Dictionary<string, Message> messages = [];
    private readonly Lock gate = new();

    private DateTimeOffset Now => options.Clock.GetUtcNow();

    public void Send(string phone)
    {
        lock (gate)
        {
            ForgetStale();
            if (messages.TryGetValue(phone, out var last) && Now - last.Sent < SendGap)
            {
                throw new RefusedException(Refusal.Denied, "发送短信时间要间隔120秒");
            }

            var code = RandomNumberGenerator.GetString("0123456789", Digits);
            Deliver($"Text message to {phone}: your Wordwren code is {code}");
            messages[phone] = new Message(Now) { Code = code };
        }
    }

    public string? Latest(string phone)
    {
        lock (gate)
        {
            return messages.GetValueOrDefault(phone)?.Code;
        }
    }

    /// <summary>Refuses the call unless the code is right. A right code proves the phone for a while.</summary>
    public void Check(string phone, string guess)
    {
        lock (gate)
        {
            if (messages.GetValueOrDefault(phone) is not { Code: { } code } message
                || Now - message.Sent > CodeLife
                || message.WrongGuesses >= MaxWrongGuesses)
            {
                throw new RefusedException(Refusal.Denied, "验证码已失效，请重新获取");
            }

            if (!Digest.Same(guess.Trim(), code))
            {
                message.WrongGuesses++;
                throw new RefusedException(Refusal.Denied, "手机验证码错误");
            }

            message.Checked = Now;
        }
    }

    /// <summary>Uses up the checked codes of all these phones, or refuses the call and uses up none.</summary>
    public void Spend(params string[] phones)
    {
        lock (gate)
        {
            if (!phones.All(phone => Now - messages.GetValueOrDefault(phone)?.Checked <= ProofLife))
            {
                throw new RefusedException(Refusal.NotProven, "请先验证手机号");
            }

            foreach (var phone in phones)
            {
                messages[phone] = new Message(messages[phone].Sent);
            }
        }
    }

    private void Deliver(string text)
    {
        var outbox = Path.Combine(options.DataFolder, OutboxFileName);
        OwnerOnlyFile.Ensure(outbox, options.Announce);
        File.AppendAllText(outbox, $"{options.Clock.GetLocalNow():yyyy-MM-dd HH:mm:ss} {text}\n");
        options.Announce(text);
    }

    private void ForgetStale()
    {
        foreach (var (phone, message) in messages)
        {
            if (Now - message.Sent > CodeLife + ProofLife)
            {
                messages.Remove(phone);
            }
        }
    }

    private sealed record Message(DateTimeOffset Sent)
    {
        public string? Code { get; init; }
        public int WrongGuesses { get; set; }
        public DateTimeOffset? Checked { get; set; }
    }
}
