namespace Wordwren.App.Games.Pictures.MakeSentence;

/// <summary>The monster, which runs along the line and knocks off every tile that it has reached.</summary>
internal sealed class MonsterCtrl : Component
{
    private const float ScatterSeconds = 1;
    private const float Waves = 4;
    private const float WaveHeight = 26;

    /// <summary>The side that it starts from.</summary>
    public required Direction direction;

    /// <summary>The run lasts as long as this.</summary>
    public required AudioClip? audioClip;

    private List<WordMoveCtrl> standing = [];

    /// <summary>Each tile's own point, which has room for its width.</summary>
    private Dictionary<WordMoveCtrl, ScatterPoint> targetPosList = [];

    private float Heading => direction == Direction.LEFT ? 1 : -1;

    private float OffStage => (Stage.Width + Node.Size.X) / 2;

    /// <param name="points">Where each of the tiles goes, in their order.</param>
    public void Init(IReadOnlyList<WordMoveCtrl> tiles, List<ScatterPoint> points)
    {
        (standing, targetPosList) = ([.. tiles], tiles.Zip(points).ToDictionary());
        Node.Position = (-Heading * OffStage, tiles.Average(tile => tile.Node.StagePosition.Y));
    }

    public void RunForward()
    {
        var from = Node.Position;
        Show();
        Mixer.Play(audioClip);
        Node.Animate(audioClip?.Length ?? 1, t =>
        {
            Node.Position = from + (2 * Heading * OffStage * t, WaveHeight * MathF.Sin(t * Waves * MathF.Tau));
            KnockOffReachedTiles();
        }).With(Ease.Linear).Then(Hide);
    }

    /// <summary>Reached rather than touched: neither a slow frame nor a second row can leave a tile standing.</summary>
    private void KnockOffReachedTiles()
    {
        var nose = (Heading * Node.X) + (Node.Size.X / 2);
        foreach (var tile in standing.FindAll(tile => Heading * tile.Node.StagePosition.X <= nose))
        {
            Log.Info("[name]-->" + tile.word);
            standing.Remove(tile);
            Sounds.Play("pop");
            tile.Move(targetPosList[tile], ScatterSeconds);
        }
    }
}
