namespace Wordwren.App.Games.Pictures.MakeSentence;

/// <summary>One word tile. Once knocked off the line it can be tapped or dragged back, until the line accepts it.</summary>
internal sealed class WordMoveCtrl : Component
{
    private const float PlaceSeconds = 0.5f;
    private const float UprightSeconds = 0.2f;
    private const int TiltLimit = 10;

    public required string word;
    public required int index;
    public required MSGameSentenceCtrl line;
    public required Button button;
    public required Draggable draggable;
    public required Node face;

    /// <summary>What the tile rests on while it is off the line.</summary>
    public required Node perch;

    private ScatterPoint target;
    private float targetAngle;
    private float moveTime;

    public bool IsLoose
    {
        get;
        private set => field = perch.Shown = button.Interactable = draggable.CanDrag = value;
    }

    /// <summary>Knocks the tile off the line, to a point of the play area.</summary>
    public void Move(ScatterPoint point, float time)
    {
        (target, targetAngle, moveTime) = (point, Rng.Range(0, TiltLimit), time);
        IsLoose = true;
        ReturnTarget();
    }

    public void ReturnTarget()
    {
        Fly(target.Area, target.At, target.Scale, moveTime);
        Node.RotateTo(targetAngle, moveTime);
    }

    protected override void OnCreated()
    {
        IsLoose = false;
        button.SetHandler(OnClick);
        draggable.Dropped = OnEndDrag;
    }

    private void OnClick()
    {
        if (TryPlace())
        {
            Node.RotateTo(0, UprightSeconds).Delay(PlaceSeconds);
        }
        else
        {
            face.Shake();
        }
    }

    private void OnEndDrag()
    {
        if (line.board.DropArea.isIn && TryPlace())
        {
            Node.RotateTo(0, PlaceSeconds);
        }
        else
        {
            ReturnTarget();
        }
    }

    private bool TryPlace()
    {
        if (line.JudgeWord(word, index) is not { } place)
        {
            return false;
        }

        Log.Info("进入");
        IsLoose = false;
        Fly(place, Point.Zero, scale: 1, PlaceSeconds);
        return true;
    }

    private void Fly(Node parent, Point to, float scale, float seconds)
    {
        Node.StopTweens();
        Node.SetParent(parent, keepPlace: true);
        Node.MoveTo(to, seconds);
        Node.ScaleTo(scale, seconds);
    }
}
