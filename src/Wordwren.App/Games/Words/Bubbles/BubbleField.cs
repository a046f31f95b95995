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

    /// <summary>When a long word's bubbles find no room, they all start again a little smaller.</summary>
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
            else
            {
                places.Clear();
                diameter *= Shrinkage;
            }
        }

        return places;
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
