/*
 * Brings the row of cars on stage and takes it off again. Init hands out the words, Enter shows
 * the row and moves it in, and Leave moves it out and hides it. A train moves as one node, while
 * butterflies fly one by one between places kept in butterInPos, so Enter has to run before Leave.
 */
namespace Wordwren.App.Games.Words.SmallTrain;

/// <summary>The train, or the flight of butterflies: how it comes and how it goes.</summary>
internal sealed class STAnswerCtrl : Component
{
    private const float FlightSeconds = 2;
    private const float OffStage = 1900;

    public required List<BoxUI> boxList;
    public required Direction direction;
    public required AudioClip? enterClip;

    private List<Point> butterInPos = [];

    /// <summary>A train takes as long as its sound.</summary>
    public float tempTi => enterClip?.Length ?? 1;

    /// <summary>
    /// A LEFT train comes in from -1900, stops at 0 and drives on to 1900; a RIGHT train does the
    /// reverse.
    /// </summary>
    private float ExitX => direction == Direction.LEFT ? OffStage : -OffStage;

    /// <summary>Gives each car a word; cars left over stay behind.</summary>
    public void Init(List<GameWord> words)
    {
        foreach (var (place, car) in boxList.Index())
        {
            // With three words, the car at place 3 is hidden and gets an empty word.
            car.Shown = place < words.Count;
            car.Init(words.ElementAtOrDefault(place) ?? new(""));
        }
    }

    public IEnumerable<Wait> Enter()
    {
        Show();
        if (direction == Direction.FLY)
        {
            return ShowButterfly();
        }

        Node.X = -ExitX;
        return Drive(0, Ease.Out);
    }

    public IEnumerable<Wait> Leave()
    {
        boxList.ForEach(car => car.playButton.Shown = car.saidMark.Shown = false);
        yield return Wait.For(direction == Direction.FLY ? HideButterfly() : Drive(ExitX, Ease.In));
        Hide();
    }

    /// <summary>Above the stage, fanned out to the sides.</summary>
    private static Point ButterOutPos(Point inside) => (inside.X * 2, Stage.Height * 0.8f);

    private IEnumerable<Wait> Drive(float x, Ease ease)
    {
        Mixer.Play(enterClip);
        yield return Node.MoveX(x, tempTi).With(ease);
    }

    private IEnumerable<Wait> ShowButterfly()
    {
        // The resting places must be saved before the cars are moved off. This method has no
        // yield, so both steps happen at the call and only the flight itself is spread over time;
        // a car that rests at x 570 starts from 1140.
        butterInPos = boxList.ConvertAll(car => car.Node.Position);
        boxList.ForEach(car => car.Node.Position = ButterOutPos(car.Node.Position));
        return Fly(butterInPos, Ease.Out);
    }

    private IEnumerable<Wait> HideButterfly()
    {
        Mixer.Play(enterClip);
        yield return Wait.For(Fly(butterInPos.ConvertAll(ButterOutPos), Ease.In));
        Log.Info("离开1");
    }

    private IEnumerable<Wait> Fly(List<Point> marks, Ease ease)
    {
        const int wingBeats = 5;
        foreach (var (car, mark) in boxList.Zip(marks))
        {
            car.Node.MoveTo(mark, FlightSeconds).With(ease);
            // Half a beat lasts 2 / 5 / 2 = 0.2 seconds, and ten halves fill the 2 seconds of
            // flight. The even number brings the wings back to their full width.
            car.Node.Find("Wings")?.StretchTo((0.5f, 1), FlightSeconds / wingBeats / 2).Loop(wingBeats * 2, yoyo: true);
        }

        // The tweens run side by side, so one wait covers the whole flight.
        yield return Wait.Seconds(FlightSeconds);
    }
}
