using Wordwren.App.Hosting;
using Wordwren.Server;

namespace Wordwren.Testing;

/// <summary>The way through the login scene, by pointer.</summary>
public sealed partial class Rig
{
    public void AddPupil(Pupil pupil) => Server.Admin.CreatePupilAsync(pupil).Wait();

    /// <summary>Waits for the intro and opens the sign-in card.</summary>
    public void OpenLoginCard()
    {
        WaitForScene(Game.PhoneShell);
        if (!IsShown("LoginBar"))
        {
            Tap("Begin");
        }
    }

    /// <summary>Fills in the card and presses its button, agreeing to the terms if they come up.</summary>
    public void SubmitLogin(string account = "demo", string password = "demo1234")
    {
        OpenLoginCard();
        Type("Account", account);
        Type("PassWord", password);
        Tap("LoginBtn");
        if (IsShown("Agreement"))
        {
            Tap("Agree");
            Tap("LoginBtn");
        }
    }

    /// <summary>From the login scene to the home scene.</summary>
    public void SignIn(string account = "demo", string password = "demo1234")
    {
        SubmitLogin(account, password);
        WaitForScene("Main_Android");
    }

    /// <summary>Presses a button that asks for a text message, and answers the code that the phone gets.</summary>
    public string AskForCode(string button, string phone)
    {
        Tap(button);
        WaitForText("短信发送成功");
        return Server.Admin.LatestCode(phone) ?? throw Failure($"No code was sent to {phone}.");
    }
}
