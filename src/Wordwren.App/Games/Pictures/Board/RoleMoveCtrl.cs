namespace Wordwren.App.Games.Pictures.Board;

/// <summary>Drives the car along the cells of the path.</summary>
internal sealed class RoleMoveCtrl : Component
{
    private const float SecondsPerCell = 1;

    /// <summary>The cells in driving order: the start first, then the road, the finish, and the prize behind it.</summary>
    public required IReadOnlyList<Node> nodeList;

    /// <summary>The car, whose picture faces left.</summary>
    public required Node role;

    public int doStepNum { get; private set; }

    public void Init()
    {
        doStepNum = 0;
        role.Position = nodeList[0].Position;
        TurnTowards(nodeList[1]);
    }

    public int GetMaxStepNum() => nodeList.Count - 2;

    /// <summary>Drives so many cells, but never past the finish, and hands over the cell that it stops on.</summary>
    public void MoveRole(int num, Action<Node> nodeAction) =>
        Run(Drive(Math.Min(num, GetMaxStepNum() - doStepNum), nodeAction));

    private IEnumerable<Wait> Drive(int steps, Action<Node> nodeAction)
    {
        for (; steps > 0; steps--)
        {
            Log.Info("[num]-->" + steps);
            var cell = nodeList[doStepNum + 1];
            TurnTowards(cell);
            yield return role.MoveTo(cell.Position, SecondsPerCell).With(Ease.Linear);
            doStepNum++;
            cell.Pop();
            Log.Info($"[do step num]-->{doStepNum}    [node count]-->{GetMaxStepNum()}");
        }

        nodeAction(nodeList[doStepNum]);
    }

    private void TurnTowards(Node cell) => role.Stretch = (cell.X >= role.X ? -1 : 1, 1);
}
