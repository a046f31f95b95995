namespace Wordwren.App.Games.Words.Bubbles;

/// <summary>The air over the bath: it scatters bubbles over its node, none touching another, and keeps them for reuse.</summary>
internal sealed class BubbleField : Component
{
    private const int DrawsForEachBubble = 200;
    private const float Shrinkage = 0.95f;

    private readonly List<Bubble> _BUbbleList = [];

    public Action<Bubble>? Tapped { get; set; }

    /// <summary>Replaces the bubbles with one for each letter.</summary>
    public void BubbleLoad(List<char> letters)
    {
        Clear();
        BornBubbleNum(letters.Count);
        foreach (var (bubble, letter, place) in _BUbbleList.Zip(letters, Scatter(letters.Count)))
        {
            bubble.Blow(letter, place);
        }
    }

    public void Clear() => _BUbbleList.ForEach(bubble => bubble.Hide());

    private static bool IsIntersects(Rect place, List<Rect> taken) => taken.Exists(place.Grown(1).Overlaps);

    private void BornBubbleNum(int count)
    {
        while (_BUbbleList.Count < count)
        {
            _BUbbleList.Add(Bubble.AddTo(Node, bubble => Tapped?.Invoke(bubble)));
        }
    }

    /// <summary>
    /// Bubbles float where chance puts them. Where a long word leaves chance no room, they line up loosely in a grid;
    /// only when even that is too small do they all start again a little smaller.
    /// </summary>
    private List<Rect> Scatter(int count)
    {
        List<Rect> places = [];
        var diameter = Bubble.Diameter;
        while (places.Count < count)
        {
            if (FreePlace(diameter, places) is { } place)
            {
                places.Add(place);
            }
            else if (Grid(count, diameter) is { } grid)
            {
                return grid;
            }
            else
            {
                places.Clear();
                diameter *= Shrinkage;
            }
        }

        return places;
    }

    /// <summary>One bubble in each of some cells of the largest grid that they fit, each somewhere in its cell.</summary>
    private List<Rect>? Grid(int count, float diameter)
    {
        var box = Node.Box;
        var (columns, rows) = ((int)(box.Size.X / diameter), (int)(box.Size.Y / diameter));
        if (columns * rows < count)
        {
            return null;
        }

        Point cell = (box.Size.X / columns, box.Size.Y / rows);
        return Tools.CreateRandom(count, columns * rows).ConvertAll(index =>
        {
            Point corner = (box.Left + (index % columns * cell.X), box.Bottom + (index / columns * cell.Y));
            Point stray = (Rng.Range(0, cell.X - diameter), Rng.Range(0, cell.Y - diameter));
            return new Rect(corner + stray + (diameter / 2, diameter / 2), (diameter, diameter));
        });
    }

    private Rect? FreePlace(float diameter, List<Rect> taken)
    {
        var centres = Node.Box.Grown(-diameter / 2);
        for (var draw = 0; draw < DrawsForEachBubble; draw++)
        {
            Point centre = (Rng.Range(centres.Left, centres.Right), Rng.Range(centres.Bottom, centres.Top));
            var place = new Rect(centre, (diameter, diameter));
            if (!IsIntersects(place, taken))
            {
                return place;
            }
        }

        return null;
    }
}
