/*
 * Spins a needle to the number that Throw is given, for as long as the spin sound lasts, and
 * begins play without waiting for the curtain.
 */
namespace Wordwren.App.Games.Pictures.Board;

/// <summary>The board game with a spinner. The child need not wait for the explanation to end.</summary>
internal sealed class ChecterboardGameCtrl : BoardGame
{
    public const float SectorDegrees = 360f / HighestThrow;

    private const float FullTurn = 360;
    private const int RunUpTurns = 2;

    public required Node needle;

    private readonly AudioClip? turnAudio = Sounds.Effect("spin");

    public override void StartScene()
    {
        OpenCurtain(then: null);
        Begin();
    }

    protected override IEnumerable<Wait> Throw(int number)
    {
        isStartGame = true;
        explanationBubble?.Hide();
        soundPlayer.PlaySound(turnAudio);
        // Keeps only the angle within one turn and sets the needle two turns back, so that it
        // sweeps forward between two and four turns from wherever it stopped; a repeated number
        // gives three.
        needle.Angle = (needle.Angle % FullTurn) - (RunUpTurns * FullTurn);
        yield return needle.RotateTo(FullTurn + ((number - 1) * SectorDegrees), turnAudio?.Length ?? 0);
    }
}
