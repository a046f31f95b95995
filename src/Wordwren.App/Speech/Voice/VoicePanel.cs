namespace Wordwren.App.Speech;

/// <summary>Builds the voice panel's buttons. <see cref="ScoreViews"/> adds the pieces that show a result.</summary>
internal static class VoicePanel
{
    private const float RingThickness = 14;
    private const float RingGap = 7;

    /// <summary>The microphone button and what stands in for it while it records. The caller sets its handler.</summary>
    public static VoiceModule AddRecordButton(this Node parent, Point at, float size = 140) =>
        parent.AddRecordButton(at, size, (record, stop) => new VoiceModule { recordButton = record, stopButton = stop });

    /// <summary>The same for a panel of a derived class, which is made from the record and the stop button.</summary>
    public static T AddRecordButton<T>(this Node parent, Point at, float size, Func<Button, Button, T> create)
        where T : VoiceModule
    {
        var node = parent.AddChild("VoiceModule", at, (size, size));
        var (record, stop) = node.AddMicrophone(Point.Zero, size);
        var voice = node.Add(create(record, stop));
        stop.SetHandler(voice.onStopButtonClicked);
        CoreEngine.Get?.voiceModule ??= voice;
        return voice;
    }

    /// <summary>
    /// The bare buttons "Record" and (hidden) "Stop" in one place, for a scene that runs them itself. The halo shows while
    /// "Stop" does, and the countdown belongs on that button's <see cref="Ring"/>.
    /// </summary>
    public static (Button Record, Button Stop) AddMicrophone(this Node parent, Point at, float size = 140)
    {
        var halo = parent.AddChild("Halo", Centred(at), RingSize(size));
        var record = parent.AddRoundButton("Record", Icon.Microphone, at, Palette.Act, size: size);
        var stop = parent.AddRingButton("Stop", Icon.Stop, at, Palette.Wrong, size: size);
        stop.Hide();
        halo.Add(new ListeningHalo(record, stop));
        return (record, stop);
    }

    /// <summary>The button that plays the pupil's last recording.</summary>
    public static Button AddReplayButton(this VoiceModule voice, Point at, float size = Buttons.Height) =>
        voice.replayButton =
            voice.Node.AddRingButton("Replay", Icon.Headphones, at, Palette.Title, voice.onReplayButtonClicked, size);

    /// <summary>The button that plays the model voice.</summary>
    public static Button AddModelButton(this VoiceModule voice, Point at, float size = Buttons.Height) =>
        voice.modelButton =
            voice.Node.AddRingButton("Model", Icon.Speaker, at, Palette.Navigate, voice.onModelButtonClicked, size);

    /// <summary>A round button whose parent carries a countdown ring, which is off until a countdown runs on it.</summary>
    public static Button AddRingButton(
        this Node parent, string name, Icon icon, Point at, Color color, Action? onClick = null, float size = Buttons.Height)
    {
        var holder = parent.AddChild(name + "Ring", Centred(at), RingSize(size));
        holder.Add(new RingChart { Thickness = RingThickness, Colors = ScoreBands.Plain(color, Color.White), Enabled = false });
        return holder.AddRoundButton(name, icon, at - holder.Position, color, onClick, size);
    }

    public static RingChart Ring(this Button button) => button.Node.Parent!.Get<RingChart>()!;

    /// <summary>The middle of a button together with its lower edge.</summary>
    private static Point Centred(Point at) => at - (0, Basics.SlabDepth / 2);

    private static Point RingSize(float buttonSize)
    {
        var across = buttonSize + Basics.SlabDepth + (2 * (RingGap + RingThickness));
        return (across, across);
    }
}
