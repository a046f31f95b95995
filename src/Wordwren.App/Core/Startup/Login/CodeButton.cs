namespace Wordwren.App.Core;

/// <summary>The button that asks for a text-message code, and then counts the seconds until it may ask again.</summary>
internal sealed class CodeButton(Button button, string captionAfter) : Component
{
    private float secondsLeft;

    public bool IsSend { get; private set; }

    /// <summary>Whether the button is greyed while it counts.</summary>
    public bool Locks { get; init; } = true;

    public string Caption { set => button.Caption = value; }

    public void Request(string phone)
    {
        if (!IsSend)
        {
            GlobalControl.Get.SendSms(phone, StartCountdown);
        }
    }

    public void StartCountdown()
    {
        (IsSend, secondsLeft) = (true, GlobalControl.SmsGapSeconds);
        button.Interactable = !Locks;
    }

    public void StopCountdown()
    {
        IsSend = false;
        button.Interactable = true;
        button.Caption = captionAfter;
    }

    protected override void OnFrame()
    {
        if (!IsSend)
        {
            return;
        }

        secondsLeft -= Clock.DeltaTime;
        button.Caption = ((int)secondsLeft).ToString();
        if (secondsLeft <= 0)
        {
            StopCountdown();
        }
    }
}
