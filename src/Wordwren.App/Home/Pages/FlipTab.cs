namespace Wordwren.App.Home;

/// <summary>A tab that is a card with a plain and a highlighted face.</summary>
internal sealed record FlipTab(Button Button, Node Plain, Node Bright, Node Lamp)
{
    private const float HalfTurnSeconds = 0.5f;

    /// <summary>Turns the card from wherever an earlier turn has got to.</summary>
    public void Turn(bool highlighted)
    {
        var (away, towards) = highlighted ? (Plain, Bright) : (Bright, Plain);
        away.StopTweens();
        towards.StopTweens();
        var seconds = away.Stretch.X > 0 ? HalfTurnSeconds : 0;
        away.StretchTo((0, 1), seconds).With(Ease.In);
        towards.StretchTo((1, 1), HalfTurnSeconds).Delay(seconds);
    }
}
