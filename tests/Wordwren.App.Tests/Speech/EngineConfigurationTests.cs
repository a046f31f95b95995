/*
 * Checks that the evaluator is built from the settings and that its keys stay out of the log. The
 * test swaps in its own endpoint and keys, wraps the factory to catch the configuration text, and
 * then has one word spoken before it compares anything.
 */
using Wordwren.App.Hosting;
using static Wordwren.App.Tests.Speech.SpeakingScene;

namespace Wordwren.App.Tests.Speech;

public class EngineConfigurationTests
{
    private const string App = "1234567890123456";
    private const string Secret = "0123456789abcdef0123456789abcdef";

    [Fact]
    public void TheEvaluatorIsMadeFromTheSettingsAndNoKeyIsLogged()
    {
        // Stays empty if the factory is never called, and the comparison below then fails.
        var given = "";
        using var game = Open(options: new()
        {
            Services = services => services with
            {
                Settings = services.Settings with
                {
                    Endpoints = services.Settings.Endpoints with { EvalCloud = "ws://speech.example" },
                    Keys = new KeySettings { Signing = services.Settings.Keys.Signing, EvalApp = App, EvalSecret = Secret },
                },
                CreateEvaluator = configuration => services.CreateEvaluator(given = configuration),
            },
        });
        Ask(game, "cat");
        game.Say();

        var (provision, log) = (Path.Join(game.DataFolder, "evaluator.provision"), Path.Join(game.DataFolder, "log.txt"));
        // The second part ends in two literal braces, so it takes three to mark a value there,
        // while two are enough in the first.
        Assert.Equal(
            $$"""{"appKey":"{{App}}","secretKey":"{{Secret}}","provision":"{{provision}}","""
            + $$$"""
                "cloud":{"server":"ws://speech.example"},"prof":{"enable":1,"output":"{{{log}}}"}}
                """,
            given);
        // The configuration only names this path. Reading the file shows that something was really
        // written there.
        Assert.NotEmpty(File.ReadAllBytes(provision));
        Assert.DoesNotContain(game.Logged, line => line.Message.Contains(App) || line.Message.Contains(Secret));
    }
}
