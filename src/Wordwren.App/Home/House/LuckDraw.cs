/*
 * Demonstrates three animations that end on the number in the text field. Each button handler
 * first calls GetIndex, which stores a valid number in _index_1. The pointer and the disc then
 * turn by a tween, while the walking frame is advanced by OnFrame through StepFrame until
 * _playKuang is cleared.
 */
namespace Wordwren.App.Home.House;

/// <summary>Shows three ways for a wheel to arrive at a typed number: by its pointer, its disc, or a walking frame.</summary>
internal sealed class LuckDraw : Component
{
    public const int PointerPlaces = 8;

    private const int _rollTimes = 5;

    public required Node _Arrow;
    public required Node _Awards;
    public required Node _Kuang;
    public required IReadOnlyList<Node> _AwardList;
    public required TextField _InputField;

    private int _index_1;
    private int index_2;
    private int kuang_rollTimes;
    private bool _playKuang;

    /// <summary>Sixtieths of a second that the frame has not walked yet.</summary>
    private float stepsDue;

    public void BtnEvent_0()
    {
        if (GetIndex())
        {
            // For number 2 the target is -1800 - 90 - 90 = -1980 degrees, 45 degrees for each
            // place.
            Turn(_Arrow, (_rollTimes * -360) - 90 - (_index_1 * 360f / PointerPlaces), seconds: 2);
        }
    }

    public void BtnEvent_1()
    {
        if (GetIndex())
        {
            Turn(_Awards, (_index_1 * 360f / _AwardList.Count) + (_rollTimes * 360), seconds: 5);
        }
    }

    public void BtnEvent_2()
    {
        if (GetIndex())
        {
            _Kuang.Show();
            _playKuang = true;
        }
    }

    protected override void OnFrame()
    {
        foreach (var place in _AwardList)
        {
            // Turning each place against the disc keeps its number upright.
            place.Angle = -_Awards.Angle;
        }

        // Whole steps are taken and the fraction is carried over, so walking speed does not depend
        // on the frame rate: 2.5 frames due give two steps and leave 0.5.
        for (stepsDue += _playKuang ? Clock.Frames : 0; _playKuang && stepsDue >= 1; stepsDue--)
        {
            StepFrame();
            _Kuang.Position = _AwardList[index_2].Position;
        }
    }

    private static void Turn(Node node, float degrees, float seconds)
    {
        node.StopTweens();
        // Targets are absolute angles. Without this reduction, a disc resting at 1908 and asked
        // for 1908 again would not move; from 108 it makes five full turns.
        node.Angle %= 360;
        node.RotateTo(degrees, seconds);
    }

    private bool GetIndex()
    {
        var isPlace = int.TryParse(_InputField.Text, out var index) && index >= 0 && index < _AwardList.Count;
        // A rejected entry keeps the earlier number, which a walk under way may still be heading
        // for.
        _index_1 = isPlace ? index : _index_1;
        return isPlace;
    }

    private void StepFrame()
    {
        if (kuang_rollTimes < _rollTimes)
        {
            index_2 = (index_2 + 1) % PointerPlaces;
            kuang_rollTimes += index_2 == 0 ? 1 : 0;
        }
        else if (index_2 != _index_1)
        {
            index_2 = (index_2 + 1) % _AwardList.Count;
            Log.Info("框下标2：" + index_2);
        }
        else
        {
            _playKuang = false;
        }
    }
}
