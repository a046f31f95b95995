/*
 * Slides the button bar between an open and a closed place, and dims the review and work buttons
 * while they cannot be used.
 */
namespace Wordwren.App.Home;

/// <summary>The bar of buttons under the map, which can be slid out of the way.</summary>
internal sealed class TaskBtnBar : Component
{
    private const float SlideSeconds = 0.5f;

    public required Point OpenPos;
    public required Point ClosePos;
    public required Node BtnBar;
    public required Button ReviewBtn;
    public required Button WorkBtn;
    private bool isMove;

    public void Open() => SlideTo(OpenPos);

    public void Close() => SlideTo(ClosePos);

    public void SetReviewBtn(bool on) => SetUsable(ReviewBtn, on);

    public void SetWorkBtn(bool on) => SetUsable(WorkBtn, on);

    private static void SetUsable(Button button, bool on)
    {
        button.Interactable = on;
        foreach (var part in button.Face().Children)
        {
            part.Alpha = on ? 1 : 0.45f;
        }
    }

    private void SlideTo(Point place)
    {
        // A slide asked for during another is dropped, not queued: Close called 0.2 seconds after
        // Open leaves the bar open.
        if (!isMove)
        {
            isMove = true;
            BtnBar.MoveTo(place, SlideSeconds).Then(() => isMove = false);
        }
    }
}
