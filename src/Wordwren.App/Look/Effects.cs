namespace Wordwren.App.Look;

/// <summary>Short flourishes. Each leaves its node as it found it, and none keeps a waiting screen busy.</summary>
internal static class Effects
{
    private static readonly Color[] Party = [Palette.Star, Palette.Wrong, Palette.Navigate, Palette.Go, Palette.Title];

    /// <summary>A swell and back, for something that was just earned or changed.</summary>
    public static Tween Pop(this Node node, float seconds = 0.3f)
    {
        var last = 1f;
        return node.Animate(seconds, t =>
        {
            var swell = t == 1 ? 1 : 1 + (0.25f * MathF.Sin(t * MathF.PI));
            node.Stretch *= swell / last;
            last = swell;
        });
    }

    /// <summary>A head-shake, for a wrong answer.</summary>
    public static Tween Shake(this Node node) =>
        node.Offset(0.4f, t => (16 * (1 - t) * MathF.Sin(t * 6 * MathF.PI), 0));

    /// <summary>A few hops on the spot, to draw the eye.</summary>
    public static Tween Hop(this Node node, int times = 2, float height = 24) =>
        node.Offset(0.4f * times, t => (0, height * MathF.Abs(MathF.Sin(t * times * MathF.PI))));

    /// <summary>A few pokes towards something, for a finger that shows what to tap.</summary>
    public static Tween Poke(this Node node, Point towards, int times = 3) =>
        node.Offset(0.45f * times, t => towards * MathF.Abs(MathF.Sin(t * times * MathF.PI)));

    /// <summary>A ring of small stars that flies out from a node's centre.</summary>
    public static void Sparkle(this Node node, float reach = 170)
    {
        const int count = 8;
        var burst = AddOverlay("Sparkle", node.StagePosition);
        for (var i = 0; i < count; i++)
        {
            burst.AddIcon(Icon.Star, Point.Zero, i % 2 == 0 ? 48 : 32, Palette.Star).Node
                .MoveTo(Point.Polar(360f * i / count, reach * (i % 2 == 0 ? 1 : 0.75f)), 0.5f);
        }

        burst.FadeTo(0, 0.55f).With(Ease.In).Then(burst.Destroy);
    }

    /// <summary>Paper that falls over the whole stage, for the end of a game.</summary>
    public static void Confetti()
    {
        const int count = 48;
        const float seconds = 2.2f;
        var shower = AddOverlay("Confetti", Point.Zero);
        for (var i = 0; i < count; i++)
        {
            // Spread by arithmetic rather than chance, so that a flourish never changes what a game draws next.
            Point from = ((((i * 0.618f) % 1) - 0.5f) * Stage.Width, Stage.Box.Top + 30 + (i * i * 97 % 640));
            var scrap = shower.AddBox("Scrap", from, (26, 16), Party[i % Party.Length], radius: 4).Node;
            scrap.MoveTo(from + ((i % 7 * 40) - 120, -1760), seconds).With(Ease.Linear);
            scrap.RotateTo((i % 2 == 0 ? 1 : -1) * (300 + (i * 11)), seconds).With(Ease.Linear);
        }

        shower.FadeTo(0, 0.3f).Delay(seconds - 0.3f).Then(shower.Destroy);
    }

    /// <summary>A few hearts that rise and fade: a warm end for a game that went less well.</summary>
    public static void Hearts()
    {
        const int count = 7;
        const float seconds = 2.2f;
        var rise = AddOverlay("Hearts", Point.Zero);
        for (var i = 0; i < count; i++)
        {
            Point from = ((i - ((count - 1) / 2f)) * 250, Stage.Box.Bottom + 60 + (i % 3 * 70));
            var heart = rise.AddEmoji(i % 3 == 1 ? "growing-heart" : "red-heart", from, 96 + (i % 3 * 24)).Node;
            heart.MoveTo(from + ((i % 2 == 0 ? 1 : -1) * 40, 560 + (i % 3 * 90)), seconds).With(Ease.Out);
        }

        rise.FadeTo(0, 0.6f).Delay(seconds - 0.6f).Then(rise.Destroy);
    }

    /// <summary>The end of a game: a party when it went well, else something warm.</summary>
    public static void EndOfGame(bool wentWell)
    {
        if (wentWell)
        {
            Confetti();
        }
        else
        {
            Hearts();
        }
    }

    private static Node AddOverlay(string name, Point at) => Stage.Scene.Layer("Canvas").AddChild(name, at);

    /// <summary>Adds to the node's place rather than setting it, so that it mixes with other motion.</summary>
    private static Tween Offset(this Node node, float seconds, Func<float, Point> offsetAt)
    {
        var last = Point.Zero;
        return node.Animate(seconds, t =>
        {
            var offset = t == 1 ? Point.Zero : offsetAt(t);
            node.Position += offset - last;
            last = offset;
        }).With(Ease.Linear);
    }
}
