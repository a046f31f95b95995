namespace Wordwren.App.Practice;

/// <summary>The base of every game's controller. It sits on the node "CoreEngine".</summary>
internal abstract class GameModule : Component
{
    /// <summary>A grade has arrived; <see cref="SpeechEval"/> holds it.</summary>
    public virtual void Callback()
    {
    }
}
