namespace Wordwren.App.Speech.Chat;

/// <summary>The teacher in her armchair. She nods and moves her lips while she speaks, and is still while she listens.</summary>
internal sealed class ChatTeacher(ActionListManager scripts, Node head, Node mouth, Node arm) : Component
{
    private const float SyllablesPerSecond = 4;

    public static void AddTo(Node parent, Point at, ActionListManager scripts)
    {
        var teacher = parent.AddImage("Teacher", Art.Drawing("Chat/armchair"), at, (540, 720)).Node;

        // The arm's drawing has the elbow in its middle, so that turning the node waves the hand.
        var arm = teacher.AddImage("Arm", Art.Drawing("Chat/arm"), (140, -20), (300, 300)).Node;
        var head = teacher.AddImage("Head", AIChatDataMgr.TeacherPortrait, (0, 225), (320, 320)).Node;
        var mouth = head.AddImage("Mouth", Art.Drawing("Chat/mouth"), (0, -84), (64, 48)).Node;
        mouth.Hide();
        teacher.Add(new ChatTeacher(scripts, head, mouth, arm));
    }

    protected override void OnEnabled() => scripts.OnStartSpeech += Speak;

    protected override void OnDisabled() => scripts.OnStartSpeech -= Speak;

    private void Speak(SpokenLine line)
    {
        if (ChatLogger.SpeakerOf(line.Character) != AIChatVars.ChatTeacherId)
        {
            return;
        }

        head.StopTweens();
        mouth.Show();
        head.Animate(line.Seconds, t =>
        {
            var beat = t * line.Seconds * SyllablesPerSecond * MathF.PI;
            mouth.Stretch = (1, 0.6f + (0.4f * MathF.Abs(MathF.Sin(beat))));
            head.Y = 225 + (4 * MathF.Sin(t * MathF.PI) * MathF.Sin(beat / 2));
            arm.Angle = 14 * MathF.Sin(t * MathF.PI) * MathF.Sin(beat / 2);
        }).With(Ease.Linear).Then(mouth.Hide);
    }
}
