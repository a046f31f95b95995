namespace Wordwren.App.Home;

/// <summary>Enter logs in, and Tab finds the first field. From there the fields pass the focus on themselves.</summary>
internal sealed class InputNavigator(LoginPanel login) : Component
{
    protected override void OnFrame()
    {
        // The keyboard must not reach past a dialog, such as that of a compulsory update.
        if (!Keyboard.AnyPressed || Pointer.HitTest(login.LoginBtn.Node.StagePosition)?.IsWithin(Node) != true)
        {
            return;
        }

        var fields = Node.AllBelow<TextField>().Where(field => field.IsLive).ToList();
        if (Keyboard.WasPressed(Key.Enter))
        {
            login.onLogin();
        }
        else if (Keyboard.WasPressed(Key.Tab) && !fields.Exists(field => field.HasFocus))
        {
            fields[0].Focus();
        }
    }
}
